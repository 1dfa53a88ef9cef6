using Hoshimori.Host.Graphics;
using Hoshimori.Host.Scene;

namespace Hoshimori.Game.Scenery;

/// <summary>
/// The map's pointers fade with its card: they stand round the ring in the world, not in it, so a
/// shut map would otherwise leave them hanging in the sky over the cut scene.
/// </summary>
public sealed class MapCard : Component
{
    /// <summary>The ring that the cut scenes open and shut.</summary>
    public SceneObject? ring;

    SpriteRenderer[] pointers = [];

    public override void Start() =>
        pointers = Transform.Children
            .Where(c => c.Owner.GetComponent<map>() != null)
            .Select(c => c.Owner.GetComponent<SpriteRenderer>())
            .OfType<SpriteRenderer>()
            .ToArray();

    public override void Update()
    {
        if (ring == null)
            throw new InvalidOperationException($"{Owner} has no ring");
        var open = Math.Clamp(ring.Transform.LocalScale.X, 0f, 1f);
        foreach (var sprite in pointers)
            sprite.Color = sprite.Color with { A = open };
    }
}
