using Hoshimori.Game.Core.State;

namespace Hoshimori.Autopilot;

/// <summary>
/// Every memory between the chapters and every secret one, played from its own scene with the story
/// set to it, for looking over their layouts without the chapters before them (take the pictures
/// with --every and --in omoide,omoide_secret).
/// </summary>
public static class MemoryLooks
{
    public static void Play(Autopilot p)
    {
        for (var rose = 0; rose <= 5; rose++)
            Memory(p, "omoide", rose);
        for (var rose = 1; rose <= 4; rose++)
            Memory(p, "omoide_secret", rose);
    }

    static void Memory(Autopilot p, string scene, int rose)
    {
        frag.Reset();
        frag.frags["rose"] = rose;
        frag.story = rose;
        p.Engine.Start(scene);
        p.ReadOnUntil(() => p.Engine.Current?.Name != scene, $"the end of {scene} at rose {rose}");
    }
}
