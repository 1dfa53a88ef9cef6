/*
 * Checks three typewriters that write into a text on their own object: one that turns pages with
 * the Z key, one that repeats a single line, and one that types a line once and then stops. Each
 * test starts a fresh stage, steps it by ticks, seconds or key presses, and reads the label
 * through `Shown`. The paging one is followed through `currentline` and `Enabled`, and the
 * once-only one through the static `istextfill.filltext`, which is true while it types.
 */
using Hoshimori.Game.Core.Events;
using Hoshimori.Host.Platform;
using Hoshimori.Host.Ui;

namespace Hoshimori.Tests.Game.Events;

public class KeyTypewriterTests
{
    /// <summary>
    /// Pages ends its list with an empty line and Open doesn't, which gives the two ways a list can
    /// run out. `uiText: .` points at the component's own object.
    /// </summary>
    const string Scene = """
        objects:
          - name: Canvas
            components:
              - Canvas
            children:
              - name: Pages
                components:
                  - UiRect
                  - UiText
                  - textcontroller: { scenarios: [あさ, ひるのひかり, ""], uiText: ., intervalForCharacterDisplay: 0.1 }
              - name: Open
                components:
                  - UiRect
                  - UiText
                  - textcontroller: { scenarios: [ひとつめ, ふたつめ], uiText: ., intervalForCharacterDisplay: 0.1, enabled: false }
              - name: Loop
                components:
                  - UiRect
                  - UiText
                  - TextController1: { currentText: ほしもり, uiText: ., intervalForCharacterDisplay: 0.01, ischecktime: true }
              - name: Once
                components:
                  - UiRect
                  - UiText
                  - TextControllerkai: { currentText: ほしもり, uiText: ., intervalForCharacterDisplay: 0.01, enabled: false }
        """;

    static GameStage Stage() => new GameStage(("scenes/t.yaml", Scene)).Start("t");

    static string Shown(GameStage s, string path) => s.Get<UiText>("Canvas/" + path).Text;

    [Fact]
    public void Z_shows_a_typing_line_whole_then_turns_the_page_and_an_empty_line_ends_the_list()
    {
        using var stage = Stage();
        var pages = stage.Get<textcontroller>("Canvas/Pages");
        stage.Ticks(1);
        // A character takes 0.1 seconds, or six ticks, so nothing shows after the first.
        Assert.Equal("", Shown(stage, "Pages"));
        stage.Until(() => pages.IsCompleteDisplayText, 30, "the first line");
        stage.Ticks(1);
        Assert.Equal("あさ", Shown(stage, "Pages"));

        stage.Press(Key.Z);
        // `currentline` is the index of the line to load next: while the second line, index 1, is
        // typing, it already reads 2.
        Assert.Equal(2, pages.currentline);
        Assert.InRange(Shown(stage, "Pages").Length, 0, 1);
        // Pressed while the line is still typing, Z completes it and leaves the page alone.
        stage.Press(Key.Z);
        Assert.Equal("ひるのひかり", Shown(stage, "Pages"));
        Assert.True(pages.Enabled);

        // The page after the last is the empty line: the typewriter stops, and starts over when enabled.
        stage.Press(Key.Z);
        Assert.False(pages.Enabled);
        Assert.Equal(0, pages.currentline);
        pages.Enabled = true;
        stage.Press(Key.Z);
        // The first line is loaded and the index moves from 0 to 1; this press doesn't skip the
        // page.
        Assert.Equal(1, pages.currentline);
        stage.Seconds(0.5f);
        Assert.Equal("あさ", Shown(stage, "Pages"));
    }

    [Fact]
    public void A_list_without_a_closing_empty_line_keeps_its_last_line_and_never_reads_past_it()
    {
        using var stage = Stage();
        var pages = stage.Get<textcontroller>("Canvas/Open");
        using var log = Hoshimori.Host.Diagnostics.Log.Capture();
        pages.Enabled = true;
        // Four characters at 0.1 seconds need 0.4, so the first line is complete and the next Z
        // turns the page.
        stage.Seconds(0.6f);
        stage.Press(Key.Z);
        stage.Seconds(1);
        Assert.Equal("ふたつめ", Shown(stage, "Open"));
        Assert.True(pages.Enabled);

        stage.Press(Key.Z);
        Assert.False(pages.Enabled);
        Assert.Equal(0, pages.currentline);
        // Reading past the end of the array would have logged an error, so an empty log shows that
        // the index stayed within the list.
        Assert.Empty(log.Messages);
    }

    [Fact]
    public void The_single_line_typewriter_types_its_line_and_starts_it_over()
    {
        using var stage = Stage();
        var seen = new List<string>();
        for (var i = 0; i < 10; i++)
        {
            stage.Ticks(1);
            seen.Add(Shown(stage, "Loop"));
        }
        // The interval of 0.01 is shorter than a tick of about 0.017, so four characters are
        // complete well before the fifth tick.
        Assert.Equal("ほしもり", seen[4]);
        // Searching from index 5 skips blank entries from before the first character. `IndexOf`
        // gives -1 if the text never went blank again, and the check below then fails.
        var again = seen.IndexOf("", 5);
        Assert.True(again > 4, $"the line did not start over: {string.Join(",", seen)}");
        Assert.True(stage.Get<TextController1>("Canvas/Loop").Enabled);
    }

    [Fact]
    public void The_holding_typewriter_keeps_taps_back_while_typing_and_ends_once_the_line_shows()
    {
        using var stage = Stage();
        var once = stage.Get<TextControllerkai>("Canvas/Once");
        once.Enabled = true;
        stage.Ticks(1);
        Assert.True(istextfill.filltext);
        // While the line is typing, `wait()` returns false.
        Assert.False(once.wait());
        stage.Until(() => !once.Enabled, 20, "the end of the line");
        Assert.Equal("ほしもり", Shown(stage, "Once"));
        Assert.False(istextfill.filltext);

        // Enabled again, it types the same line anew.
        once.Enabled = true;
        stage.Ticks(1);
        Assert.True(istextfill.filltext);
        // The blank label proves that the finished line was cleared and isn't carried over into
        // the new run.
        Assert.Equal("", Shown(stage, "Once"));
    }
}
