using Hoshimori.Host.Render;
using Hoshimori.Host.Ui;

namespace Hoshimori.Game.Core.Events;

/// <summary>Fades a label in from alpha 0 by 1/fadetime a second up to full alpha.</summary>
public sealed class Text_fade_in : DarkeningFade
{
    UiText? text;

    protected override bool Take() => (text = GetComponent<UiText>()) != null;

    protected override RgbaColor Tint { get => text!.Color; set => text!.Color = value; }
}
