using System.Numerics;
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
            if (part == null ? !pose.TryGetDrawnBounds(out min, out max) : !pose.TryGetDrawn(part, out min, out max))
                return false;
        }
        else if (part == null && sprite.Picture != null)
        {
            var frame = sprite.PictureFrame();
            min = Vector2.Transform(new Vector2(0, 1), frame);
            max = Vector2.Transform(new Vector2(1, 0), frame);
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
