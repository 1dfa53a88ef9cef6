/*
 * Sets up a flat room after a scene change. Start raises isevent and runs one routine that puts
 * the floor at frag.pos_yuka, which scenemove fills just before its load, then turns the player
 * and lifts the curtain. ExitCheck refuses exits until the routine lowers isevent.
 */
using System.Numerics;
using Hoshimori.Game.Core.Events;
using Hoshimori.Game.Scenery;
using Hoshimori.Host.Graphics;
using Hoshimori.Host.Routines;
using Hoshimori.Host.Scene;

namespace Hoshimori.Game.Core.State;

/// <summary>The entry of a flat room: the floor where the last door left it, the player facing the room, the curtain cleared.</summary>
public sealed class anmaku_location : istextfill
{
    public SceneObject? anmaku;
    public SceneObject? yuka;
    public float center_x;

    public override void Start()
    {
        isevent = true;
        StartRoutine(fade_anmaku());
    }

    IEnumerable<Wait> fade_anmaku()
    {
        var floor = yuka ?? throw new InvalidOperationException($"{Owner} has no floor");
        floor.Transform.Position = new Vector3(frag.pos_yuka[0], frag.pos_yuka[1], frag.pos_yuka[2]);
        // Read after the floor has moved: an X of -1.31 with center_x 0 gives left and a = -1,
        // while an X equal to center_x counts as right.
        var left = floor.Transform.Position.X < center_x;
        player?.GetComponent<Animator>()?.Play(left ? "stop_left" : "stop_right");
        var facing = player?.GetComponent<playchara>();
        if (facing != null)
            facing.a = left ? -1 : 1;
        yield return Wait.Seconds(0.1f);
        var curtain = anmaku?.GetComponent<fade>() ?? throw new InvalidOperationException($"{anmaku?.ToString() ?? "nothing"} has no fade");
        curtain.fadetime = 1;
        yield return Wait.Seconds(0.1f);
        curtain.Enabled = true;
        yield return Wait.Seconds(1);
        // Reached about 1.2 seconds after Start, the sum of the three waits.
        isevent = false;
    }
}
