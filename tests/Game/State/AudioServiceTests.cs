/*
 * Checks how AudioManager starts, fades and replaces music, shares out its effect sources and
 * survives a scene load. Tests call the service through its singleton and then let stage time
 * pass, since fades advance with the ticks. The second argument of PlayBGM and the argument of
 * FadeOutBGM act as volume lost per second, so the waits are worked out from volume divided by
 * rate. From the starting volume of 0.5 at 0.9, a fade lasts about 0.56 seconds.
 */
using Hoshimori.Game.Core.State;
using Hoshimori.Host.Diagnostics;
using Hoshimori.Tests.Audio;

namespace Hoshimori.Tests.Game.State;

public class AudioServiceTests
{
    static readonly string[] Music = ["spring", "summer", "main"];
    static readonly string[] Effects = ["ok", "system_piano"];

    /// <summary>
    /// Scene "a" holds the service the tests use; "b" places a second AudioManager, needed only by
    /// the test that loads it.
    /// </summary>
    static GameStage Stage() =>
        new GameStage(Sounds.Clips(Music, Effects), null,
            ("scenes/a.yaml", "objects:\n" + Sounds.Service),
            ("scenes/b.yaml", "objects:\n  - name: Later\n    components: [AudioManager]\n")).Start("a");

    static AudioManager Service => SingletonFixture<AudioManager>.Instance!;

    [SoxFact]
    public void The_same_piece_goes_on_and_another_fades_the_first_out_then_starts_at_the_stored_volume()
    {
        using var stage = Stage();
        var music = Sounds.Music(stage);
        Service.PlayBGM("spring", 0.9f);
        Assert.Equal(("spring", 0.5f), (music.Clip, music.Volume));

        stage.Ticks(10);
        // The 0.4 is a marker: had the repeated request restarted the piece, the volume would be
        // back at 0.5. It is then restored so that the fade below starts from a known level.
        music.Volume = 0.4f;
        Service.PlayBGM("spring", 0.9f);
        Assert.Equal(0.4f, music.Volume);
        music.Volume = 0.5f;

        Service.PlayBGM("summer", 0.9f);
        stage.Seconds(0.5f);
        Assert.Equal("spring", Service.PlayingBGM);
        // After 0.5 seconds 0.45 is gone and about 0.05 is left, so the old piece is still
        // playing; 0.1 seconds later the fade has run out and the next one has begun.
        Assert.InRange(music.Volume, 0.01f, 0.1f);
        stage.Seconds(0.1f);
        Assert.Equal(("summer", 0.5f), (Service.PlayingBGM, music.Volume));
    }

    [SoxFact]
    public void A_volume_change_sets_every_source_and_is_the_volume_the_next_piece_starts_at()
    {
        using var stage = Stage();
        Service.PlayBGM("spring", 0.9f);
        Service.ChangeVolume(0.2f, 0.3f);
        var sources = Sounds.Sources(stage);
        Assert.Equal(0.2f, sources[0].Volume);
        // The first source carries the music and takes the first volume; the others carry effects
        // and take the second.
        Assert.All(sources.Skip(1), s => Assert.Equal(0.3f, s.Volume));

        // After a fade the next piece comes back at the stored volume, not the default.
        Service.PlayBGM("summer", 0.9f);
        stage.Seconds(1);
        Assert.Equal(("summer", 0.2f), (Service.PlayingBGM, sources[0].Volume));
    }

    [SoxFact]
    public void Of_two_requests_during_one_fade_only_the_second_plays_afterwards()
    {
        using var stage = Stage();
        Service.PlayBGM("spring", 0.9f);
        Service.PlayBGM("summer", 0.9f);
        stage.Ticks(5);
        Service.PlayBGM("main", 0.9f);
        stage.Seconds(0.7f);
        Assert.Equal("main", Service.PlayingBGM);
        // The long second wait shows that "summer" was replaced by the later request and not
        // queued behind it.
        stage.Seconds(2);
        Assert.Equal("main", Service.PlayingBGM);
    }

    [SoxFact]
    public void A_slow_fade_out_stops_the_music_and_leaves_the_source_ready_at_full_volume()
    {
        using var stage = Stage();
        Service.PlayBGM("spring", 0.9f);
        Service.FadeOutBGM(0.3f);
        // 0.5 at 0.3 per second lasts about 1.67 seconds: at 1.6 a little sound is left, at 1.7
        // the piece has stopped and the volume is back at 0.5.
        stage.Seconds(1.6f);
        Assert.Equal("spring", Service.PlayingBGM);
        stage.Seconds(0.1f);
        Assert.Equal("", Service.PlayingBGM);
        Assert.Equal(0.5f, Sounds.Music(stage).Volume);

        // Asking for the piece that is fading does not save it: the fade runs on.
        Service.PlayBGM("summer", 0.9f);
        Service.FadeOutBGM(0.9f);
        Service.PlayBGM("summer", 0.9f);
        stage.Seconds(0.6f);
        Assert.Equal("", Service.PlayingBGM);
    }

    [SoxFact]
    public void Two_effects_in_one_step_play_both_and_an_unknown_one_is_only_logged()
    {
        using var stage = Stage();
        using var log = Log.Capture();
        Service.PlaySE("ok", 0);
        Service.PlaySE("system_piano", 0);
        stage.Ticks(1);
        Assert.Equal(2, Sounds.EffectsPlaying(stage));

        Service.PlaySE("gong", 0);
        Service.PlayBGM("lullaby", 0.9f);
        stage.Ticks(1);
        Assert.Equal(["gongという名前のSEがありません", "lullabyという名前のBGMがありません"], log.Entries.Where(e => e.Level == LogLevel.Error).Select(e => e.Message));
        // The two effects from before still sound, so the failed requests took no source.
        Assert.Equal(2, Sounds.EffectsPlaying(stage));

        // Twelve requests on top of two playing effects end at 10, the number of effect sources.
        for (var i = 0; i < 12; i++)
            Service.PlaySE("ok", 0);
        stage.Ticks(1);
        Assert.Equal(10, Sounds.EffectsPlaying(stage));
    }

    [SoxFact]
    public void The_first_service_survives_loads_and_a_later_one_removes_only_itself()
    {
        using var stage = Stage();
        var first = Service;
        first.PlayBGM("spring", 0.9f);
        stage.Engine.LoadScene("b");
        stage.Ticks(2);

        Assert.Same(first, Service);
        Assert.Equal("spring", first.PlayingBGM);
        var placed = stage.Object("Later");
        Assert.NotSame(first.Owner, placed);
        Assert.Null(placed.GetComponent<AudioManager>());
        // One music source and ten for effects: the second manager added none to the first one's
        // object.
        Assert.Equal(11, first.Owner.GetComponents<Hoshimori.Host.Audio.AudioSource>().Count());
    }
}
