/*
 * Each physics step multiplies the bubble's current size by the share of fadetime still left, so
 * the factors compound; message_close enables it, and OnEnable refills the countdown.
 */
using System.Numerics;
using Hoshimori.Host.Scene;
using Hoshimori.Host.Ui;

namespace Hoshimori.Game.Core.Events;

/// <summary>Closes a speech bubble: shrinks it faster and faster to almost nothing.</summary>
public sealed class makewindowsmall : Component
{
    UiRect? window;
    public float fadetime = 0.15f;
    float time;

    public override void OnEnable()
    {
        window = GetComponent<UiRect>();
        time = fadetime;
    }

    public override void FixedUpdate()
    {
        time -= Host.Scene.Engine.TickLength;
        if (window == null)
            return;
        var size = window.Size * (time / fadetime);
        // The step that reaches zero is not written, so the last positive size stays.
        if (size.Y <= 0)
        {
            Enabled = false;
            return;
        }
        window.Size = size;
    }
}
