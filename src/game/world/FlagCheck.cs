using Hoshimori.Game.Core.State;
using Hoshimori.Host.Diagnostics;
using Hoshimori.Host.Scene;

namespace Hoshimori.Game.Scenery;

/// <summary>Compares a scene's parallel lists of flag keys and required values with the story flags.</summary>
static class FlagCheck
{
    /// <summary>
    /// Walks every index of <paramref name="val"/> (without stopping at the first mismatch) and reports
    /// in <paramref name="allEqual"/> whether each flag had its value. A value without a key, or a key the
    /// story does not keep, is a scene-data error: it is logged, the walk stops there, and the result is false.
    /// </summary>
    public static bool TryMatch(string[] key, int[] val, Component who, out bool allEqual)
    {
        allEqual = true;
        for (var i = 0; i < val.Length; i++)
        {
            if (i >= key.Length)
            {
                Log.Error($"{who}: value {i} ({val[i]}) has no key");
                return false;
            }
            if (!frag.frags.TryGetValue(key[i], out var now))
            {
                Log.Error($"{who}: '{key[i]}' is no story flag");
                return false;
            }
            if (now != val[i])
                allEqual = false;
        }
        return true;
    }
}
