/*
 * Plays the tent scene from the game's own resources: one test takes the bottle and leaves by the
 * door, the other walks into the four corners and measures what the camera shows. Both reset the
 * static story state, set the flags they need and only then start "tent_in", waiting until
 * istextfill.isevent is false before any input. The player's place in the tent is changed by
 * sliding the floor, through WalkTo or by holding keys.
 */
using System.Numerics;
using Hoshimori.Game.Core.Events;
using Hoshimori.Game.Core.State;
using Hoshimori.Host.Diagnostics;
using Hoshimori.Host.Graphics;
using Hoshimori.Host.Platform;
using Hoshimori.Host.Render;
using Hoshimori.Host.Scene;

namespace Hoshimori.Tests.Game.Spring;

public class TentTests
{
    [Fact]
    public void In_his_tent_she_takes_the_bottle_once_and_the_door_leads_back_out()
    {
        using var stage = SpringStage.Real();
        frag.Reset();
        (frag.frags["rose"], frag.story, frag.frags["apple_eat"]) = (1, 1, 1);
        // Capturing begins before the scene starts, so errors logged while it loads fail the test
        // too.
        using var log = Log.Capture();
        stage.Start("tent_in");
        stage.Until(() => !istextfill.isevent, 300, "the way in");

        var bottle = stage.Object("Floor/Things/Bottle");
        stage.WalkTo(bottle);
        stage.Tap();
        Assert.True(istextfill.isevent, "the tap at the bottle started nothing");
        stage.ReadUntil(() => !istextfill.isevent, what: "her release");
        // One bottle is held and bin_get is set; with the bottle object also inactive, it can't be
        // taken again on this visit.
        Assert.Equal((1, 1), (frag.items["bin"], frag.frags["bin_get"]));
        Assert.False(bottle.ActiveSelf);

        stage.WalkTo(stage.Object("Floor/Door/Out"));
        stage.Tap();
        stage.Until(() => stage.Engine.Current?.Name == "spring", 300, "the way out");
        Assert.True(log.Entries.All(e => e.Level < LogLevel.Error), SpringStage.Troubles(log));
    }

    [Fact]
    public void Into_every_corner_of_his_tent_the_floor_and_canvas_fill_the_view_and_she_stays_in_front_of_his_things()
    {
        using var stage = SpringStage.Real();
        frag.Reset();
        (frag.frags["rose"], frag.story, frag.frags["apple_eat"]) = (1, 1, 1);
        stage.Start("tent_in");
        stage.Until(() => !istextfill.isevent, 300, "the way in");
        var camera = stage.World.FindComponent<Camera>()!;
        var player = stage.Object("Player").Transform;

        // Each corner differs from the one before in one key, so the walk goes round the tent: far
        // left, far right, near right, near left.
        foreach (var (across, along) in new[] { (Key.Left, Key.Up), (Key.Right, Key.Up), (Key.Right, Key.Down), (Key.Left, Key.Down) })
        {
            Hold(stage, across);
            Hold(stage, along);
            var corner = $"after {across} and {along}";
            // Of the floor the near edge matters and of the wall the top one; the edges where the
            // two pictures meet are discarded.
            var (floorLeft, floorRight, _, floorNear) = OnScreen(camera, stage.Object("Floor/Boards"));
            var (wallLeft, wallRight, wallTop, _) = OnScreen(camera, stage.Object("Floor/Wall"));
            Assert.True(floorLeft <= 0 && wallLeft <= 0 && floorRight >= DrawList.ReferenceWidth && wallRight >= DrawList.ReferenceWidth,
                $"a band shows at a side {corner}");
            Assert.True(wallTop <= 0 && floorNear >= DrawList.ReferenceHeight, $"a band shows above or below {corner}");
            // A smaller Z counts as standing in front of a thing.
            foreach (var thing in new[] { "Bed", "Pack", "Shelf" })
                Assert.True(player.Position.Z < stage.Object("Floor/" + thing).Transform.Position.Z, $"she walked behind the {thing} {corner}");
        }
    }

    static void Hold(GameStage stage, Key key)
    {
        // The key stays down for 150 ticks to carry her to the limit of the floor; the last tick
        // runs with the key released, before anything is measured.
        stage.Engine.Input.KeyDown(key);
        stage.Ticks(150);
        stage.Engine.Input.KeyUp(key);
        stage.Ticks(1);
    }

    /// <summary>The screen bounds of a picture on the unit quad: left, right, top and bottom, y down.</summary>
    static (float left, float right, float top, float bottom) OnScreen(Camera camera, SceneObject quad)
    {
        // The quad is centred on its origin, so its corners lie at plus and minus 0.5. They are
        // projected one by one and the extremes taken over the four, because a turned or tilted
        // quad may have any corner outermost.
        var corners = new[] { new Vector3(-0.5f, -0.5f, 0), new Vector3(0.5f, -0.5f, 0), new Vector3(-0.5f, 0.5f, 0), new Vector3(0.5f, 0.5f, 0) }
            .Select(c => camera.WorldToScreen(quad.Transform.TransformPoint(c))).ToList();
        return (corners.Min(c => c.X), corners.Max(c => c.X), corners.Min(c => c.Y), corners.Max(c => c.Y));
    }
}
