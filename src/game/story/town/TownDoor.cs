using Hoshimori.Game.Core.Events;
using Hoshimori.Game.Core.State;
using Hoshimori.Game.Scenery;
using Hoshimori.Host.Routines;
using Hoshimori.Host.Scene;

namespace Hoshimori.Game.Story.Town;

/// <summary>
/// The door of a house in the town: a tap inside darkens the screen and goes back out into the
/// street, with the town turned so that the newcomer stands at this house's door.
/// </summary>
public sealed class TownDoor : istextfill
{
    [SceneName] public string scenename = "town";
    public SceneObject? anmaku;

    /// <summary>The town's rotation at which the player stands before this door.</summary>
    public System.Numerics.Vector3 at_door;

    public override void Update()
    {
        if (isinarea && (GetComponent<yuko>()?.happen ?? false) && !isevent && !ismenu && !is_to_title
            && IsSubmitOrTap() && !IsPointerOverHud())
        {
            StartRoutine(Leave());
            Enabled = false;
        }
    }

    IEnumerable<Wait> Leave()
    {
        isevent = true;
        Enable<fade_in>(anmaku);
        yield return Wait.Seconds(2);
        amountofkaiten.x = at_door.X;
        amountofkaiten.y = at_door.Y;
        amountofkaiten.z = at_door.Z;
        Engine.LoadScene(scenename);
    }
}
