// Stand-ins for the planet and figure components being written beside this folder, holding only
// what the entries and exits here use. Delete this folder once the real ones are merged.
using Hoshimori.Host.Scene;

namespace Hoshimori.Game.Scenery;

/// <summary>Stand-in: the player's facing, 1 right, -1 left, 2 back, -2 front.</summary>
public sealed class playchara : Component
{
    public int a;
}

/// <summary>Stand-in: the town's rotation, kept across a scene change.</summary>
public sealed class amountofkaiten : Component
{
    public static float x;
    public static float y;
    public static float z;
}
