using System.Numerics;
using Hoshimori.Game.Core.Events;
using Hoshimori.Game.Scenery;
using Hoshimori.Host.Scene;

namespace Hoshimori.Tests.Game.Scenery;

public class FigureTests
{
    const string Scene = """
        objects:
          - name: Player
            tag: Player
            components:
              - Animator: { figure: walker }
              - playchara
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

        istextfill.dx = 1;
        istextfill.dy = -1;
        stage.Ticks(1);
        Assert.Equal("walk_right", stage.State("Player"));
        Assert.Equal((1, 1), (chara.a, chara.b));

        istextfill.dx = 0;
        stage.Ticks(1);
        Assert.Equal("walk_front", stage.State("Player"));
        istextfill.dy = 0;
        stage.Ticks(1);
        Assert.Equal("stop_front", stage.State("Player"));
        Assert.Equal((-2, 0), (chara.a, chara.b));
    }

    [Fact]
    public void With_the_menu_open_the_player_stops_walking_and_keeps_its_picture()
    {
        using var stage = Stage();
        istextfill.dy = 1;
        stage.Ticks(1);
        istextfill.ismenu = true;
        stage.Get<Hoshimori.Host.Graphics.Animator>("Player").Play("stop_back");
        stage.Ticks(2);
        Assert.Equal(0, stage.Get<playchara>("Player").b);
        Assert.Equal("stop_back", stage.State("Player"));
    }

    [Fact]
    public void A_scripted_turn_can_be_played_again_but_a_scripted_walk_only_once()
    {
        using var stage = Stage();
        var o = stage.Object("Scripted");
        var only = stage.Get<Rotation_move_only>("Scripted");
        only.Enabled = true;
        stage.Ticks(4);
        Assert.False(only.Enabled);
        Assert.Equal(20, o.Transform.EulerAngles.Z, 2);
        only.Enabled = true;
        stage.Ticks(4);
        Assert.Equal(40, o.Transform.EulerAngles.Z, 2);

        var walk = stage.Get<rotation_move_ev>("Scripted");
        walk.Enabled = true;
        stage.Ticks(4);
        Assert.False(walk.Enabled);
        Assert.Equal(60, o.Transform.EulerAngles.Z, 2);
        walk.Enabled = true;
        stage.Ticks(1);
        Assert.False(walk.Enabled);
        Assert.Equal(60, o.Transform.EulerAngles.Z, 2);
    }
}
