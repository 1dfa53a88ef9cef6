/*
 * Speaks one line into the shipped speech bubble and measures where it lands on screen. The test
 * builds a scene from real pieces plus a Voice object, whose script_voice runs the same text
 * routine the game's scripts inherit from istextfill. OnScreen then turns the bubble's rectangles
 * into screen pixels to compare with the player's head.
 */
using System.Numerics;
using Hoshimori.Game.Core.Events;
using Hoshimori.Host.Graphics;
using Hoshimori.Host.Render;
using Hoshimori.Host.Routines;
using Hoshimori.Host.Ui;

namespace Hoshimori.Tests.Game.Pieces;

public class BubbleTests
{
    /// <summary>A scene script's voice, for speaking one line into a bubble as the scripts do.</summary>
    public sealed class script_voice : istextfill
    {
        /// <summary>
        /// Empty on purpose: it keeps the inherited Update from running on this helper.
        /// </summary>
        public override void Update() { }

        /// <summary>
        /// Only starts the routine and returns at once, so the caller has to let time pass before
        /// the line is there.
        /// </summary>
        public void Say(string bubble, string line) => StartRoutine(Line(bubble, line));

        IEnumerable<Wait> Line(string bubble, string line)
        {
            var window = World.FindAnyAtPath(bubble + "/Window")!;
            yield return Wait.For(text(window, World.FindAnyAtPath(bubble + "/Typewriter")!, window.Transform.Find("Text")!.Owner.GetComponent<UiText>()!, line));
        }
    }

    /// <summary>
    /// Carries two opposite corners to the screen, which gives the true rectangle only for an
    /// element that is not rotated or mirrored. Fails the test if there is no placement.
    /// </summary>
    internal static ScreenRect OnScreen(GameStage stage, string path)
    {
        Assert.True(stage.Get<UiRect>(path).TryGetPlacement(out var p));
        var min = Vector2.Transform(p.Min, p.LocalToScreen);
        var max = Vector2.Transform(p.Min + p.Size, p.LocalToScreen);
        return new ScreenRect(min.X, min.Y, max.X - min.X, max.Y - min.Y);
    }

    [Fact]
    public void Two_rows_of_a_line_open_above_her_head_inside_the_window_over_the_curtain_and_close_at_a_tap()
    {
        using var stage = RealPieces.Stage(("scenes/talk.yaml", """
            include:
              - piece: hud
              - piece: player
              - piece: planet/camera
              - piece: bubble
                as: Bubble_p
                set:
                  Bubble_p/Window: { Textposition: { target: Player } }
            objects:
              - name: Voice
                components: [script_voice]
            """)).Start("talk");
        stage.Ticks(2);
        stage.Get<script_voice>("Voice").Say("Bubble_p", "ここが、わたしの星になるの？　小さいけど、ちゃんと回ってる。");
        stage.Seconds(4);

        var window = OnScreen(stage, "Bubble_p/Window");
        var text = OnScreen(stage, "Bubble_p/Window/Text");
        var head = Camera.Main(stage.World)!.WorldToScreen(stage.Object("Player").Transform.Position + new Vector3(0, 1, 0));
        // Screen y grows downwards: with her head at 400, the bubble must end between 340 and 400.
        Assert.True(window.Bottom < head.Y && window.Bottom > head.Y - 60, $"the bubble ends at {window.Bottom}, her head is at {head.Y}");
        Assert.True(Math.Abs(window.X + window.Width / 2 - head.X) < 1, "the bubble stands over her");
        Assert.True(window.X < text.X && text.Right < window.Right && window.Y < text.Y && text.Bottom < window.Bottom, "the text spills out of its box");
        Assert.True(stage.Get<Canvas>("Bubble_p").SortOrder > stage.Get<Canvas>("Canvas").SortOrder, "the bubble is under the curtain");

        stage.Tap();
        stage.Seconds(0.4f);
        // A closed bubble is measured by its height, not by whether its object is active.
        Assert.True(OnScreen(stage, "Bubble_p/Window").Height < 1);
        Assert.Equal("", stage.Get<UiText>("Bubble_p/Window/Text").Text);
    }
}
