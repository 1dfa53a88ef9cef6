using Hoshimori.Host.Platform;
using Raylib_cs;

namespace Hoshimori.Desktop.Audio;

/// <summary>
/// Sound through the machine's audio device. Every clip streams, so a long piece costs no more
/// memory than a short one; <see cref="Update"/> feeds the streams once a frame and lets finished
/// voices go.
/// </summary>
public sealed class RaylibAudio : IAudioDevice, IDisposable
{
    readonly List<Voice> voices = [];

    RaylibAudio() { }

    /// <summary>The device, or null when the machine has no working sound output.</summary>
    public static RaylibAudio? TryOpen()
    {
        AlsaQuiet.Apply();
        Raylib.InitAudioDevice();
        if (Raylib.IsAudioDeviceReady())
            return new RaylibAudio();
        Console.Error.WriteLine("hoshimori: no sound device; playing silently.");
        return null;
    }

    public int Playing => voices.Count;

    public IVoice Play(string file, float volume, bool loop)
    {
        if (!File.Exists(file))
        {
            Console.Error.WriteLine($"hoshimori: missing sound {file}");
            return new Voice(this, null);
        }
        Music music = Raylib.LoadMusicStream(file);
        if (!Raylib.IsMusicValid(music))
        {
            Console.Error.WriteLine($"hoshimori: cannot play sound {file}");
            return new Voice(this, null);
        }
        music.Looping = loop;
        var voice = new Voice(this, music) { Volume = volume };
        Raylib.PlayMusicStream(music);
        voices.Add(voice);
        return voice;
    }

    public void Update()
    {
        for (int i = voices.Count - 1; i >= 0; i--)
        {
            Voice voice = voices[i];
            Raylib.UpdateMusicStream(voice.Music!.Value);
            if (!Raylib.IsMusicStreamPlaying(voice.Music!.Value))
                voice.Stop();
        }
    }

    public void Dispose()
    {
        foreach (Voice voice in voices.ToList())
            voice.Stop();
        Raylib.CloseAudioDevice();
    }

    sealed class Voice(RaylibAudio device, Music? music) : IVoice
    {
        public Music? Music { get; private set; } = music;

        public float Volume
        {
            set
            {
                if (Music is { } m)
                    Raylib.SetMusicVolume(m, Math.Clamp(value, 0, 1));
            }
        }

        public void Stop()
        {
            if (Music is not { } m)
                return;
            Raylib.StopMusicStream(m);
            Raylib.UnloadMusicStream(m);
            Music = null;
            device.voices.Remove(this);
        }
    }
}
