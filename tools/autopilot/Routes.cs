namespace Hoshimori.Autopilot;

/// <summary>The routes the autopilot knows, by name.</summary>
public static class Routes
{
    public static readonly Dictionary<string, Action<Autopilot>> All = new(StringComparer.Ordinal)
    {
        ["title"] = MenuRoutes.Title,
        ["menu_mouse"] = MenuRoutes.ByMouse,
        ["menu_keys"] = MenuRoutes.ByKeys,
        ["components"] = MenuRoutes.Components,
        ["showcase"] = p =>
        {
            p.Engine.Start("showcase");
            p.Seconds(2);
            p.Shoot("typed");
            p.Hold(Hoshimori.Host.Platform.Key.Right, 3);
            p.Press(Hoshimori.Host.Platform.Key.Z);
            p.Seconds(2);
            p.Shoot("turned");
        },
        ["planet-sheet"] = PlanetSheet.Play,
        ["town"] = TownRoutes.Town,
        ["spring"] = SpringRoutes.Spring,
        ["summer"] = SummerRoutes.Summer,
        ["ending"] = EndingRoutes.Ending,
        ["ending_secrets"] = EndingRoutes.EndingWithSecrets,
        ["secrets"] = EndingRoutes.Secrets,
    };
}
