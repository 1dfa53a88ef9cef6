/*
 * Checks how a scene's entry script brings the player in: by a plain fade, by one wake-up or
 * return script, or by placing a room's floor. The scenes keep their Entry object inactive, so a
 * test can load the scene, write the static state in istextfill and frag, and only then activate
 * the entry to read it. Enter does this for chapters and the room test does it by hand. Probe
 * components stand on the entry under the scripts' names and record which one was started. After
 * that the tests follow istextfill.isevent, which is true while the player is held.
 */
using System.Numerics;
using Hoshimori.Game.Core.Events;
using Hoshimori.Game.Core.State;
using Hoshimori.Game.Scenery;
using Hoshimori.Host.Diagnostics;
using Hoshimori.Host.Scene;
using Hoshimori.Tests.Audio;

namespace Hoshimori.Tests.Game.State;

public class EntryTests
{
    /// <summary>
    /// Wake-up and return scripts as the entry sees them: they note that they started. They take an
    /// argument so that scene files never mistake them for the real scripts of the same names.
    /// </summary>
    public abstract class Probe(List<string> started) : Component
    {
        /// <summary>
        /// Probes are added disabled, so a name appears in the list only once something has enabled
        /// that probe. The simple type name is recorded, and the expected names in Entries must
        /// match it.
        /// </summary>
        public override void Start() => started.Add(GetType().Name);
    }

    public sealed class neoki_ido(List<string> s) : Probe(s);
    public sealed class return_sec1(List<string> s) : Probe(s);
    public sealed class return_sec3(List<string> s) : Probe(s);
    public sealed class return_sec4(List<string> s) : Probe(s);
    public sealed class neoki_1(List<string> s) : Probe(s);
    public sealed class neoki_2(List<string> s) : Probe(s);
    public sealed class neoki_3(List<string> s) : Probe(s);
    public sealed class neoki_last(List<string> s) : Probe(s);

    /// <summary>
    /// The curtain's fadetime of 3 differs from the 1 that a plain entry sets, so a test can tell
    /// that the entry wrote it. With two dollar signs, single braces stay YAML and only the doubled
    /// ones take the controller.
    /// </summary>
    static string Chapter(string controller) => """
        objects:
        """ + "\n" + Sounds.Service + $$"""

          - name: Planet
          - name: Canvas
            children:
              - name: Curtain
                components: [UiImage: { color: [0, 0, 0, 1] }, fade: { enabled: false, fadetime: 3 }]
          - name: Entry
            active: false
            components:
              - {{controller}}
        """;

    /// <summary>
    /// The centre lies at X 1, the value the cases in Rooms are chosen around. There is no audio
    /// service here, so a room can be tested without sound clips.
    /// </summary>
    const string Room = """
        objects:
          - name: Player
            tag: Player
            components: [playchara]
          - name: Floor
          - name: Canvas
            children:
              - name: Curtain
                components: [UiImage: { color: [0, 0, 0, 1] }, fade: { enabled: false }]
          - name: Entry
            active: false
            components:
              - anmaku_location: { anmaku: Canvas/Curtain, yuka: Floor, center_x: 1, player: Player }
        """;

    /// <summary>
    /// xUnit makes a new instance of the class for each test case, so the list starts empty each
    /// time.
    /// </summary>
    readonly List<string> started = [];

    /// <summary>
    /// Despite the constant's name, its music is "fall", and that is the piece the plain entry test
    /// expects.
    /// </summary>
    const string Summer = "autoeventcontroll: { anmaku: Canvas/Curtain, sphere: Planet, bgm: fall }";

    /// <summary>Loads a chapter, sets the story up as the previous scene left it, then lets its entry start.</summary>
    GameStage Enter(Action setUp, string controller = Summer, bool withScripts = true)
    {
        var stage = new GameStage(Sounds.Clips(["fall", "spring", "summer"], []), null, ("scenes/chapter.yaml", Chapter(controller)))
            .Start("chapter");
        var entry = stage.Object("Entry");
        if (withScripts)
            foreach (var script in new Probe[] { new neoki_ido(started), new return_sec1(started), new return_sec3(started),
                         new return_sec4(started), new neoki_1(started), new neoki_2(started), new neoki_3(started), new neoki_last(started) })
            {
                // Disabled before it is added, or the probe would start along with the entry and
                // be recorded without having been chosen.
                script.Enabled = false;
                entry.AddComponent(script);
            }
        // The state is written after the load and before activation; the single tick that follows
        // lets the entry start and make its choice.
        setUp();
        entry.SetActive(true);
        stage.Ticks(1);
        return stage;
    }

    /// <summary>
    /// The well return wins over everything else, even with the other modes set. Without the
    /// wake-up mode, the secret memory alone gives a plain entry. With both, "rose" 1, 3 and 4 pick
    /// the return script of that number and 2 falls back to plain. With wake-up alone, 2 to 4 pick
    /// neoki_1 to neoki_3, 5 picks neoki_last and 0 is plain.
    /// </summary>
    public static TheoryData<bool, bool, bool, int, string> Entries => new()
    {
        // well return, wake-up mode, secret memory, "rose" → what brings the player in
        { true, false, false, 0, "neoki_ido" },
        { true, true, true, 3, "neoki_ido" },
        { false, false, true, 3, "plain" },
        { false, true, true, 1, "return_sec1" },
        { false, true, true, 3, "return_sec3" },
        { false, true, true, 4, "return_sec4" },
        { false, true, true, 2, "plain" },
        { false, true, false, 2, "neoki_1" },
        { false, true, false, 3, "neoki_2" },
        { false, true, false, 4, "neoki_3" },
        { false, true, false, 5, "neoki_last" },
        { false, true, false, 0, "plain" },
    };

    [SoxTheory]
    [MemberData(nameof(Entries))]
    public void The_entry_mode_and_the_story_choose_how_the_player_comes_in(bool well, bool wake, bool secret, int rose, string expected)
    {
        using var stage = Enter(() =>
        {
            istextfill.is_ido_return = well;
            istextfill.auto_event = wake;
            istextfill.is_auto_sec = secret;
            // Not read without a wake-up mode: reading a key the story lacks would fail.
            if (wake)
                frag.frags["rose"] = rose;
            else
                frag.frags.Remove("rose");
        });
        // Whichever way is chosen, the player is held from the first tick.
        Assert.True(istextfill.isevent);
        if (expected == "plain")
        {
            Assert.Empty(started);
            stage.Seconds(2.5f);
            Assert.False(istextfill.isevent);
            // A plain entry clears both modes itself, so the next scene doesn't inherit them.
            Assert.False(istextfill.auto_event || istextfill.is_auto_sec);
        }
        else
        {
            Assert.Equal([expected], started);
            // When a script takes over, the entry leaves the wake-up mode as it found it: still
            // true in the wake-up cases, still false for a well return without it.
            Assert.Equal(wake, istextfill.auto_event);
        }
    }

    [SoxFact]
    public void A_plain_entry_turns_the_planet_to_the_saved_orientation_clears_the_curtain_and_plays_the_chapter()
    {
        using var stage = Enter(() => frag.pos = [30, 60, 0]);
        // The angles pass through a rotation and back, so they are compared within a small
        // distance and not exactly.
        Assert.Equal(new Vector3(30, 60, 0), stage.Object("Planet").Transform.EulerAngles, new Vector3Tolerance(0.01f));
        stage.Seconds(1);
        // The timeline of a plain entry: within 1 second the curtain is fading with a fadetime of
        // 1, by 2.2 seconds the music plays while she is still held, and by 2.45 seconds she is
        // free.
        Assert.Equal((true, 1f), (stage.Get<fade>("Canvas/Curtain").Enabled, stage.Get<fade>("Canvas/Curtain").fadetime));
        stage.Seconds(1.2f);
        Assert.Equal("fall", SingletonFixture<AudioManager>.Instance!.PlayingBGM);
        Assert.True(istextfill.isevent);
        stage.Seconds(0.25f);
        Assert.False(istextfill.isevent);
    }

    [SoxFact]
    public void A_wake_up_the_scene_lacks_is_reported_and_the_player_still_comes_in()
    {
        using var log = Log.Capture();
        using var stage = Enter(() =>
        {
            istextfill.auto_event = true;
            frag.frags["rose"] = 3;
        }, withScripts: false);
        // With "rose" at 3 the entry wants neoki_2, which is missing here. It must log that and go
        // on as a plain entry, which is over within 2.5 seconds; otherwise the player would stay
        // held.
        stage.Seconds(2.5f);
        Assert.Contains(log.Entries, e => e.Level == LogLevel.Error && e.Message.Contains("neoki_2"));
        Assert.False(istextfill.isevent);
    }

    [SoxFact]
    public void Spring_plays_summer_music_after_the_rain_and_leaves_its_first_visit_to_the_opening()
    {
        const string spring = "auto_event_controll_spring: { anmaku: Canvas/Curtain, sphere: Planet }";
        // The block disposes the first stage before the second is built, since both use the same
        // static story state and audio singleton.
        using (var stage = Enter(() => frag.frags["rainy"] = 1, spring))
        {
            stage.Seconds(2.3f);
            Assert.Equal("summer", SingletonFixture<AudioManager>.Instance!.PlayingBGM);
        }

        // The opening has set the wake-up mode before the entry starts, and brings the player in itself.
        using (var stage = Enter(() =>
        {
            istextfill.auto_event = true;
            frag.frags["rose"] = 1;
        }, spring))
        {
            // Three seconds is longer than a plain entry takes, so a closed curtain, silence and a
            // player still held show that the entry stood back and didn't merely lag.
            stage.Seconds(3);
            Assert.Empty(started);
            Assert.True(istextfill.isevent && istextfill.auto_event);
            Assert.Equal("", SingletonFixture<AudioManager>.Instance!.PlayingBGM);
            Assert.False(stage.Get<fade>("Canvas/Curtain").Enabled);
        }
    }

    /// <summary>
    /// With the centre at 1, a floor at 0.5 gives -1 and one at 2 gives 1; a floor exactly at the
    /// centre counts with the larger values and gives 1.
    /// </summary>
    public static TheoryData<float, int> Rooms => new() { { 0.5f, -1 }, { 1, 1 }, { 2, 1 } };

    [Theory]
    [MemberData(nameof(Rooms))]
    public void A_room_places_its_floor_where_the_door_said_and_the_player_faces_its_centre(float x, int facing)
    {
        using var stage = new GameStage(("scenes/room.yaml", Room)).Start("room");
        // The saved floor position must be in place before the entry is activated, because the
        // floor is expected there after one tick.
        frag.pos_yuka = [x, 0, -2];
        stage.Object("Entry").SetActive(true);
        stage.Ticks(1);
        Assert.True(istextfill.isevent);
        Assert.Equal(new Vector3(x, 0, -2), stage.Object("Floor").Transform.Position);
        Assert.Equal(facing, stage.Get<playchara>("Player").a);
        stage.Seconds(0.25f);
        Assert.True(stage.Get<fade>("Canvas/Curtain").Enabled);
        // The room's entry is shorter than a chapter's: the curtain is fading by 0.25 seconds and
        // she is free by 1.25.
        stage.Seconds(1);
        Assert.False(istextfill.isevent);
    }

    sealed class Vector3Tolerance(float within) : IEqualityComparer<Vector3>
    {
        public bool Equals(Vector3 a, Vector3 b) => Vector3.Distance(a, b) <= within;
        /// <summary>
        /// Vectors that differ slightly may count as equal, and equal values must share a hash
        /// code, so one constant serves for them all.
        /// </summary>
        public int GetHashCode(Vector3 v) => 0;
    }
}
