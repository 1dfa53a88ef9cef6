/*
 * Turns the planet under a standing player and checks the rotation, the static counters that the
 * map uses, and the blocking by a near rock. Input goes from a key through pad_keys and a button
 * to sphere_kaiten, though some tests call its methods or set istextfill.dx directly. Turning
 * happens in physics steps at 0.6 degrees each, one step behind the key press. The counters
 * position_x and position_y are static, while lockmove is read from the planet's component.
 */
using System.Numerics;
using Hoshimori.Game.Core.Events;
using Hoshimori.Game.Scenery;
using Hoshimori.Host.Platform;
using Hoshimori.Host.Scene;

namespace Hoshimori.Tests.Game.Scenery;

public class PlanetTests
{
    // The pad drives the planet through the bound press and release calls, from the mouse or the keys.
    const string Scene = """
        objects:
          - name: Player
            tag: Player
            position: [0, 7.82, -1.4]
          - name: Planet
            scale: [15, 15, 15]
            components:
              - sphere_kaiten: { speed: 0.6 }
          - name: Rock
            tag: Obj
            position: [0, 7.82, -1.0]
            components:
              - TriggerVolume: { size: [0.5, 1, 0.5] }
          - name: Pad
            components:
              - pad_keys: { right: ./Right, left: ./Left, up: ./Up, down: ./Down }
            children:
              - name: Right
                components:
                  - Button: { onPress: [Planet.sphere_kaiten.right_down], onRelease: [Planet.sphere_kaiten.right_up] }
              - name: Left
                components:
                  - Button: { onPress: [Planet.sphere_kaiten.left_down], onRelease: [Planet.sphere_kaiten.left_up] }
              - name: Up
                components:
                  - Button: { onPress: [Planet.sphere_kaiten.up_down], onRelease: [Planet.sphere_kaiten.up_up] }
              - name: Down
                components:
                  - Button: { onPress: [Planet.sphere_kaiten.down_down], onRelease: [Planet.sphere_kaiten.down_up] }
        """;

    static GameStage Stage() => WorldFiles.Stage(Scene);

    static Quaternion Planet(GameStage stage) => stage.Object("Planet").Transform.Rotation;

    /// <summary>
    /// Leaves the key down when it returns, so the caller must send the key-up or go on with the
    /// key held.
    /// </summary>
    static void Hold(GameStage stage, Key key, int ticks)
    {
        stage.Engine.Input.KeyDown(key);
        stage.Ticks(ticks);
    }

    [Fact]
    public void Holding_right_turns_the_planet_each_step_and_counts_it_for_the_map()
    {
        using var stage = Stage();
        stage.Object("Rock").SetActive(false);
        Hold(stage, Key.Right, 11);
        // The key presses the pad in the tick's frame; the planet turns from the next physics step.
        Assert.Equal(6, sphere_kaiten.position_x, 3);
        Assert.True(istextfill.iskaiten);
        var expected = Euler.ToQuaternion(new Vector3(0, 0, 6));
        // A quaternion and its negative describe the same rotation, so the sign of the dot product
        // is dropped before comparing.
        Assert.True(MathF.Abs(Quaternion.Dot(expected, Planet(stage))) > 0.99999f);

        stage.Engine.Input.KeyUp(Key.Right);
        stage.Ticks(3);
        Assert.False(istextfill.iskaiten);
        Assert.Equal(0, istextfill.dx);
    }

    [Fact]
    public void Right_and_up_together_turn_only_to_the_right()
    {
        using var stage = Stage();
        stage.Object("Rock").SetActive(false);
        stage.Engine.Input.KeyDown(Key.W);
        Hold(stage, Key.D, 6);
        // The comparison is exact: with both ways held, no upward step at all may be counted, even
        // though W went down first.
        Assert.Equal(0, sphere_kaiten.position_y);
        Assert.True(sphere_kaiten.position_x > 0);
    }

    [Fact]
    public void A_press_during_an_event_or_the_menu_is_lost_but_a_release_always_counts()
    {
        using var stage = Stage();
        stage.Object("Rock").SetActive(false);
        istextfill.isevent = true;
        Hold(stage, Key.Right, 3);
        // The key is still down after the event, yet nothing turns, because a button calls its
        // press only when the key goes down and that call was refused.
        istextfill.isevent = false;
        stage.Ticks(5);
        Assert.Equal(0, sphere_kaiten.position_x);
        stage.Engine.Input.KeyUp(Key.Right);

        stage.Get<sphere_kaiten>("Planet").left_down();
        istextfill.ismenu = true;
        // The press was accepted before the menu opened. If the release were refused as well, dx
        // would stay at -1 and the planet would turn on after the menu closed.
        stage.Get<sphere_kaiten>("Planet").left_up();
        Assert.Equal(0, istextfill.dx);
    }

    [Fact]
    public void An_event_stops_the_turning_at_once_and_leaves_iskaiten_as_it_was()
    {
        using var stage = Stage();
        stage.Object("Rock").SetActive(false);
        Hold(stage, Key.Left, 5);
        var turned = Planet(stage);
        istextfill.isevent = true;
        stage.Ticks(5);
        // Exact equality is meant here: not even one more step may be added after the event
        // begins.
        Assert.Equal(turned, Planet(stage));
        Assert.True(istextfill.iskaiten);
    }

    // The rock's box is 0.5 across and deep; the player stands at x 0, z -1.4.
    [Theory]
    [InlineData(0, 0.4f, 1)]       // just ahead: up is blocked
    [InlineData(0, 0, 1)]          // level with the player counts as ahead
    [InlineData(0, -0.4f, 3)]      // just behind: down is blocked
    [InlineData(0.5f, 0.1f, 0)]    // exactly a box width aside does not block
    [InlineData(0, 1.0f, 0)]       // deeper than the box
    public void A_near_rock_blocks_walking_into_it(float ddx, float ddz, int lockmove)
    {
        using var stage = Stage();
        // The offsets are taken from the player's place, so ddz 0.4 gives z -1.0, where the scene
        // itself puts the rock.
        stage.Object("Rock").Transform.Position = new Vector3(ddx, 7.82f, -1.4f + ddz);
        stage.Ticks(1);
        Assert.Equal(lockmove, stage.Get<sphere_kaiten>("Planet").lockmove);
    }

    [Fact]
    public void A_rock_exactly_1_away_does_not_block()
    {
        using var stage = Stage();
        // The box is made 2 deep so that its own size cannot be the reason. The rock then lies
        // from -1.4 to -0.4, exactly 1 ahead, and only the distance limit lets it pass.
        stage.Get<TriggerVolume>("Rock").Size = new Vector3(2, 1, 2);
        stage.Object("Rock").Transform.Position = new Vector3(0, 7.82f, -0.4f);
        stage.Ticks(1);
        Assert.Equal(0, stage.Get<sphere_kaiten>("Planet").lockmove);
    }

    [Fact]
    public void Up_into_a_rock_goes_nowhere_while_the_other_ways_still_turn()
    {
        using var stage = Stage();
        // The scene's rock is 0.4 ahead and its box 0.5 deep, so up is blocked from the start and
        // iskaiten must stay false although the key is held.
        Hold(stage, Key.Up, 5);
        Assert.Equal(0, sphere_kaiten.position_y);
        Assert.False(istextfill.iskaiten);
        stage.Engine.Input.KeyUp(Key.Up);

        Hold(stage, Key.Down, 3);
        Assert.True(sphere_kaiten.position_y < 0);
    }

    [Theory]
    [InlineData(179.4f, 1, -180f)]      // reaching 180 becomes -180 in the same step
    [InlineData(-180f, 1, -179.4f)]     // and turning on continues from there
    [InlineData(-179.4f, -1, -180f)]    // -180 is kept as it is
    [InlineData(200f, 0, -160f)]        // a counter left past 180 comes back once and rests
    public void The_counters_wrap_by_whole_turns(float start, int dx, float after)
    {
        using var stage = Stage();
        stage.Object("Rock").SetActive(false);
        // The counter and the direction are set directly, so one tick makes exactly one step:
        // 179.4 + 0.6 reaches 180 and is stored as -180, while 200 with no step becomes 200 - 360
        // = -160.
        sphere_kaiten.position_x = start;
        istextfill.dx = dx;
        stage.Ticks(1);
        Assert.Equal(after, sphere_kaiten.position_x, 3);
        // Three idle ticks show that the wrapped value is stable: -180 must not flip back to 180,
        // and -160 must not be shifted again.
        istextfill.dx = 0;
        stage.Ticks(3);
        Assert.Equal(after, sphere_kaiten.position_x, 3);
    }
}
