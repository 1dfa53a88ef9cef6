using System.Numerics;

namespace Hoshimori.Game.Core.Events;

/// <summary>Opens the map: scales it up a fixed step every physics step, keeping its aspect.</summary>
public sealed class make_sprite_big : MapScaler
{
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
