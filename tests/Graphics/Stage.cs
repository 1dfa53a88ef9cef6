/*
 * Builds a small running scene for the drawing tests: an engine started on one world, a tagged
 * camera pitched 25 degrees down, and a textured sphere as the planet. A test passes a callback
 * that adds its own things, then calls Draw for the draw list or Ticks to move the engine on. The
 * callback runs last in the constructor, so it can rely on World, Camera and Planet.
 */
using System.Numerics;
using Hoshimori.Host.Graphics;
using Hoshimori.Host.Platform;
using Hoshimori.Host.Render;
using Hoshimori.Host.Scene;

namespace Hoshimori.Tests.Graphics;

/// <summary>The planet scene's layout: the sphere of 15 at the origin and the camera looking down at the player.</summary>
sealed class Stage
{
    public static readonly Vector3 CameraAt = new(0, 9.6f, -4.43f);
    public static readonly Vector3 PlayerAt = new(0, 7.82f, -1.4f);

    public readonly Engine Engine;
    public readonly World World;
    public readonly Camera Camera;
    public readonly SceneObject Planet;
    readonly WorldDrawing drawing = new();

    public Stage(Action<Stage>? build = null, IAudioDevice? audio = null)
    {
        // The engine makes the world through its factory, so this local catches it; World can be
        // assigned once Start has run.
        World? built = null;
        Engine = new Engine((e, name) => built = new World(e, name), audio);
        Engine.Start("planet");
        World = built!;

        var cam = World.Create("Main Camera");
        cam.Tag = Camera.MainTag;
        cam.Transform.Position = CameraAt;
        cam.Transform.EulerAngles = new Vector3(25, 0, 0);
        Camera = cam.AddComponent(new Camera { Magnification = 2 });

        Planet = World.Create("planet");
        Planet.Transform.LocalScale = new Vector3(15);
        Planet.AddComponent(new MeshRenderer { Mesh = MeshKind.Sphere, MaterialName = "ground", Picture = "planet/spring.svg" });
        build?.Invoke(this);
    }

    /// <summary>A thing on the planet, placed at a direction in the planet's own axes.</summary>
    public SceneObject OnPlanet(string name, Vector3 direction, float height = 0)
    {
        var o = World.Create(name, Planet.Transform);
        // The unit sphere's radius is 0.5 and the planet's scale is 15, so height is divided by 15
        // to count in world units: height 1 gives 0.5667 here, which is 8.5 from the centre.
        o.Transform.LocalPosition = Vector3.Normalize(direction) * (0.5f + height / 15);
        return o;
    }

    public SceneObject Sprite(string name, Vector3 direction, string picture)
    {
        var o = OnPlanet(name, direction);
        o.AddComponent(new SpriteRenderer { Picture = picture, Size = new Vector2(0.5f, 1) });
        return o;
    }

    public DrawList Draw(DrawList? into = null)
    {
        var list = into ?? new DrawList();
        list.Clear();
        drawing.Draw(World, list);
        return list;
    }

    public void Ticks(int n)
    {
        for (var i = 0; i < n; i++)
            Engine.RunTick();
    }
}
