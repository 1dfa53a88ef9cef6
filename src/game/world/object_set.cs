using Hoshimori.Host.Scene;

namespace Hoshimori.Game.Scenery;

/// <summary>
/// Keeps an object only in the story states it belongs to: when its scene starts it switches itself
/// off unless every listed flag has its listed value. The second lists count only when the first key
/// list is empty; they are no fallback for a first list that fails.
/// </summary>
public sealed class object_set : Component
{
    [StoryKey("flag")] public string[] key = [];
    public int[] val = [];
    [StoryKey("flag")] public string[] key2 = [];
    public int[] val2 = [];

    public override void Start()
    {
        if (key.Length > 0)
            Check(key, val);
        else if (key2.Length > 0 && val2.Length > 0)
            Check(key2, val2);
    }

    // A data error still leaves the object off when a flag before it already failed.
    void Check(string[] keys, int[] vals)
    {
        FlagCheck.TryMatch(keys, vals, this, out var allEqual);
        if (!allEqual)
            Owner.SetActive(false);
    }
}
