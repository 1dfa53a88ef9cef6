using Hoshimori.Game.Core.Events;
using Hoshimori.Game.Core.State;
using Hoshimori.Host.Content;

namespace Hoshimori.Autopilot;

/// <summary>Summer, from the night train to the desert dream, as a player gives it.</summary>
public static class SummerRoutes
{
    /// <summary>
    /// The train, the tent, the apple tree and his tent; the konpeito found before he asks, washed in the well
    /// before it is shown to him; then the stars, and on through the memory scene.
    /// </summary>
    public static void Summer(Autopilot p)
    {
        // As the town and spring played the shortest way leave it: the memory's interlude loads the train.
        WholeRoutes.LeadIn(p, 2, Way.Shortest);
        Play(p, Way.Usual);
    }

    /// <summary>Summer's play with his tent walked to each corner of its floor, for a look at its edges.</summary>
    public static void Rooms(Autopilot p)
    {
        WholeRoutes.LeadIn(p, 2, Way.Shortest);
        Play(p, Way.Usual with { Edges = true });
    }

    /// <summary>
    /// From the night train, once it has loaded, to the desert dream. Each errand is skipped once the
    /// flag it brings is set, so the same steps finish a summer already half played.
    /// </summary>
    public static void Play(Autopilot p, Way way)
    {
        if (frag.story >= 3)
            return;
        p.Until(() => p.Engine.Current?.Name is "train" or "summer" or "tent_in" or "doguma_ido", 30, "the night train");
        p.ReadOnUntilFree();
        if (p.Engine.Current?.Name == "train")
        {
            p.Shoot("awake on the train");
            if (frag.frags["train_oyako"] == 0)
            {
                p.WalkTo("Floor/Folk/Oyako");
                p.Tap();
                p.ReadOnUntilFree();
            }
            p.WalkTo("Floor/Folk/Man");
            p.ReadOnUntilFree();
            p.Shoot("the man in the last seat");
            p.Tap();
        }
        if (p.Engine.Current?.Name == "tent_in")
        {
            p.WalkTo("Floor/Door/Out");
            p.Tap();
        }
        ReadOnUntil(p, () => p.Engine.Current?.Name == "summer" && p.Free, "the summer planet");
        // She is let go as the curtain starts to clear: the morning is out a moment later.
        p.Seconds(2.5f);
        p.Shoot("the summer morning");

        // The konpeito, three times, before the caretaker has said a word of what he lost.
        foreach (var (find, flag) in new[] { ("Star1", "star_hirou"), ("Star2", "star_hirou2"), ("Star3", "star_hirou3") })
        {
            if (frag.frags[flag] != 0)
                continue;
            p.WalkTo("Planet/Things/" + find);
            p.Tap();
            p.ReadOnUntilFree();
        }
        p.Shoot("the konpeito that stayed");

        if (frag.frags["apple_neoki"] == 0)
        {
            p.WalkTo("Planet/Folk/AppleGeard");
            p.Tap();
            p.ReadOnUntilFree();
        }
        if (frag.frags["star_lost"] == 0)
        {
            p.WalkTo("Planet/Folk/LostGeard");
            p.Tap();
            p.ReadOnUntilFree();
        }

        if (way.Detours || (way.Secrets && frag.frags["sec_2"] == 0))
        {
            // His tent, and his little brother's note by the bed.
            p.WalkTo("Planet/Things/TentDoor/Door");
            p.Tap();
            ReadOnUntil(p, () => p.Engine.Current?.Name == "tent_in" && p.Free, "inside his tent");
            p.Shoot("in his tent");
            if (way.Edges)
                p.WalkRoomEdges();
            if (way.Detours)
            {
                p.WalkTo("Floor/Things/Note");
                p.Tap();
                p.Seconds(1);
                p.Shoot("the note by his bed");
                p.ReadOnUntilFree();
            }
            if (way.Secrets && frag.frags["sec_2"] == 0)
                EndingRoutes.SummerSecret(p);
            p.WalkTo("Floor/Door/Out");
            p.Tap();
            ReadOnUntil(p, () => p.Engine.Current?.Name == "summer" && p.Free, "back out on the planet");
        }

        // Washed first, then shown to him.
        if (frag.frags["star_arau"] == 0)
        {
            p.WalkTo("Planet/Things/Well");
            p.Tap();
            ReadOnUntil(p, () => p.Engine.Current?.Name == "doguma_ido", "the bottom of the well");
            p.Seconds(8);
            p.Shoot("the bottom of the well");
            ReadOnUntil(p, () => p.Engine.Current?.Name == "summer" && p.Free, "the top of the well");
        }
        if (frag.frags["star_houkoku"] == 0)
        {
            p.WalkTo("Planet/Folk/SearchGeard");
            p.Tap();
            p.ReadOnUntilFree();
        }

        if (frag.frags["starrysky"] == 0)
        {
            p.WalkTo("Planet/Folk/StarGeard");
            p.Tap();
            ReadOnUntil(p, () => frag.frags["starrysky"] == 1, "the end of the starry night");
            p.Shoot("under the stars");
        }
        // The rose's interlude moves the chapter on; its last step loads the desert dream.
        ReadOnUntil(p, () => p.Engine.Current?.Name == "omoide" && frag.frags["rose"] == 3, "the rose's farewell to summer");
        if (File.Exists(Path.Combine(ResourceRoot.FindForExecutable(), "scenes", "sabaku.yaml")))
            p.UntilScene("sabaku", 10);
    }

    /// <summary>
    /// The starry night alone, entered afresh with the konpeito washed and shown: pictures every
    /// half second while the sky turns over, then one at each line.
    /// </summary>
    public static void Night(Autopilot p)
    {
        foreach (var done in new[] { "geard_op", "apple_eat", "bin_get", "rainy", "rain_apple", "train_oyako", "train_fox",
                     "train_prince", "train_okiru", "okiru1", "apple_neoki", "star_hirou", "star_hirou2", "star_hirou3",
                     "star_lost", "star_arau", "star_houkoku", "star_houkoku_comp" })
            frag.frags[done] = 1;
        frag.frags["rose"] = 2;
        frag.items["star"] = 1;
        frag.items["star_dit"] = 0;
        frag.story = 2;
        istextfill.auto_event = false;
        p.Engine.Start("summer");
        p.ReadOnUntilFree();
        p.Shoot("the summer planet, the konpeito washed");
        p.WalkTo("Planet/Folk/StarGeard");
        p.Tap();
        ReadOnUntil(p, () => istextfill.filltext, "his first word at the antennas");
        for (var i = 0; i < 60; i++)
        {
            if (!istextfill.filltext)
                p.Tap();
            p.Seconds(0.5f);
            p.Shoot("the sky turning");
        }
        ReadOnUntil(p, () => frag.frags["starrysky"] == 1, "the end of the starry night");
    }

    /// <summary>Taps each line on as it is typed, across scene loads, until the condition holds.</summary>
    static void ReadOnUntil(Autopilot p, Func<bool> done, string what, float maxSeconds = 400)
    {
        for (var i = 0; i < maxSeconds * 60; i++)
        {
            if (done())
                return;
            if (!istextfill.filltext && i % 20 == 0)
                p.Tap();
            else
                p.Tick();
        }
        throw new StuckException($"{what} did not come within {maxSeconds} s (scene {p.Engine.Current?.Name})");
    }
}
