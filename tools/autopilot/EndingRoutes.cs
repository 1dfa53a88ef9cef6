using Hoshimori.Game.Core.Events;
using Hoshimori.Game.Core.State;

namespace Hoshimori.Autopilot;

/// <summary>
/// The closing chapter as winter leaves it: the hospital, the last morning, the farewell, the last
/// memory and the staff roll back to the title; with every secret found, the fox's visit between.
/// </summary>
public static class EndingRoutes
{
    /// <summary>From the hospital to the title, without the fox's visit.</summary>
    public static void Ending(Autopilot p) => Closing(p, secrets: 3);

    /// <summary>The same with all four secrets found: the fox's visit comes before the staff roll.</summary>
    public static void EndingWithSecrets(Autopilot p) => Closing(p, secrets: 4);

    /// <summary>
    /// The four secrets one by one, each in its own season and back, then the closing chapter with
    /// the fox's visit: the withered tree, the book in his tent, the fourth pile of firewood (by the
    /// fall route's own gathering), and the butterfly in the room under the hole.
    /// </summary>
    public static void Secrets(Autopilot p)
    {
        frag.Reset();
        (frag.frags["rose"], frag.story, frag.frags["geard_op"], frag.frags["apple_eat"]) = (1, 1, 1, 1);
        p.Engine.Start("spring");
        p.ReadOnUntilFree();
        SpringSecret(p);

        (frag.frags["rose"], frag.story) = (2, 2);
        p.Engine.LoadScene("tent_in");
        p.UntilScene("tent_in");
        p.ReadOnUntilFree();
        SummerSecret(p);

        // Fall: the fourth pile of firewood, as the fall chapter's route gathers them.
        var (found1, found2, count) = (frag.frags["sec_1"], frag.frags["sec_2"], frag.frags["rose_secret"]);
        FallRoutes.FourthPile(p);
        (frag.frags["sec_1"], frag.frags["sec_2"], frag.frags["rose_secret"]) = (found1, found2, count);
        p.ReadOnUntil(() => p.Engine.Current?.Name == "fall", "fall again");
        p.ReadOnUntilFree();
        p.Shoot("back in fall");

        // Winter: the butterfly in the room under the hole.
        (frag.frags["rose"], frag.story) = (4, 4);
        p.Engine.LoadScene("doguma");
        p.UntilScene("doguma");
        p.ReadOnUntilFree();
        WinterSecret(p);
        if (frag.frags["rose_secret"] != 4)
            throw new StuckException($"four secrets counted {frag.frags["rose_secret"]}");
        Closing(p, secrets: 4);
    }

    /// <summary>The withered tree on the spring planet, its memory, and back there free to walk.</summary>
    public static void SpringSecret(Autopilot p)
    {
        p.WalkTo("Planet/Secrets/KarekiSec");
        p.Tap();
        p.ReadOnUntil(() => p.Engine.Current?.Name == "omoide_secret", "the spring secret");
        p.Shoot("spring secret");
        p.ReadOnUntil(() => p.Engine.Current?.Name == "spring", "spring again");
        p.ReadOnUntilFree();
        p.Shoot("back in spring");
    }

    /// <summary>The book in his summer tent, its memory, and back in the tent.</summary>
    public static void SummerSecret(Autopilot p)
    {
        p.WalkTo("Floor/Secrets/Book");
        p.Tap();
        p.ReadOnUntil(() => p.Engine.Current?.Name == "omoide_secret", "the summer secret");
        p.ReadOnUntil(() => p.Engine.Current?.Name == "tent_in", "the tent again");
        p.ReadOnUntilFree();
        p.Shoot("back in the tent");
    }

    /// <summary>The butterfly in the room under the hole, its memory, and out on the winter planet.</summary>
    public static void WinterSecret(Autopilot p)
    {
        p.WalkTo("Floor/Secrets/Butterfly");
        p.Tap();
        p.ReadOnUntil(() => p.Engine.Current?.Name == "omoide_secret", "the winter secret");
        p.ReadOnUntil(() => p.Engine.Current?.Name == "winter", "winter again");
        p.ReadOnUntilFree();
        p.Shoot("back in winter");
    }

    static void Closing(Autopilot p, int secrets)
    {
        // As the last winter memory leaves it: the closing chapter, waking into it.
        var found = Enumerable.Range(1, 4).Select(n => frag.frags[$"sec_{n}"]).ToArray();
        frag.Reset();
        for (var n = 1; n <= 4; n++)
            frag.frags[$"sec_{n}"] = found[n - 1];
        frag.frags["rose"] = 5;
        frag.story = 5;
        frag.frags["rose_secret"] = secrets;
        istextfill.auto_event = true;
        istextfill.isevent = true;
        p.Engine.Start("hospital");
        Play(p);
    }

    /// <summary>
    /// From the hospital, once it has loaded, to the title after the staff roll; the fox comes
    /// between when every secret has been found.
    /// </summary>
    public static void Play(Autopilot p)
    {
        string[] afterFarewell = ["omoide", "omake", "endroll"];
        bool Farewelled() => afterFarewell.Contains(p.Engine.Current?.Name);
        p.Until(() => p.Engine.Current?.Name is "hospital" or "ending" || Farewelled(), 30, "the hospital");
        var secrets = frag.frags["rose_secret"];
        p.ReadOnUntil(() => p.Free || Farewelled(), "the player free or the farewell over");
        if (p.Engine.Current?.Name == "hospital")
        {
            p.Shoot("hospital");
            p.WalkTo("Floor/Note");
            p.Tap();
            p.Seconds(0.5f);
            p.Shoot("note");
            p.Tap();
            p.ReadOnUntilFree();
            p.WalkTo("Floor/Bed");
            p.Tap();
            p.ReadOnUntil(() => p.Engine.Current?.Name == "ending", "the last morning");
            p.ReadOnUntilFree();
            p.Shoot("morning");
        }

        if (p.Engine.Current?.Name == "ending")
        {
            p.WalkTo("Planet/Story/Farewell/GearCon/Gear");
            p.Tap();
            // The gate's threads and lights wake between his lines: a look at it open.
            var tapped = p.Engine.TimeSinceStart;
            p.ReadOnUntil(() => p.Engine.TimeSinceStart > tapped + 40, "the gate opening");
            p.Shoot("the gate open");
            p.ReadOnUntil(() => p.Engine.Current?.Name == "omoide", "the last memory");
        }
        var next = secrets == 4 ? "omake" : "endroll";
        p.ReadOnUntil(() => p.Engine.Current?.Name == next || p.Engine.Current?.Name == "endroll", next);
        if (secrets == 4)
        {
            p.ReadOnUntil(() => p.Engine.Current?.Name == "endroll", "the staff roll");
        }
        p.Seconds(60);
        p.Shoot("credits");
        p.Seconds(66);
        p.Shoot("the end");
        p.Tap();
        p.UntilScene("start", 30);
    }
}
