/*
 * Checks the fade effects for images, texts and sprites, tick by tick, against one scene that
 * holds them all. Most tests fetch a disabled fade and pass it to `Run`, which enables it and
 * collects the alpha after each tick until the fade disables itself; the list's length and values
 * then show where it started, its step and where it stopped. The effects differ in their starting
 * alpha: some begin from the current one, others from zero or full whatever was there. The two
 * picture fades are enabled in the scene, so they run from its start and are sampled directly.
 */
using Hoshimori.Game.Core.Events;
using Hoshimori.Host.Graphics;
using Hoshimori.Host.Render;
using Hoshimori.Host.Scene;
using Hoshimori.Host.Ui;

namespace Hoshimori.Tests.Game.Events;

public class FadeTests
{
    // A tenth of alpha a tick: fadetime is ten ticks.
    const string TenTicks = "0.16666667";

    /// <summary>
    /// With `$$`, only doubled braces insert a value, so the single braces of the YAML maps stay as
    /// they are.
    /// </summary>
    const string Scene = $$"""
        objects:
          - name: Canvas
            components:
              - Canvas
            children:
              - name: Curtain
                components:
                  - UiRect
                  - UiImage: { color: [0, 0, 0, 1] }
                  - fade: { fadetime: 1, enabled: false }
                  - fade_in: { fadetime: {{TenTicks}}, targetalfa: 1, enabled: false }
              - name: Title
                components:
                  - UiRect
                  - UiText: { color: [1, 0.5, 0, 0.3] }
                  - Fadeout_text: { fadetime: {{TenTicks}}, enabled: false }
                  - Text_fade_in: { fadetime: {{TenTicks}}, enabled: false }
              - name: Rising
                components:
                  - UiRect
                  - UiImage: { color: [0.2, 0.4, 0.6, 1] }
                  - fadeinimage: { time: 4, targetalfa: 0.8 }
              - name: Sinking
                components:
                  - UiRect
                  - UiImage: { color: [0.2, 0.4, 0.6, 1] }
                  - fadeoutimage: { time: 4 }
          - name: Ghost
            components:
              - SpriteRenderer: { color: [1, 1, 1, 0.8] }
              - sprite_fade: { fadetime: {{TenTicks}}, enabled: false }
              - sprite_fade_in: { fadetime: {{TenTicks}}, targetalfa: 0.5, enabled: false }
        """;

    static GameStage Stage() => new GameStage(("scenes/t.yaml", Scene)).Start("t");

    /// <summary>Enables the fade and gathers the alpha after each tick until it switches itself off.</summary>
    static List<float> Run(GameStage stage, Component fade, Func<float> alpha, int maxTicks = 300)
    {
        fade.Enabled = true;
        var seen = new List<float>();
        while (fade.Enabled)
        {
            Assert.True(seen.Count < maxTicks, $"{fade.GetType().Name} did not end within {maxTicks} ticks");
            stage.Ticks(1);
            seen.Add(alpha());
        }
        return seen;
    }

    [Fact]
    public void The_curtain_darkens_from_nothing_in_even_steps_and_stops_a_tick_after_reaching_its_target()
    {
        using var stage = Stage();
        var curtain = stage.Get<UiImage>("Canvas/Curtain");
        // The scene gives the curtain full alpha, so it is cleared first to make the darkening
        // start from nothing.
        curtain.Color = RgbaColor.Black.WithAlpha(0);
        var darken = stage.Get<fade_in>("Canvas/Curtain");

        var alphas = Run(stage, darken, () => curtain.Color.A);
        // Ten steps of 0.1 should reach 1, but float rounding can leave the sum just below it and
        // cost an eleventh step. With the switching-off tick that makes 11 or 12 entries.
        Assert.InRange(alphas.Count, 11, 12);
        // Skips the last entry, which adds no step. Entry 0 is 0.1, entry 1 is 0.2, and so on.
        for (var i = 0; i < alphas.Count - 1; i++)
            Assert.Equal(0.1f * (i + 1), alphas[i], 3);
        // The last tick only switches it off: the alpha it leaves is the first to reach the target.
        Assert.Equal(alphas[^2], alphas[^1]);
        // The alpha isn't clamped to the target: it may pass 1 by up to one step of 0.1, and the
        // extra 1e-4 absorbs float error.
        Assert.True(alphas[^1] >= 1 && alphas[^1] < 1.1f + 1e-4f);
        Assert.True(alphas[^3] < 1);
    }

    [Fact]
    public void Darkening_a_curtain_that_is_already_black_starts_again_from_a_faint_alpha()
    {
        using var stage = Stage();
        var curtain = stage.Get<UiImage>("Canvas/Curtain");
        stage.Get<fade_in>("Canvas/Curtain").Enabled = true;
        stage.Ticks(1);
        // The curtain had alpha 1, so 0.1 after one tick shows that enabling resets the alpha to
        // zero before the first step.
        Assert.Equal(0.1f, curtain.Color.A, 3);
        Assert.Equal((0f, 0f, 0f), (curtain.Color.R, curtain.Color.G, curtain.Color.B));
    }

    [Fact]
    public void The_curtain_clears_from_its_own_alpha_over_fadetime_and_each_enable_starts_again()
    {
        using var stage = Stage();
        var curtain = stage.Get<UiImage>("Canvas/Curtain");
        var clear = stage.Get<fade>("Canvas/Curtain");
        curtain.Color = new RgbaColor(0.1f, 0.2f, 0.3f, 0.6f);
        // Half a second replaces the scene's full second and gives about 30 ticks.
        clear.fadetime = 0.5f;

        var alphas = Run(stage, clear, () => curtain.Color.A);
        Assert.InRange(alphas.Count, 30, 31);
        // The alpha is the starting value scaled by the share of time left: after one tick 0.6 ×
        // (0.5 − 1/60) / 0.5 = 0.58.
        Assert.Equal(0.6f * (0.5f - 1 / 60f) / 0.5f, alphas[0], 3);
        Assert.True(alphas[^1] <= 0);
        Assert.Equal((0.1f, 0.2f, 0.3f), (curtain.Color.R, curtain.Color.G, curtain.Color.B));

        // On a clear image there is nothing to clear: it stops on its first tick and stays clear.
        curtain.Color = curtain.Color.WithAlpha(0);
        alphas = Run(stage, clear, () => curtain.Color.A);
        Assert.Equal([0f], alphas);
    }

    [Fact]
    public void A_title_fades_out_from_full_alpha_every_time_and_fades_in_to_full()
    {
        using var stage = Stage();
        var title = stage.Get<UiText>("Canvas/Title");
        var fadeOut = stage.Get<Fadeout_text>("Canvas/Title");
        for (var round = 0; round < 2; round++)
        {
            // Setting 0.3 before each round proves that the text fade ignores the current alpha:
            // the first sample is 0.9, one step below full, and not a value under 0.3.
            title.Color = title.Color.WithAlpha(0.3f);
            var alphas = Run(stage, fadeOut, () => title.Color.A);
            Assert.Equal(0.9f, alphas[0], 3);
            Assert.InRange(alphas.Count, 10, 11);
            Assert.True(alphas[^1] <= 0);
        }

        var alphasIn = Run(stage, stage.Get<Text_fade_in>("Canvas/Title"), () => title.Color.A);
        Assert.Equal(0.1f, alphasIn[0], 3);
        Assert.True(alphasIn[^1] >= 1);
        Assert.Equal((1f, 0.5f, 0f), (title.Color.R, title.Color.G, title.Color.B));
    }

    [Fact]
    public void A_sprite_fades_out_from_its_alpha_and_back_in_from_nothing()
    {
        using var stage = Stage();
        var sprite = stage.Get<SpriteRenderer>("Ghost");
        var alphas = Run(stage, stage.Get<sprite_fade>("Ghost"), () => sprite.Color.A);
        // Unlike the title, the sprite starts from its own alpha: 0.8 less a tenth of itself is
        // 0.72.
        Assert.Equal(0.72f, alphas[0], 3);
        Assert.True(alphas[^1] <= 0);

        alphas = Run(stage, stage.Get<sprite_fade_in>("Ghost"), () => sprite.Color.A);
        // The step is a tenth of full alpha and not of `targetalfa`, so a target of 0.5 is reached
        // in about five steps and may be passed by one.
        Assert.Equal(0.1f, alphas[0], 3);
        Assert.True(alphas[^1] >= 0.5f && alphas[^1] < 0.6f + 1e-4f);
    }

    [Fact]
    public void Pictures_fade_in_and_out_once_from_the_scene_start_counting_frames()
    {
        using var stage = Stage();
        var rising = stage.Get<UiImage>("Canvas/Rising");
        var sinking = stage.Get<UiImage>("Canvas/Sinking");
        var up = new List<float>();
        var down = new List<float>();
        for (var i = 0; i < 6; i++)
        {
            stage.Ticks(1);
            up.Add(rising.Color.A);
            down.Add(sinking.Color.A);
        }
        // `time` counts ticks here: 0.8 / 4 gives 0.2 a tick, starting from zero although the
        // scene sets alpha 1. After the fourth tick the value holds.
        Assert.Equal([0.2f, 0.4f, 0.6f, 0.8f, 0.8f, 0.8f], up.Select(a => MathF.Round(a, 3)));
        Assert.False(stage.Get<fadeinimage>("Canvas/Rising").Enabled);
        Assert.Equal((0.2f, 0.4f, 0.6f), (rising.Color.R, rising.Color.G, rising.Color.B));

        // The first tick leaves the picture at full alpha and the drops of 0.25 follow, so this
        // fade runs one tick behind the rising one. Only the first four samples are compared.
        Assert.Equal([1f, 0.75f, 0.5f, 0.25f], down.Take(4).Select(a => MathF.Round(a, 3)));
        Assert.False(stage.Get<fadeoutimage>("Canvas/Sinking").Enabled);
    }
}
