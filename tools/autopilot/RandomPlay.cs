using System.Diagnostics.CodeAnalysis;
using System.Globalization;
using Hoshimori.Game.Core.State;
using Hoshimori.Host.Diagnostics;

namespace Hoshimori.Autopilot;

/// <summary>
/// Seeded random play of one chapter: the chapter is reached by playing the ones before it from the
/// title, then a player does as the dice say there for a few minutes of play (walking, tapping,
/// clicking, the menu, saving, loading, the title and back), and at last the chapter's own route
/// finishes it, skipping what the random spell already did. Odd seeds play the chapters before with
/// every side scene and secret, even seeds with none.
/// </summary>
public static class RandomPlay
{
    public static readonly string[] Chapters = ["town", "spring", "summer", "fall", "winter", "ending"];

    static readonly Action<Autopilot, Way>[] Plays =
    [
        TownRoutes.Play, SpringRoutes.Play, SummerRoutes.Play, FallRoutes.Play, WinterRoutes.Play,
        (p, _) => EndingRoutes.Play(p),
    ];

    /// <summary>Where the next chapter hands the player over: where a finished chapter must lead.</summary>
    static readonly string[] NextHome = ["spring", "train", "sabaku", "winter", "hospital", "start"];

    /// <summary>Reads a route name such as random-summer-17.</summary>
    public static bool TryParse(string name, [NotNullWhen(true)] out Action<Autopilot>? play)
    {
        play = null;
        var parts = name.Split('-');
        if (parts.Length != 3 || parts[0] != "random" || !Chapters.Contains(parts[1])
            || !int.TryParse(parts[2], NumberStyles.None, CultureInfo.InvariantCulture, out var seed))
            return false;
        play = Route(parts[1], seed);
        return true;
    }

    public static Action<Autopilot> Route(string chapter, int seed) => p =>
    {
        var index = Array.IndexOf(Chapters, chapter);
        if (index < 0)
            throw new ArgumentException($"no chapter {chapter}", nameof(chapter));
        var way = seed % 2 == 0 ? new Way(Detours: false, Secrets: false) : new Way(Detours: true, Secrets: true);
        p.Engine.Start("start");
        for (var i = 0; i < index; i++)
            Plays[i](p, way);
        if (index == 0)
        {
            p.Click("Canvas/Menu/NewGame", 20);
            p.UntilScene("opening", 10);
        }

        var rng = new Random(seed);
        var player = new RandomPlayer(p, rng, index, () => Done(p, index));
        try
        {
            player.Play(seconds: 120 + rng.Next(300));
            player.Recover();
            player.HandOver();
            player.Check();
            Plays[index](p, way);
            if (index < Chapters.Length - 1)
                p.ReadOnUntil(() => p.Engine.Current?.Name == NextHome[index] && p.Free, "the next chapter", 400);
            if (Log.FaultCount + Log.ErrorCount > 0)
                player.Tell();
            Console.WriteLine(player.Summary);
        }
        catch (StuckException)
        {
            player.Tell();
            throw;
        }
    };

    /// <summary>The chapter is over: the story has moved on, or the staff roll has begun.</summary>
    static bool Done(Autopilot p, int chapter) => chapter switch
    {
        0 => frag.story >= 1,
        1 => frag.story >= 2 && frag.frags["rose"] >= 2,
        2 => frag.story >= 3,
        3 => frag.story >= 4,
        4 => frag.story >= 5,
        _ => p.Engine.Current?.Name == "endroll",
    };
}
