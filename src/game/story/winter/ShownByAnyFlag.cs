using Hoshimori.Game.Core.State;
using Hoshimori.Host.Scene;

namespace Hoshimori.Game.Story.Winter;

/// <summary>
/// Shows an object, authored switched off, when the scene starts with any one of the flags at 1:
/// for a thing two events can each reveal, such as the shovel that the lamp talk names and that
/// the small volcano's hot ash calls for.
/// </summary>
public sealed class ShownByAnyFlag : Component
{
    public SceneObject? target;
    [StoryKey("flag")] public string[] key = [];

    public override void Start()
    {
        if (key.Any(k => frag.frags[k] == 1))
            (target ?? throw new InvalidOperationException($"{Owner} shows nothing")).SetActive(true);
    }
}
