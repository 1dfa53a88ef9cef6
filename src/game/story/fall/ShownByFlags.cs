using Hoshimori.Game.Core.State;
using Hoshimori.Host.Scene;

namespace Hoshimori.Game.Story.Fall;

/// <summary>
/// Shows an object, authored switched off, when the scene starts in a story state it belongs to.
/// For what a script reveals before it sets the flag that keeps it: a gate on the thing itself
/// would run at that moment, see the old flag, and hide it again.
/// </summary>
public sealed class ShownByFlags : Component
{
    public SceneObject? target;
    [StoryKey("flag")] public string[] key = [];
    public int[] val = [];

    public override void Start()
    {
        if (key.Length != val.Length)
            throw new InvalidOperationException($"{Owner}: {key.Length} flags but {val.Length} values");
        var belongs = true;
        for (var i = 0; i < key.Length; i++)
            belongs &= frag.frags[key[i]] == val[i];
        if (belongs)
            (target ?? throw new InvalidOperationException($"{Owner} shows nothing")).SetActive(true);
    }
}
