/*
 * Checks scenery components by starting a small YAML scene, "t", and reading back what each one
 * did to its object. Most tests go through Stage, which builds a GameStage from in-memory files,
 * writes story flags into the static frag.frags and only then starts the scene, so that components
 * find the flags set as they start. The planet test repeats those steps by hand because it sets
 * frag.story instead of a flag. The viewport test needs no scene and calls AspectCamera directly.
 */
using System.Numerics;
using Hoshimori.Game.Core.State;
using Hoshimori.Game.Scenery;
using Hoshimori.Host.Graphics;
using Hoshimori.Host.Render;

namespace Hoshimori.Tests.Game.Scenery;

public class PropTests
{
    /// <summary>
    /// Ring's children are listed out of name order on purpose: a layout that followed the file's
    /// order would put d at the top and fail the ring test.
    /// </summary>
    const string Scene = """
        objects:
          - name: Player
            tag: Player
          - name: Shovel
            components:
              - object_set: { key: [scop1], val: [0] }
          - name: Second
            components:
              - object_set: { key2: [horu, rain], val2: [1, 1] }
          - name: Always
            components:
              - object_set
          - name: Ring
            position: [1, 2, 3]
            components:
              - CircleDeployer: { _radius: 2 }
            children:
              - { name: d }
              - { name: b }
              - { name: a }
              - { name: c }
          - name: Planet
            components:
              - MeshRenderer: { mesh: Sphere, picture: own.svg }
              - tex_change_star: { t1: spring.svg, t2: summer.svg, t3: fall.svg, t4: winter.svg }
          - name: Camera
            position: [0, 10.69, -4.43]
            components:
              - Camera: { orthographicSize: 2, magnification: 2 }
              - AspectCamera
              - position_reset_camera: { pos: [0, 9.6, -4.43] }
          - name: Light
            components:
              - light_con
          - name: Lamp
            components:
              - Animator: { figure: walker }
              - ight_controll
        """;

    /// <summary>
    /// One tiny drawing for each picture name the Planet entry mentions; the tests compare names,
    /// so the drawings need no content.
    /// </summary>
    static readonly (string, string)[] Pictures =
        new[] { "own", "spring", "summer", "fall", "winter" }
            .Select(n => ($"pictures/{n}.svg", """<svg xmlns="http://www.w3.org/2000/svg" width="4" height="4"/>""")).ToArray();

    /// <summary>
    /// Flags must be written before Start. The figure files come along because Lamp's Animator
    /// names the walker figure, which has the lump_onn state.
    /// </summary>
    static GameStage Stage(params (string key, int value)[] flags)
    {
        var stage = new GameStage([.. WorldFiles.Figure, .. Pictures, ("scenes/t.yaml", Scene)]);
        foreach (var (key, value) in flags)
            frag.frags[key] = value;
        return stage.Start("t");
    }

    /// <summary>
    /// Shovel asks for scop1 = 0, Second for both horu = 1 and rain = 1. In the last row horu
    /// matches but rain is 0, so Second goes: one matching flag is not enough. Always lists no
    /// flags and stays in each row.
    /// </summary>
    [Theory]
    [InlineData(0, 0, 0, true, false)]
    [InlineData(1, 1, 1, false, true)]
    [InlineData(0, 1, 0, true, false)]
    public void A_flag_switched_object_stays_only_while_every_listed_flag_has_its_value(
        int scop1, int horu, int rain, bool shovel, bool second)
    {
        using var stage = Stage(("scop1", scop1), ("horu", horu), ("rain", rain));
        Assert.Equal(shovel, stage.Object("Shovel").ActiveSelf);
        Assert.Equal(second, stage.Object("Second").ActiveSelf);
        Assert.True(stage.Object("Always").ActiveSelf);
    }

    /// <summary>
    /// Four children stand 90 degrees apart at radius 2 round (1, 2, 3): a at the top is (1, 2 + 2,
    /// 3), then b at (1 + 2, 2, 3), and so on clockwise.
    /// </summary>
    [Fact]
    public void A_ring_sets_its_children_out_by_name_clockwise_from_the_top()
    {
        using var stage = Stage();
        Vector3 At(string n) => stage.Object("Ring/" + n).Transform.Position;
        Assert.Equal(new Vector3(1, 4, 3), At("a"), new Near());
        Assert.Equal(new Vector3(3, 2, 3), At("b"), new Near());
        Assert.Equal(new Vector3(1, 0, 3), At("c"), new Near());
        Assert.Equal(new Vector3(-1, 2, 3), At("d"), new Near());
    }

    /// <summary>
    /// Chapters 2 and 5 take t2 and t4; 0 and 6 lie outside the chapters with a picture, so the
    /// mesh keeps its own.
    /// </summary>
    [Theory]
    [InlineData(0, "own.svg")]
    [InlineData(2, "summer.svg")]
    [InlineData(5, "winter.svg")]
    [InlineData(6, "own.svg")]
    public void The_planet_wears_the_picture_of_its_chapter(int story, string picture)
    {
        var stage = new GameStage([.. WorldFiles.Figure, .. Pictures, ("scenes/t.yaml", Scene)]);
        using (stage)
        {
            frag.story = story;
            stage.Start("t");
            Assert.Equal(picture, stage.Get<MeshRenderer>("Planet").Material.MainPicture);
        }
    }

    [Fact]
    public void After_the_opening_the_camera_starts_in_its_place_the_light_is_gone_and_a_lit_lamp_stays_lit()
    {
        using (var before = Stage())
        {
            Assert.Equal(10.69f, before.Object("Camera").Transform.Position.Y, 3);
            Assert.True(before.Object("Light").ActiveSelf);
        }
        using var after = Stage(("geard_op", 1), ("gaitou_fall", 1));
        Assert.Equal(9.6f, after.Object("Camera").Transform.Position.Y, 3);
        Assert.False(after.Object("Light").ActiveSelf);
        Assert.Equal("lump_onn", after.State("Lamp"));
    }

    /// <summary>
    /// The scene asks for a size of 2, which AspectCamera replaces with 4.05, while the
    /// magnification stays as written.
    /// </summary>
    [Fact]
    public void The_camera_fits_16_to_9_and_keeps_the_scenes_magnification()
    {
        using var stage = Stage();
        stage.Ticks(1);
        var cam = stage.Get<Camera>("Camera");
        Assert.Equal(4.05f, cam.OrthographicSize, 4);
        Assert.Equal(2, cam.Magnification);
        Assert.Equal(ScreenRect.Unit, cam.Rect);
    }

    /// <summary>
    /// At 2000 x 1000 the 16 to 9 part is 1777.8 wide, 0.8889 of the screen, and half the rest,
    /// 0.0556, lies on each side. At 1600 x 1200 it is 900 high, 0.75, leaving 0.125 above and
    /// below.
    /// </summary>
    [Theory]
    [InlineData(2000, 1000, 0.0555556f, 0, 0.8888889f, 1)]   // wider: bars at the sides
    [InlineData(1600, 1200, 0, 0.125f, 1, 0.75f)]            // taller: bars above and below
    [InlineData(1920, 1080, 0, 0, 1, 1)]
    public void The_viewport_is_the_centred_16_to_9_part_of_the_screen(float w, float h, float x, float y, float vw, float vh)
    {
        var v = AspectCamera.Viewport(w, h);
        Assert.Equal(x, v.X, 4);
        Assert.Equal(y, v.Y, 4);
        Assert.Equal(vw, v.Width, 4);
        Assert.Equal(vh, v.Height, 4);
    }

    /// <summary>
    /// Compares positions with a small tolerance, since a computed ring position need not hit whole
    /// numbers exactly. The hash is constant because two vectors that count as equal must not hash
    /// differently.
    /// </summary>
    sealed class Near : IEqualityComparer<Vector3>
    {
        public bool Equals(Vector3 a, Vector3 b) => Vector3.Distance(a, b) < 1e-4f;
        public int GetHashCode(Vector3 v) => 0;
    }
}
