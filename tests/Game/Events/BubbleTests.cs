/*
 * Checks the speech bubble from opening to closing by running a small scene through a scripted
 * talker. A test calls `Say` on `test_talker`, which runs the `text` routine, and then steps the
 * stage and reads the label, the bubble's size and the typewriter's `Enabled`. Two signals mark
 * progress: the static `istextfill.filltext` is true while characters are being typed, and `done`
 * turns true after the bubble has closed. Taps only have meaning in that order, so a test waits
 * for the right phase before it taps.
 */
using System.Numerics;
using Hoshimori.Game.Core.Events;
using Hoshimori.Host.Graphics;
using Hoshimori.Host.Routines;
using Hoshimori.Host.Ui;

namespace Hoshimori.Tests.Game.Events;

public class BubbleTests
{
    /// <summary>A script that says lines through the bubble, as scene scripts do.</summary>
    public sealed class test_talker : istextfill
    {
        public bool done;

        /// <summary>
        /// Looks up the bubble and typewriter by path at each call, so the scene must keep both
        /// under Canvas. The `!` operators silence null warnings only; they check nothing at run
        /// time.
        /// </summary>
        public void Say(string line) => StartRoutine(Say(World.Find("Canvas/Bubble")!, World.Find("Canvas/Typewriter")!, line));

        IEnumerable<Wait> Say(Hoshimori.Host.Scene.SceneObject bubble, Hoshimori.Host.Scene.SceneObject typewriter, string line)
        {
            done = false;
            // Waiting on the nested routine holds this one back until the bubble has opened,
            // typed, been tapped and shrunk, so `done` can't turn true while any of that is still
            // running.
            yield return Wait.For(text(bubble, typewriter, bubble.Transform.Find("Label")!.Owner.GetComponent<UiText>()!, line));
            done = true;
        }
    }

    /// <summary>
    /// The bubble starts at size zero, and its grow and shrink effects and the typewriter start
    /// disabled, so nothing shows until the talk routine enables them. The typewriter is a sibling
    /// of the bubble and reaches the label by its path.
    /// </summary>
    const string Scene = """
        objects:
          - name: Main Camera
            tag: MainCamera
            position: [0, 0, -10]
            components:
              - Camera
          - name: Speaker
          - name: Canvas
            components:
              - Canvas
            children:
              - name: Bubble
                components:
                  - UiRect: { sizeDelta: [0, 0] }
                  - makewindowbig: { target_w: 400, target_h: 140, fadetime: 0.15, enabled: false }
                  - makewindowsmall: { fadetime: 0.15, enabled: false }
                  - Textposition: { target: Speaker }
                children:
                  - name: Label
                    components:
                      - UiRect
                      - UiText
              - name: Typewriter
                components:
                  - Textcon: { uiText: Canvas/Bubble/Label, enabled: false }
          - name: Script
            components:
              - test_talker
        """;

    static GameStage Stage() => new GameStage(("scenes/t.yaml", Scene)).Start("t");

    static UiText Label(GameStage s) => s.Get<UiText>("Canvas/Bubble/Label");
    static UiRect Bubble(GameStage s) => s.Get<UiRect>("Canvas/Bubble");
    static Textcon Typewriter(GameStage s) => s.Get<Textcon>("Canvas/Typewriter");

    [Fact]
    public void A_line_opens_the_bubble_types_one_character_a_tick_waits_for_a_tap_and_closes()
    {
        using var stage = Stage();
        var talk = stage.Get<test_talker>("Script");
        talk.Say("ほしのもり");

        stage.Until(() => Typewriter(stage).Enabled, 30, "the typing");
        // Typing begins only once the bubble has grown to its `target_h` of 140; the comparison
        // allows for a last step that goes past it.
        Assert.True(Bubble(stage).Size.Y >= 140);
        Assert.True(istextfill.filltext);

        // The interval is shorter than a tick, yet each tick adds exactly one character.
        var shown = new List<string>();
        // The limit of 20 ends the loop if the typewriter never switches off, so the comparison
        // below fails instead of the test hanging.
        while (Typewriter(stage).Enabled && shown.Count < 20)
        {
            stage.Ticks(1);
            shown.Add(Label(stage).Text);
        }
        // Five characters give six entries: the typewriter notices the end and switches off one
        // tick after the last character, leaving the text as it was.
        Assert.Equal(["ほ", "ほし", "ほしの", "ほしのも", "ほしのもり", "ほしのもり"], shown);
        Assert.False(istextfill.filltext);

        // The bubble stays open on the whole line until the player taps.
        stage.Seconds(2);
        Assert.False(talk.done);
        Assert.Equal("ほしのもり", Label(stage).Text);

        stage.Tap();
        Assert.Equal("", Label(stage).Text);
        stage.Until(() => talk.done, 30, "the close");
        // The shrink counts as finished below a tenth of the full height, 14 here, and not at
        // exactly zero.
        Assert.True(Bubble(stage).Size.Y < 140 * 0.1f);
        Assert.False(stage.Get<makewindowsmall>("Canvas/Bubble").Enabled);
    }

    [Fact]
    public void A_tap_while_typing_shows_the_whole_line_and_only_a_second_tap_closes_it()
    {
        using var stage = Stage();
        var talk = stage.Get<test_talker>("Script");
        const string line = "ちいさなほしに、ひとりでやってきた。";
        talk.Say(line);
        stage.Until(() => Label(stage).Text.Length == 3, 60, "the typing");

        stage.Tap();
        Assert.Equal(line, Label(stage).Text);
        // Waiting a full second shows that the tap which completed the line isn't also taken as
        // the one that closes it.
        stage.Seconds(1);
        Assert.False(talk.done);
        Assert.Equal(line, Label(stage).Text);

        stage.Tap();
        stage.Until(() => talk.done, 30, "the close");
        Assert.Equal("", Label(stage).Text);
    }

    [Fact]
    public void An_empty_line_finishes_typing_at_once_and_closes_at_the_next_tap()
    {
        using var stage = Stage();
        var talk = stage.Get<test_talker>("Script");
        talk.Say("");
        // Even with nothing to type the typewriter is enabled first, so the test can catch it
        // running before the single tick that ends it.
        stage.Until(() => Typewriter(stage).Enabled, 30, "the typing");
        stage.Ticks(1);
        Assert.False(Typewriter(stage).Enabled);
        Assert.False(istextfill.filltext);

        stage.Seconds(0.5f);
        stage.Tap();
        stage.Until(() => talk.done, 30, "the close");
    }

    [Fact]
    public void The_bubble_keeps_over_a_moving_speaker_while_typing_and_while_waiting()
    {
        using var stage = Stage();
        var talk = stage.Get<test_talker>("Script");
        var speaker = stage.Object("Speaker").Transform;
        var camera = Camera.Main(stage.World)!;
        // Projects the speaker into screen space and returns how far the bubble is from it. Screen
        // Y grows downward, so a negative Y means the bubble is above.
        Vector2 FromSpeaker()
        {
            var at = camera.WorldToScreen(speaker.Position);
            return Bubble(stage).ScreenPosition - new Vector2(at.X, at.Y);
        }

        talk.Say("あるきながら、はなしている。");
        stage.Until(() => Label(stage).Text.Length == 2, 60, "the typing");
        var before = Bubble(stage).ScreenPosition;
        var offset = FromSpeaker();
        Assert.True(offset.Y < 0, "the bubble stands over its speaker");
        void Follows() => Assert.True(Vector2.Distance(offset, FromSpeaker()) < 0.5f, $"the bubble moved from {offset} to {FromSpeaker()} beside its speaker");
        speaker.Position += new Vector3(1.5f, -0.5f, 0);
        stage.Ticks(1);
        Follows();
        // A steady offset would also hold if nothing had moved on screen, so this confirms that
        // the bubble changed position.
        Assert.NotEqual(before, Bubble(stage).ScreenPosition);

        // Typing is over here and no tap has come, so the second move tests the waiting phase.
        stage.Until(() => !istextfill.filltext, 60, "the whole line");
        speaker.Position += new Vector3(-3, 1, 0);
        stage.Ticks(1);
        Follows();
    }
}
