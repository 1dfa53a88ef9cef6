using Hoshimori.Game.Core.State;
using Hoshimori.Host.Routines;
using Hoshimori.Host.Scene;

namespace Hoshimori.Game.Story.Interludes;

/// <summary>Coming to beside the withered apple tree, where the spring memory took her.</summary>
public sealed class return_sec1 : SecretReturn
{
    public SceneObject? menu_sec1;

    protected override (float X, float Y, float Z) Where => (1.844f, -183.141f, -193.311f);
    protected override (string Key, float Pause)[] Wondering => [("huh", 1), ("why_fell", 2)];

    protected override void InTheDark() => Show(menu_sec1);

    protected override IEnumerable<Wait> Back()
    {
        yield return CutOut(anmaku);
        isevent = false;
        // After the rain has come, spring plays summer's tune.
        Music(frag.frags["rainy"] != 0 ? "summer" : "spring");
    }
}
