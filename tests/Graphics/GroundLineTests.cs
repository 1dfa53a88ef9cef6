using System.Numerics;
using Hoshimori.Game;
using Hoshimori.Game.Core.Events;
using Hoshimori.Game.Core.State;
using Hoshimori.Host.Animation;
using Hoshimori.Host.Diagnostics;
using Hoshimori.Host.Graphics;
using Hoshimori.Host.Render;
using Hoshimori.Host.Scene;
using Hoshimori.Tests.Game;

namespace Hoshimori.Tests.Graphics;

/// <summary>
/// Nothing standing on the planet is cut by the ground: every figure in every state, and every prop
/// of every planet, stood on the side facing us is drawn whole over the planet, and only behind the
/// horizon does the planet hide it. The window hides a world quad only where it is depth tested or
/// drawn before the sphere, so each of the thing's quads is looked for on the right side of the sphere.
/// </summary>
public sealed class GroundLineTests : IDisposable
{
    readonly IFigureSource? before = Animator.Figures;
    readonly LogCapture log = Log.Capture();

    public void Dispose()
    {
        Animator.Figures = before;
        log.Dispose();
    }

    static readonly string FiguresRoot = Path.Combine(RealStage.Root, "figures");

    public static TheoryData<string> Figures => new(Directory
        .GetFiles(FiguresRoot, "*.yaml", SearchOption.AllDirectories)
        .Select(f => Path.ChangeExtension(Path.GetRelativePath(FiguresRoot, f), null).Replace('\\', '/'))
        .Order(StringComparer.Ordinal));

    public static TheoryData<string> Scenes => new(Directory
        .GetFiles(Path.Combine(RealStage.Root, "scenes"), "*.yaml")
        .Select(f => Path.GetFileNameWithoutExtension(f))
        .Order(StringComparer.Ordinal));

    [Theory]
    [MemberData(nameof(Figures))]
    public void Every_state_of_the_figure_stands_whole_on_the_near_side_and_goes_behind_the_horizon(string figure)
    {
        Animator.Figures = new FigureFiles(RealStage.Root);
        var definition = Animator.Figures.Find(figure)!;
        var stage = new Stage();
        // At her place on top of the planet, and as far behind the horizon.
        var facing = Vector3.Normalize(Stage.PlayerAt);
        var behind = Vector3.Reflect(facing, stage.Camera.Transform.Forward);
        var thing = stage.OnPlanet("thing", facing);
        thing.AddComponent(new SpriteRenderer { Color = Tag });
        var animator = thing.AddComponent(new Animator { Figure = figure });
        foreach (var (state, clip) in definition.States)
        {
            animator.Play(state, restart: true);
            // Its start, a third and two thirds in, and its end.
            var step = Math.Max(1, (int)(clip.Length * 20));
            for (var moment = 0; moment < 4; moment++, stage.Ticks(step))
            {
                var where = $"{figure} in {state} at {animator.Time:0.00} s";
                thing.Transform.LocalPosition = facing * 0.5f;
                AssertWhole(stage.Draw(), where);
                thing.Transform.LocalPosition = behind * 0.5f;
                AssertHidden(stage.Draw(), where);
            }
        }
        Assert.Equal(0, Log.ErrorCount);
    }

    [Theory]
    [MemberData(nameof(Scenes))]
    public void Every_prop_on_the_planet_stands_whole_on_the_near_side_and_goes_behind_the_horizon(string scene)
    {
        frag.RestoreLaunchState();
        istextfill.ResetStatics();
        var engine = Boot.Create(RealStage.Root, saveFolder: Path.GetTempPath());
        engine.Start(scene);
        engine.RunTick();
        var world = engine.Current!;
        var planet = world.Objects.FirstOrDefault(o => o.ActiveInHierarchy && o.GetComponent<MeshRenderer>() is { IsPlanet: true });
        if (planet == null)
            return;
        var camera = Camera.Main(world)!.Transform;
        var centre = planet.Transform.Position;
        // Her place on top of the planet as this scene's camera sees it, and its mirror behind the horizon.
        var facing = Vector3.Normalize(camera.Up - 0.5f * camera.Forward);
        var behind = Vector3.Reflect(facing, camera.Forward);
        var props = world.Objects
            .Where(o => o != planet && IsUnder(o, planet) && (o.GetComponent<SpriteRenderer>() != null || o.GetComponent<MeshRenderer>() != null))
            .ToList();
        var list = new DrawList();
        foreach (var prop in props)
        {
            // Each in turn shows alone, in a tint that tells its quads from the rest.
            foreach (var other in props)
                Paint(other, RgbaColor.White);
            Paint(prop, Tag);
            for (var p = prop; p != planet; p = p.Transform.Parent!.Owner)
                p.SetActive(true);
            if (prop.GetComponent<Animator>() is { IsHidden: true })
                continue;
            foreach (var (towards, whole) in new[] { (facing, true), (behind, false) })
            {
                var from = Vector3.Normalize(prop.Transform.Position - centre);
                planet.Transform.Rotation = Quaternion.Concatenate(planet.Transform.Rotation, Turn(from, towards));
                list.Clear();
                engine.Draw(list);
                var where = $"{scene}: {prop.Transform.Path}";
                if (whole)
                    AssertWhole(list, where);
                else
                    AssertHidden(list, where);
            }
        }
    }

    /// <summary>The tint that marks the thing's quads: no prop or figure is drawn in it otherwise.</summary>
    static readonly RgbaColor Tag = new(1, 0.25f, 0.75f, 1);

    static bool Tagged(in DrawCommand c) => c.Kind is DrawKind.WorldQuad or DrawKind.Mesh && c.Tint.R == Tag.R && c.Tint.G == Tag.G && c.Tint.B == Tag.B;

    static void Paint(SceneObject o, RgbaColor tint)
    {
        if (o.GetComponent<SpriteRenderer>() is { } s)
            s.Color = tint.WithAlpha(s.Color.A);
        if (o.GetComponent<MeshRenderer>() is { } m)
            m.Color = tint.WithAlpha(m.Color.A);
    }

    static void AssertWhole(DrawList list, string where)
    {
        var sphere = list.Commands.FindIndex(c => c.Kind == DrawKind.Sphere);
        for (var i = 0; i < list.Commands.Count; i++)
        {
            var c = list.Commands[i];
            if (!Tagged(c))
                continue;
            Assert.False(i < sphere, $"{where}: {c.Picture} is drawn before the planet, which covers it");
            Assert.False(c.DepthTest, $"{where}: {c.Picture} is cut by the ground it stands on");
        }
    }

    static void AssertHidden(DrawList list, string where)
    {
        var sphere = list.Commands.FindIndex(c => c.Kind == DrawKind.Sphere);
        for (var i = 0; i < list.Commands.Count; i++)
            if (Tagged(list.Commands[i]))
                Assert.True(i < sphere, $"{where}: {list.Commands[i].Picture} shows through the planet from behind the horizon");
    }

    static bool IsUnder(SceneObject o, SceneObject planet)
    {
        for (var p = o.Transform.Parent; p != null; p = p.Parent)
            if (p.Owner == planet)
                return true;
        return false;
    }

    /// <summary>The turn taking one direction onto another.</summary>
    static Quaternion Turn(Vector3 from, Vector3 to)
    {
        var axis = Vector3.Cross(from, to);
        var sin = axis.Length();
        var cos = Vector3.Dot(from, to);
        if (sin < 1e-6f)
            return cos > 0 ? Quaternion.Identity : Quaternion.CreateFromAxisAngle(Vector3.UnitX, MathF.PI);
        return Quaternion.CreateFromAxisAngle(axis / sin, MathF.Atan2(sin, cos));
    }
}
