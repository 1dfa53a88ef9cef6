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

    /// <summary>As the chapters before, played the shortest way, leave it: the fall's memory loads the box dream.</summary>
    public static void Winter(Autopilot p)
    {
        WholeRoutes.LeadIn(p, 4, Way.Shortest);
        Play(p, Way.Usual);
    }

    /// <summary>
    /// From the box dream to the memory that asks for the hospital. Each errand is skipped once the
    /// flag it brings is set, so the same steps finish a winter already half played.
    /// </summary>
    public static void Play(Autopilot p, Way way)
    {
        if (frag.story >= 5)
            return;
        p.Until(() => p.Engine.Current?.Name is "hako" or "winter" or "doguma" or "doguma_oku" or "omoide_secret", 30, "the box dream");
        if (p.Engine.Current?.Name == "hako")
        {
            p.ReadOnUntil(() => p.Engine.Current?.Name == "winter", "the snow");
            p.Shoot("waking");
        }
        p.ReadOnUntilFree();
        if (p.Engine.Current?.Name is "doguma" or "doguma_oku")
            UnderTheHole(p, way);
        p.ReadOnUntil(() => p.Engine.Current?.Name == "winter", "the snow");
        p.ReadOnUntilFree();

        if (way.Detours && frag.frags["shukaku"] == 0)
            p.Talk(Story + "Volcano/Spot");
        if (frag.frags["shukaku"] == 0)
            p.Talk(Story + "AtTree/Harvest");
        if (frag.frags["gaitou_win"] == 0)
            p.Talk(Story + "Lamp/Talk");
        if (frag.frags["kazan_check"] == 0)
            p.Talk(Story + "Volcano/Spot");
        if (frag.frags["scop2"] == 0)
            p.Talk(Story + "Shovel/Place/Shovel");
        if (frag.frags["bird_kazan"] == 0)
        {
            p.Talk(Story + "AtTree/Waiting");
            p.Talk(Story + "Volcano/Spot");
        }
        if (frag.frags["bird_gaitou"] == 0)
        {
            p.Talk(Story + "AtTree/Waiting");
            p.Talk(Story + "Lamp/Bird");
        }

        if (frag.frags["bird_dead"] == 0)
        {
            p.WalkTo(Story + "AtHole/Otto");
            p.Tap();
            p.ReadOnUntil(() => p.Engine.Current?.Name == "doguma", "the room under the hole");
            p.Shoot("fallen");
            p.ReadOnUntilFree();
            UnderTheHole(p, way);
        }

        if (frag.frags["bird_comp"] == 0)
            p.Talk(Story + "AtTree/Waiting");
        if (frag.frags["umeru"] == 0)
            p.Talk(Story + "AtGrave/Geard");
        p.WalkTo(Story + "Evening/Door");
        p.Tap();
        p.UntilScene("tent_party");
        p.ReadOnUntil(() => p.Engine.Current?.Name == "omoide", "the memory of the winter");
        // The memory raises the story to its last chapter and, waking her there, asks for the hospital.
        p.ReadOnUntil(() => frag.story == 5 && istextfill.auto_event, "the hospital");
    }

    /// <summary>The room under the hole and the place past it, from either of them, and up onto the planet again.</summary>
    static void UnderTheHole(Autopilot p, Way way)
    {
        if (p.Engine.Current?.Name == "doguma" && frag.frags["bird_dead"] == 0)
        {
            if (way.Edges)
                p.WalkRoomEdges();
            if (way.Detours)
            {
                p.Talk("Floor/Things/Desk");
                p.Talk("Floor/Things/SleepingBag");
            }
            p.Talk("Floor/Things/Report");
            Through(p, "Floor/Ways/On", "doguma_oku");
        }
        if (p.Engine.Current?.Name == "doguma_oku")
        {
            if (way.Edges)
                p.WalkRoomEdges();
            if (frag.frags["bird_dead"] == 0)
                p.Talk("Floor/Things/Bird");
            Through(p, "Floor/Ways/Back", "doguma");
        }
        // The butterfly's memory ends on the planet, as the way up does.
        if (way.Secrets && frag.frags["sec_4"] == 0)
            EndingRoutes.WinterSecret(p);
        else
            Through(p, "Floor/Ways/Up", "winter");
    }

    /// <summary>Winter's play with the two rooms under the hole walked to each corner of their floors, for a look at their edges.</summary>
    public static void Rooms(Autopilot p)
    {
        WholeRoutes.LeadIn(p, 4, Way.Shortest);
        Play(p, Way.Usual with { Edges = true });
    }

    static void Through(Autopilot p, string way, string scene)
    {
        p.WalkTo(way);
        p.Tap();
        p.UntilScene(scene);
        p.ReadOnUntilFree();
    }
}
