/*
 * Plays a talk between the scholar, the player and Fredy as numbered steps. Step gives the routine
 * for each number: step 0 sets the stage, the middle ones go through Next, and the last clears up.
 * Each step shuts the bubble that the step before it opened, so their order forms one chain. The
 * ending records the talk in frag.frags, which makes Start switch the owner off from then on and
 * lets the fortune teller's scene stay open.
 */
using Hoshimori.Game.Core.State;
using Hoshimori.Host.Graphics;
using Hoshimori.Host.Routines;
using Hoshimori.Host.Scene;
using Hoshimori.Host.Ui;

namespace Hoshimori.Game.Story.Town;

/// <summary>The scholar reads the first of the letter and sends the newcomer to the fortune teller for his book.</summary>
public sealed class sakuin_1 : SteppedTalk
{
    public SceneObject? fukidasi;
    public SceneObject? textcon;
    public SceneObject? anmaku;
    public SceneObject? fredy;
    public SceneObject? fukidasi_p;
    public SceneObject? textcon_p;
    public SceneObject? fukidasi_f;
    public SceneObject? textcon_f;
    public SceneObject? yuka;
    public SceneObject? sakuin_w;
    [Field] UiText? uiText;
    [Field] UiText? uiText_p;
    [Field] UiText? uiText_f;

    Bubble S => BubbleOf(fukidasi, textcon, uiText);
    Bubble P => BubbleOf(fukidasi_p, textcon_p, uiText_p);
    Bubble F => BubbleOf(fukidasi_f, textcon_f, uiText_f);
    Animator Fredy => Anim(fredy);

    /// <summary>
    /// Has to agree with Step, where 1 to 20 are listed and 21 falls to the default arm. A new line
    /// means renumbering the arms after it and raising this as well.
    /// </summary>
    protected override int LastStep => 21;

    public override void Start()
    {
        if (frag.frags["sakuin_1"] != 0)
            Owner.SetActive(false);
    }

    /// <summary>
    /// The first bubble given to Next is the one still open, the second the one that speaks. Step 1
    /// goes from S to F, so step 2 has to start from F; a speaker with two lines running is given
    /// as both, as in step 4.
    /// </summary>
    protected override IEnumerable<Wait> Step(int n) => n switch
    {
        0 => ev0(),
        1 => Next(S, F, "need_reading", shutWait: 0.5f, openWait: 0.5f),
        2 => Next(F, S, "so_loud", after: 0.2f),
        3 => Next(S, P, "sorry_to_barge", after: 0.2f, withLine: () => Player.Play("spica_migi_tohoho")),
        4 => Next(P, P, "this_letter", after: 0.5f, withLine: () => Player.Play("spica_tegami_r")),
        5 => Next(P, P, "found_it", after: 0.5f, staging: ShowLetter()),
        6 => Next(P, S, "winter_script", after: 0.3f),
        7 => Next(S, F, "such_a_thing", after: 0.5f, staging: Pause(0.5f)),
        8 => Next(F, S, "only_me", after: 0.3f),
        9 => Next(S, S, "winter_hand", after: 0.5f),
        10 => Next(S, S, "old_spelling", after: 0.3f),
        11 => Next(S, P, "so_can_you", after: 0.5f, onOpen: () => Player.Play("sorede")),
        12 => Next(P, S, "diary_of_winter", after: 0.5f),
        13 => Next(S, S, "lent_to_sarianne", withLine: () => Anim(Owner).Play("hurimuki_tegami")),
        14 => Next(S, P, "me_again", withLine: () => Player.Play("sibu_r")),
        15 => Next(P, F, "fredy_out", withLine: () => Fredy.Play("close_eye")),
        16 => Next(F, P, "your_idea", withLine: () => Player.Play("sibu_l")),
        17 => Next(P, F, "brought_you", withLine: () => { Fredy.Play("close_eye"); Player.Play("open_eye"); }),
        18 => Next(F, F, "leave_it_to_you", withLine: () => Fredy.Play("open_eye")),
        19 => Next(F, P, "fine", withLine: () => Player.Play("close_eye")),
        20 => Next(P, S, "purple_curtain"),
        _ => ev21(),
    };

    IEnumerable<Wait> ev0()
    {
        Follow(S, Owner);
        isevent = true;
        yield return Seconds(0.5f);
        yield return Darken(anmaku, wait: 1);
        Player.Play("letter_stop_r");
        // Fredy's entrance and the move of the floor both belong between Darken and Clear, or they
        // would be seen to jump.
        Show(fredy);
        Fredy.Play("ushiro");
        PlaceFloor(yuka, -0.27f, -0.3f, -5.16f);
        yield return Seconds(1);
        yield return Clear(anmaku, wait: 2);
        Anim(Owner).Play("hurimuki_book");
        yield return Seconds(0.5f);
        // No bubble is open yet, so the first line is spoken by hand instead of through Next, and
        // the step calls Proceed() itself.
        Hand.Open(S, Line("knock_first"));
        yield return Seconds(0.2f);
        Hand.Type(S, Line("knock_first"), nameof(sakuin_1));
        Proceed();
    }

    IEnumerable<Wait> ShowLetter()
    {
        // Staging for step 5: both figures change pose in the dark, before the line that follows.
        yield return Darken(anmaku, wait: 1);
        Player.Play("stop_right");
        Anim(Owner).Play("letter_mabataki");
        yield return Clear(anmaku, wait: 1);
    }

    static IEnumerable<Wait> Pause(float seconds)
    {
        yield return Seconds(seconds);
    }

    IEnumerable<Wait> ev21()
    {
        Hand.Shut(S);
        yield return Seconds(0.2f);
        yield return Darken(anmaku, wait: 1.2f);
        Show(fredy, false);
        isevent = false;
        ishappen = false;
        ev = 0;
        frag.frags["sakuin_1"] = 1;
        Owner.SetActive(false);
        // The owner is already off, so nothing from here on waits: the other figure is shown and
        // the curtain's own fade component is started in the same pass, with no yield between.
        Show(sakuin_w);
        Anim(sakuin_w).Play("writing");
        Enable<Core.Events.fade>(anmaku);
    }
}
