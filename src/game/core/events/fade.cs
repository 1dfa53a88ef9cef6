using Hoshimori.Host.Render;
using Hoshimori.Host.Ui;

namespace Hoshimori.Game.Core.Events;

/// <summary>Clears an image (on the curtain: clears the screen) from its alpha at enable to 0 over fadetime.</summary>
public sealed class fade : ClearingFade
{
    UiImage? image;

    protected override bool Take() => (image = GetComponent<UiImage>()) != null;

    protected override RgbaColor Tint { get => image!.Color; set => image!.Color = value; }
}
