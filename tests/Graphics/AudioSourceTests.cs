/*
 * Tests AudioSource against a fake device and a fake clip source, so no sound is played and no
 * file is read. The constructor installs the clips in the static AudioSource.Clips, starts an
 * Engine whose scene factory hands each new World to the scene field, and adds one source to it.
 * Tests play clips, advance the engine by ticks and look at the voices the device recorded.
 * Dispose restores the former clip source.
 */
using Hoshimori.Host.Audio;
using Hoshimori.Host.Diagnostics;
using Hoshimori.Host.Platform;
using Hoshimori.Host.Scene;

namespace Hoshimori.Tests.Graphics;

public sealed class AudioSourceTests : IDisposable
{
    /// <summary>
    /// Level keeps the last volume given, because the tests need to read it back and IVoice.Volume
    /// here has only a setter.
    /// </summary>
    sealed class Voice(string file, float volume) : IVoice
    {
        public readonly string File = file;
        public float Level = volume;
        public bool Stopped;
        public float Volume { set => Level = value; }
        public void Stop() => Stopped = true;
    }

    /// <summary>
    /// Keeps the voices in the order they were started, so an index in a test means the nth sound.
    /// Voices never end by themselves; a clip's end has to come from the source's own timing.
    /// </summary>
    sealed class Speaker : IAudioDevice
    {
        public readonly List<Voice> Voices = new();
        public IVoice Play(string file, float volume, bool loop)
        {
            var v = new Voice(file, volume);
            Voices.Add(v);
            return v;
        }
    }

    /// <summary>
    /// The last argument is the length in seconds, which decides how many ticks a clip plays: 1.0
    /// is 60 ticks.
    /// </summary>
    sealed class Clips : IClipSource
    {
        public Clip? Find(ClipFolder folder, string name) => name switch
        {
            "koromo3" => new Clip(name, folder, "/se/koromo3.ogg", 1.0),
            "rain" => new Clip(name, folder, "/se/rain.ogg", 0.5),
            _ => null,
        };
    }

    readonly LogCapture log = Log.Capture();
    readonly IClipSource? before = AudioSource.Clips;
    readonly Speaker speaker = new();
    readonly Engine engine;
    readonly AudioSource source;
    World? scene;

    /// <summary>
    /// Start must come before scene is used, since the factory fills it in only when the engine
    /// makes the world.
    /// </summary>
    public AudioSourceTests()
    {
        AudioSource.Clips = new Clips();
        engine = new Engine((e, name) => scene = new World(e, name), speaker);
        engine.Start("spring");
        source = scene!.Create("sound").AddComponent(new AudioSource());
    }

    public void Dispose()
    {
        AudioSource.Clips = before;
        log.Dispose();
    }

    void Ticks(int n)
    {
        for (var i = 0; i < n; i++)
            engine.RunTick();
    }

    [Fact]
    public void A_clip_plays_for_its_length_and_a_looping_one_until_stopped()
    {
        source.Clip = "koromo3";
        source.Play();
        Ticks(59);
        Assert.True(source.IsPlaying);
        Ticks(1);
        Assert.False(source.IsPlaying);

        source.Clip = "rain";
        source.Loop = true;
        source.Play();
        // 600 ticks are ten seconds, twenty times the length of rain, so only looping can keep it
        // playing.
        Ticks(600);
        Assert.True(source.IsPlaying);
        source.Stop();
        Assert.False(source.IsPlaying);
        Assert.True(speaker.Voices[^1].Stopped);
        Assert.Equal(0, Log.ErrorCount);
    }

    [Fact]
    public void A_one_shot_sounds_over_the_clip_and_volume_reaches_both()
    {
        source.Clip = "rain";
        source.Loop = true;
        source.Volume = 0.5f;
        source.Play();
        source.PlayOneShot("koromo3", 0.5f);
        Assert.Equal(["/se/rain.ogg", "/se/koromo3.ogg"], speaker.Voices.Select(v => v.File));
        // A one-shot's level is its own scale times the source's volume: 0.5 x 0.5 = 0.25, and 0.5
        // once the volume goes up to 1.
        Assert.Equal(0.25f, speaker.Voices[1].Level);

        source.Volume = 1;
        Assert.Equal([1f, 0.5f], speaker.Voices.Select(v => v.Level));
        Assert.Equal("rain", source.Clip);

        // Playing again starts the clip over, ending the old voice.
        source.Play();
        Assert.True(speaker.Voices[0].Stopped);
        Assert.False(speaker.Voices[1].Stopped);
    }

    [Fact]
    public void Sound_ends_with_its_object_or_its_scene()
    {
        source.Clip = "rain";
        source.Loop = true;
        source.Play();
        source.Owner.SetActive(false);
        Assert.True(speaker.Voices[0].Stopped);

        source.Owner.SetActive(true);
        source.Play();
        engine.LoadScene("summer");
        // The scene change is given a tick to happen before the old scene's voice is checked.
        Ticks(1);
        Assert.True(speaker.Voices[1].Stopped);
    }

    [Fact]
    public void An_unknown_clip_is_an_error_and_plays_nothing()
    {
        source.Clip = "nothing_here";
        source.Play();
        source.PlayOneShot("");
        Assert.False(source.IsPlaying);
        Assert.Empty(speaker.Voices);
        // The two failed requests, Play and PlayOneShot, leave one error each and no voice.
        Assert.Equal(2, Log.ErrorCount);
        Assert.Contains(log.Messages, m => m.Contains("nothing_here"));
    }
}
