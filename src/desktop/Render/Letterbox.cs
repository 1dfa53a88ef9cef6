using System.Numerics;
using Hoshimori.Host.Render;

namespace Hoshimori.Desktop.Render;

/// <summary>Where the reference frame sits in a window of any shape: as large as fits, centred, in whole pixels.</summary>
public readonly record struct Letterbox(float Scale, int X, int Y, int Width, int Height)
{
    public static Letterbox For(int windowWidth, int windowHeight)
    {
        float scale = MathF.Max(0.01f, MathF.Min(
            windowWidth / DrawList.ReferenceWidth, windowHeight / DrawList.ReferenceHeight));
        int width = Math.Min(windowWidth, (int)MathF.Round(DrawList.ReferenceWidth * scale));
        int height = Math.Min(windowHeight, (int)MathF.Round(DrawList.ReferenceHeight * scale));
        return new Letterbox(scale, (windowWidth - width) / 2, (windowHeight - height) / 2, width, height);
    }

    public Vector2 ToWindow(Vector2 reference) => new(X + reference.X * Scale, Y + reference.Y * Scale);

    public Vector2 ToReference(Vector2 window) => new((window.X - X) / Scale, (window.Y - Y) / Scale);
}
