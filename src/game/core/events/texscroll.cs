using System.Numerics;
using Hoshimori.Host.Graphics;

namespace Hoshimori.Game.Core.Events;

/// <summary>
/// Scrolls its renderer's shared texture by the game's clock, so every object painted with that
/// material scrolls alike. Stands still while the menu is open.
/// </summary>
public sealed class texscroll : istextfill
{
    public float speedx = 0.02f;
    public bool yoko;

    public override void FixedUpdate()
    {
        if (ismenu)
            return;
        var renderer = Need<MeshRenderer>(Owner);
        var t = Engine.TimeSinceStart;
        // The offset follows absolute time, not a running sum, so it picks up where the clock
        // stands after the menu closes.
        var offset = yoko
            ? new Vector2(Fraction(t * speedx * 1.41), 0)
            : new Vector2(Fraction(t * speedx), -Fraction(t * speedx));
        renderer.SharedMaterial.SetTextureOffset(Material.MainTexture, offset);
    }

    /// <summary>Wrapped into 0 up to 1, negative products too.</summary>
    public static float Fraction(double v) => (float)(v - Math.Floor(v));
}
