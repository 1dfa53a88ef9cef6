using Hoshimori.Game.Core.State;
using Hoshimori.Host.Platform;

namespace Hoshimori.Autopilot;

/// <summary>The town prologue, played as a newcomer would: from the title's new game to the road out.</summary>
public static class TownRoutes
{
    /// <summary>
    /// The whole errand in its order, trying the bookshelf before anyone has allowed it and going
    /// into two houses a second time, then out of the town and on through the memory scene to the planet's spring.
    /// </summary>
    public static void Town(Autopilot p)
    {
        p.Engine.Start("start");
        Play(p, Way.Usual);
    }

    /// <summary>
    /// From the title's choices to the spring planet, by input alone. Each errand is skipped once
    /// the flag or item it brings is there, so the same steps finish a town already half played.
    /// </summary>
    public static void Play(Autopilot p, Way way)
    {
        if (p.Engine.Current?.Name == "start")
        {
            p.Click("Canvas/Menu/NewGame", 20);
            p.UntilScene("opening", 10);
            p.Seconds(4);
            p.Shoot("waking");
        }
        if (p.Engine.Current?.Name == "opening")
            p.ReadOnUntil(() => p.Engine.Current?.Name == "spicaroom", "scene spicaroom");
        p.ReadOnUntilFree();
        if (p.Engine.Current?.Name == "spicaroom")
        {
            p.Shoot("her room");
            if (way.Edges)
                p.WalkRoomEdges();
            if (way.Detours)
            {
                p.WalkTo("Floor/WindowSide/mado");
                p.Tap();
                p.ReadOnUntilFree();
            }
        }
        if (p.Engine.Current?.Name != "town")
        {
            Through(p, "Floor/DoorWay/Door", "town", way);
            p.Shoot("the friend comes");
            p.ReadOnUntilFree();
        }

        if (frag.frags["sakuin_1"] == 0)
        {
            Through(p, "city/ScholarHouse/Door", "sakuin_house", way);
            p.WalkTo("Floor/Desk/sakuin_1");
            p.Tap();
            p.Shoot("the scholar turns from his book");
            p.ReadOnUntilFree();
            Through(p, "Floor/DoorWay/Door", "town", way);
        }

        // The shelf before she has asked: not hers to touch.
        if (frag.frags["sarianne"] == 0 || frag.items["book"] == 0)
        {
            Through(p, "city/FortuneHouse/Door", "sarianne_house", way);
            if (way.Detours && frag.frags["sarianne"] == 0)
            {
                p.Talk("Floor/Back/book");
                p.Shoot("the shelf, too early");
            }
            if (frag.frags["sarianne"] == 0)
                p.Talk("Floor/Couch/sarianne");
            p.Talk("Floor/Back/book");
            Through(p, "Floor/DoorWay/Door", "town", way);
        }

        if (frag.frags["geard_1"] == 0)
        {
            // By his snowman first, so that she comes up beside him rather than from behind his back.
            p.WalkTo("city/FriendsSpot/Snowman");
            p.Talk("city/Friend/fredy");
            if (frag.items["memo"] == 0)
            {
                Through(p, "city/ScholarHouse/Door", "sakuin_house", way);
                p.Talk("Floor/Desk/sakuin_2");
                Through(p, "Floor/DoorWay/Door", "town", way);
            }

            // The second time in: only the scholar with his book is there, and he points to the shop.
            Through(p, "city/ScholarHouse/Door", "sakuin_house", way);
            p.Shoot("the scholar, once the recipe is read");
            p.Talk("Floor/Desk/sakuin_4");
            Through(p, "Floor/DoorWay/Door", "town", way);

            Through(p, "city/CandyShop/Door", "okashiya", way);
            p.Talk("Floor/Counter/okashiya");
            Through(p, "Floor/DoorWay/Door", "town", way);

            p.Talk("city/Lake/geard1");
        }
        if (frag.items["ginan"] == 0)
        {
            p.Talk("city/Square/gaitou");
            p.Shoot("the leaf found");
        }
        p.Talk("city/AfterLamp/Road/WayOut");
        p.Shoot("the road out");
        p.WalkTo("city/AfterLamp/Road/WayOut");
        p.Tap();
        p.ReadOnUntil(() => p.Engine.Current?.Name == "omoide", "scene omoide");
        p.Shoot("the memory scene");
        p.ReadOnUntil(() => p.Engine.Current?.Name == "spring", "scene spring");
    }

    /// <summary>The town's play with each of its rooms walked to its edges and corners, the first time she is in it.</summary>
    public static void Rooms(Autopilot p)
    {
        p.Engine.Start("start");
        Play(p, Way.Usual with { Edges = true });
    }

    /// <summary>Through a door into the next scene, and on until the player may walk there.</summary>
    static void Through(Autopilot p, string door, string scene, Way way)
    {
        p.WalkTo(door);
        p.Tap();
        p.UntilScene(scene, 10);
        p.Seconds(0.5f);
        p.ReadOnUntilFree();
        if (way.Edges && scene != "town")
            p.WalkRoomEdges();
    }
}
