using Hoshimori.Game.Core.State;
using Hoshimori.Host.Platform;

namespace Hoshimori.Autopilot;

/// <summary>
/// Pictures of spring's walk-up talks approached from each side, of its rooms at the edges of where
/// their floors go, and of the rainy evening, for looking over placements without the whole chapter.
/// </summary>
public static class SpringLooks
{
    const string Story = "Planet/Story/";

    public static void Play(Autopilot p)
    {
        frag.Reset();
        frag.story = 1;
        frag.frags["geard_op"] = 1;
        p.Engine.Start("spring");
        p.ReadOnUntilFree();
        FromEachSide(p, Story + "AtTree/Gear");

        // The card that follows the apple.
        frag.frags["scop1"] = 1;
        frag.frags["horu"] = 1;
        frag.items["apple"] = 1;
        p.Engine.Start("spring");
        p.ReadOnUntilFree();
        p.WalkTo(Story + "AtTree/Gear");
        p.Tap();
        p.ReadOnUntil(() => p.World.Find("InfoCard")?.ActiveSelf == true, "the card");
        p.Seconds(0.4f);
        p.Shoot("card");
        p.ReadOnUntilFree();

        p.Engine.Start("tent_in");
        p.ReadOnUntilFree();
        foreach (var (key, seconds) in new[] { (Key.Left, 5f), (Key.Up, 3f), (Key.Right, 8f), (Key.Down, 4f), (Key.Left, 8f) })
        {
            p.Hold(key, seconds);
            p.Shoot($"after {key}");
        }

        frag.frags["bin_get"] = 1;
        p.Engine.Start("spring");
        p.ReadOnUntilFree();
        FromEachSide(p, Story + "AtVolcano/Gear");

        frag.frags["mitsu_toru"] = 1;
        frag.frags["nikomu"] = 1;
        frag.frags["rainy"] = 1;
        p.Engine.Start("spring");
        p.ReadOnUntilFree();
        p.WalkTo(Story + "UnderTree/Gear");
        p.ReadOnUntil(() => p.Engine.Current?.Name == "traum", "the fever dream");
        p.ReadOnUntil(() => p.Engine.Current?.Name == "tent_inner", "his tent at night");
        p.ReadOnUntil(() => p.Engine.Current?.Name == "omoide", "the memory after spring");
    }

    /// <summary>Walks up to a figure's trigger, then steps away each way and comes back.</summary>
    static void FromEachSide(Autopilot p, string path)
    {
        p.WalkTo(path);
        p.Shoot("arrived");
        foreach (var key in new[] { Key.Up, Key.Down, Key.Left, Key.Right })
        {
            p.Hold(key, 2);
            p.WalkTo(path);
            p.Shoot($"back after {key}");
        }
    }
}
