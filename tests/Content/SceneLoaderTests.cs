/*
 * Checks that SceneLoader builds the object tree a scene file describes, with pieces included,
 * renamed and overridden, component fields converted from YAML and references resolved to live
 * objects. Scenes and pieces are written to a temporary folder, started through an engine, and the
 * resulting world is inspected by path. The component types are found in the test assembly, which
 * ContentFolder hands to the loader. A final test puts a time limit on loading a large scene.
 */
using System.Numerics;
using Hoshimori.Host.Render;
using Hoshimori.Host.Scene;

namespace Hoshimori.Tests.Content;

public class SceneLoaderTests
{
    /// <summary>
    /// Used as a piece by two tests. Its probe refers to ".." and ".", which must resolve within
    /// each included copy rather than to one shared object.
    /// </summary>
    const string Bubble = """
        # A speech bubble with its window.
        objects:
          - name: Bubble
            components:
              - CtEmpty
            children:
              - name: Window
                components:
                  - CtWindow: { target_h: 60 }
                  - CtProbe: { target: .., follow: ., label: from the piece }
        """;

    /// <summary>
    /// Includes one piece twice, once renamed and overridden and once untouched, so a change that
    /// leaks from one copy to the other shows up. A second piece is attached under Canvas, an
    /// object that the scene itself declares further down.
    /// </summary>
    [Fact]
    public void A_scene_with_pieces_and_overrides_builds_the_written_tree()
    {
        using var folder = new ContentFolder(
            ("pieces/bubble.yaml", Bubble),
            ("pieces/pad.yaml", """
                objects:
                  - name: Pad
                    children:
                      - name: Right
                        components:
                          - CtProbe: { onPress: [Planet.CtSpinner.right_down, { object: /Planet, call: CtSpinner.right_down }] }
                """.Replace("/Planet", "Planet")),
            ("scenes/spring/spring.yaml", """
                # The spring planet.
                include:
                  - piece: bubble
                    as: Bubble_g
                    set:
                      Bubble_g/Window: { CtWindow: { target_w: 420 }, active: false }
                    add:
                      Bubble_g: { components: [CtSpinner: { speed: 2 }], children: [{ name: Tail }] }
                  - piece: bubble
                  - piece: pad
                    parent: Canvas
                objects:
                  - name: Planet
                    tag: Planet
                    position: [0, 0, 0]
                    rotation: [0, 90, 0]
                    scale: [15, 15, 15]
                    components:
                      - CtSpinner: { speed: 0.6, enabled: false }
                  - name: Canvas
                  - name: Props
                    components:
                      - CtProbe:
                          flag: true
                          count: -3
                          label: "7"
                          mood: Cross
                          size: [0.4, 0.5]
                          offset: [1, 2, 3]
                          rect: [1, 2, 3, 4]
                          tint: [1, 0.5, 0, 0.25]
                          paper: "#ff8000"
                          waits: [0.5, 1, 2.25]
                          words: [a, b]
                          target: Bubble_g/Window
                          spinner: Planet
                          friends: [Planet, Canvas/Pad/Right]
                          hidden: 1.5
                """));
        var world = folder.Start("spring").Current!;

        // Included pieces come before the scene's own objects, and parents before their children.
        // "Tail", added by the scene, follows the piece's own child, and "Pad" is listed under
        // Canvas because of its parent setting.
        Assert.Equal(["Bubble_g", "Bubble_g/Window", "Bubble_g/Tail", "Bubble", "Bubble/Window", "Planet", "Canvas",
            "Canvas/Pad", "Canvas/Pad/Right", "Props"], world.Objects.Select(o => o.ToString()));

        // The override reached only the renamed copy; both keep the piece's own values otherwise.
        var renamed = world.FindAnyAtPath("Bubble_g/Window")!;
        Assert.False(renamed.ActiveSelf);
        // The width 420 comes from the scene's override and the height 60 from the piece, so
        // setting one field leaves the other alone.
        Assert.Equal((420f, 60f), (renamed.GetComponent<CtWindow>()!.target_w, renamed.GetComponent<CtWindow>()!.target_h));
        // Neither the piece nor the scene sets a width here, so 100 is the component's own
        // default.
        Assert.Equal(100f, world.Find("Bubble/Window")!.GetComponent<CtWindow>()!.target_w);
        Assert.Equal(2f, world.Find("Bubble_g")!.GetComponent<CtSpinner>()!.speed);

        // Relative references inside a piece point within that copy of it.
        var inPiece = world.Find("Bubble/Window")!.GetComponent<CtProbe>()!;
        Assert.Same(world.Find("Bubble"), inPiece.target);
        // The field holds a transform, so the path "." gives the object's transform and not the
        // object.
        Assert.Same(world.Find("Bubble/Window")!.Transform, inPiece.follow);
        var planet = world.Find("Planet")!;
        Assert.Equal("Planet", planet.Tag);
        Assert.Equal(new Vector3(15), planet.Transform.LocalScale);
        Assert.Equal(90f, planet.Transform.LocalEulerAngles.Y, 3);
        Assert.False(planet.GetComponent<CtSpinner>()!.Enabled);

        var p = world.Find("Props")!.GetComponent<CtProbe>()!;
        Assert.True(p.flag);
        // The label is quoted in the YAML and must stay the text "7".
        Assert.Equal((-3, "7", Mood.Cross), (p.count, p.label, p.mood));
        Assert.Equal((new Vector2(0.4f, 0.5f), new Vector3(1, 2, 3), new Vector4(1, 2, 3, 4)), (p.size, p.offset, p.rect));
        Assert.Equal(new RgbaColor(1, 0.5f, 0, 0.25f), p.tint);
        // Each pair of hex digits is divided by 255, so "80" becomes 128/255, and a colour without
        // an alpha pair is opaque.
        Assert.Equal(new RgbaColor(1, 128 / 255f, 0, 1), p.paper);
        Assert.Equal([0.5f, 1, 2.25f], p.waits);
        Assert.Equal(["a", "b"], p.words);
        // The target was made inactive by the override, and a reference must still reach it.
        Assert.Same(renamed, p.target);
        Assert.Same(planet.GetComponent<CtSpinner>(), p.spinner);
        // One of these objects comes from an included piece, so references can cross from the
        // scene into a piece. The written order is kept.
        Assert.Equal([planet, world.FindAnyAtPath("Canvas/Pad/Right")!], p.friends);
        Assert.Equal(1.5f, p.Hidden);

        // The piece lists two calls, one as a dotted string and one as an object with a call, and
        // both lead to the planet's spinner. One invoke therefore counts two presses.
        world.Find("Canvas/Pad/Right")!.GetComponent<CtProbe>()!.onPress.Invoke();
        Assert.Equal(2, planet.GetComponent<CtSpinner>()!.presses);
    }

    /// <summary>
    /// Paths start at the object that owns the component: from Room/Lamp, "../Door" goes up to Room
    /// and down to Door, "./Shade" is a child, and ".." is Room itself.
    /// </summary>
    [Fact]
    public void A_relative_path_climbs_to_the_object_it_names_and_transforms_resolve_to_the_objects_own()
    {
        using var folder = new ContentFolder(("scenes/room.yaml", """
            objects:
              - name: Room
                children:
                  - name: Door
                  - name: Lamp
                    components:
                      - CtProbe: { target: ../Door, follow: ., friends: [./Shade, ..] }
                    children:
                      - name: Shade
            """));
        var world = folder.Start("room").Current!;
        var probe = world.Find("Room/Lamp")!.GetComponent<CtProbe>()!;
        Assert.Same(world.Find("Room/Door"), probe.target);
        Assert.Same(world.Find("Room/Lamp")!.Transform, probe.follow);
        Assert.Equal([world.Find("Room/Lamp/Shade")!, world.Find("Room")!], probe.friends);
    }

    [Fact]
    public void A_scene_of_many_pieces_and_objects_loads_well_under_half_a_second()
    {
        var objects = string.Concat(Enumerable.Range(0, 200).Select(i =>
            $"  - name: Thing{i}\n    components:\n      - CtProbe: {{ count: {i}, target: Thing0, waits: [1, 2] }}\n"));
        // Each copy gets its own root name, B0 to B29.
        var includes = string.Concat(Enumerable.Range(0, 30).Select(i => $"  - piece: bubble\n    as: B{i}\n"));
        using var folder = new ContentFolder(("pieces/bubble.yaml", Bubble),
            ("scenes/big.yaml", "include:\n" + includes + "objects:\n" + objects));
        var loader = folder.Loader();
        var engine = new Hoshimori.Host.Scene.Engine(loader.Load);
        // A first load whose result is dropped, so that one-time costs such as JIT compilation
        // stay out of the measured one.
        loader.Load(engine, "big");
        var watch = System.Diagnostics.Stopwatch.StartNew();
        var world = loader.Load(engine, "big");
        watch.Stop();
        // Each bubble adds two objects and each Thing one: 30 * 2 + 200 = 260. This shows the
        // timed load built the whole scene.
        Assert.Equal(30 * 2 + 200, world.Objects.Count);
        Assert.True(watch.ElapsedMilliseconds < 500, $"took {watch.ElapsedMilliseconds} ms");
    }
}
