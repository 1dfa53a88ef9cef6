using Hoshimori.Game.Scenery;
using Hoshimori.Host.Routines;
using Hoshimori.Host.Scene;

namespace Hoshimori.Game.Core.Events;

// The frame of a cut scene: stop the player, shut the map, and open it again at the end.
public partial class istextfill
{
    /// <summary>Puts the player into the idle state of its facing; a facing without one plays nothing.</summary>
    public void player_anim_stop(SceneObject? player)
    {
        var chara = Need<playchara>(player);
        if (playchara.IdleState(chara.a) is { } idle)
            chara.changestate(idle);
    }

    /// <summary>
    /// Enlarges the scene's map at once, first showing every marker as the flags now stand, and gives
    /// the 0.2 s to wait after. Already open, or with no map in this scene, it only gives the wait.
    /// Plain calls rather than routines of their own: the map opens as she is let go to walk, and
    /// opening it leaves the collector nothing.
    /// </summary>
    public Wait map_op()
    {
        if (map_s != null && !ismap)
        {
            foreach (var marker in maps ?? [])
                // A marker with broken scene data is logged, and the ones after it wait for the next opening.
                if (!Need<map_state_change>(marker).TryChangeState())
                    break;
            Enable<make_sprite_big>(map_s);
            ismap = true;
        }
        return Wait.Seconds(0.2f);
    }

    /// <summary>Shrinks the scene's map at once, leaving its markers alone, and gives the 0.2 s to wait after. Already shut, it only gives the wait.</summary>
    public Wait map_clo()
    {
        if (map_s != null && ismap)
        {
            Enable<make_sprite_small>(map_s);
            ismap = false;
        }
        return Wait.Seconds(0.2f);
    }
}
