/*
 * Supplies the winter morning for the wake-up sequence in its base class: when it is due, its
 * music, how she lies before waking, and the waking itself. LyingDown clears the screen on the
 * opened tent, and ev1 closes it, lets her shiver and gives control back.
 */
using Hoshimori.Game.Core.Events;
using Hoshimori.Game.Core.State;
using Hoshimori.Host.Routines;
using Hoshimori.Host.Scene;
using Hoshimori.Host.Ui;

namespace Hoshimori.Game.Story.Winter;

/// <summary>Waking in the tent to the first snow, and the cold.</summary>
public sealed class neoki_3 : WakeUp
{
    public SceneObject? fukidasi;
    public SceneObject? textcon;
    public SceneObject? tent;
    [Field] UiText? uiText;

    Bubble Me => BubbleOf(fukidasi, textcon, uiText);

    /// <summary>
    /// Due only while rose is exactly 4 and okiru3 is still 0. ev1 sets okiru3 to 1, so the morning
    /// does not come round twice.
    /// </summary>
    protected override bool Due => frag.frags["okiru3"] == 0 && frag.frags["rose"] == 4;

    protected override string ChapterMusic => "winter";

    protected override IEnumerable<Wait> LyingDown()
    {
        yield return Seconds(1);
        Player.Play("stop_front");
        Anim(tent).Play("opened");
        Turn(sphere, 187.77f, -108.92f, -119.7f);
        yield return Seconds(3);
        yield return Clear(anmaku, 2, fadetime: 3);
    }

    protected override IEnumerable<Wait> ev1()
    {
        yield return Seconds(3);
        Anim(tent).Play("tent_close");
        yield return Seconds(2);
        Sound("koromo1");
        Player.Play("samui");
        yield return Say(Me, "cold", pause: 2);

        Need<fade>(anmaku).fadetime = 1;
        yield return Darken(anmaku, 1, fadetime: 1);
        ishappen = false;
        auto_event = false;
        frag.frags["okiru3"] = 1;
        Player.Play("stop_front");
        yield return Seconds(1);
        yield return Clear(anmaku, 2);
        yield return MapOpen();
        Music("winter");
        // Released last, once the map is open and the music runs.
        isevent = false;
    }
}
