/*
 * Plays the closing chapter through its real scenes, from the hospital by way of the last morning
 * and the last memory to the staff roll and the title. Each test sets the story flags a player
 * would arrive with, starts a scene, and lets EndingStage tap through the lines while it notes
 * what was shown and heard. The flags are static, so they have to be set after the stage is built
 * and before the scene starts. Line counts run over the whole test, not over one scene.
 */
using System.Numerics;
using Hoshimori.Game.Core.Events;
using Hoshimori.Game.Core.State;
using Hoshimori.Host.Platform;
using Hoshimori.Host.Ui;
using Hoshimori.Tests.Game.Pieces;
using Hoshimori.Tests.Game.Spring;

namespace Hoshimori.Tests.Game.Ending;

public class ClosingChapterTests
{
    /// <summary>As the last winter memory leaves the story: the closing chapter, waking into it.</summary>
    static EndingStage FromWinter(int secrets = 3)
    {
        // The constructor resets frag and istextfill, so flags set before this point would be
        // lost.
        var s = new EndingStage();
        (frag.frags["rose"], frag.story, frag.frags["rose_secret"]) = (5, 5, secrets);
        // Both flags stand as if an event had carried her here. With isevent already true,
        // ReadUntilFree has to wait for the waking to finish and cannot return on the first tick.
        istextfill.auto_event = true;
        istextfill.isevent = true;
        return s;
    }

    [Fact]
    public void She_comes_to_in_the_dark_and_sees_the_room_only_with_the_sixth_line()
    {
        using var s = FromWinter();
        s.Stage.Start("hospital");
        var curtain = s.Stage.Get<UiImage>("Canvas/Anmaku");

        // The curtain is checked on both sides of one line: still opaque at the fifth, fully clear
        // at the sixth. A fade begun early or ending late fails one of the two.
        s.Stage.ReadUntil(() => s.LinesBy("auto_hospital") == 5, what: "the fifth line");
        Assert.Equal(1, curtain.Color.A);
        s.Stage.ReadUntil(() => s.LinesBy("auto_hospital") == 6, what: "the sixth line");
        Assert.Equal(0, curtain.Color.A);
        var pad = s.Stage.Get<UiImage>("Canvas/Pad/Up");
        Assert.True(pad.Color.A < 0.01f, "the pad shows while she comes to");
        s.ReadUntilFree();
        // No menu in this room, and no way out but the bedside; the pad comes back without one.
        Assert.Null(s.Stage.World.Find("Canvas/MenuButton"));
        s.Stage.Ticks(30);
        Assert.True(pad.Color.A > 0.99f, "the pad stays away once she is free");
        s.NoTrouble();
    }

    [Fact]
    public void In_the_hospital_she_walks_in_front_of_its_furniture_and_reaches_the_window_and_the_note()
    {
        using var s = FromWinter();
        s.Stage.Start("hospital");
        s.ReadUntilFree();
        var player = s.Stage.Object("Player").Transform;
        // Holds the key until the condition is met, for at most 1200 ticks or twenty seconds, then
        // lets two ticks pass so the release is taken in before the next step.
        void Walk(Key key, Func<bool> until, string what)
        {
            s.Stage.Engine.Input.KeyDown(key);
            s.Stage.Until(until, 60 * 20, what);
            s.Stage.Engine.Input.KeyUp(key);
            s.Stage.Ticks(2);
        }

        // As far back toward the wall as she can walk, the bed, the table and the chair still stand
        // well behind her: she passes in front of them, never over them.
        s.Stage.Engine.Input.KeyDown(Key.Up);
        s.Stage.Seconds(3);
        s.Stage.Engine.Input.KeyUp(Key.Up);
        s.Stage.Ticks(2);
        foreach (var thing in new[] { "Floor/Bed", "Floor/Note", "Floor/Chair" })
            Assert.True(s.Stage.Object(thing).Transform.Position.Z - player.Position.Z > 0.6f, $"she can walk up against {thing}");

        var window = s.Stage.Object("Floor/WindowSide/mado");
        // Contact with the trigger is awaited, not a position, because the tap that follows only
        // counts while she touches the thing.
        Walk(Key.Left, () => s.Stage.World.Triggers.InContact(window), "the window");
        s.Stage.Tap();
        s.Stage.Seconds(1);
        Assert.Equal(1, s.LinesBy("mado"));
        // This tap reads the window's line away; an event still running would keep her from
        // walking on to the note.
        s.Stage.Tap();
        s.Stage.Seconds(1);

        var note = s.Stage.Object("Floor/Note");
        Walk(Key.Right, () => s.Stage.World.Triggers.InContact(note), "the note");
        s.Stage.Tap();
        s.Stage.Seconds(0.5f);
        Assert.True(s.Stage.Object("Canvas/NoteBack").ActiveSelf, "the note is not read");
        s.NoTrouble();
    }

    [Fact]
    public void The_bedside_the_last_morning_and_the_gate_play_through_to_the_last_memory()
    {
        using var s = FromWinter();
        s.Stage.Start("hospital");
        s.ReadUntilFree();
        s.Stage.WalkTo(s.Stage.Object("Floor/Bed"));
        s.Stage.Tap();
        s.ReadInto("ending");
        // ReadInto returns as soon as the scene's name changes, so by now the whole bedside talk
        // has been shown and its lines can be counted.
        Assert.Equal(43, s.LinesBy("littlebro"));

        s.ReadUntilFree();
        Assert.Equal(2, s.LinesBy("neoki_last"));
        Assert.Equal(1, frag.frags["okiru4"]);
        Assert.False(istextfill.auto_event);
        Assert.False(s.Stage.Object("Planet/Tents/Tent").ActiveInHierarchy, "his tent still stands");

        // Turning the planet brings the grave side under her feet without a long walk. The three
        // ticks let the triggers notice the new contact before the tap.
        s.Stage.Object("Planet").Transform.EulerAngles = new Vector3(-1.969f, 0.33f, -1.004f);
        s.Stage.Ticks(3);
        s.Stage.Tap();
        var gear = s.Stage.Object("Planet/Story/Farewell/GearCon/Gear");
        var bubble = s.Stage.Get<Textposition>("Bubble_geard/Window");
        // The footstep sound marks the start of his walk. The limit is ten minutes of game time,
        // since many lines have to be read before it.
        s.Stage.ReadUntil(() => s.Heard.Any(h => h.Kind == "se" && h.Value == "ashioto"), 60 * 600, "his walk out");
        // The bubble has to hang on the transform that moves, or his words would stay behind while
        // he walks off.
        Assert.Same(gear.Transform, bubble.target);
        var before = gear.Transform.Position;
        s.Stage.Seconds(3);
        Assert.NotEqual(before, gear.Transform.Position);

        s.ReadInto("omoide");
        Assert.Equal(69, s.LinesBy("wakare"));
        // Her lines and his, each in the order and the bubble the dialogue gives them.
        var hers = Hoshimori.Game.GameServices.Dialogue.Lines("ending", "wakare").Where(l => l.Speaker == "me").Select(l => l.Text).ToHashSet();
        Assert.Equal(32, s.Heard.Count(h => h.Kind == "line" && h.Script == "wakare" && hers.Contains(h.Value)));
        s.NoTrouble();
    }

    [Fact]
    public void A_game_saved_on_the_last_morning_comes_back_at_the_gate_without_waking_again()
    {
        using var s = new EndingStage();
        (frag.frags["rose"], frag.story, frag.frags["okiru4"]) = (5, 5, 1);
        // okiru4 is already 1, the value the waking leaves behind in the test above, so neoki_last
        // must not speak a second time.
        s.Stage.Start("ending");
        s.ReadUntilFree();
        Assert.Equal(0, s.LinesBy("neoki_last"));
        Assert.True(s.Stage.Object("Planet/Story/Farewell/GearCon/Gear").ActiveInHierarchy);
        Assert.True(s.Stage.Object("Planet/Grave/Mound").ActiveInHierarchy, "the youngest brother's grave is gone");
        s.NoTrouble();
    }

    [Fact]
    public void The_memories_tab_shows_the_secrets_found_also_in_a_game_saved_on_the_last_morning_and_loaded()
    {
        using var s = new EndingStage();
        (frag.frags["rose"], frag.story, frag.frags["okiru4"]) = (5, 5, 1);
        (frag.frags["sec_1"], frag.frags["sec_2"], frag.frags["sec_4"], frag.frags["rose_secret"]) = (1, 1, 1, 3);
        s.Stage.Start("ending");
        s.ReadUntilFree();
        // The save slot sits in a menu that is closed at this point, so inactive objects have to
        // be searched as well.
        s.Stage.World.FindComponents<save>(includeInactive: true).First(slot => slot.number == "1").save_data();

        // The flags are put back before loading, so the values checked below have to come from the
        // save.
        frag.RestoreLaunchState();
        var load = s.Stage.World.FindComponents<save_load_slot>(includeInactive: true).First(slot => slot.number == "1");
        load.load_data_button();
        // The saved game was made in this same scene, so the scene's name could not show that
        // loading had happened; a different World object does.
        var saved = s.Stage.World;
        load.load_data_game();
        s.Stage.Until(() => s.Stage.World != saved && !istextfill.isevent, 600, "the loaded game");
        Assert.Equal((3, 1, 1, 0, 1), (frag.frags["rose_secret"], frag.frags["sec_1"], frag.frags["sec_2"], frag.frags["sec_3"], frag.frags["sec_4"]));

        s.Stage.Seconds(0.5f);
        s.Stage.Press(Key.Escape);
        s.Stage.Seconds(0.3f);
        s.Stage.ClickOn("Canvas/Menu/Main/TabMemories");
        Assert.True(s.Stage.Active("Canvas/Menu/Main/Memories"), "the memories tab did not open");
        string Shown(string season) => s.Stage.Get<UiImage>($"Canvas/Menu/Main/Memories/{season}").Picture ?? "";
        // sec_3 was never set, so fall alone shows its empty picture. The other three follow
        // sec_1, sec_2 and sec_4.
        Assert.Equal(["ui/menu/memory_spring.svg", "ui/menu/memory_summer.svg", "ui/menu/memory_fall_none.svg", "ui/menu/memory_winter.svg"],
            new[] { "Spring", "Summer", "Fall", "Winter" }.Select(Shown));
        s.NoTrouble();
    }

    [Theory]
    [InlineData(4, true)]
    [InlineData(3, false)]
    public void After_the_last_memory_only_all_four_secrets_bring_the_fox_before_the_staff_roll(int secrets, bool fox)
    {
        using var s = FromWinter(secrets);
        // FromWinter marks an automatic arrival, which belongs to the hospital; this test enters
        // the memory directly.
        istextfill.auto_event = false;
        frag.frags["rose"] = 5;
        s.Stage.Start("omoide");
        s.ReadInto(fox ? "omake" : "endroll");
        if (fox)
        {
            // The first wait ended on reaching the fox's scene, so the staff roll needs a wait of
            // its own, after which the four omake lines are all in.
            s.ReadInto("endroll");
            Assert.Equal(4, s.LinesBy("omake"));
        }
        s.NoTrouble();
    }

    [Fact]
    public void The_staff_roll_reads_no_tap_until_its_last_picture_then_one_tap_ends_it_at_the_title()
    {
        using var s = new EndingStage();
        s.Stage.Start("endroll");

        // Taps all through the credits, one a second, change nothing.
        var start = s.Stage.Engine.TimeSinceStart;
        // The time is measured from the one start above, so the second call, with 122, adds only
        // about five seconds to the first.
        void TapUntil(double seconds)
        {
            while (s.Stage.Engine.TimeSinceStart - start < seconds)
            {
                s.Stage.Tap();
                s.Stage.Ticks(58);
            }
        }
        TapUntil(117);
        // Together the two stops place the arrival of Back between 117 and 122 seconds, with Tex6
        // already up at the first.
        Assert.True(s.Stage.Object("Canvas/Tex6").ActiveInHierarchy);
        Assert.False(s.Stage.Object("Canvas/Back").ActiveInHierarchy);
        TapUntil(122);
        Assert.True(s.Stage.Object("Canvas/Back").ActiveInHierarchy);
        Assert.Equal("endroll", s.Scene);
        // The song is played once as an effect, so that it neither loops nor fades with the music.
        Assert.Single(s.Heard, h => h.Kind == "se" && h.Value == "main");

        s.Stage.Seconds(1);
        s.Stage.Tap();
        // The two waits bracket the way out: still in the roll 3.9 seconds after the tap, at the
        // title by 4.1.
        s.Stage.Seconds(3.9f);
        Assert.Equal("endroll", s.Scene);
        s.Stage.Seconds(0.2f);
        Assert.Equal("start", s.Scene);
        s.NoTrouble();
    }
}
