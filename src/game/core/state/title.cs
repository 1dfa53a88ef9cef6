using Hoshimori.Game.Core.Events;
using Hoshimori.Host.Routines;
using Hoshimori.Host.Scene;

namespace Hoshimori.Game.Core.State;

/// <summary>A short logo intro: the curtain clears, then the logo fades away.</summary>
public sealed class title : Component
{
    public SceneObject? anmaku;
    public SceneObject? name;

    public override void Start() => StartRoutine(Intro());

    IEnumerable<Wait> Intro()
    {
        Switch.On<fade>(anmaku);
        yield return Wait.Seconds(3);
        Switch.On<fade>(name);
        yield return Wait.Seconds(3);
    }
}
