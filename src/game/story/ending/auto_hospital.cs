using Hoshimori.Host.Routines;
using Hoshimori.Host.Scene;
using Hoshimori.Host.Ui;

namespace Hoshimori.Game.Story.Ending;

/// <summary>Coming to in the dark of a room where a clock ticks; the room shows only when she asks where she is.</summary>
public sealed class auto_hospital : StoryScript
{
    public SceneObject? anmaku;
    public SceneObject? fukidasi;
    public SceneObject? textcon;
    public SceneObject? yuka;
    public UiText? uiText;

    Bubble Me => BubbleOf(fukidasi, textcon, uiText);

    public override void Start()
    {
        isevent = true;
        StartRoutine(ev0());
    }

    IEnumerable<Wait> ev0()
    {
        isevent = true;
        yield return Seconds(4);
        Player.Play("stop_front");
        yield return Say(Me, "clock", pause: 0.5f);
        foreach (var key in (string[])["same_pace", "mothers_room", "never_saw", "too_quiet"])
            yield return Say(Me, key, pause: 1);
        Sound("koromo1");
        Need<UiImage>(anmaku).Color = new(0, 0, 0, 0);
        yield return Say(Me, "where");
        isevent = false;
    }
}
