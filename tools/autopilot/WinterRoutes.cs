using Hoshimori.Game.Core.Events;
using Hoshimori.Game.Core.State;
using Hoshimori.Host.Platform;

namespace Hoshimori.Autopilot;

/// <summary>
/// Winter from the box dream to the memory that leads to the hospital: the hint at the volcano
/// before its time, every errand of the search, the room under the hole and the place past it,
/// the burial and the last night.
/// </summary>
public static class WinterRoutes
{
    const string Story = "Planet/Story/";

    public static void Winter(Autopilot p)
    {
        // As the fall's memory leaves it.
        frag.Reset();
        frag.frags["rose"] = 4;
        frag.story = 4;
        istextfill.auto_event = true;
        istextfill.isevent = true;
        p.Engine.Start("hako");
        Play(p, Way.Usual);
    }

    /// <summary>From the box dream to the memory that asks for the hospital.</summary>
    public static void Play(Autopilot p, Way way)
    {
        p.UntilScene("hako", 30);
        p.ReadOnUntil(() => p.Engine.Current?.Name == "winter", "the snow");
        p.Shoot("waking");
        p.ReadOnUntilFree();
        OnPlanet(p, way);
    }

    /// <summary>From the first free moment in the snow to the memory that asks for the hospital.</summary>
    public static void OnPlanet(Autopilot p, Way way)
    {
        if (way.Detours)
            Talk(p, Story + "Volcano/Spot");
        Talk(p, Story + "AtTree/Harvest");
        Talk(p, Story + "Lamp/Talk");
        Talk(p, Story + "Volcano/Spot");
        Talk(p, Story + "Shovel/Place/Shovel");
        Talk(p, Story + "AtTree/Waiting");
        Talk(p, Story + "Volcano/Spot");
        Talk(p, Story + "AtTree/Waiting");
        Talk(p, Story + "Lamp/Bird");

        p.WalkTo(Story + "AtHole/Otto");
        p.Tap();
        p.ReadOnUntil(() => p.Engine.Current?.Name == "doguma", "the room under the hole");
        p.Shoot("fallen");
        p.ReadOnUntilFree();
        if (way.Detours)
        {
            Talk(p, "Floor/Things/Desk");
            Talk(p, "Floor/Things/SleepingBag");
        }
        Talk(p, "Floor/Things/Report");
        Through(p, "Floor/Ways/On", "doguma_oku");
        Talk(p, "Floor/Things/Bird");
        Through(p, "Floor/Ways/Back", "doguma");
        // The butterfly's memory ends on the planet, as the way up does.
        if (way.Secrets)
            EndingRoutes.WinterSecret(p);
        else
            Through(p, "Floor/Ways/Up", "winter");

        Talk(p, Story + "AtTree/Waiting");
        Talk(p, Story + "AtGrave/Geard");
        p.WalkTo(Story + "Evening/Door");
        p.Tap();
        p.UntilScene("tent_party");
        p.ReadOnUntil(() => p.Engine.Current?.Name == "omoide", "the memory of the winter");
        // The memory raises the story to its last chapter and, waking her there, asks for the hospital.
        p.ReadOnUntil(() => frag.story == 5 && istextfill.auto_event, "the hospital");
    }

    /// <summary>The two rooms under the hole walked to each corner of their floors, for a look at their edges.</summary>
    public static void Rooms(Autopilot p)
    {
        foreach (var room in new[] { "doguma", "doguma_oku" })
        {
            p.Engine.Start(room);
            p.Seconds(3);
            p.ReadOnUntilFree();
            foreach (var (across, along) in new[] { (Key.Left, Key.Up), (Key.Right, Key.Up), (Key.Right, Key.Down), (Key.Left, Key.Down) })
            {
                p.Hold(across, 4);
                p.Shoot($"{room}, {across} edge");
                p.Hold(along, 3);
                p.Shoot($"{room}, {across} and {along} corner");
            }
        }
    }

    static void Talk(Autopilot p, string path)
    {
        p.WalkTo(path);
        p.Tap();
        p.ReadOnUntilFree();
    }

    static void Through(Autopilot p, string way, string scene)
    {
        p.WalkTo(way);
        p.Tap();
        p.UntilScene(scene);
        p.ReadOnUntilFree();
    }
}
