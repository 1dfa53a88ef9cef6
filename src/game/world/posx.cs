using System.Globalization;
using Hoshimori.Host.Scene;
using Hoshimori.Host.Ui;

namespace Hoshimori.Game.Scenery;

/// <summary>A readout of the planet's horizontal counter, for finding places while laying out a scene.</summary>
public sealed class posx : Component
{
    public UiText? x;

    public override void Update() => x!.Text = "x:" + sphere_kaiten.position_x.ToString(CultureInfo.InvariantCulture);
}
