using Hoshimori.Game.Core.Events;
using Hoshimori.Game.Scenery;
using Hoshimori.Host.Platform;
using Hoshimori.Host.Ui;

namespace Hoshimori.Tests.Game.Pieces;

/// <summary>The test scene of the components no chapter carries, played by its keys.</summary>
public class ComponentsSceneTests
{
    [Fact]
    public void X_slides_the_side_menu_C_shuts_the_map_the_pad_moves_the_dot_and_Z_held_at_the_door_leaves()
    {
        sphere_kaiten.position_x = 0;
        using var stage = RealPieces.Stage().Start("components");
        stage.Until(() => !istextfill.isevent, maxTicks: 5 * 60, what: "the entry");
        var side = stage.Object("Side/Panel").Transform;
        var shut = side.LocalPosition.X;

        stage.Press(Key.X);
        stage.Seconds(1.2f);
        Assert.True(istextfill.ismenu);
        Assert.Equal(shut + 420, side.LocalPosition.X, 0);
        Assert.Equal(stage.Object("Side/Panel/item"), stage.Selected());
        stage.Press(Key.X);
        stage.Seconds(1.4f);
        Assert.False(istextfill.ismenu);
        Assert.True(side.LocalPosition.X < shut, "the side menu slid back out of sight");

        stage.Press(Key.C);
        stage.Seconds(1.2f);
        Assert.Equal(0, stage.Object("Map/Ring").Transform.LocalScale.X, 1);
        stage.Press(Key.C);
        stage.Seconds(1.2f);

        var dot = stage.Object("Readouts/DotMap/DotFrame/you").Transform;
        var exit = stage.Get<UiText>("Canvas/Prompts/Exit/Label");
        stage.Engine.Input.KeyDown(Key.Right);
        stage.Until(() => exit.Enabled, maxTicks: 10 * 60, what: "the way out's prompt");
        stage.Engine.Input.KeyUp(Key.Right);
        Assert.True(dot.LocalPosition.X < 312 - 5, $"the dot stayed at {dot.LocalPosition.X}");
        var turned = stage.Object("Readouts/DotMap/map").Transform.EulerAngles.Z;
        Assert.Equal(sphere_kaiten.position_x, turned > 180 ? turned - 360 : turned, 1);

        stage.Engine.Input.KeyDown(Key.Z);
        stage.Until(() => stage.Engine.Current?.Name == "pieces", maxTicks: 60, what: "the pieces scene");
    }
}
