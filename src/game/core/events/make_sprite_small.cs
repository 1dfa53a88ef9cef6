using System.Numerics;

namespace Hoshimori.Game.Core.Events;

/// <summary>Closes the map: scales it down a fixed step every physics step, keeping its aspect.</summary>
public sealed class make_sprite_small : MapScaler
{
    public override void FixedUpdate()
    {
        var s = window!.LocalScale;
        if (s.X <= 0)
        {
            Enabled = false;
            return;
        }
        var x = s.X - speedx;
        var y = s.Y - speedy;
        if (y <= 0)
            y = 0;
        window.LocalScale = new Vector3(x, y, x);
    }
}
