using Hoshimori.Game.Core.Events;
using Hoshimori.Host.Graphics;
using Hoshimori.Host.Scene;

namespace Hoshimori.Game.Scenery;

/// <summary>The player's icon on the map, turned the way the player faces; it keeps its state through events and the menu.</summary>
public sealed class map_p_controll : istextfill
{
    public SceneObject? playchar;
    int a;
    Animator? anim;

    public override void Start() => anim = GetComponent<Animator>();

    public override void Update()
    {
        if (isevent || ismenu)
            return;
        a = (playchar?.GetComponent<playchara>() ?? throw new InvalidOperationException($"{Owner}: no player to follow")).a;
        var state = a switch
        {
            1 => "right_p_map",
            2 => "up_p_map",
            -2 => "down_p_map",
            -1 => "left_p_map",
            _ => null,
        };
        Sectors.Play(anim, state, this);
    }
}
