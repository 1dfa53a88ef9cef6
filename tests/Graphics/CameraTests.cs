/*
 * Tests the camera's mapping between world and screen, and which camera a scene is drawn through.
 * Each test builds its own Stage, whose screen is 1440 x 810, and shares no state with the others.
 * Screen Y grows downwards, and a screen point's Z carries the depth that ScreenToWorld needs to
 * find the way back.
 */
using System.Numerics;
using Hoshimori.Host.Graphics;
using Hoshimori.Host.Render;

namespace Hoshimori.Tests.Graphics;

public class CameraTests
{
    [Fact]
    public void The_player_stands_mid_screen_below_the_horizon_of_the_view()
    {
        var stage = new Stage();
        var p = stage.Camera.WorldToScreen(Stage.PlayerAt);

        // Half of 1440. The vertical centre is 405, so the range below starts just under it.
        Assert.Equal(720, p.X, 0.01f);
        // Below the centre and on screen: the planet's top curves above the player's head.
        Assert.InRange(p.Y, 420, 560);
        Assert.True(p.Z > 0, "the player is in front of the camera");

        var view = stage.Draw().View;
        Assert.Equal(4.05f / 2, view.OrthographicSize);
        Assert.Equal(new ScreenRect(0, 0, 1440, 810), view.Viewport);
    }

    /// <summary>
    /// The view is 4.05 / magnification in half height, so a unit takes 810 / (2 x 4.05 /
    /// magnification) pixels: 100 at 1, 250 at 2.5.
    /// </summary>
    [Theory]
    [InlineData(1, 100)]
    [InlineData(2, 200)]
    [InlineData(2.5f, 250)]
    public void Magnification_sets_the_pixels_of_a_world_unit(float magnification, float pixels)
    {
        var stage = new Stage();
        stage.Camera.Magnification = magnification;
        var a = stage.Camera.WorldToScreen(Stage.PlayerAt);
        var b = stage.Camera.WorldToScreen(Stage.PlayerAt + Vector3.UnitX);
        Assert.Equal(pixels, b.X - a.X, 0.01f);
        Assert.Equal(a.Y, b.Y, 0.01f);
    }

    [Fact]
    public void Screen_to_world_undoes_world_to_screen_in_a_letterboxed_viewport()
    {
        var stage = new Stage();
        // In pixels this viewport starts at (144, 40.5) and measures 1152 x 729. Its centre is
        // (720, 405), the same as the full screen's, because the margins are even.
        stage.Camera.Rect = new ScreenRect(0.1f, 0.05f, 0.8f, 0.9f);
        foreach (var world in new[] { Stage.PlayerAt, new Vector3(-3, 2, 4), new Vector3(1.5f, 8, -1) })
        {
            var screen = stage.Camera.WorldToScreen(world);
            Assert.True(Vector3.Distance(world, stage.Camera.ScreenToWorld(screen)) < 1e-3f);
        }
        // The viewport's centre shows what lies straight ahead of the camera.
        var ahead = stage.Camera.WorldToScreen(Stage.CameraAt + stage.Camera.Transform.Forward * 5);
        Assert.Equal(720, ahead.X, 0.01f);
        Assert.Equal(0.05f * 810 + 0.45f * 810, ahead.Y, 0.01f);
    }

    [Fact]
    public void The_main_camera_is_the_tagged_one_else_the_first_active()
    {
        var stage = new Stage();
        var other = stage.World.Create("ui camera");
        var plain = other.AddComponent(new Camera());
        Assert.Same(stage.Camera, Camera.Main(stage.World));

        // The two cameras are taken out in different ways, one by its inactive object and one by
        // its disabled component, and both must count. With none left Main is null and drawing
        // yields no commands.
        stage.Camera.Owner.SetActive(false);
        Assert.Same(plain, Camera.Main(stage.World));

        plain.Enabled = false;
        Assert.Null(Camera.Main(stage.World));
        Assert.Empty(stage.Draw().Commands);
    }
}
