using Hoshimori.Host.Content;

namespace Hoshimori.Tests.Content;

public class DialogueBookTests
{
    [Fact]
    public void Lines_are_found_by_key_and_listed_in_speaking_order()
    {
        using var folder = new ContentFolder(("dialogue/spring/scop.yaml", """
            # The shovel in the blue flower field.
            ev1:
              - is_this_it: [me, これかな……]
              - take_it: [geard, それ、使っていいよ。]
            ev2:
              - two_rows:
                  - geard
                  - |
                    穴を掘るなら
                    それがいちばん。
            """));
        var book = new DialogueBook(folder.Root);

        Assert.Equal(new DialogueLine("take_it", "geard", "それ、使っていいよ。", "ev1", "dialogue/spring/scop.yaml", 4), book.Get("spring", "scop", "take_it"));
        // The block text keeps its inner line break. The source has no newline after the last row,
        // so none is expected at the end.
        Assert.Equal("穴を掘るなら\nそれがいちばん。", book.Get("spring", "scop", "two_rows").Text);
        Assert.Equal(["is_this_it", "take_it", "two_rows"], book.Lines("spring", "scop").Select(l => l.Key));
        Assert.Equal(["me", "geard", "geard"], book.Lines("spring", "scop").Select(l => l.Speaker));
        // Lines from both sequences come in one list, each still carrying the sequence it was
        // written under.
        Assert.Equal(["ev1", "ev1", "ev2"], book.Lines("spring", "scop").Select(l => l.Sequence));
        Assert.False(book.Has("spring", "scop", "dig"));

        Assert.Contains("dialogue/spring/scop.yaml: no line 'dig'",
            Assert.Throws<ContentException>(() => book.Get("spring", "scop", "dig")).Message);
        Assert.Contains("dialogue/spring/mitsu.yaml: no such dialogue file",
            Assert.Throws<ContentException>(() => book.Get("spring", "mitsu", "x")).Message);
        // A folder name that climbs out of the dialogue folder is refused with the same exception
        // type.
        Assert.Throws<ContentException>(() => book.Lines("..", "scop"));
    }

    [Theory]
    [InlineData("ev1:\n  - a: [me, はい]\nev2:\n  - a: [me, いいえ]\n", "dialogue/town/t.yaml:4: key 'a' is used twice in this file (first at line 2)")]
    [InlineData("ev1:\n  - a: [me, はい]\n  - b: はい\n", "dialogue/town/t.yaml:3: each line is '- key: [speaker, text]'")]
    [InlineData("ev1:\n  - a: [me, はい, いいえ]\n", "dialogue/town/t.yaml:2: each line is")]
    [InlineData("ev1:\n  - a: { me: [はい }\n", "dialogue/town/t.yaml:2:")]
    [InlineData("- a: [me, はい]\n", "dialogue/town/t.yaml:1: a dialogue file maps each sequence")]
    [InlineData("ev1: はい\n", "dialogue/town/t.yaml:1: sequence 'ev1' holds a list")]
    public void A_badly_written_script_names_its_file_and_line(string text, string expected)
    {
        using var folder = new ContentFolder(("dialogue/town/t.yaml", text));
        var e = Assert.Throws<ContentException>(() => new DialogueBook(folder.Root).Lines("town", "t"));
        Assert.Contains(expected, e.Message);
    }

    [Fact]
    public void The_resources_folder_is_found_beside_or_above_the_start()
    {
        using var folder = new ContentFolder(("resources/scenes/a.yaml", ""), ("bin/Debug/app.txt", ""));
        var expected = Path.Combine(folder.Root, "resources");
        // From bin/Debug the search climbs two levels before it meets a folder that holds
        // "resources".
        Assert.Equal(expected, ResourceRoot.Find(Path.Combine(folder.Root, "bin", "Debug")));
        Assert.Equal(expected, ResourceRoot.Find(folder.Root));
    }
}
