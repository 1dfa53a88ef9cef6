using Hoshimori.Game.Core.Events;
using Hoshimori.Game.Core.State;

namespace Hoshimori.Autopilot;

/// <summary>
/// The fall chapter as a player plays it: the desert dream, waking, the star sand and the candy,
/// the lamp, the idle talk, the firewood and the bonfire to the ash-snow and the memory after it.
/// Each is reached by playing the chapters before it the shortest way.
/// </summary>
public static class FallRoutes
{
    const string Things = "Planet/FallThings/";
    const string People = "Planet/FallPeople/";
    static readonly string[] Piles = ["Branch", "Blue", "Leaf", "Yellow"];

    static void Talk(Autopilot p, string path, string shot)
    {
        p.WalkTo(path);
        p.Seconds(0.5f);
        p.Tap();
        p.Seconds(3.5f);
        p.Shoot(shot);
        p.ReadOnUntilFree();
    }

    public static void Fall(Autopilot p)
    {
        WholeRoutes.LeadIn(p, 3, Way.Shortest);
        Play(p, Way.Usual);
    }

    /// <summary>The hand-over after one or two piles: his reply goes by how much she brings, and the bonfire follows all the same.</summary>
    public static Action<Autopilot> HandOver(int piles) => p =>
    {
        WholeRoutes.LeadIn(p, 3, Way.Shortest);
        Play(p, Way.Usual, piles);
    };

    /// <summary>All four piles: the last one stirs a memory, and after it the rest of the chapter.</summary>
    public static void FourthPile(Autopilot p)
    {
        WholeRoutes.LeadIn(p, 3, Way.Shortest);
        Play(p, Way.SecretsOnly);
        if (frag.frags["sec_3"] != 1)
            throw new StuckException("the fourth pile's memory was not counted");
    }

    /// <summary>
    /// From the desert dream, once it has loaded, to winter's box dream, handing over that many piles
    /// (and the fourth, for its secret, when the way looks for secrets). Each errand is skipped once
    /// the flag it brings is set, so the same steps finish a fall already half played.
    /// </summary>
    public static void Play(Autopilot p, Way way) => Play(p, way, piles: 3);

    static void Play(Autopilot p, Way way, int piles)
    {
        if (frag.story >= 4)
            return;
        p.Until(() => p.Engine.Current?.Name is "sabaku" or "fall" or "omoide_secret", 30, "the desert dream");
        if (p.Engine.Current?.Name == "sabaku")
        {
            p.Seconds(4);
            p.Shoot("footsteps in the dark");
            p.ReadOnUntilFree();
            p.Shoot("the desert, free to walk");
            p.WalkTo("Planet/Snake");
            p.Seconds(4);
            p.Shoot("tripped, and the snake");
            p.ReadOnUntilFree();
            p.UntilScene("fall");
            p.Seconds(5);
            p.Shoot("waking in a blanket");
        }
        p.ReadOnUntil(() => p.Engine.Current?.Name == "fall", "fall");
        p.ReadOnUntilFree();

        // Talked to by the tree first, he tells of the falling star, and the sand's trail is gone.
        if (frag.frags["star_drop"] == 0)
        {
            if (frag.frags["starsand_1"] == 0)
                Talk(p, Things + "SandFind", "star-shaped sand");
            p.WalkTo(Things + "SandEnd");
            p.Tap();
            p.Seconds(1);
            p.Shoot("the trail stops here");
            p.ReadOnUntilFree();
            Talk(p, People + "ByTree", "the caretaker by the tree");
        }
        // He strolls under the apple tree only until the lamp is lit.
        if (frag.frags["burabura_talk"] == 0 && frag.frags["gaitou_fall"] == 0)
            Talk(p, People + "Stroll", "idle under the apple tree");
        if (frag.frags["gaitou_fall"] == 0)
            Talk(p, Things + "Lamp", "the candy in the lamp");
        if (frag.frags["ask_collect"] == 0)
            Talk(p, People + "Idle", "too cold to move");
        if (frag.frags["takigi_ev"] == 0)
        {
            Gather(p, piles);
            if (way.Secrets && piles == 3 && frag.frags["sec_3"] == 0 && frag.frags["takigi_count"] == 3)
                FourthPileMemory(p);
            Talk(p, People + "Idle", $"{frag.frags["takigi_count"]} piles handed over");
        }
        if (frag.frags["takibi"] == 0)
            Talk(p, People + "ByFire", "by the bonfire");
        p.WalkTo(People + "ByHole");
        p.Tap();
        p.Seconds(8);
        p.Shoot("Otto and the ash");
        ReadOnUntilScene(p, "omoide");
        // The memory and the rose's interlude after it read on into winter's box dream.
        p.ReadOnUntil(() => p.Engine.Current?.Name == "hako", "the box dream", 400);
        p.Seconds(2);
        p.Shoot("the box dream begins");
    }

    /// <summary>Reads on through a scene that ends by loading another, with the player still held.</summary>
    static void ReadOnUntilScene(Autopilot p, string scene)
    {
        p.Until(() =>
        {
            if (p.Engine.Current?.Name == scene)
                return true;
            if (!istextfill.filltext)
                p.Tap();
            else
                p.Tick();
            return false;
        }, 400, $"scene {scene}");
    }

    /// <summary>Piles taken, in their order, until that many are in the bag; any one that a player took already counts.</summary>
    static void Gather(Autopilot p, int piles)
    {
        foreach (var pile in Piles.Where(Left))
        {
            if (frag.frags["takigi_count"] >= piles)
                return;
            Talk(p, Things + pile, "a pile for the fire: " + pile);
        }
    }

    static bool Left(string pile) => frag.frags["takigi_" + pile.ToLowerInvariant()] == 0;

    /// <summary>The fourth pile taken once three are in hand, on to the secret memory's scene.</summary>
    static void TakeFourthPile(Autopilot p)
    {
        p.WalkTo(Things + Piles.First(Left));
        p.Seconds(0.5f);
        p.Tap();
        ReadOnUntilScene(p, "omoide_secret");
    }

    /// <summary>The fourth pile's memory, and back on the planet free to walk.</summary>
    public static void FourthPileMemory(Autopilot p)
    {
        TakeFourthPile(p);
        p.ReadOnUntil(() => p.Engine.Current?.Name == "fall", "fall again");
        p.ReadOnUntilFree();
        p.Shoot("back in fall");
    }
}
