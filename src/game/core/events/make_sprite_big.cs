using System.Numerics;
using Hoshimori.Host.Scene;

namespace Hoshimori.Game.Core.Events;

/// <summary>Opens the map: scales it up a fixed step every physics step, keeping its aspect.</summary>
public sealed class make_sprite_big : Component
{
    Transform? window;
    public float speedx = 0.1f;
    public float target_w = 1;
    public float target_h = 1;
    float speedy;

    public override void OnEnable()
    {
        window = Transform;
        speedy = speedx * (target_h / target_w);
    }

    public override void FixedUpdate()
    {
        var s = window!.LocalScale;
        if (s.X >= target_w)
        {
            Enabled = false;
            return;
        }
        window.LocalScale = new Vector3(s.X + speedx, s.Y + speedy, 0);
    }
}
