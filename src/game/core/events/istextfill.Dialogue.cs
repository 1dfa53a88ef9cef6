using Hoshimori.Host.Routines;
using Hoshimori.Host.Scene;
using Hoshimori.Host.Ui;

namespace Hoshimori.Game.Core.Events;

public partial class istextfill
{
    /// <summary>Shows one line: open the bubble, type, wait for a tap, close.</summary>
    public IEnumerable<Wait> text(SceneObject fukidasi, SceneObject textcon, UiText text, string mes)
    {
        yield return Wait.For(message_open(fukidasi, textcon, mes));
        yield return Wait.For(Tap());
        yield return Wait.For(message_close(fukidasi, text));
    }

    public IEnumerable<Wait> message_open(SceneObject fukidasi, SceneObject textcon, string mes)
    {
        Open(fukidasi, mes);
        yield return Wait.Seconds(0.2f);
        var typewriter = Need<Textcon>(textcon);
        typewriter.currentText = mes;
        typewriter.Enabled = true;
        Happenings.Tell("line", GetType().Name, mes);
        yield return Wait.Seconds(0.3f);
    }

    public IEnumerable<Wait> message_close(SceneObject fukidasi, UiText text)
    {
        text.Text = "";
        Enable<makewindowsmall>(fukidasi);
        yield return Wait.Seconds(0.2f);
    }

    /// <summary>Grows a bubble open, sized for the line it is about to show.</summary>
    protected static void Open(SceneObject fukidasi, string line)
    {
        var opener = Need<makewindowbig>(fukidasi);
        opener.FitTo(line);
        opener.Enabled = true;
    }

    /// <summary>The component of this type on that object; its absence is a scene fault.</summary>
    protected static T Need<T>(SceneObject? obj) where T : class =>
        obj?.GetComponent<T>() ?? throw new InvalidOperationException($"{obj?.ToString() ?? "nothing"} has no {typeof(T).Name}");

    protected static void Enable<T>(SceneObject? obj) where T : Component => Need<T>(obj).Enabled = true;
}
