using Hoshimori.Host.Routines;
using Hoshimori.Host.Scene;

namespace Hoshimori.Game.Story.Interludes;

/// <summary>Coming to by the fourth pile of firewood, the bag still at her side.</summary>
public sealed class return_sec3 : SecretReturn
{
    public SceneObject? menu_sec3;
    public SceneObject? fukuro;

    /// <summary>The planet's rotation at the pile, written by the pickup as it leaves; zero until then.</summary>
    public static float[] rot = [0, 0, 0];

    protected override (float X, float Y, float Z) Where => (rot[0], rot[1], rot[2]);
    protected override (string Key, float Pause)[] Wondering => [("mm", 1), ("asleep_again", 2)];

    protected override void LyingThere() => Show(fukuro);

    protected override void InTheDark()
    {
        Show(fukuro, false);
        Show(menu_sec3);
    }

    protected override IEnumerable<Wait> Back()
    {
        Enable<Core.Events.fade>(anmaku);
        Music("fall");
        yield return Seconds(2);
        isevent = false;
        yield return MapOpen();
    }
}
