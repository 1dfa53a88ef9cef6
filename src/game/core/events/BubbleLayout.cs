using System.Numerics;
using Hoshimori.Host.Render;

namespace Hoshimori.Game.Core.Events;

/// <summary>
/// Where a speech bubble goes, in screen pixels: its foot a tail's length over the point it speaks
/// from, moved as little as it can be so that it covers none of the places it must keep clear (the
/// faces on screen, what the line is about, the other open bubbles) and stays in the frame. Raised
/// or slid sideways, never so far that its tail could not reach back to the speaker.
/// </summary>
public static class BubbleLayout
{
    /// <summary>How far the bubble's foot stands over the tip of its tail when nothing is in the way.</summary>
    public const float TailDrop = 30;

    /// <summary>How far in from the bubble's corners the tail's root may slide along its foot.</summary>
    public const float TailInset = 34;

    /// <summary>Room kept round whatever the bubble keeps clear of, and inside the frame's edge.</summary>
    public const float Margin = 6;

    /// <summary>The steepest the tail may slant from straight down, in radians: about 55°.</summary>
    const float MaxSlant = 0.96f;

    const float Step = 16;
    const int Raises = 16;
    const int Slides = 40;

    /// <summary>The bubble's box when its foot's middle stands at <paramref name="foot"/>.</summary>
    public static ScreenRect Box(Vector2 foot, Vector2 size) => new(foot.X - size.X / 2, foot.Y - size.Y, size.X, size.Y);

    /// <summary>Where the tail leaves the bubble's foot toward <paramref name="tip"/>.</summary>
    public static Vector2 TailRoot(ScreenRect box, Vector2 tip, float inset = TailInset)
    {
        var left = box.X + Math.Min(inset, box.Width / 2);
        var right = box.Right - Math.Min(inset, box.Width / 2);
        return new Vector2(Math.Clamp(tip.X, left, right), box.Bottom);
    }

    /// <summary>How deep something may reach into a standing bubble before it moves: an outline's width.</summary>
    const float Slack = 3;

    /// <summary>
    /// Whether a bubble standing with its foot at <paramref name="foot"/> may stay there: inside the
    /// frame, nothing it keeps clear of reaching more than an outline's width into it, and a tail that
    /// can still point down at the tip.
    /// </summary>
    public static bool Fits(Vector2 foot, Vector2 size, Vector2 tip, IReadOnlyList<ScreenRect> clear, ScreenRect frame) =>
        Cost(foot, size, tip, clear, frame, -Slack) == 0;

    /// <summary>
    /// The foot of the bubble that moves least from over the tip and covers nothing; when every
    /// place covers something, the one that covers least.
    /// </summary>
    public static Vector2 Choose(Vector2 tip, Vector2 size, IReadOnlyList<ScreenRect> clear, ScreenRect frame)
    {
        var home = tip - new Vector2(0, TailDrop);
        var best = IntoFrame(home, size, frame);
        var bestScore = float.MaxValue;
        for (var r = 0; r <= Raises; r++)
        {
            for (var s = 0; s <= 2 * Slides; s++)
            {
                // 0, +1, -1, +2, -2 ...: the nearer slides first, to the right first.
                var slide = (s + 1) / 2 * (s % 2 == 1 ? 1 : -1);
                var foot = IntoFrame(home + new Vector2(slide * Step, -r * Step), size, frame);
                var moved = Math.Abs(foot.X - home.X) + 1.5f * Math.Abs(foot.Y - home.Y);
                var score = Cost(foot, size, tip, clear, frame, Margin) * 100 + moved;
                if (score < bestScore)
                {
                    best = foot;
                    bestScore = score;
                }
            }
            if (bestScore < (r + 1) * Step * 1.5f)
                break;
        }
        return best;
    }

    /// <summary>Moves a bubble's foot so that the whole bubble is inside the frame, where it can be.</summary>
    static Vector2 IntoFrame(Vector2 foot, Vector2 size, ScreenRect frame)
    {
        var x = Math.Clamp(foot.X, frame.X + Margin + size.X / 2, Math.Max(frame.X + Margin + size.X / 2, frame.Right - Margin - size.X / 2));
        var y = Math.Clamp(foot.Y, frame.Y + Margin + size.Y, Math.Max(frame.Y + Margin + size.Y, frame.Bottom - Margin));
        return new Vector2(x, y);
    }

    /// <summary>How much of what it must keep clear the bubble covers, with the frame and the tail's slant counted in; 0 when none.</summary>
    static float Cost(Vector2 foot, Vector2 size, Vector2 tip, IReadOnlyList<ScreenRect> clear, ScreenRect frame, float margin)
    {
        var box = Box(foot, size);
        var cost = 0f;
        for (var i = 0; i < clear.Count; i++)
            cost += Overlap(box, Grow(clear[i], margin));
        cost += box.Width * box.Height - Overlap(box, frame);
        var root = TailRoot(box, tip);
        var down = tip.Y - root.Y;
        if (down <= 0 || MathF.Atan2(Math.Abs(tip.X - root.X), down) > MaxSlant)
            cost += 1000;
        return cost;
    }

    static ScreenRect Grow(ScreenRect r, float by) => new(r.X - by, r.Y - by, r.Width + 2 * by, r.Height + 2 * by);

    static float Overlap(ScreenRect a, ScreenRect b)
    {
        var w = Math.Min(a.Right, b.Right) - Math.Max(a.X, b.X);
        var h = Math.Min(a.Bottom, b.Bottom) - Math.Max(a.Y, b.Y);
        return w > 0 && h > 0 ? w * h : 0;
    }
}
