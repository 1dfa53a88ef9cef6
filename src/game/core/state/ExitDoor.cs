using Hoshimori.Game.Core.Events;
using Hoshimori.Host.Routines;
using Hoshimori.Host.Scene;

namespace Hoshimori.Game.Core.State;

/// <summary>
/// A way out that a tap takes: inside its trigger, with nothing else under way, a tap darkens the
/// screen, and two seconds later the next scene loads. The exit fires once; the load ends it.
/// </summary>
public abstract class ExitDoor : istextfill
{
    public SceneObject? anmaku;

    /// <summary>The scene to load once the screen is dark, or null to load none.</summary>
    protected abstract string? Destination();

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
        if (Destination() is { } scene)
            Engine.LoadScene(scene);
    }
}
