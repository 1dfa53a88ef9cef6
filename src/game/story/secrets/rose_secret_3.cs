using Hoshimori.Host.Scene;

namespace Hoshimori.Game.Story.Interludes;

/// <summary>Fall's secret: under falling stars the rose tells how the sky goes with her moods.</summary>
public sealed class rose_secret_3 : SecretInterlude
{
    public SceneObject? star;

    protected override float?[] Pauses => [1.3f, 1, 1, 1, 1, 1, 1, 3];
    protected override string TalkMusic => "shine";
    protected override float DarkWait => 1;
    protected override string NextScene => "fall";

    protected override void Setting()
    {
        base.Setting();
        Show(star);
    }
}
