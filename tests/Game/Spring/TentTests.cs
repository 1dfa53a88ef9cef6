using Hoshimori.Game.Core.Events;
using Hoshimori.Game.Core.State;
using Hoshimori.Host.Diagnostics;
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
        using var log = Log.Capture();
        stage.Start("tent_in");
        stage.Until(() => !istextfill.isevent, 300, "the way in");

        var bottle = stage.Object("Floor/Things/Bottle");
        stage.WalkTo(bottle);
        stage.Tap();
        Assert.True(istextfill.isevent, "the tap at the bottle started nothing");
        stage.ReadUntil(() => !istextfill.isevent, what: "her release");
        Assert.Equal((1, 1), (frag.items["bin"], frag.frags["bin_get"]));
        Assert.False(bottle.ActiveSelf);

        stage.WalkTo(stage.Object("Floor/Door/Out"));
        stage.Tap();
        stage.Until(() => stage.Engine.Current?.Name == "spring", 300, "the way out");
        Assert.True(log.Entries.All(e => e.Level < LogLevel.Error), SpringStage.Troubles(log));
    }
}
