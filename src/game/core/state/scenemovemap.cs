/*
 * Tracks whether a trigger is occupied and polls Z on each update while ExitCheck allows leaving.
 * The town's angles go into the static fields of amountofkaiten, which outlive the scene, and only
 * then does the next scene load.
 */
using Hoshimori.Game.Core.Events;
using Hoshimori.Game.Scenery;
using Hoshimori.Host.Platform;
using Hoshimori.Host.Scene;

namespace Hoshimori.Game.Core.State;

/// <summary>A keyboard way out of the town: holding Z inside it loads the scene, keeping the town's rotation.</summary>
public sealed class scenemovemap : Component
{
    [SceneName]
    public string scenename = "";
    Transform? sphere;
    bool inside;

    public override void Start() => sphere = World.Find("city")?.Transform;

    public override void OnTriggerEnter(TriggerVolume other) => inside = true;
    public override void OnTriggerExit(TriggerVolume other) => inside = false;

    public override void Update()
    {
        if (!ExitCheck.Clear(inside, GetComponent<yuko>()) || !Engine.InputState.GetKey(Key.Z))
            return;
        // Looked up again at the moment of leaving; a missing town throws here, before any angle
        // is stored or the load begins.
        sphere = World.Find("city")?.Transform ?? throw new InvalidOperationException("the town 'city' is not in this scene");
        var angles = sphere.LocalEulerAngles;
        amountofkaiten.x = angles.X;
        amountofkaiten.y = angles.Y;
        amountofkaiten.z = angles.Z;
        Engine.LoadScene(scenename);
    }
}
