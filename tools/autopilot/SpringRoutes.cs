using Hoshimori.Game.Core.State;

namespace Hoshimori.Autopilot;

/// <summary>
/// Spring from its first memory to the summer's train: every errand in order, with the side
/// scenes and the hints that come before their time heard on the way.
/// </summary>
public static class SpringRoutes
{
    const string Story = "Planet/Story/";

    /// <summary>As the town played the shortest way leaves it, on its way through the memory scene.</summary>
    public static void Spring(Autopilot p)
    {
        WholeRoutes.LeadIn(p, 1, Way.Shortest);
        Play(p, Way.Usual);
    }

    /// <summary>
    /// From the memory scene after the town to the way to summer. Each errand is skipped once the
    /// flag it brings is set, so the same steps finish a spring already half played.
    /// </summary>
    public static void Play(Autopilot p, Way way)
    {
        if (frag.story >= 2)
            return;
        p.ReadOnUntil(() => p.Engine.Current?.Name is "spring" or "tent_in" or "traum" or "tent_inner", "the spring planet");
        p.Shoot("arrival");
        p.ReadOnUntilFree();
        if (p.Engine.Current?.Name == "tent_in")
        {
            p.WalkTo("Floor/Door/Out");
            p.Tap();
            p.UntilScene("spring");
            p.ReadOnUntilFree();
        }

        // Before their time: the mark without a shovel, the damp ground, the caretaker's errand again,
        // his tent, and the hive, the hole and the dry well.
        if (way.Detours && frag.frags["scop1"] == 0)
        {
            p.Talk(Story + "Things/Mark");
            p.Talk(Story + "Things/Water");
            p.Talk(Story + "AtTree/Gear");
            p.Talk(Story + "TentDoor/Door");
            p.WalkTo(Story + "Hive");
            p.ReadOnUntilFree();
            p.Talk(Story + "Things/Hole");
            p.Talk(Story + "Things/Well");
        }

        // The first errand: the shovel, the dig, the apple.
        if (frag.frags["scop1"] == 0)
            p.Talk(Story + "Things/Shovel");
        if (frag.frags["horu"] == 0)
            p.Talk(Story + "Things/Mark");
        if (frag.frags["apple_eat"] == 0)
            p.Talk(Story + "AtTree/Gear");
        if (way.Secrets && frag.frags["sec_1"] == 0)
            EndingRoutes.SpringSecret(p);

        // The second: the flower before the bottle, the fire, then the bottle from his tent.
        if (frag.frags["bin_get"] == 0)
        {
            p.Talk(Story + "Things/Flower");
            p.Talk(Story + "AtVolcano/Gear");
            p.WalkTo(Story + "TentDoor/Door");
            p.Tap();
            p.UntilScene("tent_in");
            p.ReadOnUntilFree();
            p.Talk("Floor/Things/Bottle");
            p.WalkTo("Floor/Door/Out");
            p.Tap();
            p.UntilScene("spring");
            p.ReadOnUntilFree();
        }

        // The nectar, the candy, the rain; her tent on the rainy night; the fall under the tree.
        // By the gate, round the hive rather than into it.
        if (frag.frags["mitsu_toru"] == 0)
        {
            p.WalkTo("Planet/Gate/Arch");
            p.Talk(Story + "Things/Flower");
        }
        if (frag.frags["nikomu"] == 0)
            p.Talk(Story + "Pot/Gear");
        if (frag.frags["rainy"] == 0)
        {
            p.Talk(Story + "AtAntennas/Gear");
            p.Shoot("rain");
        }
        if (frag.frags["tent1"] == 0)
            p.Talk("Planet/Tents/TentNewcomer/Entrance/Door");
        if (p.Engine.Current?.Name == "spring")
        {
            p.WalkTo(Story + "UnderTree/Gear");
            p.ReadOnUntil(() => p.Engine.Current?.Name == "traum", "the fever dream");
            p.ReadOnUntil(() => p.Engine.Current?.Name == "tent_inner", "his tent at night");
            p.ReadOnUntil(() => p.Engine.Current?.Name == "omoide", "the memory after spring");
        }
        // The memory raises the story to summer; the train is summer's, and loads a few seconds on.
        p.ReadOnUntil(() => frag.story == 2 && frag.frags["rose"] == 2, "the way to summer");
    }
}
