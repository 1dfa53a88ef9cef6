using Hoshimori.Game.Core.Events;
using Hoshimori.Host.Routines;
using Hoshimori.Host.Scene;

namespace Hoshimori.Game.Core.State;

/// <summary>The tent's way out, to the chapter that the story has reached.</summary>
public sealed class scenemove_tent : istextfill
{
    public SceneObject? anmaku;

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
        var chapter = frag.frags["rose"] switch
        {
            1 => "spring",
            2 => "summer",
            3 => "fall",
            4 => "winter",
            _ => null,
        };
        if (chapter != null)
            Engine.LoadScene(chapter);
    }
}
