/*
 * Plays the reading of the returned book as a talk in numbered steps between the scholar and the
 * player, and ends by giving her the memo. Start keeps the owner in place only when exactly one
 * book is held. Step 0 opens the player's bubble, the later steps pass the talk along through
 * Next, and the closing one shuts the scholar's. The memo count it leaves in frag.items is what
 * sakuin_kai and the candy shop test to move on.
 */
using Hoshimori.Game.Core.State;
using Hoshimori.Host.Routines;
using Hoshimori.Host.Scene;
using Hoshimori.Host.Ui;

namespace Hoshimori.Game.Story.Town;

/// <summary>The book is back: the letter is a recipe for a candy of the four seasons, and the scholar hands over his memo.</summary>
public sealed class sakuin_2 : SteppedTalk
{
    public SceneObject? fukidasi;
    public SceneObject? textcon;
    public SceneObject? anmaku;
    public SceneObject? fukidasi_p;
    public SceneObject? textcon_p;
    public SceneObject? yuka;
    public SceneObject? sakuin_4;
    [Field] UiText? uiText;
    [Field] UiText? uiText_p;

    Bubble S => BubbleOf(fukidasi, textcon, uiText);
    Bubble P => BubbleOf(fukidasi_p, textcon_p, uiText_p);

    /// <summary>
    /// Steps 1 to 23 are listed in Step and 24 is caught by its default arm, so the two have to be
    /// changed together.
    /// </summary>
    protected override int LastStep => 24;

    public override void Start()
    {
        if (frag.items["book"] == 1)
            Anim(Owner).Play("writing");
        else
            Owner.SetActive(false);
    }

    /// <summary>
    /// The arms hand the open bubble along: step 2 leaves S open, so step 3 starts from S. Settle()
    /// in step 1 only builds an iterator here; its body runs when the staging is stepped through.
    /// </summary>
    protected override IEnumerable<Wait> Step(int n) => n switch
    {
        0 => ev0(),
        1 => Next(P, P, "heavy", staging: Settle(), shutWait: 0.5f, openWait: 0.5f),
        2 => Next(P, S, "corners", after: 0.2f),
        3 => Next(S, P, "not_my_book", after: 0.2f),
        4 => Next(P, S, "title", after: 0.5f, withLine: () => Anim(Owner).Play("book_mumu")),
        5 => Next(S, S, "spring", after: 0.5f),
        6 => Next(S, S, "summer", after: 0.3f),
        7 => Next(S, S, "autumn", after: 0.5f),
        8 => Next(S, S, "winter", after: 0.3f),
        9 => Next(S, S, "boil_down", after: 0.5f),
        10 => Next(S, S, "sleeping_trees", after: 0.3f),
        11 => Next(S, S, "cherry_trees", after: 0.5f, onOpen: () => Anim(Owner).Play("book_mumu_r")),
        12 => Next(S, P, "years_bare", withLine: () => { Anim(Owner).Play("odoroki"); Player.Play("bikuri"); }),
        13 => Next(P, P, "really_exists"),
        14 => Next(P, S, "written_so"),
        15 => Next(S, P, "star_fragment"),
        16 => Next(P, P, "not_in_town"),
        17 => Next(P, S, "not_my_field"),
        18 => Next(S, S, "one_more_line", onOpen: () => Anim(Owner).Play("book_mumu_r")),
        19 => Next(S, P, "does_not_freeze"),
        20 => Next(P, S, "ask_the_shop"),
        21 => Next(S, S, "the_memo"),
        22 => Next(S, P, "me_again", withLine: () => Player.Play("sibu_r")),
        23 => Next(P, S, "you_walk"),
        _ => ev24(),
    };

    IEnumerable<Wait> ev0()
    {
        Follow(S, Owner);
        isevent = true;
        yield return Seconds(0.5f);
        yield return Darken(anmaku, wait: 1);
        // She is posed and the floor moved while the curtain hides it; spica_book then plays in
        // view, just before she speaks.
        Player.Play("book_stop");
        PlaceFloor(yuka, -0.65f, -0.3f, -5.16f);
        yield return Seconds(1);
        yield return Clear(anmaku, wait: 2);
        Player.Play("spica_book");
        Hand.Open(P, Line("brought_it"));
        yield return Seconds(0.2f);
        Hand.Type(P, Line("brought_it"), nameof(sakuin_2));
        Proceed();
    }

    /// <summary>The scholar takes the book and they face each other across the desk.</summary>
    IEnumerable<Wait> Settle()
    {
        // Both poses change in the dark, so the book is not seen to jump from her to him.
        yield return Darken(anmaku, wait: 1);
        Anim(Owner).Play("book_stop");
        Player.Play("stop_right");
        yield return Clear(anmaku, wait: 2);
    }

    IEnumerable<Wait> ev24()
    {
        Hand.Shut(S);
        yield return Seconds(0.2f);
        yield return Darken(anmaku, wait: 1.2f);
        isevent = false;
        ishappen = false;
        ev = 0;
        // Set before sakuin_4 is shown, so whatever starts with it already reads a memo count of
        // 1. It is assigned, not added, so the count ends at 1 whatever it was.
        frag.items["memo"] = 1;
        Owner.SetActive(false);
        Show(sakuin_4);
        Enable<Core.Events.fade>(anmaku);
    }
}
