using Hoshimori.Game.Core.Events;
using Hoshimori.Host.Scene;

namespace Hoshimori.Game.Scenery;

/// <summary>Registers the scene's map sprite, its event markers and the eye icon for the cut scenes.</summary>
public sealed class set_map : istextfill
{
    public SceneObject? map;
    public SceneObject? eye_i;
    public SceneObject[] map_chip = [];

    public override void Start()
    {
        map_s = map;
        maps = map_chip;
        eye = eye_i;
    }

    // The map fires no events of its own.
    public override void Update() { }

    /// <summary>Registers the sprite and markers again, leaving the eye; for a scene to bind.</summary>
    public void map_set()
    {
        map_s = map;
        maps = map_chip;
    }
}
