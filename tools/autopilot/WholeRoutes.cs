using Hoshimori.Game;
using Hoshimori.Host.Content;

namespace Hoshimori.Autopilot;

/// <summary>
/// How a chapter's play goes: with or without the scenes a player may pass by (hints before their
/// time, things tried too early), and with or without the secret memories. With edges, each room is
/// walked to its edges and corners the first time she is in it, for a look at where its pictures end.
/// </summary>
public sealed record Way(bool Detours, bool Secrets, bool Edges = false)
{
    /// <summary>The chapter routes' own play: every side scene, no secret.</summary>
    public static readonly Way Usual = new(Detours: true, Secrets: false);

    /// <summary>Nothing but what the story needs.</summary>
    public static readonly Way Shortest = new(Detours: false, Secrets: false);

    /// <summary>No side scene, but each secret memory found in its season.</summary>
    public static readonly Way SecretsOnly = new(Detours: false, Secrets: true);
}

/// <summary>
/// The game from the title to the title again, each chapter's play run after the last with no
/// state set by hand: only the input a player gives carries the story on.
/// </summary>
public static class WholeRoutes
{
    /// <summary>Every side scene and all four secrets, so the fox's visit comes before the staff roll.</summary>
    public static void All(Autopilot p)
    {
        PlayThrough(p, new Way(Detours: true, Secrets: true));
        if (Hoshimori.Game.Core.State.frag.frags["rose_secret"] != 4)
            throw new StuckException("the whole game ended without all four secrets");
    }

    /// <summary>The same with Enter tapped on every other tick while an event runs: no tap may skip what the story needs.</summary>
    public static void AllTaps(Autopilot p)
    {
        p.TapEveryTick = true;
        All(p);
    }

    /// <summary>Nothing but what the story needs: no side scene, no secret, no fox.</summary>
    public static void Shortest(Autopilot p) => PlayThrough(p, Way.Shortest);

    /// <summary>Each secret memory in its season and no side scene, so the fox's visit comes before the staff roll.</summary>
    public static void Secrets(Autopilot p)
    {
        PlayThrough(p, Way.SecretsOnly);
        if (Hoshimori.Game.Core.State.frag.frags["rose_secret"] != 4)
            throw new StuckException($"the game ended with {Hoshimori.Game.Core.State.frag.frags["rose_secret"]} secrets counted, not four");
    }

    /// <summary>
    /// The whole game, then from the title a second new game played the shortest way, which must meet
    /// at every free moment just what the shortest way meets in a game of its own: nothing of the first
    /// game carries over, neither a flag nor an item, a thing standing, a scene's state nor the music.
    /// </summary>
    public static void Twice(Autopilot p)
    {
        var alone = FreshGame.Looks(ResourceRoot.FindForExecutable(), GameServices.Preferences.Folder, "shortest");
        All(p);
        var second = new List<string>();
        p.ControlReturned += () => second.Add(string.Join('\n', Look.At(p.Engine)));
        PlayThrough(p, Way.Shortest);
        second.Add(string.Join('\n', Look.At(p.Engine)));
        if (second.Count != alone.Length)
            throw new StuckException($"the second game was free {second.Count - 1} times, a game of its own {alone.Length - 1}");
        for (var i = 0; i < second.Count; i++)
        {
            var moment = i;
            var (there, here) = (alone[i].Split('\n').Where(l => Compared(l, moment)).ToArray(), second[i].Split('\n').Where(l => Compared(l, moment)).ToArray());
            if (!here.SequenceEqual(there))
                throw new StuckException($"at free moment {i + 1} of the second game the first carried over:\n"
                    + string.Join('\n', here.Except(there).Select(l => "  second game: " + l)
                        .Concat(there.Except(here).Select(l => "  on its own:  " + l))));
        }
        Console.WriteLine($"the second game met at its {second.Count - 1} free moments and the title what a game of its own meets");
    }

    /// <summary>
    /// A new game keeps where the planet and the floor last stood, as it always has: the planet's is
    /// set again before anything reads it, and only the floor of her room at the very start stands
    /// where the last door left it, a step nearer or farther.
    /// </summary>
    static bool Compared(string line, int moment) =>
        !line.StartsWith("planet kept ", StringComparison.Ordinal) && !(moment == 0 && line.StartsWith("floor ", StringComparison.Ordinal));

    /// <summary>From the title, or from launch when nothing is shown yet, to the title after the staff roll.</summary>
    public static void PlayThrough(Autopilot p, Way way)
    {
        if (p.Engine.Current == null)
            p.Engine.Start(Boot.FirstScene);
        foreach (var play in Chapters)
            play(p, way);
        EndingRoutes.Play(p);
    }

    /// <summary>The chapters' own plays, from the town to winter; the closing chapter ends the game.</summary>
    public static readonly Action<Autopilot, Way>[] Chapters =
    [
        TownRoutes.Play, SpringRoutes.Play, SummerRoutes.Play, FallRoutes.Play, WinterRoutes.Play,
    ];

    /// <summary>
    /// A chapter's route starts where play leaves the story: from launch, the chapters before it
    /// (0 the town, 1 spring ... 5 the closing chapter) are played the given way, by input alone,
    /// and no picture is kept of them.
    /// </summary>
    public static void LeadIn(Autopilot p, int chapter, Way way)
    {
        var pictured = p.Pictured;
        p.Pictured = false;
        try
        {
            if (p.Engine.Current == null)
                p.Engine.Start(Boot.FirstScene);
            foreach (var play in Chapters.Take(chapter))
                play(p, way);
        }
        finally
        {
            p.Pictured = pictured;
        }
    }
}
