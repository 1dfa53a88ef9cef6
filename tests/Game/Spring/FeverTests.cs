/*
 * Runs the end of the spring chapter as a chain of scenes: the dream traum, the tent tent_inner
 * and the memory omoide. The first two each hold one script with two speakers, which leads on to
 * the next scene when its talk has been read. The test follows the engine's current scene by name
 * and, between the two talks, times how long the tent stays dark.
 */
using Hoshimori.Game.Core.Events;
using Hoshimori.Game.Core.State;
using Hoshimori.Host.Diagnostics;
using Hoshimori.Host.Ui;

namespace Hoshimori.Tests.Game.Spring;

public class FeverTests
{
    /// <summary>
    /// Fox and Bed start switched off and the move on Lens disabled, so whatever they do in the
    /// dream comes from nostalgic, which is given all three by path.
    /// </summary>
    static readonly string Dream = SpringStage.Common("voice_w", "voice_m") + $$"""

          - name: Fox
            active: false
            components: [Animator: { figure: fox }]
          - name: Bed
            active: false
          - name: Lens
            components: [move: { enabled: false, speedy: 0.01, amount: 0.5 }]
          - name: Shadow
            components:
              - Animator: { figure: prop }
              - nostalgic:
                  { player: Player, anmaku: Canvas/Curtain, kitsune: Fox, byosin: Bed, camera: Lens,
                    {{SpringStage.Fields("voice_w", "fukidasi", "textcon", "uiText")}},
                    {{SpringStage.Fields("voice_m", "fukidasi2", "textcon2", "uiText2")}} }
        """;

    static readonly string Tent = SpringStage.Common("geard", "me") + $$"""

          - name: Gear
            components:
              - Animator: { figure: geard }
              - kanbyo:
                  { player: Player, anmaku: Canvas/Curtain,
                    {{SpringStage.Fields("geard", "fukidasi", "textcon", "uiText")}},
                    {{SpringStage.Fields("me", "fukidasi2", "textcon2", "uiText2")}} }
        """;

    [Fact]
    public void From_the_fever_dream_she_wakes_in_his_tent_and_the_chapter_ends_in_the_memory()
    {
        // The memory is one bare object: no script there can touch the lock, so its value after
        // the load is the one the tent left.
        using var stage = SpringStage.Over(("scenes/traum.yaml", Dream), ("scenes/tent_inner.yaml", Tent),
            ("scenes/omoide.yaml", "objects:\n  - name: Memory\n"));
        // Set by hand because the test starts at the dream and not in a scene that leads there. It
        // must still be on at the end.
        istextfill.isevent = true;
        using var log = Log.Capture();
        stage.Start("traum");
        stage.ReadUntil(() => stage.Engine.Current?.Name == "tent_inner", what: "the tent");

        // She lies in the dark for four seconds, then opens her eyes all at once.
        var curtain = stage.Get<UiImage>("Canvas/Curtain");
        // The two waits bracket the fourth second: alpha is exactly 1 at 3.9 and exactly 0 at 4.1,
        // so a gradual fade would fail.
        stage.Seconds(3.9f);
        Assert.Equal(1, curtain.Color.A);
        stage.Seconds(0.2f);
        Assert.Equal(0, curtain.Color.A);
        Assert.Equal("rain_tent", SingletonFixture<AudioManager>.Instance!.PlayingBGM);

        stage.ReadUntil(() => stage.Engine.Current?.Name == "omoide", what: "the memory");
        Assert.True(istextfill.isevent, "the lock stays on until the next chapter's entry");
        Assert.True(log.Entries.All(e => e.Level < LogLevel.Error), SpringStage.Troubles(log));
    }
}
