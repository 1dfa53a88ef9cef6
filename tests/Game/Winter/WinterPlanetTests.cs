using Hoshimori.Game.Core.Events;
using Hoshimori.Game.Core.State;
using Hoshimori.Host.Diagnostics;
using Hoshimori.Host.Graphics;
using Hoshimori.Host.Render;
using Hoshimori.Host.Scene;
using Hoshimori.Tests.Game.Spring;

namespace Hoshimori.Tests.Game.Winter;

/// <summary>The winter planet as shipped, entered afresh at points of the story, as a saved game brings her back.</summary>
public class WinterPlanetTests
{
    static readonly string Resources = RealStage.Root;

    static GameStage Planet() => new(root =>
    {
        foreach (var folder in new[] { "scenes", "pieces", "pictures", "figures", "Audio", "dialogue" })
            Directory.CreateSymbolicLink(Path.Combine(root, folder), Path.Combine(Resources, folder));
    }, null);

    const string S = "Planet/Story/";

    // What waits on the planet when she comes back at each point: the caretaker in one place, the
    // shovel once, the hole while the youngest is below, his tent's door on the last evening.
    [Theory]
    [InlineData("okiru3", "AtTree/Harvest", "Lamp/Talk,AtTree/Waiting,AtGrave/Geard,Shovel/Place/Shovel")]
    [InlineData("shukaku", "AtTree/Waiting,Lamp/Talk,Lamp/Bird,Volcano/Spot,AtHole/Otto", "AtTree/Harvest,Shovel/Place/Shovel,AtGrave/Geard")]
    [InlineData("gaitou_win", "AtTree/Waiting,Shovel/Place/Shovel", "Lamp/Talk,AtGrave/Geard")]
    [InlineData("scop2", "AtTree/Waiting,Volcano/Spot", "Shovel/Place/Shovel,AtGrave/Geard")]
    [InlineData("bird_dead", "AtTree/Waiting", "Volcano/Spot,Lamp/Bird,AtGrave/Geard")]
    [InlineData("bird_comp", "AtGrave/Geard", "AtTree/Waiting,AtTree/Leader,Evening/Door")]
    [InlineData("umeru", "Evening/Door", "AtGrave/Geard,AtTree/Waiting")]
    public void Coming_back_at_each_point_shows_what_waits_there(string upTo, string present, string absent)
    {
        using var stage = Planet();
        using var log = Log.Capture();
        frag.frags["rose"] = 4;
        frag.story = 4;
        string[] order = ["okiru3", "shukaku", "gaitou_win", "kazan_check", "scop2", "bird_kazan", "bird_gaitou", "bird_dead", "bird_comp", "umeru"];
        foreach (var flag in order[..(Array.IndexOf(order, upTo) + 1)])
            frag.frags[flag] = 1;
        frag.items["scop"] = frag.frags["scop2"] == 1 && frag.frags["umeru"] == 0 ? 1 : 0;
        stage.Start("winter");
        stage.Seconds(3);

        foreach (var path in present.Split(','))
            Assert.True(stage.Object(S + path).ActiveInHierarchy, $"{path} is missing after {upTo}");
        foreach (var path in absent.Split(','))
            Assert.False(stage.Object(S + path).ActiveInHierarchy, $"{path} is there after {upTo}");
        Assert.False(istextfill.isevent, "the plain entry left her held");
        Assert.True(log.Entries.All(e => e.Level < LogLevel.Error), SpringStage.Troubles(log));
    }

    // What the flock's leaving and the burial leave behind must be what a return that evening
    // shows: no bird left on the boughs, the grave filled in, and both tents ready for the night.
    [Fact]
    public void The_evening_after_the_burial_looks_as_it_does_when_she_comes_back_to_it()
    {
        using var stage = Planet();
        using var log = Log.Capture();
        frag.frags["rose"] = 4;
        frag.story = 4;
        foreach (var flag in new[] { "okiru3", "shukaku", "gaitou_win", "kazan_check", "scop2", "bird_kazan", "bird_gaitou", "bird_dead" })
            frag.frags[flag] = 1;
        frag.items["seed"] = frag.items["bird_dead"] = frag.items["scop"] = 1;
        stage.Start("winter");
        stage.Until(() => !istextfill.isevent, 60 * 10, "the plain entry");
        var herDoor = S + "Evening/HerTent/Door";
        Assert.False(stage.Object(herDoor).ActiveInHierarchy, "her tent speaks of the last night before the burial");

        TalkTo(stage, "AtTree/Waiting");
        Assert.Equal(1, frag.frags["bird_comp"]);
        TalkTo(stage, "AtGrave/Geard");
        Assert.Equal(1, frag.frags["umeru"]);
        Evening("just after the burial");
        stage.Start("winter");
        stage.Until(() => !istextfill.isevent, 60 * 10, "the plain entry");
        Evening("on coming back");
        Assert.True(log.Entries.All(e => e.Level < LogLevel.Error), SpringStage.Troubles(log));

        void Evening(string when)
        {
            Assert.True(stage.Object(S + "Evening/Door").ActiveInHierarchy, $"his tent is shut {when}");
            Assert.True(stage.Object(herDoor).ActiveInHierarchy, $"her tent has nothing to say {when}");
            var list = new DrawList();
            stage.Engine.Draw(list);
            var seen = list.Commands.Where(c => c.Picture != null && c.Tint.A > 0.01f).Select(c => c.Picture!).ToList();
            Assert.DoesNotContain(seen, p => p.Contains("/birds/"));
            Assert.Contains("planet/grave.svg", seen);
            Assert.DoesNotContain("winter/grave_hole.svg", seen);
            Assert.DoesNotContain("spring/shovel_stuck.svg", seen);
        }
    }

    // The lamp talk sends her for the shovel as the hot ash does: the map points her there either way.
    [Theory]
    [InlineData("gaitou_win")]
    [InlineData("kazan_check")]
    public void Whatever_sends_her_for_the_shovel_the_map_points_to_it(string sentBy)
    {
        using var stage = Planet();
        frag.frags["rose"] = 4;
        frag.story = 4;
        frag.frags["okiru3"] = frag.frags["shukaku"] = frag.frags[sentBy] = 1;
        stage.Start("winter");
        stage.Until(() => !istextfill.isevent, 60 * 10, "the plain entry");
        Assert.Equal("event", stage.Get<Animator>("Map/ToShovel").CurrentState);
    }

    static void TalkTo(GameStage stage, string who)
    {
        // The thing's trigger onto her: for a figure with a talk spot, that is beside him.
        var thing = stage.Object(S + who);
        var her = stage.Object("Player").Transform.Position;
        thing.Transform.Position = her;
        stage.Ticks(1);
        if (thing.GetComponent<TriggerVolume>() is { } box)
            thing.Transform.Position += her - box.WorldCenter;
        stage.Ticks(3);
        stage.Tap();
        Assert.True(istextfill.isevent, $"a tap at {who} started nothing");
        stage.ReadUntil(() => !istextfill.isevent, what: $"the end of the talk at {who}");
    }
}
