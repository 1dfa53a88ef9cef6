using Hoshimori.Game;
using Hoshimori.Game.Core.State;
using Hoshimori.Host.Content;
using Hoshimori.Host.Diagnostics;
using Hoshimori.Host.Platform;
using Hoshimori.Host.Ui;

namespace Hoshimori.Autopilot;

/// <summary>
/// The whole game with a save at every moment the player is handed control and the menu offers
/// saving: each is saved through the menu, continued in a fresh game from the title, and what the
/// player meets there compared with the game that saved it, then played on in the fresh game by the
/// chapter's route to the chapter's end.
/// </summary>
public static class SaveRoutes
{
    const string Menu = "Canvas/Menu";

    public static void AllSaves(Autopilot p)
    {
        var resources = ResourceRoot.FindForExecutable();
        var saves = GameServices.Preferences.Folder;
        var chapters = new HashSet<int>();
        var (points, differing) = (0, 0);
        p.ControlReturned += () =>
        {
            if (!save.Offered || p.World.FindAnyAtPath(Menu + "/Main/Save") is not { ActiveSelf: true })
                return;
            chapters.Add(frag.story);
            var slot = points % 3 + 1;
            points++;
            SaveByMenu(p, slot);
            // A player who has just saved stands a moment: what was still on its way (music after a
            // wake-up's last fade) has come by then, in both games alike.
            p.Seconds(Look.Standing);
            var world = p.World.Name;
            IReadOnlyList<string> here = Look.At(p.Engine);
            var there = FreshGame.Continue(resources, saves, slot, playOn: true, detours: true, secrets: true);
            var faults = there.Where(l => l.StartsWith("fault ", StringComparison.Ordinal) || l.StartsWith("stuck ", StringComparison.Ordinal)).ToList();
            if (!there.Contains(here.First(l => l.StartsWith("scene ", StringComparison.Ordinal))))
            {
                // A room is continued outside its door: the slot keeps the chapter and the planet's
                // orientation, so only those and the story must come back.
                here = here.Where(Kept).Select(l => l.Replace("planet kept ", "planet ")).ToList();
                there = there.Where(l => Kept(l) || faults.Contains(l)).ToArray();
            }
            var lost = here.Except(there).Where(l => !Meant(world, "saved", l)).ToList();
            var gained = there.Except(faults).Except(here).Where(l => !Meant(world, "loaded", l)).ToList();
            if (lost.Count + gained.Count + faults.Count == 0)
                return;
            differing++;
            Log.Error($"save point {points} ({p.World.Name}, story {frag.story}, slot {slot}) continues differently:\n"
                + string.Join('\n', lost.Select(l => "  saved:  " + l).Concat(gained.Select(l => "  loaded: " + l))
                    .Concat(faults.Select(l => "  " + l))));
        };
        WholeRoutes.All(p);
        Console.WriteLine($"{points} save points in {chapters.Count} chapters, each played on from a load; {differing} continued differently");
    }

    /// <summary>
    /// The differences that are the game's own choice, each with its reason; anything else is a fault.
    /// </summary>
    static readonly (string Scene, string Side, string Line, string Why)[] Meanings =
    [
        ("spring", "saved", "runs Planet/Story/Things/Water:water",
            "the damp ground looks at the shovel only as the planet is entered, so it talks on until then"),
        ("fall", "saved", "shows Planet/FallProps/Fire", "the fire burnt down shows the ashes' own picture"),
        ("fall", "loaded", "shows Planet/FallProps/Ashes", "the ashes stand where the burnt-down fire stood"),
        ("ending", "saved", "music silent", "the last morning is quiet until the farewell's wind"),
        ("ending", "loaded", "music wind", "a continued last morning comes in with the chapter's music, the farewell's wind"),
    ];

    static bool Meant(string scene, string side, string line) =>
        Meanings.Any(m => m.Scene == scene && m.Side == side && m.Line == line);

    static bool Kept(string line) =>
        line.StartsWith("story ", StringComparison.Ordinal) || line.StartsWith("flags ", StringComparison.Ordinal)
        || line.StartsWith("items ", StringComparison.Ordinal) || line.StartsWith("planet", StringComparison.Ordinal);

    /// <summary>Esc, Save, the slot, back and close, as a keyboard-and-mouse player does it.</summary>
    static void SaveByMenu(Autopilot p, int slot)
    {
        p.Press(Key.Escape);
        p.Click(Menu + "/Main/Save");
        p.Click($"{Menu}/SavePanel/Slot{slot}/Button");
        var label = p.World.FindAnyAtPath($"{Menu}/SavePanel/Slot{slot}/Label")?.GetComponent<UiText>()?.Text;
        if (label?.StartsWith($"data{slot} chap.{frag.story} ", StringComparison.Ordinal) != true)
            throw new StuckException($"slot {slot} shows \"{label}\" after saving chapter {frag.story}");
        p.Click(Menu + "/SavePanel/Cancel");
        p.Click(Menu + "/Main/Close");
        p.UntilSettled();
    }
}
