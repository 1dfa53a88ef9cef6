using Hoshimori.Game.Core.State;
using Hoshimori.Host.Diagnostics;
using Hoshimori.Host.Scene;

namespace Hoshimori.Game.Story.Town;

/// <summary>
/// Keeps an object only while the newcomer carries what it belongs with: every listed item must
/// have its listed count. It asks each time the object comes on, so a script that reveals the
/// object cannot bring it back in a story state it no longer belongs to.
/// </summary>
public sealed class ItemGate : Component
{
    [StoryKey("item")] public string[] key = [];
    public int[] val = [];

    public override void OnEnable()
    {
        if (!Holds())
            Owner.SetActive(false);
    }

    bool Holds()
    {
        if (key.Length != val.Length)
        {
            Log.Error($"{this}: {key.Length} items but {val.Length} counts");
            return false;
        }
        for (var i = 0; i < key.Length; i++)
        {
            if (!frag.items.TryGetValue(key[i], out var count))
            {
                Log.Error($"{this}: '{key[i]}' is no item");
                return false;
            }
            if (count != val[i])
                return false;
        }
        return true;
    }
}
