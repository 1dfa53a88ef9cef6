using System.Numerics;
using Hoshimori.Host.Render;

namespace Hoshimori.Host.Ui;

/// <summary>
/// Where a UI object's rectangle lies on screen: the rectangle in the object's local space (whose
/// origin is the pivot) and the matrix that takes local points to reference pixels.
/// </summary>
public readonly struct Placement(Vector2 min, Vector2 size, Matrix3x2 localToScreen)
{
    public Vector2 Min { get; } = min;
    public Vector2 Size { get; } = size;
    public Matrix3x2 LocalToScreen { get; } = localToScreen;

    public static Placement OfCanvas => new(Vector2.Zero, Canvas.Size, Matrix3x2.Identity);

    /// <summary>Maps the unit square (0..1, y down) onto the rectangle on screen.</summary>
    public Matrix3x2 UnitToScreen => Matrix3x2.CreateScale(Size) * Matrix3x2.CreateTranslation(Min) * LocalToScreen;

    public Vector2 Center => Vector2.Transform(Min + Size / 2, LocalToScreen);

    /// <summary>False when the rectangle is squashed flat (a scale of 0), so no point lies in it.</summary>
    public bool ScreenToLocal(Vector2 screen, out Vector2 local)
    {
        if (!Matrix3x2.Invert(LocalToScreen, out var inverse))
        {
            local = default;
            return false;
        }
        local = Vector2.Transform(screen, inverse);
        return true;
    }

    /// <summary>Where a screen point falls in the rectangle, 0..1 on each axis; null outside it.</summary>
    public Vector2? Fraction(Vector2 screen)
    {
        if (!ScreenToLocal(screen, out var local) || Size.X <= 0 || Size.Y <= 0)
            return null;
        var f = (local - Min) / Size;
        return f.X >= 0 && f.X < 1 && f.Y >= 0 && f.Y < 1 ? f : null;
    }

    /// <summary>The upright box around the rectangle on screen; exact while nothing is turned.</summary>
    public ScreenRect Bounds
    {
        get
        {
            var m = LocalToScreen;
            var a = Vector2.Transform(Min, m);
            var b = Vector2.Transform(Min + new Vector2(Size.X, 0), m);
            var c = Vector2.Transform(Min + new Vector2(0, Size.Y), m);
            var d = Vector2.Transform(Min + Size, m);
            var lo = Vector2.Min(Vector2.Min(a, b), Vector2.Min(c, d));
            var hi = Vector2.Max(Vector2.Max(a, b), Vector2.Max(c, d));
            return new ScreenRect(lo.X, lo.Y, hi.X - lo.X, hi.Y - lo.Y);
        }
    }
}
