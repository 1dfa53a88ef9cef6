using Hoshimori.Host.Audio;
using Hoshimori.Host.Scene;

namespace Hoshimori.Game.Story.Summer;

/// <summary>Starts its object's sound as the scene begins: the rattle of a train that never stops running.</summary>
public sealed class RunningSound : Component
{
    public override void Start() =>
        (GetComponent<AudioSource>() ?? throw new InvalidOperationException($"{Owner} has no sound to run")).Play();
}
