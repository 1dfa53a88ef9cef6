using Hoshimori.Host.Scene;

namespace Hoshimori.Game.Core.Events;

/// <summary>Scales the map a fixed step every physics step, keeping the aspect of its open size.</summary>
public abstract class MapScaler : Component
{
    protected Transform? window;
    public float speedx = 0.1f;
    public float target_w = 1;
    public float target_h = 1;
    protected float speedy;

    public override void OnEnable()
    {
        window = Transform;
        speedy = speedx * (target_h / target_w);
    }
}
