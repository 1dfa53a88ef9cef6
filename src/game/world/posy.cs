using System.Globalization;
using Hoshimori.Host.Scene;
using Hoshimori.Host.Ui;

namespace Hoshimori.Game.Scenery;

/// <summary>A readout of the planet's vertical counter, for finding places while laying out a scene.</summary>
public sealed class posy : Component
{
    public UiText? y;

    public override void Update() => y!.Text = "y:" + sphere_kaiten.position_y.ToString(CultureInfo.InvariantCulture);
}
