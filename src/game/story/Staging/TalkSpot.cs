using System.Numerics;
using Hoshimori.Game.Core.Events;
using Hoshimori.Game.Scenery;
using Hoshimori.Host.Graphics;
using Hoshimori.Host.Scene;

namespace Hoshimori.Game.Story;

/// <summary>
/// The place she talks to a figure from: his trigger kept at his side as the camera sees him, and
/// narrow, so that she can only start the talk standing a step from him rather than inside him; and
/// while she stands there she turns to him. A fixed offset on the planet would not do: the way she
/// walked there twists the planet round him, and the same offset can end up behind him or in front.
/// </summary>
public sealed class TalkSpot : Component
{
    /// <summary>How far to his right, in world units, the middle of the trigger lies; less than 0 is his left.</summary>
    public float right = -0.6f;

    /// <summary>How wide the trigger is, in world units, across the way she walks up.</summary>
    public float width = 0.1f;

    TriggerVolume? box;
    yuko? armed;
    playchara? her;

    public override void Awake() => box = GetComponent<TriggerVolume>()
        ?? throw new InvalidOperationException($"{Owner} has a talk spot but no trigger");

    public override void Start()
    {
        armed = GetComponent<yuko>();
        her = World.FindWithTag("Player")?.GetComponent<playchara>();
        var scale = Transform.LossyScale.X;
        if (scale > 0)
            box!.Size = box.Size with { X = width / scale };
        Place();
    }

    public override void FixedUpdate() => Place();

    /// <summary>Standing still in the trigger, free to talk, she faces him.</summary>
    public override void Update()
    {
        if (her == null || armed is not { happen: true } || istextfill.isevent || istextfill.ismenu || istextfill.dx != 0 || istextfill.dy != 0)
            return;
        var camera = Camera.Main(World);
        if (camera == null)
            return;
        var toHim = camera.WorldToScreen(Transform.Position).X - camera.WorldToScreen(her.Transform.Position).X;
        her.a = toHim >= 0 ? 1 : -1;
    }

    void Place() => box!.Center = Transform.InverseTransformPoint(Transform.Position + new Vector3(right, 0, 0));
}
