using Hoshimori.Game.Core.Events;
using Hoshimori.Host.Routines;

namespace Hoshimori.Game.Story.Town;

/// <summary>
/// A line shown by hand, as the town's cut scenes do it: each scene gives its own waits between
/// opening the bubble, typing, the tap and closing, so these are the pieces rather than one staging.
/// </summary>
public static class Hand
{
    /// <summary>Grows a bubble open, sized for the line it is about to show.</summary>
    public static void Open(Bubble bubble, string line)
    {
        var opener = Need<makewindowbig>(bubble.Window);
        opener.FitTo(line);
        opener.Enabled = true;
    }

    /// <summary>Starts typing a line into a bubble; <paramref name="who"/> is the script, for whoever listens.</summary>
    public static void Type(Bubble bubble, string text, string who)
    {
        var typewriter = Need<Textcon>(bubble.Typewriter);
        typewriter.currentText = text;
        typewriter.Enabled = true;
        Happenings.Tell("line", who, text);
    }

    /// <summary>Empties a bubble's label and shrinks it.</summary>
    public static void Shut(Bubble bubble)
    {
        bubble.Label.Text = "";
        Need<makewindowsmall>(bubble.Window).Enabled = true;
    }

    /// <summary>
    /// The common by-hand line: open and wait, type and wait the typing wait, one tap once typed,
    /// then shut and wait the close wait. <paramref name="withLine"/> is what the speaker does as
    /// the line starts.
    /// </summary>
    public static IEnumerable<Wait> Line(istextfill by, Bubble bubble, string text,
        float typing = 0, float close = 0.2f, float open = 0.2f, Action? withLine = null)
    {
        Open(bubble, text);
        yield return Wait.Seconds(open);
        Type(bubble, text, by.GetType().Name);
        withLine?.Invoke();
        if (typing > 0)
            yield return Wait.Seconds(typing);
        yield return Wait.For(by.Tap());
        Shut(bubble);
        yield return Wait.Seconds(close);
    }

    static T Need<T>(Host.Scene.SceneObject obj) where T : class =>
        obj.GetComponent<T>() ?? throw new InvalidOperationException($"{obj} has no {typeof(T).Name}");
}
