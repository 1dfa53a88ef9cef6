/*
 * Covers the map from its markers to its pointer: which state each marker shows for a set of
 * flags, the opening and closing routines, the player's icon, and the pointer that circles toward
 * a target. Opening and closing are run by map_user, a script component in the scene, through the
 * static Run helper. The routines set istextfill.ismap and the markers at once, while the sprite's
 * size changes over the following ticks. Flags live in the static frag.frags and can be changed
 * between steps.
 */
using System.Numerics;
using Hoshimori.Game.Core.Events;
using Hoshimori.Game.Core.State;
using Hoshimori.Game.Scenery;
using Hoshimori.Host.Diagnostics;
using Hoshimori.Host.Graphics;
using Hoshimori.Host.Routines;

namespace Hoshimori.Tests.Game.Scenery;

public class MapTests
{
    /// <summary>A stand-in for a cut scene: it runs the map routines as scripts do.</summary>
    public sealed class map_user : istextfill
    {
        /// <summary>
        /// The empty override keeps the inherited per-frame work from running, so only routines act
        /// on this object.
        /// </summary>
        public override void Update() { }

        /// <summary>
        /// The routine belongs to this component, which is why AnyRunning can be asked about
        /// map_user to learn whether a wait is still going.
        /// </summary>
        public void Run(IEnumerable<Wait> routine) => StartRoutine(routine);
    }

    const string Scene = """
        objects:
          - name: Player
            tag: Player
            position: [0, 7.82, -1.4]
            components:
              - Animator: { figure: walker }
              - playchara: { a: 2 }
          - name: Script
            components:
              - map_user
          - name: Target
            position: [0, 7.82, 3]
          - name: Pointer
            position: [0, 0, -2]
            components:
              - SpriteRenderer: { size: [0.2, 0.2] }
              - map: { thisobj: Target, r: 1 }
          - name: Map
            components:
              - set_map: { map: ./Sprite, eye_i: ./Eye, map_chip: [./Either, ./Both] }
            children:
              - name: Sprite
                scale: [0, 0, 0]
                components:
                  - make_sprite_big: { enabled: false }
                  - make_sprite_small: { enabled: false }
              - name: Eye
              - name: Icon
                components:
                  - Animator: { figure: walker }
                  - map_p_controll: { playchar: Player }
              - name: Either
                components:
                  - Animator: { figure: walker }
                  - map_state_change: { key: [scop1], val: [1], key2: [horu], val2: [0] }
              - name: Both
                components:
                  - Animator: { figure: walker }
                  - map_state_change: { key3: [scop1, horu], val3: [1, 1] }
        """;

    static GameStage Stage() => WorldFiles.Stage(Scene);

    /// <summary>Opens or shuts the map in a routine of the script's, which then waits as it is told.</summary>
    static void Run(GameStage stage, Func<map_user, Wait> step)
    {
        var user = stage.Get<map_user>("Script");
        user.Run(Steps());

        // The step is called inside the iterator, so it runs when the routine is first advanced.
        // That happens within StartRoutine, and tests can therefore check ismap directly after Run
        // without a tick.
        IEnumerable<Wait> Steps()
        {
            yield return step(user);
        }
    }

    [Theory]
    [InlineData(0, 0, "event", "normal")]     // the second set of the first marker holds
    [InlineData(1, 1, "event", "event")]      // its first set holds; both flags of the second marker match
    [InlineData(0, 1, "normal", "normal")]    // one flag of two is not enough
    [InlineData(1, 0, "event", "normal")]
    public void A_marker_shows_an_event_when_any_set_has_all_its_flags(int scop1, int horu, string either, string both)
    {
        // The flags are given when the stage is built, because the markers choose their state at
        // the start and are read here before any tick.
        using var stage = WorldFiles.Stage(Scene, ("scop1", scop1), ("horu", horu));
        Assert.Equal(either, stage.State("Map/Either"));
        Assert.Equal(both, stage.State("Map/Both"));
    }

    [Fact]
    public void Opening_the_map_shows_the_flags_as_they_now_stand_and_closing_it_leaves_the_markers()
    {
        using var stage = Stage();
        // Starting the scene publishes the map's eye object in a static field, where scripts can
        // reach it.
        Assert.Same(stage.Object("Map/Eye"), istextfill.eye);
        // With no flags given, scop1 is not 1, but the second set asks for horu 0 and holds.
        Assert.Equal("event", stage.State("Map/Either"));
        // Now neither set holds, so a marker evaluated again would show normal.
        frag.frags["horu"] = 1;
        stage.Ticks(2);
        Assert.Equal("event", stage.State("Map/Either"));    // flag changes wait for the next opening

        Run(stage, u => u.map_op());
        Assert.Equal("normal", stage.State("Map/Either"));
        Assert.True(istextfill.ismap);
        stage.Seconds(0.5f);
        Assert.Equal(1, stage.Object("Map/Sprite").Transform.LocalScale.X, 3);

        // Already open: it only waits, and the markers stay as they are.
        frag.frags["horu"] = 0;
        // With horu back at 0 a fresh evaluation would give event, so staying normal shows that an
        // open map does not read the flags again.
        Run(stage, u => u.map_op());
        Assert.Equal("normal", stage.State("Map/Either"));

        Run(stage, u => u.map_clo());
        // The flag drops at once, while the sprite still needs time to shrink.
        Assert.False(istextfill.ismap);
        stage.Seconds(0.5f);
        // The last shrinking step may land on or below zero, so the scale is not compared with
        // exactly 0.
        Assert.True(stage.Object("Map/Sprite").Transform.LocalScale.X <= 0);
        Assert.Equal("normal", stage.State("Map/Either"));
    }

    [Fact]
    public void With_no_map_in_the_scene_the_routines_only_wait()
    {
        using var stage = WorldFiles.Stage("objects:\n  - name: Player\n    tag: Player\n  - name: Script\n    components:\n      - map_user\n");
        Run(stage, u => u.map_op());
        Assert.False(istextfill.ismap);
        Assert.True(stage.World.Routines.AnyRunning(stage.Get<map_user>("Script")));
        // The wait is handed out even without a map, so a script's timing still holds, and it is
        // over within 13 ticks.
        stage.Ticks(13);
        Assert.False(stage.World.Routines.AnyRunning(stage.Get<map_user>("Script")));
    }

    [Fact]
    public void A_marker_with_a_value_but_no_key_is_reported_and_the_map_still_opens()
    {
        using var stage = Stage();
        frag.frags["horu"] = 1;
        // The second value has no key beside it. Since horu is 1, a completed evaluation would
        // show normal, which makes the event state below proof that the marker was left untouched.
        stage.Get<map_state_change>("Map/Either").val = [1, 0];
        using var log = Log.Capture();
        Run(stage, u => u.map_op());
        Assert.Single(log.Entries, e => e.Level == LogLevel.Error);
        Assert.Equal("event", stage.State("Map/Either"));    // kept
        Assert.True(istextfill.ismap);
    }

    [Fact]
    public void The_player_idles_by_its_facing()
    {
        using var stage = Stage();
        var script = stage.Get<map_user>("Script");
        istextfill.isevent = true;
        script.player_anim_stop(stage.Object("Player"));
        Assert.Equal("stop_back", stage.State("Player"));
        // A facing of 0 has no idle picture, so the state played by hand must survive the call,
        // whereas the scene's facing of 2 gave stop_back.
        stage.Get<playchara>("Player").a = 0;
        stage.Get<Animator>("Player").Play("rest");
        script.player_anim_stop(stage.Object("Player"));
        Assert.Equal("rest", stage.State("Player"));
    }

    [Fact]
    public void The_icon_follows_the_facing_but_not_during_an_event()
    {
        using var stage = Stage();
        stage.Ticks(1);
        Assert.Equal("up_p_map", stage.State("Map/Icon"));
        // The facing changes during the event, but the icon takes it up only on the first tick
        // after the event ends.
        istextfill.isevent = true;
        stage.Get<playchara>("Player").a = -1;
        stage.Ticks(1);
        Assert.Equal("up_p_map", stage.State("Map/Icon"));
        istextfill.isevent = false;
        stage.Ticks(1);
        Assert.Equal("left_p_map", stage.State("Map/Icon"));
    }

    [Fact]
    public void The_pointer_leads_toward_its_target_and_hides_once_the_player_is_there()
    {
        using var stage = Stage();
        stage.Ticks(1);
        var pointer = stage.Object("Pointer").Transform;
        // The target lies straight ahead (+z): the pointer stands at the top of its circle about (0, 11).
        Assert.Equal(new Vector3(0, 12, -2), pointer.Position, new Vector3Tolerance(1e-4f));
        Assert.True(stage.Get<SpriteRenderer>("Pointer").Enabled);

        // The target is now 1.5 to the left and level with the player, so the pointer goes to the
        // left end of its circle, (0 - 1, 11). It is still placed while its renderer is off.
        stage.Object("Target").Transform.Position = new Vector3(-1.5f, 7.82f, -1.4f);
        stage.Ticks(1);
        Assert.Equal(new Vector3(-1, 11, -2), pointer.Position, new Vector3Tolerance(1e-4f));
        Assert.False(stage.Get<SpriteRenderer>("Pointer").Enabled);

        // The offset is 1 right and 1.6 back, about 1.89 away, which is far enough for the pointer
        // to show again.
        stage.Object("Target").Transform.Position = new Vector3(1, 7.82f, -3);
        stage.Ticks(1);
        Assert.True(stage.Get<SpriteRenderer>("Pointer").Enabled);
        Assert.True(pointer.Position.Y < 11 && pointer.Position.X > 0, "behind and to the right points down and right");
    }

    /// <summary>
    /// Treats two points as equal when they lie less than e apart, so rounding in the circle's sine
    /// and cosine does not fail a comparison.
    /// </summary>
    sealed class Vector3Tolerance(float e) : IEqualityComparer<Vector3>
    {
        public bool Equals(Vector3 a, Vector3 b) => Vector3.Distance(a, b) < e;
        /// <summary>
        /// Points that count as equal must share a hash code, and nearness cannot be hashed, so one
        /// constant serves for all.
        /// </summary>
        public int GetHashCode(Vector3 v) => 0;
    }
}
