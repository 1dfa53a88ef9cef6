/*
 * Tests the window and the report, two things she can examine, both played by scripts in one scene
 * that every test loads again. They stand ten units apart, so she begins at the window and must be
 * moved to reach the report. Progress is read from the static flags in istextfill: filltext while
 * a line is being typed, isevent while she is held.
 */
using Hoshimori.Game.Core.Events;
using Hoshimori.Host.Ui;
using static Hoshimori.Tests.Game.Town.TownStage;

namespace Hoshimori.Tests.Game.Town;

public class ExamineTests
{
    static readonly string Room = Scene($$"""
          - name: Sill
            tag: Object
            children:
              - name: mado
                components:
                  - TriggerVolume: { size: [0.5, 1, 0.5] }
                  - yuko
                  - mado: { player: Player, {{Bubble("me")}} }
          - name: Low
            tag: Object
            position: [10, 0, 0]
            children:
              - name: report
                components:
                  - TriggerVolume: { size: [0.5, 1, 0.5] }
                  - yuko
                  - report: { player: Player, anmaku: Canvas/Curtain, {{Bubble("me", "fukidasi_p", "textcon_p", "uiText_p")}}, yuka: Floor }
        """);

    [Fact]
    public void A_look_out_of_the_window_takes_one_tap_to_show_and_the_next_typed_tap_to_close()
    {
        using var stage = Start(("room", Room));
        istextfill.filltext = true;
        stage.Engine.LoadScene("room");
        stage.Ticks(2);
        // A line cut short in the last scene does not hold up the window.
        Assert.False(istextfill.filltext);

        stage.Tap();
        stage.Until(() => istextfill.filltext, 60, "the line to start typing");
        stage.Tap();
        Assert.Equal("（今日は、くもりみたい）", stage.Said("me"));
        stage.Ticks(10);
        // The second tap only completed the line. Ten ticks later she is still held, so that one
        // tap was not also taken as the closing one.
        Assert.True(istextfill.isevent);

        stage.Tap();
        stage.Until(() => !istextfill.isevent, 60, "the window to let her go");
        Assert.Equal("", stage.Said("me"));
        // She has not stepped away, so this tap shows the window can be looked at again from the
        // same spot.
        stage.Tap();
        stage.Until(() => stage.Said("me") != "", 60, "a second look");
    }

    [Fact]
    public void After_reading_the_document_she_can_walk_and_the_floor_stays_where_she_crouched()
    {
        using var stage = Start(("room", Room));
        stage.StepTo("Low/report");
        stage.Tap();
        stage.ReadOn();
        var floor = stage.Object("Floor").Transform.Position;
        Assert.Equal(0.44f, floor.X, 2);
        Assert.Equal(-5.605f, floor.Z, 3);
        // The extra 60 ticks would catch a reading that starts again by itself after the release.
        stage.Ticks(60);
        Assert.False(istextfill.isevent);
    }
}
