using System.Numerics;
using System.Runtime.CompilerServices;
using Hoshimori.Host.Platform;
using Hoshimori.Host.Render;
using Hoshimori.Host.Scene;

namespace Hoshimori.Host.Graphics;

/// <summary>
/// Where a sprite, or one part of a figure, shows on screen through a camera: the box round it in
/// reference pixels, placed as the world pass places it. For laying things out around what is seen.
/// </summary>
public static class ScreenBounds
{
    /// <summary>
    /// The box round the whole sprite, or round the figure's part called <paramref name="part"/>;
    /// false when nothing of it shows (switched off, hidden, clear, or without that part now).
    /// </summary>
    public static bool TryGet(SpriteRenderer sprite, Camera camera, string? part, out ScreenRect box)
    {
        box = default;
        if (!sprite.Enabled || !sprite.Owner.ActiveInHierarchy || sprite.Color.A <= 0)
            return false;
        Vector2 min, max;
        var animator = sprite.GetComponent<Animator>();
        if (animator != null && animator.IsHidden)
            return false;
        if (animator?.Definition != null)
        {
            var pose = animator.Posed();
            if (pose == null)
                return false;
            min = new Vector2(float.MaxValue);
            max = new Vector2(float.MinValue);
            if (part != null)
            {
                if (!pose.TryGetDrawn(part, out var drawn))
                    return false;
                Grow(sprite.Engine.Pictures, drawn.Picture, drawn.Transform, ref min, ref max);
            }
            else
                foreach (var drawn in pose.Parts)
                    Grow(sprite.Engine.Pictures, drawn.Picture, drawn.Transform, ref min, ref max);
            if (min.X > max.X)
                return false;
        }
        else if (part == null && sprite.Picture != null)
        {
            min = new Vector2(float.MaxValue);
            max = new Vector2(float.MinValue);
            Grow(sprite.Engine.Pictures, sprite.Picture, sprite.PictureFrame(), ref min, ref max);
        }
        else
            return false;

        var t = sprite.Transform;
        var planet = WorldDrawing.PlanetOf(t)?.Transform;
        var upright = sprite.Facing == SpriteFacing.Upright || (sprite.Facing == SpriteFacing.Auto && planet != null);
        var scale = Vector3.One;
        for (var p = t; p != null && p != planet; p = p.Parent)
            scale *= p.LocalScale;
        var basis = CameraBasis.Of(camera.Transform);
        var (right, up) = upright ? (basis.Right * scale.X, basis.Up * scale.Y) : (t.Right * scale.X, t.Up * scale.Y);
        if (sprite.FlipX)
            (min.X, max.X) = (-max.X, -min.X);
        if (sprite.FlipY)
            (min.Y, max.Y) = (-max.Y, -min.Y);

        var lo = new Vector2(float.MaxValue);
        var hi = new Vector2(float.MinValue);
        for (var corner = 0; corner < 4; corner++)
        {
            var x = (corner & 1) == 0 ? min.X : max.X;
            var y = (corner & 2) == 0 ? min.Y : max.Y;
            var s = camera.WorldToScreen(t.Position + right * x + up * y);
            lo = Vector2.Min(lo, new Vector2(s.X, s.Y));
            hi = Vector2.Max(hi, new Vector2(s.X, s.Y));
        }
        box = new ScreenRect(lo.X, lo.Y, hi.X - lo.X, hi.Y - lo.Y);
        return true;
    }

    /// <summary>Widens a box in a frame to take in what a picture, placed by its unit square's transform, draws.</summary>
    static void Grow(IPictureInfo? pictures, string picture, in Matrix3x2 transform, ref Vector2 min, ref Vector2 max)
    {
        var (lo, hi) = Drawn(pictures, picture);
        for (var corner = 0; corner < 4; corner++)
        {
            var uv = new Vector2((corner & 1) == 0 ? lo.X : hi.X, (corner & 2) == 0 ? lo.Y : hi.Y);
            var p = Vector2.Transform(uv, transform);
            min = Vector2.Min(min, p);
            max = Vector2.Max(max, p);
        }
    }

    static readonly ConditionalWeakTable<IPictureInfo, Dictionary<string, (Vector2 lo, Vector2 hi)>> drawnParts = new();

    /// <summary>The part of a picture's square that it draws on, in 0..1 (y down), asked once; the whole square when its pixels cannot be read.</summary>
    static (Vector2 lo, Vector2 hi) Drawn(IPictureInfo? source, string picture)
    {
        if (source == null)
            return (Vector2.Zero, Vector2.One);
        var known = drawnParts.GetOrCreateValue(source);
        if (known.TryGetValue(picture, out var box))
            return box;
        var found = source.DrawnBox(picture) ?? (Vector2.Zero, Vector2.One);
        known[picture] = found;
        return found;
    }

    /// <summary>Whether a thing on a planet stands on the side the camera sees, not past the horizon.</summary>
    public static bool FacesCamera(Transform thing, Camera camera)
    {
        var planet = WorldDrawing.PlanetOf(thing)?.Transform;
        if (planet == null)
            return true;
        var outward = thing.Position - planet.Position;
        return Vector3.Dot(outward, CameraBasis.Of(camera.Transform).Forward) < 0.15f * outward.Length();
    }
}
