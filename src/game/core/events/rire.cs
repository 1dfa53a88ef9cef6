using Hoshimori.Host.Routines;
using Hoshimori.Host.Scene;

namespace Hoshimori.Game.Core.Events;

/// <summary>Shows its objects one after another, time seconds apart, from when its scene starts.</summary>
public sealed class rire : Component
{
    public SceneObject[] child = [];
    public float time = 1;

    public override void Start() => StartRoutine(Appear());

    IEnumerable<Wait> Appear()
    {
        foreach (var c in child)
        {
            c.SetActive(true);
            yield return Wait.Seconds(time);
        }
    }
}
