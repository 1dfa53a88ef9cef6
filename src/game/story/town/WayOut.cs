using Hoshimori.Game.Core.State;
using Hoshimori.Host.Routines;
using Hoshimori.Host.Scene;
using Hoshimori.Host.Ui;

namespace Hoshimori.Game.Story.Town;

/// <summary>
/// The road out of the town. The first tap only says what taking it means; the next one, while
/// the newcomer still stands there, leaves the town for good: the story starts afresh and the
/// memory scene opens.
/// </summary>
public sealed class WayOut : TapEvent
{
    int ev;
    public SceneObject? fukidasi;
    public SceneObject? textcon;
    public SceneObject? anmaku;
    [Field] UiText? uiText;

    Bubble Me => BubbleOf(fukidasi, textcon, uiText);

    public override void happen() => Begin(ev == 0 ? ev1() : ev2());

    // Walking away takes the decision back: the warning comes again next time.
    public override void OnTriggerExit(TriggerVolume other)
    {
        base.OnTriggerExit(other);
        if (!ishappen)
            ev = 0;
    }

    IEnumerable<Wait> ev1()
    {
        player_anim_stop(player);
        yield return Say(Me, "no_return");
        ev = 1;
        RepeatableClose();
    }

    IEnumerable<Wait> ev2()
    {
        player_anim_stop(player);
        yield return Say(Me, "go");
        FadeMusic();
        yield return Darken(anmaku, wait: 2);
        // The town asked for nothing it keeps: what follows begins as a new game does.
        frag.Reset();
        Engine.LoadScene("omoide");
    }
}
