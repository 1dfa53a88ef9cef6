/*
 * Writes the flags and items of an errand by hand, starts the scene on them, and looks at what is
 * there instead of playing up to that point. Steps hands the theory an index into Chapter, Enter
 * turns an index into a running stage, and the tests then query the active objects, triggers and
 * scripts of its world. The state lives in the static frag and must be complete before the scene
 * starts. The last test also sends it through a save slot and compares both sides.
 */
using Hoshimori.Game.Core.Events;
using Hoshimori.Game.Core.State;
using Hoshimori.Host.Diagnostics;
using Hoshimori.Host.Graphics;
using Hoshimori.Host.Scene;

namespace Hoshimori.Tests.Game.Spring;

/// <summary>The real spring planet entered afresh at each point of the chapter, as a load or a tent leaves it.</summary>
public class PresenceTests
{
    /// <summary>The flags as each errand leaves them, in the order the chapter sets them.</summary>
    static readonly (string step, string[] flags, (string item, int count)[] items)[] Chapter =
    [
        ("arrived", ["geard_op"], []),
        ("shovel", ["geard_op", "scop1"], [("scop", 1)]),
        ("dug", ["geard_op", "scop1", "horu"], [("apple", 1)]),
        ("eaten", ["geard_op", "scop1", "horu", "apple_eat"], [("seed", 1)]),
        ("bottle", ["geard_op", "scop1", "horu", "apple_eat", "bin_get"], [("seed", 1), ("bin", 1)]),
        ("nectar", ["geard_op", "scop1", "horu", "apple_eat", "bin_get", "mitsu_toru"], [("seed", 1), ("bin_full", 1)]),
        ("candy", ["geard_op", "scop1", "horu", "apple_eat", "bin_get", "mitsu_toru", "nikomu"], [("seed", 1), ("bin", 1), ("candy", 1)]),
        ("rain", ["geard_op", "scop1", "horu", "apple_eat", "bin_get", "mitsu_toru", "nikomu", "rainy"], [("seed", 1), ("bin", 1)]),
    ];

    /// <summary>
    /// Gives 0 to 7 for the eight rows, so a row added to Chapter is tested without a change here.
    /// </summary>
    public static TheoryData<int> Steps() => [.. Enumerable.Range(0, Chapter.Length)];

    /// <summary>
    /// Returns the stage once she is free to walk; the caller disposes of it. step must be an index
    /// of Chapter.
    /// </summary>
    static GameStage Enter(int step)
    {
        var stage = SpringStage.Real();
        // frag is static, so flags from an earlier case would remain and put things of a later
        // errand in place.
        frag.Reset();
        (frag.frags["rose"], frag.story) = (1, 1);
        foreach (var flag in Chapter[step].flags)
            frag.frags[flag] = 1;
        // Items are set apart from the flags because they are used up: at nectar she holds
        // bin_full and no bin, at candy a bin again.
        foreach (var (item, count) in Chapter[step].items)
            frag.items[item] = count;
        stage.Start("spring");
        stage.Until(() => !istextfill.isevent, 300, "the plain entry");
        return stage;
    }

    /// <summary>
    /// Counts the bodies that can be seen: active through all parents, with his figure, and not
    /// hidden. An active object whose animator is hidden may still carry a script without counting
    /// as a second caretaker.
    /// </summary>
    static IEnumerable<SceneObject> Caretakers(GameStage stage) =>
        stage.World.Objects.Where(o => o.ActiveInHierarchy && o.GetComponent<Animator>() is { Figure: "geard", IsHidden: false });

    [Theory]
    [MemberData(nameof(Steps))]
    public void Whatever_the_errand_the_caretaker_is_in_one_place_and_each_offered_look_is_answered_by_one_thing(int step)
    {
        // Opened before the scene, unlike the stage in other tests, so that errors during loading
        // and entry are caught too.
        using var log = Log.Capture();
        using var stage = Enter(step);

        var caretakers = Caretakers(stage).Select(o => o.ToString()).ToList();
        Assert.True(caretakers.Count == 1, $"{Chapter[step].step}: the caretaker is at {string.Join(", ", caretakers)}");

        // Keeps the triggers that can answer: active, not tagged Player or Obj, and with at least
        // one enabled istextfill on the same object.
        var live = stage.World.Objects
            .Where(o => o.ActiveInHierarchy && o.Tag is not ("Player" or "Obj"))
            .SelectMany(o => o.Components.OfType<TriggerVolume>())
            .Where(t => t.Owner.Components.OfType<istextfill>().Any(s => s.Enabled))
            .ToList();
        // Compares each pair once: three triggers give 0-1, 0-2 and 1-2. Where two overlap, one
        // look would have two answers.
        for (var i = 0; i < live.Count; i++)
            for (var j = i + 1; j < live.Count; j++)
                Assert.False(live[i].Overlaps(live[j]), $"{Chapter[step].step}: {live[i].Owner} and {live[j].Owner} overlap");

        // A prompt shows in any trigger under a tagged parent; one whose script is switched off answers nothing.
        var mute = stage.World.Objects
            .Where(o => o.ActiveInHierarchy && o.GetComponent<TriggerVolume>() != null
                && o.Transform.Parent?.Owner.Tag is "Object" or "Human" or "House" or "Exit"
                && !o.Components.OfType<istextfill>().Any(s => s.Enabled))
            .Select(o => o.ToString())
            .ToList();
        Assert.True(mute.Count == 0, $"{Chapter[step].step}: {string.Join(", ", mute)} offer a look and answer nothing");
        Assert.True(log.Entries.All(e => e.Level < LogLevel.Error), SpringStage.Troubles(log));
    }

    [Fact]
    public void What_is_spent_stays_gone_and_the_rainy_evening_is_all_there()
    {
        // Takes the last row, now rain. A row appended to Chapter would move this test on to it.
        using var stage = Enter(Chapter.Length - 1);
        // Asks for the whole chain of parents, since an object with its own switch on is still
        // absent when a parent is off.
        bool Present(string path) => stage.Object(path).ActiveInHierarchy;
        Assert.False(Present("Planet/Story/Things/Shovel"));
        Assert.False(Present("Planet/Story/Things/Mark"));
        Assert.True(Present("Planet/Story/Dig/Hole"));
        Assert.False(Present("Planet/Story/Things/Flower"));
        Assert.True(Present("Planet/Story/FlowerSpent"));
        Assert.False(Present("Planet/Story/Things/Hole"));
        Assert.True(Present("Planet/Story/UnderTree/Gear"));
        Assert.True(Present("Planet/Tents/TentNewcomer/Entrance/Door"));
        Assert.True(Present("Sky/Rain"));
        Assert.False(Present("Sky/Day"));
        Assert.True(Present("RainSound"));
        Assert.Equal("summer", SingletonFixture<AudioManager>.Instance!.PlayingBGM);
    }

    /// <summary>
    /// Fixed indices into Chapter: 2 is dug, 5 is nectar, 7 is rain. A row inserted before them
    /// changes what is tested.
    /// </summary>
    [Theory]
    [InlineData(2)]
    [InlineData(5)]
    [InlineData(7)]
    public void A_game_saved_mid_chapter_loads_with_the_same_things_in_place(int step)
    {
        using var stage = Enter(step);
        // Lists the active direct children of Story, Things and Dig. Sorting makes the comparison
        // independent of the order in which the world holds its objects. A root object has no
        // parent name and drops out.
        static string[] Present(GameStage stage) =>
            [.. stage.World.Objects.Where(o => o.ActiveInHierarchy && o.Transform.Parent?.Owner.Name is "Story" or "Things" or "Dig")
                .Select(o => o.ToString()).Order(StringComparer.Ordinal)];
        var before = Present(stage);
        // Her place on the planet shows in the planet's rotation, so that is what has to come
        // back.
        var turned = stage.Object("Planet").Transform.EulerAngles;

        stage.World.FindComponents<save>(includeInactive: true).First(s => s.number == "1").save_data();
        // Puts the running state back between save and load. Otherwise the flags would still be in
        // memory, and a load that restored nothing could pass.
        frag.RestoreLaunchState();
        var slot = stage.World.FindComponents<save_load_slot>(includeInactive: true).First(s => s.number == "1");
        slot.load_data_button();
        slot.load_data_game();
        // The lock is still off from the first entry, so without these ticks the wait below could
        // end before the load has taken hold.
        stage.Ticks(2);
        stage.Until(() => !istextfill.isevent, 300, "the loaded game's entry");

        Assert.Equal(before, Present(stage));
        Assert.True(System.Numerics.Vector3.Distance(turned, stage.Object("Planet").Transform.EulerAngles) < 0.01f,
            "she is back where she saved");
    }
}
