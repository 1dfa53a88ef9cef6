using Hoshimori.Host.Render;
using Hoshimori.Host.Scene;
using Hoshimori.Host.Ui;

namespace Hoshimori.Game.Story.Fall;

/// <summary>The curtain set at once, with no fade: the dreams cut to black and back.</summary>
static class Curtain
{
    public static void Lift(SceneObject? curtain) => Image(curtain).Color = new RgbaColor(0, 0, 0, 0);

    public static void Drop(SceneObject? curtain) => Image(curtain).Color = new RgbaColor(0, 0, 0, 1);

    static UiImage Image(SceneObject? curtain) =>
        curtain?.GetComponent<UiImage>() ?? throw new InvalidOperationException($"{curtain?.ToString() ?? "nothing"} has no image to be a curtain");
}
