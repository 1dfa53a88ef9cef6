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
        ["fall"] = FallRoutes.Fall,
        ["fall-handover-1"] = FallRoutes.HandOver(1),
        ["fall-handover-2"] = FallRoutes.HandOver(2),
        ["fall-fourth-pile"] = FallRoutes.FourthPile,
        ["town"] = TownRoutes.Town,
        ["town_rooms"] = TownRoutes.Rooms,
        ["spring"] = SpringRoutes.Spring,
        ["spring-looks"] = SpringLooks.Play,
        ["summer"] = SummerRoutes.Summer,
        ["summer_night"] = SummerRoutes.Night,
        ["winter"] = WinterRoutes.Winter,
        ["winter_rooms"] = WinterRoutes.Rooms,
        ["ending"] = EndingRoutes.Ending,
        ["ending_secrets"] = EndingRoutes.EndingWithSecrets,
        ["secrets"] = EndingRoutes.Secrets,
        ["all"] = WholeRoutes.All,
        ["shortest"] = WholeRoutes.Shortest,
        ["all-taps"] = WholeRoutes.AllTaps,
        ["all-saves"] = SaveRoutes.AllSaves,
        ["twice"] = WholeRoutes.Twice,
    };
}
