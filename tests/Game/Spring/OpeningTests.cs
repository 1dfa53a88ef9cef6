/*
 * Covers the arrival on the spring planet. While the flag geard_op is unset, the caretaker's
 * opening plays and shows the manual; once it is 1, the entry script simply lets the player walk.
 * Both scripts are in the same scene and share the curtain and the static istextfill.isevent and
 * auto_event, so the opening has to claim the arrival first and release it at the end. Three tests
 * use a small scene written here, and the last comes from the real memory scene.
 */
using Hoshimori.Game.Core.Events;
using Hoshimori.Game.Core.State;
using Hoshimori.Host.Diagnostics;

namespace Hoshimori.Tests.Game.Spring;

public class OpeningTests
{
    /// <summary>
    /// geard_op takes three speakers in one mapping; the endings _p and _k keep their keys apart.
    /// </summary>
    static readonly string Fields = string.Join(", ",
        SpringStage.Fields("geard", "fukidasi", "textcon", "uiText"),
        SpringStage.Fields("me", "fukidasi_p", "textcon_p", "uiText_p"),
        SpringStage.Fields("fox", "fukidasi_k", "textcon_k", "uiText_k"));

    /// <summary>
    /// Manual lies under Canvas by its indentation and starts switched off, as do its pages. The
    /// position of Lens is the camera's resting place, which the plain entry test compares exactly.
    /// </summary>
    static readonly string Planet = SpringStage.Common("me", "geard", "fox") + $$"""

              - name: Manual
                active: false
                children:
                  - { name: Panel, components: [UiImage: { color: [0, 0, 0, 0] }, fade_in: { enabled: false, targetalfa: 0.6 }, fade: { enabled: false }] }
                  - { name: Page1, active: false, components: [UiImage, fade: { enabled: false, fadetime: 0.3 }] }
                  - { name: Page2, active: false, components: [UiImage, fade: { enabled: false, fadetime: 0.3 }] }
                  - { name: Page3, active: false, components: [UiImage, fade: { enabled: false, fadetime: 0.3 }] }
                  - { name: Page4, active: false, components: [UiImage, fade: { enabled: false, fadetime: 0.3 }] }
          - name: Lens
            position: [0, 9.6, -4.43]
            components: [move_: { enabled: false, speedy: 0.02, amount: 1 }]
          - name: Planet
          - name: Lamp
            components: [Animator: { figure: prop }]
          - name: Fox
            active: false
            components: [Animator: { figure: fox, entry: stop_left }]
          - name: Butterfly
            active: false
          - name: Gear
            components:
              - Animator: { figure: geard, entry: stop_r }
              - geard_op:
                  { player: Player, anmaku: Canvas/Curtain, butter: Butterfly, kitsune: Fox, manu: Canvas/Manual,
                    panel: Canvas/Manual/Panel, manu1: Canvas/Manual/Page1, manu2: Canvas/Manual/Page2,
                    manu3: Canvas/Manual/Page3, manu4: Canvas/Manual/Page4, camera: Lens, light: [Lamp], {{Fields}} }
          - name: Entry
            components:
              - auto_event_controll_spring: { anmaku: Canvas/Curtain, sphere: Planet, player: Player }
        """;

    static GameStage Stage()
    {
        var stage = SpringStage.Over(("scenes/spring.yaml", Planet));
        // Must come before the values below, which it would otherwise wipe, and before Start,
        // since the scene's scripts act on them. geard_op is left unset, so a test gets a first
        // arrival unless it sets that flag itself.
        frag.Reset();
        frag.frags["rose"] = 1;
        frag.story = 1;
        return stage;
    }

    [Fact]
    public void The_first_arrival_plays_the_opening_and_the_manual_before_the_entry_lets_her_walk()
    {
        using var stage = Stage();
        using var log = Log.Capture();
        stage.Start("spring");
        stage.Ticks(2);
        Assert.True(istextfill.isevent);
        Assert.True(stage.Get<Hoshimori.Host.Ui.UiImage>("Canvas/Curtain").Color.A > 0.9f, "the entry must not lift the curtain");

        // Page1 is gone again by the time she is released, so it has to be noticed during the
        // reading. The value is set once: 1 means the page was seen, not how many pages there
        // were.
        var pagesSeen = 0;
        var page = stage.Object("Canvas/Manual/Page1");
        stage.ReadUntil(() =>
        {
            if (page.ActiveSelf && pagesSeen == 0)
                pagesSeen = 1;
            return !istextfill.isevent;
        }, what: "the player's release");

        Assert.Equal(1, pagesSeen);
        Assert.Equal(1, frag.frags["geard_op"]);
        // The claim on the arrival has to go along with the lock.
        Assert.False(istextfill.auto_event);
        Assert.False(stage.Object("Gear").ActiveSelf);
        Assert.False(stage.Object("Canvas/Manual").ActiveSelf);
        Assert.Equal("spring", SingletonFixture<AudioManager>.Instance!.PlayingBGM);
        Assert.True(log.Entries.All(e => e.Level < LogLevel.Error), SpringStage.Troubles(log));
    }

    [Fact]
    public void A_manual_page_waits_half_a_second_before_a_tap_turns_it()
    {
        using var stage = Stage();
        stage.Start("spring");
        var first = stage.Object("Canvas/Manual/Page1");
        stage.ReadUntil(() => first.ActiveSelf, what: "the manual");
        // Comes the moment the page shows, inside its half second. The page must still be there
        // 1.5 seconds later, so the tap is dropped and not kept for when the wait is over.
        stage.Tap();
        stage.Seconds(1.5f);
        Assert.True(first.ActiveSelf, "an early tap turned the page");
        stage.Tap();
        // Covers the page's fade of 0.3 seconds and the change to the next page.
        stage.Seconds(0.7f);
        Assert.False(first.ActiveSelf);
        Assert.True(stage.Object("Canvas/Manual/Page2").ActiveSelf);
    }

    [Fact]
    public void Once_he_has_met_her_a_visit_is_a_plain_entry()
    {
        using var stage = Stage();
        frag.frags["geard_op"] = 1;
        frag.pos = [10, 20, 30];
        stage.Start("spring");
        stage.Ticks(1);
        // Gear is active in the scene text, so finding him off after a single tick means he was
        // put away at once, not after the entry had run.
        Assert.False(stage.Object("Gear").ActiveSelf);
        stage.Until(() => !istextfill.isevent, 300, "the plain entry");
        // The plain entry must not move the camera, hence the exact comparison with the scene
        // text.
        Assert.Equal(new System.Numerics.Vector3(0, 9.6f, -4.43f), stage.Object("Lens").Transform.Position);
    }

    [Fact]
    public void From_the_memory_before_spring_the_real_planet_opens_with_the_caretaker_at_the_gate()
    {
        using var stage = SpringStage.Real();
        frag.Reset();
        using var log = Log.Capture();
        stage.Start("omoide");
        stage.ReadUntil(() => stage.Engine.Current?.Name == "spring", what: "the spring planet");
        Assert.True(istextfill.isevent && istextfill.auto_event, "the opening claims the arrival before the entry looks");
        stage.ReadUntil(() => !istextfill.isevent, what: "her first steps");
        // From a clean state the memory raises rose and story to 1 on its way to spring, and the
        // opening then adds geard_op.
        Assert.Equal((1, 1, 1), (frag.frags["geard_op"], frag.frags["rose"], frag.story));
        // The real camera has to rest where Lens does in the small scene, but is allowed a small
        // deviation.
        Assert.Equal(new System.Numerics.Vector3(0, 9.6f, -4.43f), stage.Object("Main Camera").Transform.Position, new Vector3Near());
        Assert.Equal("spring", SingletonFixture<AudioManager>.Instance!.PlayingBGM);
        Assert.True(log.Entries.All(e => e.Level < LogLevel.Error), SpringStage.Troubles(log));
    }

    /// <summary>
    /// Counts two positions as equal when they are less than 0.02 apart. That is not transitive: 0
    /// and 0.015 match, 0.015 and 0.03 match, 0 and 0.03 do not. It suits comparing a pair, not
    /// keys in a set.
    /// </summary>
    sealed class Vector3Near : IEqualityComparer<System.Numerics.Vector3>
    {
        public bool Equals(System.Numerics.Vector3 a, System.Numerics.Vector3 b) => System.Numerics.Vector3.Distance(a, b) < 0.02f;
        /// <summary>
        /// Positions that count as equal may differ in their digits yet must share a hash; a
        /// constant is the simple way to keep that rule.
        /// </summary>
        public int GetHashCode(System.Numerics.Vector3 v) => 0;
    }
}
