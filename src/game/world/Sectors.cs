using Hoshimori.Host.Graphics;
using Hoshimori.Host.Scene;

namespace Hoshimori.Game.Scenery;

/// <summary>Which quarter a figure is turned to, by its Euler y, and the walk state that quarter shows.</summary>
static class Sectors
{
    /// <summary>0, 90, 180 or 270; -1 for an angle outside 0..360, which shows nothing.</summary>
    public static int Of(float y) => y switch
    {
        >= 0 and < 45 or >= 315 and < 360 => 0,
        >= 45 and < 135 => 90,
        >= 135 and < 225 => 180,
        >= 225 and < 315 => 270,
        _ => -1,
    };

    /// <summary>The walk state of a figure swaying about its pivot: its quarter and the way it turns.</summary>
    public static string? Walk(float y, float speed) => (Of(y), speed >= 0) switch
    {
        (0, true) => "walk_left",
        (0, false) => "walk_right",
        (90, true) => "walk_back",
        (90, false) => "walk_front",
        (180, true) => "walk_right",
        (180, false) => "walk_left",
        (270, true) => "walk_front",
        (270, false) => "walk_back",
        _ => null,
    };

    public static void Play(Animator? child, string? state, Component who)
    {
        if (state == null)
            return;
        if (child == null)
            throw new InvalidOperationException($"{who} has no animation to play '{state}' on");
        child.Play(state);
    }
}
