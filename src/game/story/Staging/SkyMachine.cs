using Hoshimori.Game.Core.Events;
using Hoshimori.Host.Graphics;
using Hoshimori.Host.Routines;
using Hoshimori.Host.Scene;

namespace Hoshimori.Game.Story;

/// <summary>The waits between the sky machine's five beats; each scene that turns the sky gives its own.</summary>
public readonly record struct SkyWaits(float Pan, float Shut, float Roll, float Dark, float Open);

// The sky machine: Otto has eaten, the camera looks up, the eye shuts, the sky races and is gone,
// and the eye opens on the new one.
public abstract partial class StoryScript
{
    /// <summary>Turns the sky over; what the new sky brings is the caller's.</summary>
    protected Wait TurnSky(SceneObject? otto, SceneObject? camera, SceneObject?[] layers, SceneObject? oldSky, SkyWaits waits) =>
        Wait.For(TurningSky(otto, camera, layers, oldSky, waits));

    IEnumerable<Wait> TurningSky(SceneObject? otto, SceneObject? camera, SceneObject?[] layers, SceneObject? oldSky, SkyWaits waits)
    {
        Anim(otto).Play(Animator.Hidden);
        Enable<move>(camera);
        yield return Seconds(waits.Pan);
        Eye.Play("close_eye");
        yield return Seconds(waits.Shut);
        Sound("roll");
        RaceSky(layers);
        yield return Seconds(waits.Roll);
        StopSounds();
        Show(oldSky, false);
        yield return Seconds(waits.Dark);
        Sound("fox");
        Eye.Play("open_eye");
        yield return Seconds(waits.Open);
    }

    /// <summary>Sets every sky layer scrolling fast, as the sky does when it turns over.</summary>
    protected static void RaceSky(SceneObject?[] layers)
    {
        foreach (var layer in layers)
            Need<texscroll>(layer).speedx = -3;
    }
}
