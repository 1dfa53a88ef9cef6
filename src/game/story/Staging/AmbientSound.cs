using Hoshimori.Host.Audio;
using Hoshimori.Host.Scene;

namespace Hoshimori.Game.Story;

/// <summary>
/// A sound of the place, such as rain, that sounds for as long as its object is there: switched on
/// by a script, or present from the start on a later visit.
/// </summary>
public sealed class AmbientSound : Component
{
    [Clip("BGM")] public string clip = "";
    public float volume = 0.4f;

    public override void OnEnable()
    {
        var source = GetComponent<AudioSource>() ?? Owner.AddComponent<AudioSource>();
        source.Folder = ClipFolder.Bgm;
        source.Clip = clip;
        source.Loop = true;
        source.Volume = volume;
        source.Play();
    }

    public override void OnDisable() => GetComponent<AudioSource>()?.Stop();
}
