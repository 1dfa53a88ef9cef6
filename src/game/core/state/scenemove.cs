using Hoshimori.Game.Core.Events;
using Hoshimori.Host.Routines;
using Hoshimori.Host.Scene;

namespace Hoshimori.Game.Core.State;

/// <summary>A door: a tap inside it darkens the screen and loads its scene, handing on the floor position.</summary>
public sealed class scenemove : istextfill
{
    [SceneName]
    public string scenename = "";
    public SceneObject? anmaku;
    public System.Numerics.Vector3 next_pos;

    /// <summary>The exit check, in place of the event check.</summary>
    public override void Update()
    {
        if (ExitCheck.Clear(isinarea, GetComponent<yuko>()) && IsSubmitOrTap() && !IsPointerOverHud())
        {
            StartRoutine(move());
            Enabled = false;
        }
    }

    IEnumerable<Wait> move()
    {
        isevent = true;
        Switch.On<fade_in>(anmaku);
        yield return Wait.Seconds(2);
        frag.pos_yuka[0] = next_pos.X;
        frag.pos_yuka[1] = next_pos.Y;
        frag.pos_yuka[2] = next_pos.Z;
        Engine.LoadScene(scenename);
    }
}
