/*
 * Music runs on one looping source and effects on the others, all created in Awake on an object
 * kept across scene loads. PlayBGM starts a track at once when nothing plays; otherwise it stores
 * the name and leaves the change to Update, which fades the old track, stops it, restores the
 * saved volume and calls PlayBGM again. PlaySE checks a name, queues it and schedules DelayPlaySE
 * to take it out. Awake must have run first, since it fills the name tables and the source list.
 */
using Hoshimori.Host.Audio;
using Hoshimori.Host.Diagnostics;
using Hoshimori.Host.Scene;

namespace Hoshimori.Game.Core.State;

/// <summary>The game's one sound service: music with fade-outs, and effects on ten sources.</summary>
public sealed class AudioManager : SingletonFixture<AudioManager>
{
    const string BGM_VOLUME_KEY = "BGM_VOLUME_KEY";
    const string SE_VOLUME_KEY = "SE_VOLUME_KEY";
    const float BGM_VOLUME_DEFULT = 0.5f;
    const float SE_VOLUME_DEFULT = 0.5f;
    public const float BGM_FADE_SPEED_RATE_HIGH = 0.9f;
    public const float BGM_FADE_SPEED_RATE_LOW = 0.3f;
    const int SE_SOURCE_NUM = 10;

    float _bgmFadeSpeedRate = BGM_FADE_SPEED_RATE_HIGH;
    /// <summary>
    /// Track to start when the running fade ends; empty lets the fade end in silence.
    /// </summary>
    string _nextBGMName = "";
    bool _isFadeOut;
    AudioSource? _bgmSource;
    readonly List<AudioSource> _seSourceList = new();
    readonly Dictionary<string, string> _bgmDic = new(StringComparer.Ordinal);
    readonly Dictionary<string, string> _seDic = new(StringComparer.Ordinal);
    readonly Queue<string> pendingSE = new();

    public override void Awake()
    {
        var watch = Engine.Clock.StartStopwatch();
        // A later instance removes only its own component and leaves before any sources are added.
        if (Instance != this)
        {
            Owner.RemoveComponent(this);
            return;
        }
        Engine.KeepAcrossLoads(Owner);
        for (var i = 0; i < SE_SOURCE_NUM + 1; i++)
            Owner.AddComponent<AudioSource>();
        var sources = Owner.GetComponents<AudioSource>().ToList();
        _bgmSource = sources[0];
        _bgmSource.Folder = ClipFolder.Bgm;
        _bgmSource.Loop = true;
        _bgmSource.Volume = GameServices.Preferences.GetFloat(BGM_VOLUME_KEY, BGM_VOLUME_DEFULT);
        foreach (var source in sources.Skip(1))
        {
            source.Folder = ClipFolder.Se;
            source.Volume = GameServices.Preferences.GetFloat(SE_VOLUME_KEY, SE_VOLUME_DEFULT);
            _seSourceList.Add(source);
        }
        foreach (var clip in GameServices.Clips.All(ClipFolder.Bgm))
            _bgmDic[clip.Name] = clip.Name;
        foreach (var clip in GameServices.Clips.All(ClipFolder.Se))
            _seDic[clip.Name] = clip.Name;
        watch.Stop();
        Log.Info(watch.ElapsedMilliseconds + "ms");
    }

    public void PlaySE(string seName, float delay)
    {
        if (!_seDic.ContainsKey(seName))
        {
            Log.Error(seName + "という名前のSEがありません");
            return;
        }
        pendingSE.Enqueue(seName);
        // The delayed call is made by method name and carries no argument, so the effect's name
        // travels through the queue.
        Invoke(nameof(DelayPlaySE), delay);
    }

    /// <summary>Plays the oldest waiting request on the first free effect source; with all ten busy it is dropped.</summary>
    void DelayPlaySE()
    {
        if (!pendingSE.TryDequeue(out var name))
            return;
        foreach (var source in _seSourceList)
            if (!source.IsPlaying)
            {
                // This lookup finds its key because PlaySE queues only names it has found in
                // _seDic.
                source.PlayOneShot(_seDic[name]);
                Happenings.Tell("se", nameof(AudioManager), name);
                return;
            }
    }

    public void StopSE()
    {
        foreach (var source in _seSourceList)
            source.Stop();
    }

    public void PlayBGM(string bgmName, float fadeSpeedRate)
    {
        if (!_bgmDic.TryGetValue(bgmName, out var clip))
        {
            Log.Error(bgmName + "という名前のBGMがありません");
            return;
        }
        var music = _bgmSource!;
        if (!music.IsPlaying)
        {
            // Without this, a later FadeOutBGM would end by starting this same track again.
            _nextBGMName = "";
            music.Clip = clip;
            music.Play();
            Happenings.Tell("bgm", nameof(AudioManager), clip);
        }
        else if (music.Clip != bgmName)
        {
            // A further request during the fade overwrites this name, so only the latest track
            // follows.
            _nextBGMName = bgmName;
            _bgmFadeSpeedRate = fadeSpeedRate;
            _isFadeOut = true;
        }
    }

    public void FadeOutBGM(float fadeSpeedRate)
    {
        _bgmFadeSpeedRate = fadeSpeedRate;
        _isFadeOut = true;
    }

    public void StopBGM() => _bgmSource?.Stop();

    public void ChangeVolume(float BGMVolume, float SEVolume)
    {
        _bgmSource!.Volume = BGMVolume;
        foreach (var source in _seSourceList)
            source.Volume = SEVolume;
        GameServices.Preferences.SetFloat(BGM_VOLUME_KEY, BGMVolume);
        GameServices.Preferences.SetFloat(SE_VOLUME_KEY, SEVolume);
    }

    /// <summary>The name of the music that plays or fades, for tools; empty when none.</summary>
    public string PlayingBGM => _bgmSource is { IsPlaying: true } s ? s.Clip : "";

    public override void Update()
    {
        if (!_isFadeOut || _bgmSource == null)
            return;
        // The rate is volume lost per second: from 0.5, a rate of 0.9 reaches zero in about 0.56 s
        // and 0.3 in about 1.67 s.
        _bgmSource.Volume -= Engine.TickLength * _bgmFadeSpeedRate;
        if (_bgmSource.Volume <= 0)
        {
            _bgmSource.Stop();
            // The fade used up the source's own volume, so it is reloaded after the stop and
            // before the next track, which would otherwise start silent.
            _bgmSource.Volume = GameServices.Preferences.GetFloat(BGM_VOLUME_KEY, BGM_VOLUME_DEFULT);
            _isFadeOut = false;
            if (_nextBGMName.Length > 0)
                PlayBGM(_nextBGMName, BGM_FADE_SPEED_RATE_HIGH);
        }
    }
}
