using Hoshimori.Host.Scene;

namespace Hoshimori.Game.Story.Interludes;

/// <summary>After winter: the rose in the bottle tells the caretaker to go.</summary>
public sealed class rose_main_4 : RoseInterlude
{
    public SceneObject? bin;

    protected override float?[] Pauses => [1, 1, 1.2f, 1, 1, 2, 1, 3, 1, 2, 2, 1, 1.5f, 1, 1, 1, 1, 3];

    protected override string RoseTalk => "rose3_talk";
    protected override string RoseStop => "rose3_stop";

    protected override void Setting()
    {
        Show(bin);
        base.Setting();
    }

    protected override string NextScene => "hospital";
    protected override bool Lingers => true;
}
