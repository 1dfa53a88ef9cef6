using Hoshimori.Host.Graphics;
using Hoshimori.Host.Render;

namespace Hoshimori.Game.Core.Events;

/// <summary>Fades a sprite out from its alpha at enable to 0 over fadetime.</summary>
public sealed class sprite_fade : ClearingFade
{
    SpriteRenderer? image;

    protected override bool Take() => (image = GetComponent<SpriteRenderer>()) != null;

    protected override RgbaColor Tint { get => image!.Color; set => image!.Color = value; }
}
