/*
 * Plays the end of the fall chapter in one run, from the bonfire talk to the change to the memory
 * room. Progress is kept in the static `frag.frags` and `frag.items`, which the test fills before
 * the stage starts so that the bonfire event is open. Finishing the first talk shows the figure at
 * the hole, so the two talks must come in this order.
 */
using Hoshimori.Game.Core.Events;
using Hoshimori.Game.Core.State;
using Hoshimori.Host.Diagnostics;
using Hoshimori.Tests.Game.Spring;

namespace Hoshimori.Tests.Game.Fall;

public class BonfireTests
{
    [Fact]
    public void By_the_bonfire_the_ash_goes_into_the_bottle_and_at_Ottos_hole_it_snows_and_the_chapter_ends()
    {
        using var stage = FallStage.Planet();
        using var log = Log.Capture();
        frag.frags["rose"] = 3;
        foreach (var flag in new[] { "okiru2", "star_drop", "gaitou_fall", "ask_collect", "takigi_ev" })
            frag.frags[flag] = 1;
        frag.items["bin"] = 1;
        stage.Start("fall");
        stage.Seconds(3);
        var mapEye = istextfill.eye;

        stage.StandAt("People/ByFire");
        Assert.Equal(36, FallStage.LinesOf("takibi", stage.TapAndReadOn).Count);
        // The bottle is used up as the ash is gained, so the items swap from 0 and 1 to 1 and 0.
        Assert.Equal((1, 1, 0), (frag.frags["takibi"], frag.items["gray"], frag.items["bin"]));
        FallStage.AssertTurned(stage, 313.26f, -0.455f, -35.135f);
        Assert.False(stage.Object("Props/Her").ActiveSelf, "her sitting figure is put away with the fire");
        Assert.True(stage.Object("People/ByHole").ActiveSelf);

        stage.StandAt("People/ByHole");
        var talk = FallStage.LinesOf("gray", () =>
        {
            stage.Tap();
            // Allows 36,000 ticks, ten minutes at 60 a second, for a talk that ends by changing
            // the scene.
            stage.ReadUntil(() => stage.World.Name == "omoide", maxTicks: 60 * 600, what: "the memory room");
        });
        Assert.Equal(57, talk.Count);
        Assert.Equal((0, 1), (frag.items["gray"], frag.frags["snow"]));
        Assert.True(istextfill.isevent, "the memory room takes the player on");
        Assert.Same(mapEye, istextfill.eye);
        Assert.Empty(FallStage.Faults(log));
    }
}
