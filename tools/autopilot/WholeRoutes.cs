namespace Hoshimori.Autopilot;

/// <summary>
/// How a chapter's play goes: with or without the scenes a player may pass by (hints before their
/// time, things tried too early), and with or without the secret memories.
/// </summary>
public sealed record Way(bool Detours, bool Secrets)
{
    /// <summary>The chapter routes' own play: every side scene, no secret.</summary>
    public static readonly Way Usual = new(Detours: true, Secrets: false);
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
    public static void Shortest(Autopilot p) => PlayThrough(p, new Way(Detours: false, Secrets: false));

    static void PlayThrough(Autopilot p, Way way)
    {
        p.Engine.Start("start");
        TownRoutes.Play(p, way);
        SpringRoutes.Play(p, way);
        SummerRoutes.Play(p, way);
        FallRoutes.Play(p, way);
        WinterRoutes.Play(p, way);
        EndingRoutes.Play(p);
    }
}
