/*
 * Plays the caretaker's firewood errand as one tap event with three scenes, chosen from story
 * state. A tap enters happen, which reads the wood count and the asked flag, starts at most one
 * routine and disables the component. The routine then goes through its lines one wait at a time,
 * and its own ending decides how the event is left for later taps. The request sets the asked
 * flag, and that moves later taps on to the reminder or, once wood is gathered, to the hand-over.
 * CutToHim and Reply are sub-routines that a scene waits out before its next step.
 */
using Hoshimori.Game.Core.Events;
using Hoshimori.Game.Core.State;
using Hoshimori.Host.Graphics;
using Hoshimori.Host.Routines;
using Hoshimori.Host.Scene;
using Hoshimori.Host.Ui;

namespace Hoshimori.Game.Story.Fall;

/// <summary>
/// The caretaker sitting idle in the cold, too lazy to move: he asks for firewood, reminds her while
/// none is gathered, and takes what she brings, whatever the amount, for the bonfire.
/// </summary>
public sealed class collect_takigi : TapEvent
{
    public SceneObject? fukidasi;
    public SceneObject? textcon;
    public SceneObject? sphere;
    public SceneObject? anmaku;
    public SceneObject? fukidasi_p;
    public SceneObject? textcon_p;
    public SceneObject? geard_takibi;
    public SceneObject? takibi;
    public SceneObject? fukuro;
    public SceneObject? maki_info;
    public SceneObject? maki_tex;
    public SceneObject?[] takigi = [];
    [Field] UiText? uiText;
    [Field] UiText? uiText_p;

    /// <summary>
    /// The fields without a suffix make his bubble and those ending in _p make hers. BubbleOf is
    /// called again at each use; nothing is stored between lines.
    /// </summary>
    Bubble Geard => BubbleOf(fukidasi, textcon, uiText);
    Bubble Me => BubbleOf(fukidasi_p, textcon_p, uiText_p);
    Animator Him => Anim(Owner);

    /// <summary>The four piles' flags, all set by the hand-over so that no pile is left to pick up.</summary>
    public static readonly string[] PileFlags = ["takigi_branch", "takigi_blue", "takigi_leaf", "takigi_yellow"];

    public override void happen()
    {
        var gathered = frag.frags["takigi_count"];
        var asked = frag.frags["ask_collect"];
        // With nothing gathered, (0, 0) asks and (0, 1) reminds; (3, 1) runs the hand-over with
        // gathered = 3. A pair outside these, such as (2, 0), gives null and starts no scene. The
        // count is read once and passed on, so the bag, the thanks and the cleared item all follow
        // from the same number.
        var sequence = (gathered, asked) switch
        {
            (0, 0) => ev1(),
            (0, 1) => ev2(),
            ( >= 1, 1) => ev3(gathered),
            _ => null,
        };
        if (sequence != null)
            StartRoutine(sequence);
        // Reached on every path, null included. The request undoes it by hand as its last step,
        // while the other two scenes leave the matter to their closing calls.
        Enabled = false;
    }

    IEnumerable<Wait> ev1()
    {
        yield return Wait.For(CutToHim());
        yield return Say(Me, "what_doing", pause: 0.2f);
        Him.Play("hako_look_left");
        yield return Say(Geard, "oh");
        Him.Play("hako_look_left_r");
        yield return Seconds(1);
        yield return Say(Geard, "too_cold", pause: 0.3f);
        Him.Play("hako_akubi");
        Sound("akubi");
        yield return Say(Geard, "yawn", pause: 1);
        yield return Say(Geard, "should_gather", pause: 1);
        yield return Say(Me, "silent", pause: 0.5f);
        Sound("koromo1");
        Player.Play("udekumi_r");
        yield return Seconds(0.1f);
        yield return Say(Me, "shall_i_go", pause: 0.5f);
        Him.Play("hako_look_left");
        yield return Seconds(0.2f);
        yield return Say(Geard, "thoughtful", pause: 1);
        yield return Say(Me, "owe_you", pause: 0.5f);
        yield return Say(Geard, "lent_nothing");
        Player.Play("udekumi_r_r");
        yield return Seconds(0.3f);
        Player.Play("sibu_r");
        yield return Say(Me, "sour_silent");

        // The counter panel stays up through the whole collection; the hand-over fades it.
        Sound("alert");
        Show(maki_info);
        yield return Seconds(0.5f);
        Him.Play("hako_stop");
        yield return Say(Geard, "as_much", pause: 0.2f);
        yield return Say(Geard, "piles", pause: 0.2f);
        yield return Say(Geard, "flowers_too");

        yield return Darken(anmaku, 1);
        player_anim_stop(player);
        // Set only after the last line and behind the dark curtain. Until this point the flag is
        // still 0, so the story does not count him as having asked before the whole request has
        // been heard.
        frag.frags["ask_collect"] = 1;
        yield return Seconds(1);
        yield return CutOut(anmaku);
        // Armed again only once the player is free, or a quick tap would start the reminder over
        // the end of the request.
        ishappen = false;
        isevent = false;
        Enabled = true;
    }

    /// <summary>
    /// Writes no story flag, so the same reminder is chosen again for as long as the count stays 0.
    /// It also plays without the curtain or any change of view.
    /// </summary>
    IEnumerable<Wait> ev2()
    {
        player_anim_stop(player);
        Follow(Geard, Owner);
        yield return Say(Geard, "nothing_yet");
        yield return Say(Geard, "just_right");
        RepeatableClose();
    }

    IEnumerable<Wait> ev3(int gathered)
    {
        yield return Wait.For(CutToHim(bag: gathered));
        yield return Say(Me, "here_it_is");
        Enable<Fadeout_text>(maki_tex);
        Enable<fade>(maki_info);
        yield return Seconds(1);

        Him.Play("hako_look_left");
        yield return Wait.For(Reply(gathered));
        yield return Seconds(0.5f);
        Sound("akubi");
        Him.Play("hako_akubi");
        yield return Seconds(0.2f);
        yield return Say(Geard, "my_turn");
        Him.Play("hako_look_left");
        Player.Play("udekumi_r_r");
        yield return Seconds(0.2f);

        yield return Darken(anmaku, 1.5f);
        // Everything from here to CutOut is swapped while the screen is dark: the piles and the
        // bag go, the bonfire and geard_takibi come. His own animator is set to Hidden instead of
        // Owner being switched off. A change to the set moved outside this stretch would happen in
        // plain view.
        frag.frags["takigi_ev"] = 1;
        foreach (var pile in takigi)
            Show(pile, false);
        player_anim_stop(player);
        foreach (var flag in PileFlags)
            frag.frags[flag] = 1;
        Show(fukuro, false);
        Show(takibi);
        Show(geard_takibi);
        Him.Play(Animator.Hidden);
        Music("fall");
        yield return Seconds(1.5f);
        yield return CutOut(anmaku);
        // The count is not reset, so happen would choose the hand-over again if it ran once more;
        // this scene therefore ends with the one-shot close and not the repeatable one.
        OneShotClose();
    }

    /// <summary>The cut to where he sits, she to his left; with the bag at its size when she brings wood.</summary>
    IEnumerable<Wait> CutToHim(int bag = 0)
    {
        // Poses, view and bubble are set between this cut and Clear, so the picture is already
        // complete when the curtain opens.
        yield return CutIn(anmaku, settle: 0, dark: 1);
        Player.Play("stop_right");
        Eye.Play("map_ev");
        if (bag > 0)
        {
            Show(fukuro);
            // Counts 1, 2 and 3 each have their own size, and anything above shares the last: 4
            // and 7 look the same. The request leaves bag at 0 and skips this block.
            Anim(fukuro).Play(bag switch { 1 => "fukuro_small", 2 => "fukuro_normal", 3 => "fukuro_big", _ => "fukuro_very_big" });
        }
        Follow(Geard, Owner);
        Turn(sphere, -129.523f, 87.3f, 161.409f);
        yield return Seconds(1);
        yield return Clear(anmaku, 2);
    }

    /// <summary>His thanks, which go by how much she brought; the bag is then his.</summary>
    IEnumerable<Wait> Reply(int gathered)
    {
        switch (gathered)
        {
            case 1:
                yield return Say(Geard, "quick", pause: 0.7f);
                yield return Say(Geard, "bit_little");
                FoldArms();
                yield return Seconds(0.2f);
                yield return Say(Me, "didnt_say", pause: 0.2f);
                yield return Say(Geard, "will_do");
                break;
            case 2:
                yield return Say(Geard, "good_work", pause: 0.7f);
                yield return Say(Geard, "quite_a_lot");
                FoldArms();
                yield return Say(Me, "nothing_much");
                break;
            case 3:
                yield return Say(Geard, "good_work_again", pause: 0.7f);
                yield return Say(Geard, "plenty");
                FoldArms();
                yield return Seconds(0.2f);
                yield return Say(Me, "glad_to");
                break;
            default:
                yield return Say(Geard, "so_much", pause: 0.7f);
                FoldArms();
                yield return Seconds(0.2f);
                yield return Say(Me, "used_to_errands", pause: 0.5f);
                yield return Say(Geard, "good");
                break;
        }
        // Each size is an item of its own: a count of 2 clears takigi_2, and 7 is capped to clear
        // takigi_4. The cap must agree with the default case above and with the bag sizes in
        // CutToHim. The only caller passes at least 1, so takigi_0 is never asked for.
        frag.items[$"takigi_{Math.Min(gathered, 4)}"] = 0;
    }

    void FoldArms()
    {
        Sound("koromo1");
        Player.Play("udekumi_r");
    }
}
