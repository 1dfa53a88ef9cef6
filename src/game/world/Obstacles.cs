using System.Numerics;
using Hoshimori.Host.Scene;

namespace Hoshimori.Game.Scenery;

/// <summary>The planet's and the floor's look ahead: which way a near obstacle bars the player's walk.</summary>
static class Obstacles
{
    /// <summary>
    /// Walks the obstacles in order. The first within reach straight ahead or behind decides: 1 bars
    /// up, 3 bars down. One that bars nothing clears the lock before the next is tried, so with none
    /// tried the lock keeps its value. Each obstacle's box, divided by the given factors, is its reach.
    /// </summary>
    public static void Scan(Vector3 player, SceneObject[] obj, bool skipInactive, float xFactor, float zFactor, ref int lockmove)
    {
        for (var i = 0; i < obj.Length; i++)
        {
            var o = obj[i];
            if (skipInactive && !o.ActiveSelf)
                continue;
            var box = o.GetComponent<TriggerVolume>()
                ?? throw new InvalidOperationException($"obstacle {o} has no box volume");
            var at = o.Transform.Position;
            var d = Vector3.Distance(player, at);
            var ddx = at.X - player.X;
            var ddz = at.Z - player.Z;
            var hx = box.Size.X / xFactor;
            var hz = box.Size.Z / zFactor;
            if (d < 1.0f && -hx < ddx && ddx < hx)
            {
                if (-hz < ddz && ddz < 0)
                {
                    lockmove = 3;
                    return;
                }
                if (0 <= ddz && ddz < hz)
                {
                    lockmove = 1;
                    return;
                }
            }
            lockmove = 0;
        }
    }
}
