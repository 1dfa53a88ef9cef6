/*
 * Start maps frag.story to a picture and sets it as the mesh renderer's main texture; a later
 * story change is not picked up here.
 */
using Hoshimori.Game.Core.State;
using Hoshimori.Host.Graphics;
using Hoshimori.Host.Scene;

namespace Hoshimori.Game.Scenery;

/// <summary>Dresses the planet for the chapter: one picture per season, chosen when the scene starts.</summary>
public sealed class tex_change_star : Component
{
    [Picture] public string t1 = "";
    [Picture] public string t2 = "";
    [Picture] public string t3 = "";
    [Picture] public string t4 = "";

    public override void Start()
    {
        var picture = frag.story switch
        {
            1 => t1,
            2 => t2,
            3 => t3,
            4 or 5 => t4,
            _ => null,
        };
        // A story outside 1 to 5 leaves the material as it is, and then a missing renderer does
        // not throw.
        if (picture == null)
            return;
        var renderer = GetComponent<MeshRenderer>() ?? throw new InvalidOperationException($"{Owner} has no renderer");
        renderer.Material.SetTexture(Material.MainTexture, picture);
    }
}
