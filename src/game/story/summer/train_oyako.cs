/*
 * Plays one of two short conversations, chosen by a single progress flag. happen starts the long
 * ev1 while "train_oyako" is 0 and the short ev2 afterwards. Both close as repeatable, so the pair
 * can be spoken to again.
 */
using Hoshimori.Game.Core.State;
using Hoshimori.Host.Routines;
using Hoshimori.Host.Scene;
using Hoshimori.Host.Ui;

namespace Hoshimori.Game.Story.Summer;

/// <summary>A child and its mother in the next seats: a longer talk the first time, a short one after.</summary>
public sealed class train_oyako : TapEvent
{
    public SceneObject? fukidasi_p;
    public SceneObject? textcon_p;
    public SceneObject? fukidasi_c;
    public SceneObject? textcon_c;
    [Field] UiText? uiText_p;
    [Field] UiText? uiText_c;

    Bubble Mother => BubbleOf(fukidasi_p, textcon_p, uiText_p);
    Bubble Child => BubbleOf(fukidasi_c, textcon_c, uiText_c);

    /// <summary>
    /// With the flag at 0 the test fails and ev1 plays; ev1 sets it to 1, so the next tap gives
    /// ev2. Any other nonzero value also gives ev2.
    /// </summary>
    public override void happen() => Begin(frag.frags["train_oyako"] != 0 ? ev2() : ev1());

    IEnumerable<Wait> ev1()
    {
        player_anim_stop(player);
        yield return Seconds(0.5f);

        yield return Say(Child, "want_off", pause: 0.5f);
        yield return Say(Mother, "not_yet", pause: 0.5f);
        yield return Say(Child, "feel_sick", pause: 0.5f);
        yield return Say(Mother, "hush");
        yield return Say(Mother, "get_used", pause: 0.5f);

        RepeatableClose();
        // Written after the last line, so a talk broken off before the end plays in full the next
        // time.
        frag.frags["train_oyako"] = 1;
    }

    IEnumerable<Wait> ev2()
    {
        yield return Say(Child, "nothing_outside");
        yield return Say(Mother, "mother_silent");
        yield return Seconds(0.5f);
        RepeatableClose();
    }
}
