using Hoshimori.Game.Core.State;
using Hoshimori.Host.Scene;

namespace Hoshimori.Game.Scenery;

/// <summary>
/// Shows an object, authored switched off, when the scene starts in a story state it belongs to:
/// every listed flag at its value, or with <see cref="any"/> any one of them. For what a script
/// reveals before it sets the flag that keeps it (a gate on the thing itself would run at that
/// moment, see the old flag, and hide it again), and for a thing two events can each reveal.
/// </summary>
public sealed class ShownByFlags : Component
{
    public SceneObject? target;
    [StoryKey("flag")] public string[] key = [];
    public int[] val = [];
    public bool any;

    public override void Start()
    {
        if (key.Length != val.Length)
            throw new InvalidOperationException($"{Owner}: {key.Length} flags but {val.Length} values");
        var at = key.Select((k, i) => frag.frags[k] == val[i]);
        if (any ? at.Any(x => x) : at.All(x => x))
            (target ?? throw new InvalidOperationException($"{Owner} shows nothing")).SetActive(true);
    }
}
