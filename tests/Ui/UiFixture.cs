/*
 * Starts an engine on a scene the test fills and drives it by hand, tick by tick. The constructor
 * adds the event system and the drawer before the scene starts. The static helpers serve the build
 * callback, which hangs rectangles and images under a canvas. Afterwards a test feeds pointer or
 * keys, which also runs a tick, and reads the draw commands.
 */
using System.Numerics;
using Hoshimori.Host.Platform;
using Hoshimori.Host.Render;
using Hoshimori.Host.Scene;
using Hoshimori.Host.Ui;

namespace Hoshimori.Tests.Ui;

/// <summary>A scene with the UI's systems, built by the test, and the pointer and keys to drive it.</summary>
sealed class UiFixture
{
    public readonly Engine Engine;
    public readonly UiEvents Events;
    public readonly UiDrawer Drawer = new();
    public readonly DrawList Frame = new();

    public UiFixture(Action<World> build, IPictureInfo? pictures = null)
    {
        Engine = new Engine((e, name) =>
        {
            var w = new World(e, name);
            build(w);
            return w;
        }, pictures: pictures);
        Events = new UiEvents(Engine);
        Engine.AddSystem(Events);
        Engine.AddSystem(Drawer);
        Engine.Start("ui");
    }

    public World World => Engine.Current!;

    public static SceneObject Canvas(World w, string name, int sortOrder = 0)
    {
        var o = w.Create(name);
        o.AddComponent(new Canvas { SortOrder = sortOrder });
        return o;
    }

    /// <summary>A rectangle given by its top-left corner and size in its parent.</summary>
    public static SceneObject Rect(World w, SceneObject parent, string name, float x, float y, float width, float height)
    {
        var o = w.Create(name, parent.Transform);
        // With both anchors and the pivot at zero, the position is a plain offset and SizeDelta
        // the full size: x 10 and width 100 span 10 to 110 in the parent.
        var r = o.AddComponent(new UiRect { AnchorMin = Vector2.Zero, AnchorMax = Vector2.Zero, Pivot = Vector2.Zero, SizeDelta = new(width, height) });
        r.AnchoredPosition = new Vector2(x, y);
        return o;
    }

    public static SceneObject Image(World w, SceneObject parent, string name, float x, float y, float width, float height, string tag = "Untagged")
    {
        var o = Rect(w, parent, name, x, y, width, height);
        o.Tag = tag;
        o.AddComponent(new UiImage());
        return o;
    }

    public void MoveTo(float x, float y)
    {
        Engine.Input.PointerMove(new Vector2(x, y));
        Engine.RunTick();
    }

    public void Tick(int count = 1)
    {
        for (var i = 0; i < count; i++)
            Engine.RunTick();
    }

    public void Tap(Key key)
    {
        // Both edges go in before the one tick, so the key is not held across ticks.
        Engine.Input.KeyDown(key);
        Engine.Input.KeyUp(key);
        Engine.RunTick();
    }

    public List<DrawCommand> Draw()
    {
        // Runs no tick and reuses the one Frame, so read a result before drawing again.
        Engine.Draw(Frame);
        return Frame.Commands;
    }
}
