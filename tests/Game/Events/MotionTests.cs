/*
 * Checks effects that change something by a step at a time: camera movers, a scrolling texture and
 * a sprite that opens and closes by its scale. For the movers and scalers, `TicksUntilOff` enables
 * the component and counts ticks until it disables itself, and the test compares that count and
 * the final transform. The scrolling texture never ends; its offset is compared with one worked
 * out from the engine's clock. `move.Step` and `texscroll.Fraction`, the sums behind these
 * effects, are also tested directly.
 */
using System.Numerics;
using Hoshimori.Game.Core.Events;
using Hoshimori.Host.Graphics;
using Hoshimori.Host.Render;

namespace Hoshimori.Tests.Game.Events;

public class MotionTests
{
    /// <summary>
    /// Only Sky has a scroller, but Clouds uses the same material name, so a test can watch the
    /// scroll through Clouds. Map starts at zero scale, which is its closed state.
    /// </summary>
    const string Scene = """
        objects:
          - name: Main Camera
            tag: MainCamera
            position: [0, 0, -10]
            components:
              - Camera
              - move: { speedx: -0.25, amount: 1, enabled: false }
              - move_: { speedx: -0.25, amount: 1, enabled: false }
          - name: Sky
            components:
              - MeshRenderer: { materialName: sky }
              - texscroll: { speedx: -3 }
          - name: Clouds
            components:
              - MeshRenderer: { materialName: sky }
          - name: Map
            scale: [0, 0, 0]
            components:
              - make_sprite_big: { speedx: 0.3, target_w: 1, target_h: 0.5, enabled: false }
              - make_sprite_small: { speedx: 0.3, target_w: 1, target_h: 0.5, enabled: false }
        """;

    static GameStage Stage() => new GameStage(("scenes/t.yaml", Scene)).Start("t");

    /// <summary>
    /// The tick on which the component switches itself off is counted. One that never stops returns
    /// 100, which fails the caller's comparison instead of hanging.
    /// </summary>
    static int TicksUntilOff(GameStage stage, Hoshimori.Host.Scene.Component c)
    {
        c.Enabled = true;
        var ticks = 0;
        while (c.Enabled && ticks < 100)
        {
            stage.Ticks(1);
            ticks++;
        }
        return ticks;
    }

    [Fact]
    public void A_camera_moves_a_set_distance_and_the_reverse_mover_brings_it_back()
    {
        using var stage = Stage();
        var camera = stage.Object("Main Camera").Transform;
        var start = camera.Position;

        // Four steps of 0.25 to the left, and off on the fifth physics step.
        Assert.Equal(5, TicksUntilOff(stage, stage.Get<move>("Main Camera")));
        Assert.Equal(start.X - 1, camera.Position.X, 4);

        // The reverse mover counts its steps unsigned as well, so a negative speed still ends.
        Assert.Equal(5, TicksUntilOff(stage, stage.Get<move_>("Main Camera")));
        Assert.Equal(start.X, camera.Position.X, 4);

        // Each stop resets the count: a second enable moves the same distance again.
        Assert.Equal(5, TicksUntilOff(stage, stage.Get<move>("Main Camera")));
        Assert.Equal(start.X - 1, camera.Position.X, 4);
    }

    /// <summary>
    /// The rows list z, x, y while `Step` takes x, y, z. The sign is dropped and the other axes
    /// aren't added: z = -0.25 with x = 0.75 gives 0.25, not 1.
    /// </summary>
    [Theory]
    [InlineData(0.5f, -0.25f, 0.1f, 0.5f)]   // z is measured first
    [InlineData(-0.25f, 0.75f, 0, 0.25f)]    // then x
    [InlineData(0, 0, -0.2f, 0.2f)]          // then y
    [InlineData(0, 0, 0, 0f)]
    public void A_step_is_measured_along_one_axis(float z, float x, float y, float step) =>
        Assert.Equal(step, move.Step(x, y, z));

    [Fact]
    public void The_sky_scrolls_by_the_clock_stands_still_under_the_menu_and_jumps_on_after()
    {
        using var stage = Stage();
        var material = stage.Get<MeshRenderer>("Clouds").SharedMaterial;
        // Works out the offset from the total time: X is the wrapped fraction and Y its negative.
        // At about 7 ticks, 7/60 × -3 = -0.35, which wraps to 0.65, giving (0.65, -0.65).
        Vector2 Expected()
        {
            var r = texscroll.Fraction(stage.Engine.TimeSinceStart * -3);
            return new Vector2(r, -r);
        }

        stage.Ticks(7);
        // One tick scrolls each axis by 3/60 = 0.05, about 0.07 along the diagonal, so a tolerance
        // of 0.06 accepts less than one tick of lag.
        Assert.True(Vector2.Distance(Expected(), material.MainTextureOffset) < 0.06f);
        Assert.InRange(material.MainTextureOffset.X, 0, 1);

        istextfill.ismenu = true;
        var frozen = material.MainTextureOffset;
        stage.Ticks(5);
        Assert.Equal(frozen, material.MainTextureOffset);

        istextfill.ismenu = false;
        stage.Ticks(1);
        // The offset follows the clock and not a running sum, so the time spent under the menu is
        // made up in one tick.
        Assert.True(Vector2.Distance(Expected(), material.MainTextureOffset) < 0.06f);
        Assert.NotEqual(frozen, material.MainTextureOffset);
    }

    /// <summary>
    /// Wrapping goes down to the next lower whole number, so a negative value still lands from 0 up
    /// to 1: -0.25 becomes 0.75.
    /// </summary>
    [Theory]
    [InlineData(2.25, 0.25f)]
    [InlineData(-0.25, 0.75f)]
    [InlineData(-3, 0f)]
    public void Offsets_wrap_into_one_turn_of_the_picture(double v, float wrapped) =>
        Assert.Equal(wrapped, texscroll.Fraction(v), 5);

    [Fact]
    public void The_map_opens_in_fixed_steps_keeping_its_aspect_and_closes_to_nothing()
    {
        using var stage = Stage();
        var map = stage.Object("Map").Transform;

        // Steps of 0.3 go 0.3, 0.6, 0.9, 1.2; the fourth passes the target of 1, isn't cut back to
        // it, and the fifth tick switches off. Height grows by half as much, ending at 0.6.
        Assert.Equal(5, TicksUntilOff(stage, stage.Get<make_sprite_big>("Map")));
        Assert.Equal(new Vector3(1.2f, 0.6f, 0), map.LocalScale);

        // Already open: it stops at once and leaves the scale be.
        Assert.Equal(1, TicksUntilOff(stage, stage.Get<make_sprite_big>("Map")));
        Assert.Equal(new Vector3(1.2f, 0.6f, 0), map.LocalScale);

        Assert.Equal(5, TicksUntilOff(stage, stage.Get<make_sprite_small>("Map")));
        // Width may end below zero by less than one step, while height ends at exactly zero.
        Assert.True(map.LocalScale.X <= 0 && map.LocalScale.X > -0.3f);
        Assert.Equal(0, map.LocalScale.Y);
    }
}
