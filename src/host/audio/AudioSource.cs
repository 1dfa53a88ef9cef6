using Hoshimori.Host.Diagnostics;
using Hoshimori.Host.Platform;
using Hoshimori.Host.Scene;

namespace Hoshimori.Host.Audio;

/// <summary>Where audio sources find their clips by name.</summary>
public interface IClipSource
{
    /// <summary>The clip of that exact name in that folder, or null.</summary>
    Clip? Find(ClipFolder folder, string name);
}

/// <summary>
/// Plays a clip, or one-shots over it. The source keeps time itself: a clip plays until its length
/// has passed in game time, unless it loops, so the game runs alike with or without a sound device,
/// which is only asked to make the noise. Disabling the source, or leaving its scene, stops it.
/// </summary>
public sealed class AudioSource : Component
{
    /// <summary>Where every source finds its clips; set once when the game starts.</summary>
    public static IClipSource? Clips { get; set; }

    public static void UseCatalog(ClipCatalog catalog) => Clips = new CatalogClips(catalog);

    /// <summary>The sources sounding in each engine, kept by engine so that a game let go takes its own along.</summary>
    static readonly System.Runtime.CompilerServices.ConditionalWeakTable<Engine, List<AudioSource>> sounding = new();

    public ClipFolder Folder = ClipFolder.Se;

    /// <summary>The clip's name in <see cref="Folder"/>, played by <see cref="Play"/>.</summary>
    public string Clip = "";

    public bool Loop;

    [Field]
    float volume = 1;

    Playing? main;
    readonly List<Playing> shots = new();

    // A value, so that starting a tune or an effect leaves the collector nothing.
    readonly record struct Playing(IVoice Voice, double Start, double Length, bool Loop, float Scale);

    /// <summary>The engine's list of sounding sources, looked up when the source is made: the lookup itself costs memory.</summary>
    List<AudioSource>? soundingHere;

    public override void Awake() => soundingHere = Sounding(Engine);

    List<AudioSource> SoundingHere => soundingHere ??= Sounding(Engine);

    /// <summary>0..1; a change reaches what is already playing.</summary>
    public float Volume
    {
        get => volume;
        set
        {
            volume = Math.Clamp(value, 0, 1);
            if (main is { } m)
                m.Voice.Volume = volume * m.Scale;
            foreach (var s in shots)
                s.Voice.Volume = volume * s.Scale;
        }
    }

    /// <summary>The clip or a one-shot is still within its length, or loops.</summary>
    public bool IsPlaying
    {
        get
        {
            Prune();
            return main != null || shots.Count > 0;
        }
    }

    /// <summary>Starts <see cref="Clip"/> from its beginning, ending what it played before.</summary>
    public void Play()
    {
        StopMain();
        var clip = Resolve(Clip);
        if (clip != null)
            main = Start(clip, Loop, 1);
    }

    /// <summary>Plays a clip once over whatever plays, leaving <see cref="Clip"/> as it is.</summary>
    public void PlayOneShot(string clip, float volumeScale = 1)
    {
        var found = Resolve(clip);
        if (found != null)
            shots.Add(Start(found, loop: false, volumeScale));
    }

    public void Stop()
    {
        StopMain();
        foreach (var s in shots)
            s.Voice.Stop();
        shots.Clear();
        SoundingHere.Remove(this);
    }

    public override void OnDisable() => Stop();

    Clip? Resolve(string name)
    {
        var clip = name.Length == 0 ? null : Clips?.Find(Folder, name);
        if (clip == null)
            Log.Error($"{Owner}: there is no clip '{name}' in Audio/{ClipCatalog.FolderName(Folder)}");
        return clip;
    }

    Playing Start(Clip clip, bool loop, float scale)
    {
        var engine = Engine;
        var sounding = SoundingHere;
        if (!sounding.Contains(this))
            sounding.Add(this);
        var voice = engine.Audio.Play(clip.Path, volume * scale, loop);
        return new Playing(voice, engine.TimeSinceStart, clip.Length ?? 0, loop, scale);
    }

    void StopMain()
    {
        main?.Voice.Stop();
        main = null;
    }

    /// <summary>Forgets what has played out; the device ends those by itself.</summary>
    void Prune()
    {
        var now = Engine.TimeSinceStart;
        if (main is { } m && Over(m, now))
            main = null;
        for (var i = shots.Count - 1; i >= 0; i--)
            if (Over(shots[i], now))
                shots.RemoveAt(i);
        if (main == null && shots.Count == 0)
            SoundingHere.Remove(this);
    }

    static bool Over(Playing p, double now) => !p.Loop && now - p.Start >= p.Length;

    static List<AudioSource> Sounding(Engine engine)
    {
        if (sounding.TryGetValue(engine, out var list))
            return list;
        list = new List<AudioSource>();
        sounding.Add(engine, list);
        engine.SceneLoaded += _ => StopLeftBehind(list);
        return list;
    }

    /// <summary>The objects of a replaced scene are gone, and so is their sound.</summary>
    static void StopLeftBehind(List<AudioSource> sounding)
    {
        for (var i = sounding.Count - 1; i >= 0; i--)
            if (i < sounding.Count && !sounding[i].Owner.Present)
                sounding[i].Stop();
    }

    sealed class CatalogClips(ClipCatalog catalog) : IClipSource
    {
        public Clip? Find(ClipFolder folder, string name) => catalog.Find(folder, name);
    }
}
