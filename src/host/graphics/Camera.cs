using System.Numerics;
using Hoshimori.Host.Render;
using Hoshimori.Host.Scene;

namespace Hoshimori.Host.Graphics;

/// <summary>The screen as the game sees it: always the reference frame, which the window letterboxes.</summary>
public static class Screen
{
    public const float Width = DrawList.ReferenceWidth;
    public const float Height = DrawList.ReferenceHeight;
}

/// <summary>
/// An orthographic camera looking along its object's +z. Screen points are reference pixels
/// (1440 × 810, y down); a world point's third screen coordinate is its depth in front of the camera.
/// </summary>
public sealed class Camera : Component
{
    public const string MainTag = "MainCamera";

    /// <summary>Half the visible height in world units at a magnification of 1; 4.05 shows a unit as 100 pixels.</summary>
    public float OrthographicSize = 4.05f;

    /// <summary>
    /// The scene's lens magnification, kept apart from the size so that a component fitting the size
    /// to the aspect does not undo a scene's framing: at 2 a world unit is 200 pixels.
    /// </summary>
    public float Magnification = 1;

    /// <summary>Where the camera draws, in 0..1 of the screen (x, y, width, height; y down).</summary>
    public ScreenRect Rect = ScreenRect.Unit;

    public RgbaColor Background = RgbaColor.Black;

    /// <summary>The camera the world is drawn through: the first tagged "MainCamera", else the first active one.</summary>
    public static Camera? Main(World world)
    {
        Camera? first = null;
        var objects = world.Objects;
        for (var i = 0; i < objects.Count; i++)
        {
            var o = objects[i];
            if (!o.ActiveInHierarchy)
                continue;
            var components = o.Components;
            for (var j = 0; j < components.Count; j++)
                if (components[j] is Camera cam && cam.Enabled)
                {
                    if (o.Tag == MainTag)
                        return cam;
                    first ??= cam;
                }
        }
        return first;
    }

    /// <summary>Half the visible height in world units, the magnification applied.</summary>
    public float HalfHeight => Magnification > 0 ? OrthographicSize / Magnification : OrthographicSize;

    /// <summary>The viewport in reference pixels.</summary>
    public ScreenRect PixelRect =>
        new(Rect.X * Screen.Width, Rect.Y * Screen.Height, Rect.Width * Screen.Width, Rect.Height * Screen.Height);

    public float PixelsPerUnit => PixelRect.Height / (2 * HalfHeight);

    public ViewInfo View => new()
    {
        Position = Transform.Position,
        Rotation = Transform.Rotation,
        OrthographicSize = HalfHeight,
        Viewport = PixelRect,
    };

    /// <summary>Reference pixels (y down) and the depth along the camera's view.</summary>
    public Vector3 WorldToScreen(Vector3 world)
    {
        var basis = CameraBasis.Of(Transform);
        var rel = world - Transform.Position;
        var rect = PixelRect;
        var ppu = rect.Height / (2 * HalfHeight);
        return new Vector3(
            rect.X + rect.Width * 0.5f + Vector3.Dot(rel, basis.Right) * ppu,
            rect.Y + rect.Height * 0.5f - Vector3.Dot(rel, basis.Up) * ppu,
            Vector3.Dot(rel, basis.Forward));
    }

    /// <summary>The world point under a screen point (reference pixels, y down), <c>screen.Z</c> in front of the camera.</summary>
    public Vector3 ScreenToWorld(Vector3 screen)
    {
        var basis = CameraBasis.Of(Transform);
        var rect = PixelRect;
        var ppu = rect.Height / (2 * HalfHeight);
        var x = (screen.X - rect.X - rect.Width * 0.5f) / ppu;
        var y = -(screen.Y - rect.Y - rect.Height * 0.5f) / ppu;
        return Transform.Position + basis.Right * x + basis.Up * y + basis.Forward * screen.Z;
    }
}

/// <summary>A camera's axes in the world.</summary>
readonly record struct CameraBasis(Vector3 Right, Vector3 Up, Vector3 Forward)
{
    public static CameraBasis Of(Transform t) => Of(t.Rotation);

    public static CameraBasis Of(Quaternion rotation) => new(
        Vector3.Transform(Vector3.UnitX, rotation),
        Vector3.Transform(Vector3.UnitY, rotation),
        Vector3.Transform(Vector3.UnitZ, rotation));
}
