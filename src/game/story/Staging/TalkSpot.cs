using System.Numerics;
using Hoshimori.Host.Scene;

namespace Hoshimori.Game.Story;

/// <summary>
/// Keeps a figure's trigger at his side as the camera sees him, so that she walks up beside him
/// rather than into him. A fixed offset on the planet would not do: the way she walked there twists
/// the planet round him, and the same offset can end up behind him or in front.
/// </summary>
public sealed class TalkSpot : Component
{
    /// <summary>How far to his right, in world units, the middle of the trigger lies; less than 0 is his left.</summary>
    public float right = -0.6f;

    TriggerVolume? box;

    public override void Awake() => box = GetComponent<TriggerVolume>()
        ?? throw new InvalidOperationException($"{Owner} has a talk spot but no trigger");

    public override void Start() => Place();

    public override void FixedUpdate() => Place();

    void Place() => box!.Center = Transform.InverseTransformPoint(Transform.Position + new Vector3(right, 0, 0));
}
