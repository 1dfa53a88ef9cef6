/*
 * Checks the firewood gathering on the small fall planet: picking up piles, handing them over and
 * the scene that the fourth pile opens, plus the idle talk that comes before it. AfterTheLamp
 * writes the story flags a save would hold at that point and only then starts the scene; the tests
 * tap through events and compare the lines heard with the flags, items and objects left behind.
 * Flags and items are static in frag, so each test begins from a new stage, whose constructor
 * resets them.
 */
using Hoshimori.Game.Core.Events;
using Hoshimori.Game.Core.State;
using Hoshimori.Game.Story.Fall;
using Hoshimori.Game.Story.Interludes;
using Hoshimori.Host.Diagnostics;
using Hoshimori.Host.Ui;
using Hoshimori.Tests.Game.Spring;

namespace Hoshimori.Tests.Game.Fall;

public class FirewoodTests
{
    /// <summary>
    /// The order has to match collect_takigi.PileFlags, since one index picks both the object and
    /// its flag: 3 is Yellow and takigi_yellow.
    /// </summary>
    static readonly string[] Piles = ["Things/Branch", "Things/Blue", "Things/Leaf", "Things/Yellow"];

    /// <summary>The planet once the lamp is lit, with the given piles already gathered.</summary>
    static GameStage AfterTheLamp(bool asked = true, params int[] gathered)
    {
        // Planet() resets frag, so the flags can only be set after it.
        var stage = FallStage.Planet();
        frag.frags["rose"] = 3;
        frag.frags["okiru2"] = frag.frags["star_drop"] = frag.frags["gaitou_fall"] = 1;
        frag.frags["ask_collect"] = asked ? 1 : 0;
        foreach (var pile in gathered)
            frag.frags[collect_takigi.PileFlags[pile]] = 1;
        // The count and the item go together: what she carries is one item numbered by the count,
        // so two piles give takigi_2 and no takigi_1.
        frag.frags["takigi_count"] = gathered.Length;
        if (gathered.Length > 0)
            frag.items[$"takigi_{gathered.Length}"] = 1;
        // The scripts go by the flags as the scene comes up, so they all have to be in place by
        // now.
        stage.Start("fall");
        stage.Seconds(3);
        return stage;
    }

    static string Counter(GameStage stage) => stage.Get<UiText>("Canvas/Count").Text;

    [Fact]
    public void The_count_not_the_pile_decides_which_pickup_plays_and_the_counter_follows_it()
    {
        // Two orders with no pile in common must give the same two lines, which shows that the
        // text goes by the count.
        foreach (var order in new[] { new[] { 0, 1 }, [3, 2] })
        {
            using var stage = AfterTheLamp();
            Assert.Equal("集めた薪の数\u30000/4", Counter(stage));
            var heard = new List<string>();
            foreach (var pile in order)
            {
                stage.StandAt(Piles[pile]);
                heard.AddRange(FallStage.LinesOf(nameof(takigi_collect), stage.TapAndReadOn));
                Assert.False(stage.Object(Piles[pile]).ActiveSelf);
            }
            Assert.Equal(["これなら、よく燃えそう", "これも、燃やせそう"], heard);
            Assert.Equal("集めた薪の数\u30002/4", Counter(stage));
            // The second pickup replaces the first item instead of adding to it, so takigi_1 is
            // back at 0.
            Assert.Equal((0, 1, 2), (frag.items["takigi_1"], frag.items["takigi_2"], frag.frags["takigi_count"]));
            Assert.All(order, p => Assert.Equal(1, frag.frags[collect_takigi.PileFlags[p]]));
        }
    }

    [Fact]
    public void A_saved_count_shows_on_the_counter_when_the_planet_is_entered()
    {
        using var stage = AfterTheLamp(true, 0, 2);
        Assert.Equal("集めた薪の数\u30002/4", Counter(stage));
    }

    [Fact]
    public void Before_he_asks_a_pile_is_only_looked_at()
    {
        using var stage = AfterTheLamp(asked: false);
        stage.StandAt("Things/Blue");
        var flower = FallStage.LinesOf(nameof(takigi_collect), stage.TapAndReadOn);
        stage.StandAt("Things/Leaf");
        var leaves = FallStage.LinesOf(nameof(takigi_collect), stage.TapAndReadOn);
        Assert.Single(flower);
        Assert.Equal(2, leaves.Count);
        Assert.Equal(0, frag.frags["takigi_count"]);
        Assert.True(stage.Object("Things/Leaf").ActiveSelf);
    }

    [Fact]
    public void Handing_over_one_pile_ends_the_collection_so_the_memory_can_no_longer_come()
    {
        using var stage = AfterTheLamp(true, 1);
        using var log = Log.Capture();
        stage.StandAt("People/Idle");
        var said = FallStage.LinesOf(nameof(collect_takigi), stage.TapAndReadOn);
        Assert.Contains("……ちょっと少ないかな", said);
        Assert.Equal((1, 0), (frag.frags["takigi_ev"], frag.items["takigi_1"]));
        // Only Blue was gathered beforehand; the handover sets the other three flags too, and
        // their piles vanish uncollected.
        Assert.All(collect_takigi.PileFlags, f => Assert.Equal(1, frag.frags[f]));
        Assert.All(Piles, p => Assert.False(stage.Object(p).ActiveSelf));
        Assert.True(stage.Object("People/ByFire").ActiveSelf, "he waits at the bonfire next");
        Assert.True(stage.Object("Props/Fire").ActiveSelf);
        Assert.False(stage.Object("People/Idle").ActiveSelf);
        Assert.Empty(FallStage.Faults(log));
    }

    [Fact]
    public void The_fourth_pile_stirs_the_memory_and_leaves_with_the_player_free_and_the_planet_remembered()
    {
        using var stage = AfterTheLamp(true, 0, 1, 2);
        stage.StandAt("Things/Yellow");
        stage.TapAndReadOn();
        // Reading stops as soon as a load is requested, so the new scene may be pending or already
        // current.
        Assert.True(stage.Engine.SceneLoadRequested || stage.World.Name == "omoide_secret");
        Assert.False(istextfill.isevent);
        Assert.Equal((4, 1), (frag.frags["takigi_count"], frag.frags["sec_3"]));
        Assert.Equal((0, 1), (frag.items["takigi_3"], frag.items["takigi_4"]));
        Assert.Equal(1, frag.frags["takigi_yellow"]);
        // These are the figures FallStage gives the Yellow pile, held in a static so that they
        // outlast the planet.
        Assert.Equal([10f, 80f, 30f], return_sec3.rot);
    }

    [Fact]
    public void A_quick_tap_as_the_request_ends_does_not_start_the_reminder_over_it()
    {
        using var stage = AfterTheLamp(asked: false);
        stage.StandAt("People/Idle");
        var said = FallStage.LinesOf(nameof(collect_takigi), () =>
        {
            stage.Tap();
            // The flag is set while the event is still running, which leaves its closing moments
            // for the taps below.
            stage.ReadUntil(() => frag.frags["ask_collect"] == 1, what: "the request");
            // Tapping all through the curtain and the map's return, as an eager player does.
            for (var i = 0; i < 200 && istextfill.isevent; i++)
                stage.Tap();
        });
        // One tap accepted too early would have added the reminder's first line here.
        Assert.DoesNotContain("まだ集まってないみたいだね", said);
        Assert.False(istextfill.isevent);
        Assert.True(stage.Object("Canvas/Panel").ActiveSelf, "the counter panel stays up through the collection");

        stage.Ticks(2);
        var reminder = FallStage.LinesOf(nameof(collect_takigi), stage.TapAndReadOn);
        Assert.Equal(["まだ集まってないみたいだね", "しおれた花に枯れ葉、枯れ枝。\nそういうのがちょうどいい"], reminder);
    }

    [Fact]
    public void A_quick_tap_as_the_long_idle_talk_ends_does_not_start_the_short_remark_over_it()
    {
        using var stage = FallStage.Planet();
        // gaitou_fall stays unset, unlike in AfterTheLamp, because the man strolls about only
        // until the lamp is lit.
        frag.frags["rose"] = 3;
        frag.frags["okiru2"] = frag.frags["star_drop"] = 1;
        stage.Start("fall");
        stage.Seconds(3);
        stage.StandAt("People/Stroll");
        var said = FallStage.LinesOf(nameof(g_burabura), () =>
        {
            stage.Tap();
            stage.ReadUntil(() => frag.frags["burabura_talk"] == 1, what: "the long talk");
            for (var i = 0; i < 200 && istextfill.isevent; i++)
                stage.Tap();
        });
        // The long talk alone has 21 lines, so a remark started by an extra tap would raise the
        // count.
        Assert.Equal(21, said.Count);
        Assert.False(istextfill.isevent);
        stage.Ticks(2);
        Assert.Equal(2, FallStage.LinesOf(nameof(g_burabura), stage.TapAndReadOn).Count);
    }
}
