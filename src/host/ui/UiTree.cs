using Hoshimori.Host.Scene;

namespace Hoshimori.Host.Ui;

/// <summary>One active UI object and where it lies, in drawing order.</summary>
public readonly record struct UiNode(SceneObject Object, Placement Placement);

/// <summary>Walks the canvases of a scene in drawing order. Reuses the caller's lists, so a frame allocates nothing.</summary>
static class UiTree
{
    public static bool TryPlace(SceneObject o, out Placement placement)
    {
        var parent = o.Transform.Parent;
        var rect = o.GetComponent<UiRect>();
        if (o.GetComponent<Canvas>() != null)
        {
            // A canvas covers the screen; one nested in another's tree with a rectangle of its own
            // stands where that rectangle puts it, so a single control can draw in another order.
            placement = rect != null && parent != null && TryPlace(parent.Owner, out var around)
                ? rect.PlaceIn(around)
                : Placement.OfCanvas;
            return true;
        }
        if (parent == null || !TryPlace(parent.Owner, out var outer))
        {
            placement = default;
            return false;
        }
        placement = rect == null ? outer : rect.PlaceIn(outer);
        return true;
    }

    /// <summary>The active canvases, lowest sort order first; equal orders keep the scene's order.</summary>
    public static void Canvases(World world, List<Canvas> into)
    {
        into.Clear();
        var objects = world.Objects;
        for (var i = 0; i < objects.Count; i++)
        {
            var c = objects[i].GetComponent<Canvas>();
            if (c == null || !c.IsActiveAndEnabled)
                continue;
            var at = into.Count;
            while (at > 0 && into[at - 1].SortOrder > c.SortOrder)
                at--;
            into.Insert(at, c);
        }
    }

    /// <summary>Every active object of every active canvas, parents before children, back to front.</summary>
    public static void Flatten(World world, List<Canvas> canvases, List<UiNode> into)
    {
        Canvases(world, canvases);
        into.Clear();
        foreach (var c in canvases)
            Add(c.Owner, TryPlace(c.Owner, out var at) ? at : Placement.OfCanvas, into);
    }

    static void Add(SceneObject o, in Placement here, List<UiNode> into)
    {
        into.Add(new UiNode(o, here));
        var children = o.Transform.Children;
        for (var i = 0; i < children.Count; i++)
        {
            var child = children[i].Owner;
            // A canvas further down is a root of its own, drawn in its own sort order.
            if (!child.ActiveSelf || child.GetComponent<Canvas>() != null)
                continue;
            var rect = child.GetComponent<UiRect>();
            Add(child, rect == null ? here : rect.PlaceIn(here), into);
        }
    }
}
