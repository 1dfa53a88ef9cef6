/*
 * Supplies the summer morning's details to the WakeUp base class: when it is due, its music, the
 * pose while lying down and the event after it. LyingDown sets the figures and turns the sphere
 * before the curtain clears. ev1 then closes the tent, records the waking behind a second curtain
 * and opens the map.
 */
using Hoshimori.Game.Core.State;
using Hoshimori.Host.Routines;
using Hoshimori.Host.Scene;
using Hoshimori.Host.Ui;

namespace Hoshimori.Game.Story.Summer;

/// <summary>Stepping out of the tent into the first summer morning; the chapter's entry switches it on once.</summary>
public sealed class neoki_1 : WakeUp
{
    public SceneObject? fukidasi;
    public SceneObject? textcon;
    public SceneObject? tent;
    public UiText? uiText;

    Bubble Me => BubbleOf(fukidasi, textcon, uiText);

    /// <summary>
    /// Both conditions must hold. ev1 sets "okiru1" to 1, so with "rose" at 2 this is true before
    /// the event and false on later visits.
    /// </summary>
    protected override bool Due => frag.frags["okiru1"] == 0 && frag.frags["rose"] == 2;

    protected override string ChapterMusic => "summer";

    protected override IEnumerable<Wait> LyingDown()
    {
        yield return Seconds(1);

        Player.Play("stop_front");
        Anim(tent).Play("opened");
        Turn(sphere, 168.441f, -113.261f, -136.459f);
        yield return Seconds(3);
        yield return Clear(anmaku, wait: 2);
    }

    protected override IEnumerable<Wait> ev1()
    {
        yield return Seconds(1);
        Sound("koromo1");
        Anim(tent).Play("tent_close");
        yield return Seconds(2);
        yield return Say(Me, "dots", pause: 2);
        yield return Darken(anmaku, wait: 1.5f);

        // The event flags drop and the waking is recorded while the screen is dark, before the
        // curtain clears and the map opens.
        ishappen = isevent = auto_event = false;
        frag.frags["okiru1"] = 1;
        yield return Clear(anmaku, wait: 2);

        Music("summer");
        yield return MapOpen();
    }
}
