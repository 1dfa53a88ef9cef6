using Hoshimori.Game.Core.State;
using Hoshimori.Host.Scene;

namespace Hoshimori.Game.Story.Winter;

/// <summary>
/// Shows an object, authored switched off, when the scene starts with any one of the flags at its
/// value: for a thing two events can each reveal (the shovel that the lamp talk names and that the
/// volcano's hot ash calls for), or one that stays while either of two things is still to be found
/// (Otto's hole, over the youngest brother and the room's memory).
/// </summary>
public sealed class ShownWhenAny : Component
{
    public SceneObject? target;
    [StoryKey("flag")] public string[] key = [];
    public int[] val = [];

    public override void Start()
    {
        if (key.Length != val.Length)
            throw new InvalidOperationException($"{Owner}: {key.Length} flags but {val.Length} values");
        if (key.Where((k, i) => frag.frags[k] == val[i]).Any())
            (target ?? throw new InvalidOperationException($"{Owner} shows nothing")).SetActive(true);
    }
}
