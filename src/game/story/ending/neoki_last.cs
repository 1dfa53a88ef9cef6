/*
 * Supplies the steps of the last wake-up, which WakeUp runs: when Due holds, LyingDown sets the
 * stage and lifts the curtain, then ev1 plays once no line is typing and ends by opening the map.
 */
using Hoshimori.Game.Core.State;
using Hoshimori.Host.Routines;
using Hoshimori.Host.Scene;
using Hoshimori.Host.Ui;

namespace Hoshimori.Game.Story.Ending;

/// <summary>The last morning: she steps out of her tent and his is gone. The chapter's entry switches it on once.</summary>
public sealed class neoki_last : WakeUp
{
    public SceneObject? fukidasi;
    public SceneObject? textcon;
    public SceneObject? tent;
    [Field] UiText? uiText;

    Bubble Me => BubbleOf(fukidasi, textcon, uiText);

    /// <summary>
    /// Both flags must match; ev1 sets okiru4 to 1, so a later entry takes the plain path.
    /// </summary>
    protected override bool Due => frag.frags["okiru4"] == 0 && frag.frags["rose"] == 5;

    protected override string ChapterMusic => "wind";

    protected override IEnumerable<Wait> LyingDown()
    {
        yield return Seconds(1);

        Player.Play("stop_front");
        Anim(tent).Play("opened");
        // Where she woke on the first snowy morning.
        Turn(sphere, 187.77f, -108.92f, -119.7f);
        yield return Seconds(3);
        yield return Clear(anmaku, 2);
    }

    protected override IEnumerable<Wait> ev1()
    {
        yield return Seconds(1.5f);
        Sound("koromo3");
        Anim(tent).Play("tent_close");
        yield return Seconds(2);
        Player.Play("stop_left");
        yield return Say(Me, "tent_gone", pause: 0.5f);
        yield return Say(Me, "already_q", pause: 2);
        yield return Darken(anmaku, 1);

        // The flags are settled while the curtain is still dark, before the map opens.
        ishappen = isevent = auto_event = false;
        frag.frags["okiru4"] = 1;
        yield return Seconds(1);
        yield return Clear(anmaku, 2);
        yield return MapOpen();
    }
}
