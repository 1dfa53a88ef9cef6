/*
 * Drives a room floor that slides under a standing player, so walking shows as the floor moving
 * the opposite way. Direction comes either from the static istextfill.dy or from the floor's own
 * press methods, and results are read from the floor's position after a number of ticks. At a
 * speed of 0.1 each free tick moves it 0.1. The tests cover blocking by a box, the stop at the
 * edge, and presses made during an event.
 */
using System.Numerics;
using Hoshimori.Game.Core.Events;
using Hoshimori.Game.Scenery;

namespace Hoshimori.Tests.Game.Scenery;

public class FloorTests
{
    // A room floor lying flat, 2 by 2 about its centre, under a player near x 0, z -5.7.
    const string Scene = """
        objects:
          - name: Player
            tag: Player
            position: [0, 0, -5.7]
          - name: Floor
            position: [0, -1.25, -5.7]
            rotation: [90, 0, 0]
            components:
              - TriggerVolume: { size: [2, 2, 0.1] }
              - yuka_move: { speed: 0.1 }
          - name: Box
            tag: Obj
            position: [0, 0, -5.2]
            components:
              - TriggerVolume: { size: [1, 1, 1.2] }
        """;

    static Vector3 Floor(GameStage stage) => stage.Object("Floor").Transform.Position;

    [Fact]
    public void Walking_up_slides_the_floor_toward_the_player_and_a_box_ahead_stops_it()
    {
        using var stage = WorldFiles.Stage(Scene);
        // The box is moved well aside first, since its place in the scene would block walking up.
        stage.Object("Box").Transform.Position = new Vector3(5, 0, 0);
        istextfill.dy = 1;
        stage.Ticks(3);
        // Three ticks of 0.1 take z from -5.7 to -6.0. Y is checked too because the floor is
        // rotated to lie flat, and the slide must not follow its tilted axes.
        Assert.Equal(-6.0f, Floor(stage).Z, 3);
        Assert.Equal(-1.25f, Floor(stage).Y, 3);

        // Half a unit ahead: within the box's depth of 1.2 / 1.2, so up is blocked; a shallower box is not in the way.
        stage.Object("Box").Transform.Position = new Vector3(0, 0, -5.2f);
        stage.Ticks(3);
        Assert.Equal(-6.0f, Floor(stage).Z, 3);
        // The depth limit becomes 0.5 / 1.2, about 0.42, which is less than the 0.5 between player
        // and box, so the next tick moves the floor again.
        stage.Get<Hoshimori.Host.Scene.TriggerVolume>("Box").Size = new Vector3(1, 1, 0.5f);
        stage.Ticks(1);
        Assert.Equal(-6.1f, Floor(stage).Z, 3);
    }

    [Fact]
    public void A_box_switched_off_after_the_scene_started_still_blocks()
    {
        using var stage = WorldFiles.Stage(Scene);
        stage.Object("Box").SetActive(false);
        istextfill.dy = 1;
        stage.Ticks(3);
        Assert.Equal(-5.7f, Floor(stage).Z, 3);
    }

    [Fact]
    public void The_floor_stops_at_its_edge_and_other_held_ways_still_move_it()
    {
        using var stage = WorldFiles.Stage(Scene);
        stage.Object("Box").Transform.Position = new Vector3(5, 0, 0);
        stage.Get<yuka_move>("Floor").right_down();
        // Forty ticks could carry the floor 4 units, but it rests at x -2.0, a distance equal to
        // its size of 2.
        stage.Ticks(40);
        // The player walked until it stands the floor's half width from its centre.
        Assert.Equal(-2.0f, Floor(stage).X, 3);

        // Right was never released, yet it cannot push past the edge. The new press moves z by 2 x
        // 0.1, from -5.7 to -5.5.
        stage.Get<yuka_move>("Floor").down_down();
        stage.Ticks(2);
        Assert.Equal(-2.0f, Floor(stage).X, 3);
        Assert.Equal(-5.5f, Floor(stage).Z, 3);

        // The latest press decides the sideways way although right is still down, so x returns by
        // 0.2.
        stage.Get<yuka_move>("Floor").left_down();
        stage.Ticks(2);
        Assert.Equal(-1.8f, Floor(stage).X, 3);
    }

    [Fact]
    public void A_press_during_an_event_counts_and_walks_as_soon_as_it_ends()
    {
        using var stage = WorldFiles.Stage(Scene);
        istextfill.isevent = true;
        stage.Get<yuka_move>("Floor").left_down();
        stage.Ticks(3);
        Assert.Equal(0, Floor(stage).X, 3);
        // No second press is made: the one stored during the event takes effect on the first free
        // tick.
        istextfill.isevent = false;
        stage.Ticks(1);
        Assert.Equal(0.1f, Floor(stage).X, 3);
    }
}
