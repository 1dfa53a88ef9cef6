using Hoshimori.Host.Render;

namespace Hoshimori.Game.Core.Events;

/// <summary>Darkens a picture, image or sprite (on the curtain: darkens the screen), from alpha 0 by 1/fadetime a second up to targetalfa.</summary>
public sealed class fade_in : DarkeningFade
{
    public float targetalfa = 1;
    PictureTint? picture;

    protected override float Target => targetalfa;

    protected override bool Take() => (picture = PictureTint.On(this)) != null;

    protected override RgbaColor Tint { get => picture!.Color; set => picture!.Color = value; }
}
