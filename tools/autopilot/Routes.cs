namespace Hoshimori.Autopilot;

/// <summary>
/// The routes the autopilot knows, by name. Each plays by input alone, from launch or in a test scene
/// of its own, but those named posed-: they set the story or the planet by hand to look at a moment,
/// and are not play.
/// </summary>
public static class Routes
{
    public static readonly Dictionary<string, Action<Autopilot>> All = new(StringComparer.Ordinal)
    {
        ["title"] = MenuRoutes.Title,
        ["menu_mouse"] = MenuRoutes.ByMouse,
        ["menu_keys"] = MenuRoutes.ByKeys,
        // Posed, not played: the test scene of spare components, with the story set by hand to the nectar.
        ["posed-components"] = MenuRoutes.Components,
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
        ["posed-planet-sheet"] = PlanetSheet.Play,
        ["posed-room-sheet"] = RoomSheet.Play,
        ["fall"] = FallRoutes.Fall,
        ["fall-handover-1"] = FallRoutes.HandOver(1),
        ["fall-handover-2"] = FallRoutes.HandOver(2),
        ["fall-fourth-pile"] = FallRoutes.FourthPile,
        ["town"] = TownRoutes.Town,
        ["town_rooms"] = TownRoutes.Rooms,
        ["spring"] = SpringRoutes.Spring,
        ["posed-spring-looks"] = SpringLooks.Play,
        ["posed-memories"] = MemoryLooks.Play,
        ["summer"] = SummerRoutes.Summer,
        ["summer_rooms"] = SummerRoutes.Rooms,
        ["posed-summer-night"] = SummerRoutes.Night,
        ["winter"] = WinterRoutes.Winter,
        ["winter_rooms"] = WinterRoutes.Rooms,
        ["ending"] = EndingRoutes.Ending,
        ["ending_secrets"] = EndingRoutes.EndingWithSecrets,
        ["secrets"] = WholeRoutes.Secrets,
        ["all"] = WholeRoutes.All,
        ["shortest"] = WholeRoutes.Shortest,
        ["all-taps"] = WholeRoutes.AllTaps,
        ["all-saves"] = SaveRoutes.AllSaves,
        ["twice"] = WholeRoutes.Twice,
    };
}
