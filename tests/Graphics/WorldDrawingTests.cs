/*
 * Checks the draw list made from a scene: the order of its commands, their matrices, pictures,
 * tints and depth flags. Each test builds a Stage, changes the scene through it, calls Draw and
 * reads the commands back. Commands are mostly found by picture name, so a test gives its things
 * different pictures. Row and Near turn a quad's matrix into directions and places to compare with
 * the camera, the planet or a foot point.
 */
using System.Numerics;
using Hoshimori.Host.Graphics;
using Hoshimori.Host.Render;
using Hoshimori.Host.Scene;

namespace Hoshimori.Tests.Graphics;

public class WorldDrawingTests
{
    /// <summary>
    /// Assert.Single fails on several matches as well as on none, so this also proves the picture
    /// was drawn exactly once.
    /// </summary>
    static DrawCommand Only(DrawList list, string picture) => Assert.Single(list.Commands, c => c.Picture == picture);

    static int IndexOf(DrawList list, string picture) => list.Commands.FindIndex(c => c.Picture == picture);

    /// <summary>
    /// System.Numerics multiplies row vectors from the left, so rows 1 to 3 are where the unit x, y
    /// and z axes end up, with the scale as their lengths, and row 4 is the translation.
    /// </summary>
    static Vector3 Row(Matrix4x4 m, int row) => row switch
    {
        1 => new(m.M11, m.M12, m.M13),
        2 => new(m.M21, m.M22, m.M23),
        3 => new(m.M31, m.M32, m.M33),
        _ => new(m.M41, m.M42, m.M43),
    };

    static void Near(Vector3 expected, Vector3 actual, float tolerance = 1e-3f) =>
        Assert.True(Vector3.Distance(expected, actual) < tolerance, $"expected {expected}, got {actual}");

    [Fact]
    public void Things_are_drawn_far_to_near_around_the_planet_and_the_planet_hides_the_far_side()
    {
        var stage = new Stage(s =>
        {
            // File order is the reverse of depth, so the order drawn is the drawing's own.
            s.Sprite("near", new Vector3(0, 0.98f, -0.2f), "near.svg");
            // A surface point is past the horizon when its dot product with the camera's position
            // is below the radius squared, 56.25: far gives about 16.6, near about 77.
            s.Sprite("far", new Vector3(0, 0.6f, 0.8f), "far.svg");
            s.Sprite("middle", new Vector3(0.1f, 0.99f, 0.05f), "middle.svg");
            var sky = s.World.Create("sky");
            sky.Transform.Position = new Vector3(0, 5, 20);
            sky.Transform.LocalScale = new Vector3(40, 20, 1);
            sky.AddComponent(new MeshRenderer { Picture = "sky/day.svg" });
            // The field is about 3.3 from the camera, nearer than middle, yet is expected before
            // it: a ground patch comes after the planet and under what stands there.
            s.OnPlanet("field", new Vector3(0, 0.95f, -0.3f)).AddComponent(new GroundPatch { Picture = "field.svg" });
        });
        var list = stage.Draw();

        Assert.Equal(
            ["sky/day.svg", "far.svg", "planet/spring.svg", "field.svg", "middle.svg", "near.svg"],
            list.Commands.Select(c => c.Picture));
        Assert.Equal(DrawKind.Sphere, list.Commands[2].Kind);
        Assert.False(Only(list, "sky/day.svg").DepthTest);
        // The planet hides what stands behind its horizon; what stands in front is drawn whole, so
        // nothing reaching below the ground line is cut along it. The field lies bent on the ground.
        Assert.True(Only(list, "far.svg").DepthTest);
        Assert.All(new[] { "field.svg", "middle.svg", "near.svg" }, p => Assert.False(Only(list, p).DepthTest));
        // The planet's radius, half its scale of 15, plus a lift of 0.01.
        Assert.Equal(7.5f + 0.01f, Only(list, "field.svg").Bend.W, 4);
    }

    [Fact]
    public void A_sprite_on_the_planet_stands_upright_to_the_camera_with_its_feet_at_its_place_however_the_planet_turns()
    {
        var stage = new Stage(s => s.Sprite("tree", new Vector3(0.3f, 0.9f, -0.3f), "tree.svg"));
        var tree = stage.World.Find("planet/tree")!;
        var camera = stage.Camera.Transform;

        foreach (var angles in new[] { Vector3.Zero, new Vector3(149.942f, -19.06097f, -23.68f), new Vector3(-30, 80, 200) })
        {
            // The camera is no child of the planet, so this moves the tree and leaves the camera's
            // axes alone. The quad must keep to those axes at the sprite's size of 0.5 by 1.
            stage.Planet.Transform.EulerAngles = angles;
            var quad = Only(stage.Draw(), "tree.svg").World;
            Near(camera.Right * 0.5f, Row(quad, 1));
            Near(camera.Up * 1f, Row(quad, 2));
            // The bottom middle of the unit quad is the tree's foot.
            Near(tree.Transform.Position, Vector3.Transform(new Vector3(0, -0.5f, 0), quad));
        }
    }

    [Fact]
    public void A_ground_patch_lies_on_the_sphere_facing_out()
    {
        var direction = Vector3.Normalize(new Vector3(-0.15f, -0.28f, 0.95f));
        var stage = new Stage(s => s.OnPlanet("field", direction).AddComponent(new GroundPatch { Picture = "field.svg", Size = new Vector2(2, 1) }));
        stage.Planet.Transform.EulerAngles = new Vector3(40, 10, -70);
        // The direction is in the planet's own axes, so the expected normal has to turn with the
        // planet.
        var outward = Vector3.Transform(direction, stage.Planet.Transform.Rotation);

        var quad = Only(stage.Draw(), "field.svg").World;
        // The quad's face looks along -z, which must be straight out of the ground.
        Near(-outward, Vector3.Normalize(Row(quad, 3)));
        // Lengths of 2 and 1 are the patch's Size in world units: the planet's scale of 15 must
        // not reach them.
        Assert.Equal(2, Row(quad, 1).Length(), 3);
        Assert.Equal(1, Row(quad, 2).Length(), 3);
        Assert.Equal(0, Vector3.Dot(Row(quad, 1), outward), 3);
        Assert.Equal(0, Vector3.Dot(Row(quad, 2), outward), 3);
        Assert.Equal(7.5f, Row(quad, 4).Length(), 1);
    }

    [Fact]
    public void A_flipped_sprite_mirrors_its_picture_not_its_face()
    {
        var stage = new Stage(s => s.Sprite("fox", new Vector3(0, 1, -0.1f), "fox.svg"));
        var sprite = stage.World.Find("planet/fox")!.GetComponent<SpriteRenderer>()!;
        // The pivot must be off centre: a centred one would put the mirrored quad in the same
        // place and prove nothing.
        sprite.Pivot = new Vector2(0.2f, 1);
        var plain = Only(stage.Draw(), "fox.svg");
        sprite.FlipX = true;
        var flipped = Only(stage.Draw(), "fox.svg");

        // Starting at 1 with a width of -1 reads the picture from right to left.
        Assert.Equal(new ScreenRect(1, 0, -1, 1), flipped.Source);
        // Same winding, so the window's back-face culling keeps it; the pivot is mirrored.
        Assert.Equal(Math.Sign(plain.World.GetDeterminant()), Math.Sign(flipped.World.GetDeterminant()));
        var foot = sprite.Transform.Position;
        // The plain quad's bottom left corner, reflected through the foot, must be the flipped
        // quad's bottom right. Reflecting through a point will do because this pivot puts the foot
        // on the bottom edge.
        Near(foot + (foot - Vector3.Transform(new Vector3(-0.5f, -0.5f, 0), plain.World)), Vector3.Transform(new Vector3(0.5f, -0.5f, 0), flipped.World));
    }

    [Fact]
    public void A_shared_material_scrolls_and_swaps_for_all_its_users_and_an_own_copy_does_not()
    {
        SceneObject Quad(World w, string name)
        {
            var o = w.Create(name);
            // Depth grows with the object count, so b, made second, is farther than a and is drawn
            // first.
            o.Transform.Position = new Vector3(0, 5, 20 + w.Objects.Count);
            o.AddComponent(new MeshRenderer { MaterialName = "clouds", Picture = "sky/clouds.svg" });
            return o;
        }
        var stage = new Stage();
        var a = Quad(stage.World, "a").GetComponent<MeshRenderer>()!;
        var b = Quad(stage.World, "b").GetComponent<MeshRenderer>()!;

        a.SharedMaterial.SetTextureOffset(Material.MainTexture, new Vector2(0.25f, -0.25f));
        Assert.All(stage.Draw().Commands.Where(c => c.Kind == DrawKind.WorldQuad), c => Assert.Equal(new Vector2(0.25f, -0.25f), c.TextureOffset));

        // Going through Material gives b its own copy, so the swap on the shared one below reaches
        // a alone.
        b.Material.MainPicture = "sky/stars.svg";
        a.SharedMaterial.MainPicture = "sky/rain.svg";
        var pictures = stage.Draw().Commands.Where(c => c.Kind == DrawKind.WorldQuad).Select(c => c.Picture).ToList();
        Assert.Equal(["sky/stars.svg", "sky/rain.svg"], pictures);
        Assert.Throws<ArgumentException>(() => a.SharedMaterial.SetTextureOffset("_BumpMap", Vector2.Zero));
    }

    [Fact]
    public void Sky_layers_stack_in_file_order_behind_the_planet_and_fade_by_alpha()
    {
        var stage = new Stage(s =>
        {
            foreach (var layer in new[] { "day", "rain", "stars" })
            {
                var o = s.World.Create(layer);
                // The layers share one place, so depth cannot order them and the order of creation
                // decides.
                o.Transform.Position = new Vector3(0, 5, 20);
                o.AddComponent(new MeshRenderer { Picture = $"sky/{layer}.svg" });
            }
        });
        stage.World.Find("rain")!.GetComponent<MeshRenderer>()!.Color = RgbaColor.White.WithAlpha(0.3f);
        var list = stage.Draw();

        Assert.True(IndexOf(list, "sky/day.svg") < IndexOf(list, "sky/rain.svg"));
        Assert.True(IndexOf(list, "sky/rain.svg") < IndexOf(list, "sky/stars.svg"));
        Assert.True(IndexOf(list, "sky/stars.svg") < IndexOf(list, "planet/spring.svg"));
        Assert.Equal(0.3f, Only(list, "sky/rain.svg").Tint.A);
    }

    [Fact]
    public void Hidden_and_disabled_things_are_not_drawn()
    {
        var stage = new Stage(s =>
        {
            s.Sprite("off", new Vector3(0, 1, 0), "off.svg").GetComponent<SpriteRenderer>()!.Enabled = false;
            s.Sprite("gone", new Vector3(0, 1, 0), "gone.svg").SetActive(false);
            s.Sprite("shown", new Vector3(0, 1, 0), "shown.svg");
        });
        Assert.Equal(["planet/spring.svg", "shown.svg"], stage.Draw().Commands.Select(c => c.Picture));
    }

    [Fact]
    public void A_mesh_asked_for_in_a_tick_shows_until_the_next_tick()
    {
        var stage = new Stage();
        var mesh = new Mesh { Vertices = [new(0, 1, 0), new(1, -1, 0), new(-1, -1, 0)], Triangles = [0, 1, 2] };
        var glass = Material.Shared(stage.World, "glass", "glass.svg");

        stage.Ticks(1);
        // Asked for after a tick, the mesh lasts through both draws, as drawing does not use it
        // up; the next RunTick ends it.
        Meshes.DrawOnce(stage.World, mesh, Vector3.Zero, Quaternion.Identity, glass);
        // A window that draws twice between ticks sees it both times.
        Assert.Single(stage.Draw().Commands, c => c.Kind == DrawKind.Mesh && c.Vertices == mesh.Vertices);
        Assert.Single(stage.Draw().Commands, c => c.Kind == DrawKind.Mesh);

        stage.Ticks(1);
        Assert.DoesNotContain(stage.Draw().Commands, c => c.Kind == DrawKind.Mesh);
    }
}
