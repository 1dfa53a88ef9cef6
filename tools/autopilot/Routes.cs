namespace Hoshimori.Autopilot;

/// <summary>The routes the autopilot knows, by name.</summary>
public static class Routes
{
    public static readonly Dictionary<string, Action<Autopilot>> All = new(StringComparer.Ordinal)
    {
        ["title"] = p =>
        {
            p.Engine.Start("start");
            p.Seconds(12);
        },
        ["planet-sheet"] = PlanetSheet.Play,
    };
}
