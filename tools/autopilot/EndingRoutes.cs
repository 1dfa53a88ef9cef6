using Hoshimori.Game.Core.Events;
using Hoshimori.Game.Core.State;

namespace Hoshimori.Autopilot;

/// <summary>
/// The closing chapter as winter leaves it: the hospital, the last morning, the farewell, the last
/// memory and the staff roll back to the title; with every secret found, the fox's visit between.
/// </summary>
public static class EndingRoutes
{
    /// <summary>From the hospital to the title, without the fox's visit: the chapters before played the shortest way, no secret found.</summary>
    public static void Ending(Autopilot p)
    {
        WholeRoutes.LeadIn(p, 5, Way.Shortest);
        Play(p);
    }

    /// <summary>The same with all four secrets found on the way: the fox's visit comes before the staff roll.</summary>
    public static void EndingWithSecrets(Autopilot p)
    {
        WholeRoutes.LeadIn(p, 5, Way.SecretsOnly);
        Play(p);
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
        // The last memory chooses: the fox's visit with every secret found, else the staff roll at once.
        var next = secrets == 4 ? "omake" : "endroll";
        p.ReadOnUntil(() => p.Engine.Current?.Name is not ("hospital" or "ending" or "omoide"), "the scene after the last memory");
        var memory = p.ScenesLoaded.LastIndexOf("omoide");
        if (memory < 0)
            throw new StuckException($"the closing chapter reached {p.Engine.Current?.Name} without its last memory");
        var chosen = p.ScenesLoaded[memory + 1];
        if (chosen != next)
            throw new StuckException($"with {secrets} secrets found the last memory led to {chosen}, not {next}");
        if (p.Engine.Current?.Name == "omake")
        {
            p.Seconds(14);
            p.Shoot("the fox again");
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
