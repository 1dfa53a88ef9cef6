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
