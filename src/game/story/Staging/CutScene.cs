using Hoshimori.Host.Routines;
using Hoshimori.Host.Scene;

namespace Hoshimori.Game.Story;

// The frame of a cut scene on the planet: how one begins and how the player gets the world back.
public abstract partial class StoryScript
{
    /// <summary>The player stopped, the map shut, a moment to settle, then the curtain dark for a while.</summary>
    protected Wait CutIn(SceneObject? curtain, float settle, float dark) => Wait.For(CuttingIn(curtain, settle, dark));

    IEnumerable<Wait> CuttingIn(SceneObject? curtain, float settle, float dark)
    {
        player_anim_stop(player);
        yield return MapClose();
        if (settle > 0)
            yield return Seconds(settle);
        yield return Darken(curtain, dark);
    }

    /// <summary>The curtain cleared, the map open again, and a breath before the player may walk.</summary>
    protected Wait CutOut(SceneObject? curtain, float cleared = 0.5f) => Wait.For(CuttingOut(curtain, cleared));

    IEnumerable<Wait> CuttingOut(SceneObject? curtain, float cleared)
    {
        yield return Clear(curtain, cleared);
        yield return MapOpen();
        yield return Seconds(0.5f);
    }
}
