/*
 * Checks the desert dream and the waking that follows it on the fall planet, and that the waking
 * doesn't play on an ordinary entry. The first test plays through two scenes in one run: the intro
 * ends, touching the snake starts the dream, the dream loads the fall scene, and the waking plays
 * there. Static flags in `istextfill` and `frag` carry the state across that change of scene, so
 * they are set before the stage starts.
 */
using Hoshimori.Game.Core.Events;
using Hoshimori.Game.Core.State;
using Hoshimori.Host.Diagnostics;
using Hoshimori.Tests.Game.Spring;

namespace Hoshimori.Tests.Game.Fall;

public class DesertAndWakingTests
{
    /// <summary>
    /// Continues the text from `SpringStage.Common`: the blank first line begins a new row, and the
    /// indentation puts Card among the children of Canvas, where the paths expect it. The snake
    /// waits at y = -30, away from the player, so its trigger isn't touched during the intro.
    /// </summary>
    static readonly string Desert = SpringStage.Common("me", "snake") + $$"""

              - name: Card
                active: false
                components: [UiRect, UiImage, fade: { enabled: false }]
                children:
                  - name: Text
                    components: [UiRect, UiText, Fadeout_text: { enabled: false }]
          - name: Intro
            components:
              - sabaku_anmaku: { player: Player, anmaku: Canvas/Curtain, {{SpringStage.Fields("me", "fukidasi", "textcon", "uiText")}} }
          - name: Still
            active: false
          - name: Mother
            components: [Animator: { figure: prop }]
          - name: Star
            components: [Animator: { figure: prop, enabled: false }]
          - name: Snake
            position: [0, -30, 0]
            components:
              - TriggerVolume: { size: [0.6, 1, 0.6] }
              - sabaku:
                  { player: Player, anmaku: Canvas/Curtain, stil: Still, star: Star, mother: Mother,
                    info_pic: [Canvas/Card], info_tex: [Canvas/Card/Text],
                    {{SpringStage.Fields("snake", "fukidasi", "textcon", "uiText")}}, {{SpringStage.Fields("me", "fukidasi_p", "textcon_p", "uiText_p")}} }
        """;

    [Fact]
    public void Walking_into_the_snake_plays_the_dream_once_and_wakes_her_on_the_fall_planet()
    {
        // All the scenes must be given up front, because the dream moves on to the fall scene by
        // itself.
        using var stage = SpringStage.Over(("scenes/sabaku.yaml", Desert), ("scenes/fall.yaml", FallStage.Scene),
            ("scenes/omoide_secret.yaml", "objects:\n  - name: Ground\n"));
        using var log = Log.Capture();
        frag.frags["rose"] = 3;
        istextfill.auto_event = true;
        stage.Start("sabaku");
        var card = stage.Get<Hoshimori.Host.Ui.UiText>("Canvas/Card/Text");
        stage.ReadUntil(() => !istextfill.isevent, what: "the intro's end");

        var snake = stage.Object("Snake");
        // Bringing the snake to the player stands in for walking; two ticks leave time for the
        // overlap to start the event.
        snake.Transform.Position = stage.Object("Player").Transform.Position;
        stage.Ticks(2);
        Assert.True(istextfill.isevent, "walking in started nothing");
        // Walking out and in again while the dream plays does not start it twice.
        snake.Transform.Position = new(0, -30, 0);
        stage.Ticks(2);
        snake.Transform.Position = stage.Object("Player").Transform.Position;
        var dream = FallStage.LinesOf("sabaku", () =>
            stage.ReadUntil(() => stage.World.Name == "fall", what: "the fall planet"));
        // A dream started twice would add lines, so the exact count also covers the second entry
        // above.
        Assert.Equal(15, dream.Count);
        Assert.Equal(1, frag.frags["sabaku"]);
        Assert.Equal("この星の秋", card.Text);

        var waking = FallStage.LinesOf("neoki_2", () => stage.ReadUntil(() => !istextfill.isevent, what: "the waking's end"));
        Assert.Equal(2, waking.Count);
        Assert.False(istextfill.auto_event);
        Assert.Equal(1, frag.frags["okiru2"]);
        stage.Seconds(2.5f);
        Assert.Equal("fall", SingletonFixture<AudioManager>.Instance!.PlayingBGM);
        FallStage.AssertTurned(stage, 65.621f, 24.953f, 22.449f);
        Assert.Empty(FallStage.Faults(log));
    }

    [Fact]
    public void Entering_the_fall_planet_afresh_plays_no_waking()
    {
        using var stage = FallStage.Planet();
        frag.frags["rose"] = 3;
        // The waking is marked as already seen and `auto_event` isn't set here, so nothing should
        // play.
        frag.frags["okiru2"] = 1;
        // These are the angles the planet should be turned to after loading, compared at the end
        // of the test.
        frag.pos = [10, 20, 30];
        stage.Start("fall");
        stage.Seconds(3);
        Assert.False(istextfill.isevent);
        Assert.False(stage.Get<Hoshimori.Game.Story.Fall.neoki_2>("Entry").Enabled);
        FallStage.AssertTurned(stage, 10, 20, 30);
    }
}
