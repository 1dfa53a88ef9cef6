using Hoshimori.Host.Graphics;
using Hoshimori.Host.Render;

namespace Hoshimori.Game.Core.Events;

/// <summary>Fades a sprite in from alpha 0 by 1/fadetime a second up to targetalfa.</summary>
public sealed class sprite_fade_in : DarkeningFade
{
    public float targetalfa = 1;
    SpriteRenderer? render;

    protected override float Target => targetalfa;

    protected override bool Take() => (render = GetComponent<SpriteRenderer>()) != null;

    protected override RgbaColor Tint { get => render!.Color; set => render!.Color = value; }
}
