using Hoshimori.Host.Render;
using Hoshimori.Host.Ui;

namespace Hoshimori.Game.Core.Events;

/// <summary>Darkens an image (on the curtain: darkens the screen) from alpha 0 by 1/fadetime a second up to targetalfa.</summary>
public sealed class fade_in : DarkeningFade
{
    public float targetalfa = 1;
    UiImage? image;

    protected override float Target => targetalfa;

    protected override bool Take() => (image = GetComponent<UiImage>()) != null;

    protected override RgbaColor Tint { get => image!.Color; set => image!.Color = value; }
}
