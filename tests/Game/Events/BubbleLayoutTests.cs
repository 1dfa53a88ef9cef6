/*
 * Checks where a speech bubble is put for a given speaker. BubbleLayout.Choose takes the tip of
 * the tail, the bubble's size, the areas to keep clear and the frame, and returns a foot point;
 * Box turns that into the rectangle the tests measure, and TailRoot gives the tail's upper end.
 */
using System.Numerics;
using Hoshimori.Game.Core.Events;
using Hoshimori.Host.Render;

namespace Hoshimori.Tests.Game.Events;

public class BubbleLayoutTests
{
    static readonly ScreenRect Frame = new(0, 0, 1440, 810);
    static readonly Vector2 Size = new(400, 80);

    /// <summary>
    /// Each side is held at zero before multiplying; otherwise two rectangles apart on both axes,
    /// say by 10 and 20, would seem to share an area of 200.
    /// </summary>
    static float Overlap(ScreenRect a, ScreenRect b) =>
        Math.Max(0, Math.Min(a.Right, b.Right) - Math.Max(a.X, b.X)) * Math.Max(0, Math.Min(a.Bottom, b.Bottom) - Math.Max(a.Y, b.Y));

    public static TheoryData<string, float, float, ScreenRect[]> Places => new()
    {
        { "open sky", 720, 400, [] },
        { "a taller talker's head beside hers", 720, 400, [new(730, 330, 90, 90)] },
        { "heads on both sides", 720, 400, [new(560, 330, 90, 90), new(790, 320, 90, 100)] },
        { "a gate behind the two", 720, 400, [new(560, 250, 320, 280)] },
        { "by the left edge", 60, 400, [] },
        { "by the right edge, a head beside", 1400, 300, [new(1280, 250, 80, 80)] },
    };

    [Theory]
    [MemberData(nameof(Places))]
    public void A_bubble_stands_over_its_speaker_in_the_frame_covering_nothing_kept_clear(string where, float x, float y, ScreenRect[] clear)
    {
        var tip = new Vector2(x, y);
        var foot = BubbleLayout.Choose(tip, Size, clear, Frame);
        var box = BubbleLayout.Box(foot, Size);

        Assert.True(box.X >= 0 && box.Y >= 0 && box.Right <= 1440 && box.Bottom <= 810, $"{where}: {box} leaves the frame");
        Assert.All(clear, c => Assert.True(Overlap(box, c) == 0, $"{where}: {box} covers {c}"));
        var root = BubbleLayout.TailRoot(box, tip);
        // The tail must run downward and lean less than one radian, about 57 degrees, from the
        // vertical.
        Assert.True(root.Y < tip.Y && MathF.Atan2(Math.Abs(tip.X - root.X), tip.Y - root.Y) < 1, $"{where}: the tail cannot reach from {root} to {tip}");
        if (clear.Length == 0 && y > 200 && x > 300)
            Assert.Equal(tip - new Vector2(0, BubbleLayout.TailDrop), foot);
    }

    [Fact]
    public void With_nowhere_clear_it_covers_as_little_as_it_can_and_keeps_in_the_frame()
    {
        var tip = new Vector2(720, 400);
        var foot = BubbleLayout.Choose(tip, Size, [new ScreenRect(0, 0, 1440, 340)], Frame);
        // The strip spans the full width down to 340, so moving sideways gains nothing. Only 60
        // units remain above the tip for a bubble 80 high, so some overlap is unavoidable and the
        // usual place is expected.
        Assert.Equal(tip - new Vector2(0, BubbleLayout.TailDrop), foot);

        // A speaker at the top of the frame: the bubble cannot stand over the head, but stays on screen.
        var high = BubbleLayout.Box(BubbleLayout.Choose(new Vector2(1400, 60), Size, [], Frame), Size);
        Assert.True(high.X >= 0 && high.Y >= 0 && high.Right <= 1440 && high.Bottom <= 810, $"{high} leaves the frame");
    }
}
