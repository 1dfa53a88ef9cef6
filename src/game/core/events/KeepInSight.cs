using Hoshimori.Host.Graphics;
using Hoshimori.Host.Render;
using Hoshimori.Host.Scene;

namespace Hoshimori.Game.Core.Events;

/// <summary>
/// Marks what a scene's lines are about (a tree, the well, a gate of light) so that no speech bubble
/// stands over it: its sprite, or one part of its figure, or the sprites of its children.
/// </summary>
public sealed class KeepInSight : Component
{
    /// <summary>The figure's part to keep in sight; empty for the whole of it.</summary>
    public string part = "";

    /// <summary>The box round it on screen; false while none of it shows.</summary>
    public bool TryGetBox(Camera camera, out ScreenRect box)
    {
        box = default;
        var found = false;
        Add(Transform, camera, ref box, ref found);
        return found;
    }

    void Add(Transform t, Camera camera, ref ScreenRect box, ref bool found)
    {
        if (!t.Owner.ActiveInHierarchy)
            return;
        if (t.Owner.GetComponent<SpriteRenderer>() is { } sprite && ScreenBounds.FacesCamera(t, camera)
            && ScreenBounds.TryGet(sprite, camera, part.Length > 0 ? part : null, out var one))
        {
            box = found ? Union(box, one) : one;
            found = true;
        }
        var children = t.Children;
        for (var i = 0; i < children.Count; i++)
            Add(children[i], camera, ref box, ref found);
    }

    static ScreenRect Union(ScreenRect a, ScreenRect b)
    {
        var x = Math.Min(a.X, b.X);
        var y = Math.Min(a.Y, b.Y);
        return new ScreenRect(x, y, Math.Max(a.Right, b.Right) - x, Math.Max(a.Bottom, b.Bottom) - y);
    }
}
