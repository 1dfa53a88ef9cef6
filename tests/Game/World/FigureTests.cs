/*
 * Runs the components that pick a figure's picture or turn it, each on its own object in one small
 * scene. Tests set the static pad, menu and planet flags on istextfill, or a transform, directly,
 * then advance a few ticks and read the animation state by object path. The pictures come from the
 * pad for the player, from position changes for the walker, and from the angle for the turner. The
 * swaying and scripted figures are checked mainly by their z angle, tick by tick or after a whole
 * run.
 */
using System.Numerics;
using Hoshimori.Game.Core.Events;
using Hoshimori.Game.Scenery;
using Hoshimori.Host.Scene;

namespace Hoshimori.Tests.Game.Scenery;

public class FigureTests
{
    /// <summary>
    /// The two scripted components start disabled and share one object, so a test switches on the
    /// one it wants and their turns add up on the same transform. The swayer turns itself but plays
    /// its walk on the child sprite.
    /// </summary>
    const string Scene = """
        objects:
          - name: Player
            tag: Player
            components:
              - Animator: { figure: walker }
              - playchara
          - name: Walker
            components:
              - Animator: { figure: walker }
              - npc_walk
          - name: Swayer
            components:
              - Rotation_move: { w_amount: 1, speed: 0.5, child: ./Sprite }
            children:
              - name: Sprite
                components:
                  - Animator: { figure: walker }
          - name: Turner
            components:
              - anim_rotation: { child: ., base_anim: stop_front, base_plus90: stop_right, base_plus180: stop_back, base_plus270: stop_left }
              - Animator: { figure: walker }
          - name: Scripted
            components:
              - rotation_move_ev: { enabled: false, w_amount: 1, speed: 0.5, speed_v: [0, 0, 10], child: . }
              - Rotation_move_only: { enabled: false, w_amount: 1, speed: 0.5, speed_v: [0, 0, 10] }
              - Animator: { figure: walker }
        """;

    static GameStage Stage() => WorldFiles.Stage(Scene);

    [Fact]
    public void The_player_walks_the_way_of_the_pad_and_rests_facing_the_last_way()
    {
        using var stage = Stage();
        var chara = stage.Get<playchara>("Player");
        var first = stage.State("Player");
        stage.Ticks(2);
        Assert.Equal(first, stage.State("Player"));     // facing 0: no idle state is played

        // Right and down are held together: the sideways picture wins, and a becomes 1 for facing
        // right while b is 1 for walking.
        istextfill.dx = 1;
        istextfill.dy = -1;
        stage.Ticks(1);
        Assert.Equal("walk_right", stage.State("Player"));
        Assert.Equal((1, 1), (chara.a, chara.b));

        // The down direction is still held, so dropping right alone changes the picture to the
        // front walk.
        istextfill.dx = 0;
        stage.Ticks(1);
        Assert.Equal("walk_front", stage.State("Player"));
        istextfill.dy = 0;
        stage.Ticks(1);
        Assert.Equal("stop_front", stage.State("Player"));
        // On release b falls to 0 but a stays at -2, the front facing, which is what selects the
        // resting picture.
        Assert.Equal((-2, 0), (chara.a, chara.b));
    }

    [Fact]
    public void With_the_menu_open_the_player_stops_walking_and_keeps_its_picture()
    {
        using var stage = Stage();
        istextfill.dy = 1;
        stage.Ticks(1);
        istextfill.ismenu = true;
        // The state is played by hand while dy is still 1. If the player still chose pictures with
        // the menu open, a walking state would replace it within the two ticks.
        stage.Get<Hoshimori.Host.Graphics.Animator>("Player").Play("stop_back");
        stage.Ticks(2);
        Assert.Equal(0, stage.Get<playchara>("Player").b);
        Assert.Equal("stop_back", stage.State("Player"));
    }

    [Fact]
    public void A_walking_figure_follows_its_own_movement_but_not_while_the_planet_carries_it()
    {
        using var stage = Stage();
        var walker = stage.Object("Walker").Transform;
        stage.Ticks(1);
        Assert.Equal("walk_left", stage.State("Walker"));   // standing still

        // The walker compares its position between ticks, so moving the transform here counts as
        // its own walking.
        walker.Position += new Vector3(0.1f, 0.1f, 0);       // exactly diagonal goes sideways
        stage.Ticks(1);
        Assert.Equal("walk_right", stage.State("Walker"));
        walker.Position += new Vector3(0, 0.1f, 0);
        stage.Ticks(1);
        Assert.Equal("walk_front", stage.State("Walker"));

        // A move to the left would otherwise bring walk_left, so keeping walk_front shows that the
        // flag holds the picture.
        istextfill.iskaiten = true;
        walker.Position += new Vector3(-0.1f, 0, 0);
        stage.Ticks(1);
        Assert.Equal("walk_front", stage.State("Walker"));
    }

    [Fact]
    public void A_swaying_figure_turns_out_and_back_to_its_start_with_a_rest_at_each_end()
    {
        using var stage = Stage();
        var sway = stage.Object("Swayer").Transform;
        var angles = new List<float>();
        for (var i = 0; i < 8; i++)
        {
            stage.Ticks(1);
            angles.Add(MathF.Round(sway.EulerAngles.Z % 360, 2));
        }
        // With an amount of 1 and a speed of 0.5 the angle climbs 0.5, 1, stays one tick at 1,
        // falls 0.5, 0, stays one tick at 0, and starts over: a cycle of six ticks.
        Assert.Equal([0.5f, 1, 1, 0.5f, 0, 0, 0.5f, 1], angles);
        Assert.Equal("walk_left", stage.State("Swayer/Sprite"));
    }

    [Fact]
    public void A_figure_that_may_not_sway_alternates_its_walk_every_frame()
    {
        using var stage = Stage();
        stage.Get<Rotation_move>("Swayer").w_amount = 0;
        stage.Ticks(2);
        var seen = new List<string?>();
        for (var i = 0; i < 3; i++)
        {
            stage.Ticks(1);
            seen.Add(stage.State("Swayer/Sprite"));
        }
        Assert.Equal(3, seen.Count);
        // Only the pattern is checked, first and third alike and the second different, so the test
        // does not depend on which picture the alternation begins with.
        Assert.NotEqual(seen[0], seen[1]);
        Assert.Equal(seen[0], seen[2]);
        Assert.Equal(0, stage.Object("Swayer").Transform.EulerAngles.Z, 3);
    }

    /// <summary>
    /// The quarters are centred on the four directions, so the front one wraps through 0: both 320
    /// and 44.9 fall in it, while exactly 45 already belongs to the right.
    /// </summary>
    [Theory]
    [InlineData(0, "stop_front")]
    [InlineData(44.9f, "stop_front")]
    [InlineData(45, "stop_right")]
    [InlineData(180, "stop_back")]
    [InlineData(300, "stop_left")]
    [InlineData(320, "stop_front")]
    public void A_figure_shows_the_state_of_the_quarter_it_is_turned_to(float y, string state)
    {
        using var stage = Stage();
        stage.Object("Turner").Transform.EulerAngles = new Vector3(0, y, 0);
        stage.Ticks(1);
        Assert.Equal(state, stage.State("Turner"));
    }

    [Fact]
    public void A_scripted_turn_can_be_played_again_but_a_scripted_walk_only_once()
    {
        using var stage = Stage();
        var o = stage.Object("Scripted");
        var only = stage.Get<Rotation_move_only>("Scripted");
        only.Enabled = true;
        stage.Ticks(4);
        // The component switches itself off when its run is done, which is how the test knows that
        // the 4 ticks were enough. One run leaves the object turned 20 degrees about z.
        Assert.False(only.Enabled);
        Assert.Equal(20, o.Transform.EulerAngles.Z, 2);
        // Enabling it again adds another full run on top of the first, 20 + 20 = 40.
        only.Enabled = true;
        stage.Ticks(4);
        Assert.Equal(40, o.Transform.EulerAngles.Z, 2);

        var walk = stage.Get<rotation_move_ev>("Scripted");
        walk.Enabled = true;
        stage.Ticks(4);
        Assert.False(walk.Enabled);
        Assert.Equal(60, o.Transform.EulerAngles.Z, 2);
        // The second enabling ends within one tick and adds nothing: the angle stays at the 60
        // reached by two runs of the other component and one of this one.
        walk.Enabled = true;
        stage.Ticks(1);
        Assert.False(walk.Enabled);
        Assert.Equal(60, o.Transform.EulerAngles.Z, 2);
    }
}
