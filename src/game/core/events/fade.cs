using Hoshimori.Host.Render;

namespace Hoshimori.Game.Core.Events;

/// <summary>Clears a picture, image or sprite (on the curtain: clears the screen), from its alpha at enable to 0 over fadetime.</summary>
public sealed class fade : ClearingFade
{
    PictureTint? picture;

    protected override bool Take() => (picture = PictureTint.On(this)) != null;

    protected override RgbaColor Tint { get => picture!.Color; set => picture!.Color = value; }
}
