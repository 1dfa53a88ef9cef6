using Hoshimori.Game.Core.State;

namespace Hoshimori.Autopilot;

/// <summary>
/// Spring from its first memory to the summer's train: every errand in order, with the side
/// scenes and the hints that come before their time heard on the way.
/// </summary>
public static class SpringRoutes
{
    const string Story = "Planet/Story/";

    public static void Spring(Autopilot p)
    {
        // As the town leaves it for the memory scene: a new game's state.
        frag.Reset();
        p.Engine.Start("omoide");
        Play(p, Way.Usual);
    }

    /// <summary>From the memory scene after the town to the way to summer.</summary>
    public static void Play(Autopilot p, Way way)
    {
        p.ReadOnUntil(() => p.Engine.Current?.Name == "spring", "the spring planet");
        p.Shoot("arrival");
        p.ReadOnUntilFree();

        // Before their time: the mark without a shovel, the damp ground, the caretaker's errand again,
        // his tent, and the hive, the hole and the dry well.
        if (way.Detours)
        {
            Talk(p, Story + "Things/Mark");
            Talk(p, Story + "Things/Water");
            Talk(p, Story + "AtTree/Gear");
            Talk(p, Story + "TentDoor/Door");
            p.WalkTo(Story + "Hive");
            p.ReadOnUntilFree();
            Talk(p, Story + "Things/Hole");
            Talk(p, Story + "Things/Well");
        }

        // The first errand: the shovel, the dig, the apple.
        Talk(p, Story + "Things/Shovel");
        Talk(p, Story + "Things/Mark");
        Talk(p, Story + "AtTree/Gear");
        if (way.Secrets)
            EndingRoutes.SpringSecret(p);

        // The second: the flower before the bottle, the fire, then the bottle from his tent.
        Talk(p, Story + "Things/Flower");
        Talk(p, Story + "AtVolcano/Gear");
        p.WalkTo(Story + "TentDoor/Door");
        p.Tap();
        p.UntilScene("tent_in");
        p.ReadOnUntilFree();
        Talk(p, "Floor/Things/Bottle");
        p.WalkTo("Floor/Door/Out");
        p.Tap();
        p.UntilScene("spring");
        p.ReadOnUntilFree();

        // The nectar, the candy, the rain; her tent on the rainy night; the fall under the tree.
        // By the gate, round the hive rather than into it.
        p.WalkTo("Planet/Gate/Arch");
        Talk(p, Story + "Things/Flower");
        Talk(p, Story + "Pot/Gear");
        Talk(p, Story + "AtAntennas/Gear");
        p.Shoot("rain");
        Talk(p, "Planet/Tents/TentNewcomer/Entrance/Door");
        p.WalkTo(Story + "UnderTree/Gear");
        p.ReadOnUntil(() => p.Engine.Current?.Name == "traum", "the fever dream");
        p.ReadOnUntil(() => p.Engine.Current?.Name == "tent_inner", "his tent at night");
        p.ReadOnUntil(() => p.Engine.Current?.Name == "omoide", "the memory after spring");
        // The memory raises the story to summer; the train is summer's, and loads a few seconds on.
        p.ReadOnUntil(() => frag.story == 2 && frag.frags["rose"] == 2, "the way to summer");
    }

    /// <summary>Walks to a thing, taps it, and reads on until she is free again.</summary>
    static void Talk(Autopilot p, string path)
    {
        p.WalkTo(path);
        p.Tap();
        p.ReadOnUntilFree();
    }
}
