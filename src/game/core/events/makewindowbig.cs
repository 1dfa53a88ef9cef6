using System.Numerics;
using Hoshimori.Host.Scene;
using Hoshimori.Host.Ui;

namespace Hoshimori.Game.Core.Events;

/// <summary>Opens a speech bubble: grows it linearly to its open size.</summary>
public sealed class makewindowbig : Component
{
    UiRect? window;
    public float target_w = 400;
    public float target_h = 140;
    public float fadetime = 0.15f;
    float time;

    /// <summary>The narrowest a bubble opens, so that 「……」 still reads as a bubble with a tail.</summary>
    const float NarrowestWidth = 150;

    /// <summary>
    /// Sizes the open bubble to the line it is about to show: as wide as the line's widest row and
    /// as tall as its rows, with the margins its label keeps inside it.
    /// </summary>
    public void FitTo(string line)
    {
        var label = Transform.Find("Text")?.Owner;
        var text = label?.GetComponent<UiText>();
        var rect = label?.GetComponent<UiRect>();
        if (text == null || rect == null)
            return;
        var size = LineBox.Measure(line, text.FontSize) - rect.SizeDelta;
        target_w = Math.Max(size.X, NarrowestWidth);
        target_h = size.Y;
    }

    public override void OnEnable()
    {
        window = GetComponent<UiRect>();
        time = 0;
    }

    public override void FixedUpdate()
    {
        time += Host.Scene.Engine.TickLength;
        if (window == null)
            return;
        if (window.Size.Y >= target_h)
        {
            Enabled = false;
            return;
        }
        window.Size = new Vector2(target_w * time / fadetime, target_h * time / fadetime);
    }
}
