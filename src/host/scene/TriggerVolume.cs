using System.Numerics;

namespace Hoshimori.Host.Scene;

/// <summary>A box that notices the player's box. Sizes are local and scaled with the object.</summary>
public sealed class TriggerVolume : Component
{
    public Vector3 Size = Vector3.One;
    public Vector3 Center;

    public Vector3 WorldCenter => Transform.TransformPoint(Center);
    public Vector3 WorldSize => Vector3.Abs(Size * Transform.LossyScale);

    public bool Overlaps(TriggerVolume other)
    {
        var d = Vector3.Abs(WorldCenter - other.WorldCenter);
        var reach = (WorldSize + other.WorldSize) * 0.5f;
        return d.X < reach.X && d.Y < reach.Y && d.Z < reach.Z;
    }
}
