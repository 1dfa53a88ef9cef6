using Hoshimori.Game.Core.Events;
using Hoshimori.Game.Core.State;

namespace Hoshimori.Autopilot;

/// <summary>
/// The closing chapter as winter leaves it: the hospital, the last morning, the farewell, the last
/// memory and the staff roll back to the title; with every secret found, the fox's visit between.
/// </summary>
public static class EndingRoutes
{
    /// <summary>From the hospital to the title, without the fox's visit.</summary>
    public static void Ending(Autopilot p) => Closing(p, secrets: 3);

    /// <summary>The same with all four secrets found: the fox's visit comes before the staff roll.</summary>
    public static void EndingWithSecrets(Autopilot p) => Closing(p, secrets: 4);

    static void Closing(Autopilot p, int secrets)
    {
        // As the last winter memory leaves it: the closing chapter, waking into it.
        frag.Reset();
        frag.frags["rose"] = 5;
        frag.story = 5;
        frag.frags["rose_secret"] = secrets;
        istextfill.auto_event = true;
        istextfill.isevent = true;
        p.Engine.Start("hospital");
        p.ReadOnUntilFree();
        p.Shoot("hospital");
        p.WalkTo("Floor/Note");
        p.Tap();
        p.Seconds(0.5f);
        p.Shoot("note");
        p.Tap();
        p.ReadOnUntilFree();
        p.WalkTo("Floor/Bed");
        p.Tap();
        p.ReadOnUntil(() => p.Engine.Current?.Name == "ending", "the last morning");
        p.ReadOnUntilFree();
        p.Shoot("morning");

        p.WalkTo("Planet/Story/Farewell/GearCon/Gear");
        p.Tap();
        p.ReadOnUntil(() => p.Engine.Current?.Name == "omoide", "the last memory");
        var next = secrets == 4 ? "omake" : "endroll";
        p.ReadOnUntil(() => p.Engine.Current?.Name == next, next);
        if (secrets == 4)
        {
            p.ReadOnUntil(() => p.Engine.Current?.Name == "endroll", "the staff roll");
        }
        p.Seconds(60);
        p.Shoot("credits");
        p.Seconds(66);
        p.Shoot("the end");
        p.Tap();
        p.UntilScene("start", 30);
    }
}
