using System.Numerics;
using Hoshimori.Host.Graphics;
using Hoshimori.Host.Scene;

namespace Hoshimori.Game.Core.Events;

/// <summary>
/// Readies a colour change for its sprite: notes the sprite's colour and a target colour written
/// in 0 to 255, and keeps time. It leaves the sprite's colour as it is: the scenes that carry it
/// show their sprites in their own colours.
/// </summary>
public sealed class clour_sprite : Component
{
    /// <summary>Red, green, blue and alpha from 0 to 255; kept from 0 to 1 once the scene starts.</summary>
    public Vector4 target_color = new(255, 255, 255, 255);
    public Vector4 ncolor;
    float time;
    public float fadetime = 1;

    public override void Start()
    {
        var c = GetComponent<SpriteRenderer>()?.Color ?? Host.Render.RgbaColor.White;
        ncolor = new Vector4(c.R, c.G, c.B, c.A);
        target_color /= 255;
    }

    public override void Update() => time += Engine.TickLength;
}
