using Hoshimori.Host.Render;
using Hoshimori.Host.Scene;
using Hoshimori.Host.Ui;

namespace Hoshimori.Game.Story.Winter;

/// <summary>Full-screen covers set to a colour at once: the box dream cuts to black, to light and to white.</summary>
static class Tint
{
    public static readonly RgbaColor Black = new(0, 0, 0, 1);
    public static readonly RgbaColor Clear = new(0, 0, 0, 0);
    public static readonly RgbaColor White = new(1, 1, 1, 1);

    public static void Cover(SceneObject? cover, RgbaColor color) =>
        (cover?.GetComponent<UiImage>() ?? throw new InvalidOperationException($"{cover?.ToString() ?? "nothing"} has no image to cover with")).Color = color;
}
