/*
 * Fills in the WakeUp base for the fall planet: Due decides whether the waking is wanted,
 * LyingDown poses her and lifts the curtain, and ev1 speaks the two lines and gives control back.
 */
using Hoshimori.Game.Core.State;
using Hoshimori.Host.Routines;
using Hoshimori.Host.Scene;
using Hoshimori.Host.Ui;

namespace Hoshimori.Game.Story.Fall;

/// <summary>Waking on the fall planet in a blanket, calling for the caretaker, who is nowhere about.</summary>
public sealed class neoki_2 : WakeUp
{
    public SceneObject? fukidasi;
    public SceneObject? textcon;
    [Field] UiText? uiText;

    Bubble Me => BubbleOf(fukidasi, textcon, uiText);

    /// <summary>
    /// ev1 sets okiru2 to 1, which makes this false from then on. The rose flag must be exactly 3,
    /// not merely 3 or more.
    /// </summary>
    protected override bool Due => frag.frags["okiru2"] == 0 && frag.frags["rose"] == 3;

    protected override string ChapterMusic => "fall";

    protected override IEnumerable<Wait> LyingDown()
    {
        yield return Seconds(1);
        // The angle and the blanket pose are set three seconds before the curtain lifts, so
        // neither change shows.
        Turn(sphere, 65.621f, 24.953f, 22.449f);
        Player.Play("okiru_mouhu");
        yield return Seconds(3);
        Curtain.Lift(anmaku);
    }

    protected override IEnumerable<Wait> ev1()
    {
        Sound("koromo3");
        yield return Seconds(2);
        yield return Say(Me, "call_geard", pause: 1);
        yield return Say(Me, "where_gone", pause: 2);
        yield return Darken(anmaku, 1.5f);

        ishappen = false;
        isevent = false;
        auto_event = false;
        frag.frags["okiru2"] = 1;
        yield return Clear(anmaku, 2);
        Music("fall");
        yield return MapOpen();
    }
}
