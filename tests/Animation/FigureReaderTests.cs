/*
 * Checks that a faulty figure file is rejected with a FigureFormatException carrying the right
 * line, problem and message prefix. Each test hands YAML text to FigureDefinition.Parse with a
 * predicate that answers whether a picture exists, so nothing is read from disk. One valid view is
 * the shared base, and the theory appends a broken states section to it.
 */
using Hoshimori.Host.Animation;

namespace Hoshimori.Tests.Animation;

public class FigureReaderTests
{
    private const string Head = """
        views:
          front:
            parts:
              - name: head
                picture: p/head.svg
                size: [0.4, 0.4]

        """;

    [Theory]
    [InlineData("states:\n  nod:\n    keys:\n      0: { neck: { rot: 5 } }\n", 10, "unknown part 'neck'")]
    [InlineData("states:\n  nod:\n    view: top\n", 9, "unknown view 'top'")]
    [InlineData("states:\n  nod:\n    lenght: 1\n", 9, "unknown field 'lenght'")]
    [InlineData("states:\n  nod:\n    keys:\n      0: { head: { spin: 5 } }\n", 10, "unknown field 'spin'")]
    [InlineData("states:\n  nod:\n    keys:\n      0: { head: { picture: p/gone.svg } }\n", 10, "missing picture resources/pictures/figures/p/gone.svg")]
    [InlineData("states:\n  nod:\n    keys:\n      a: { head: { rot: 5 } }\n", 10, "'a' is not a number")]
    public void Errors_name_the_file_and_line(string states, long line, string problem)
    {
        // The predicate receives the path with "figures/" in front, while the reported problem
        // shows it under resources/pictures.
        var e = Assert.Throws<FigureFormatException>(() =>
            FigureDefinition.Parse(Head + states, "fox.yaml", p => p != "figures/p/gone.svg"));
        Assert.Equal(line, e.Line);
        Assert.Contains(problem, e.Problem, StringComparison.Ordinal);
        Assert.StartsWith($"fox.yaml:{line}: ", e.Message, StringComparison.Ordinal);
    }

    [Fact]
    public void Missing_part_picture_and_parent_cycles_are_errors()
    {
        var missing = Assert.Throws<FigureFormatException>(() => FigureDefinition.Parse(Head, "fox.yaml", _ => false));
        Assert.Equal(5, missing.Line);

        const string cycle = """
            views:
              front:
                parts:
                  - { name: a, parent: b, picture: p/a.svg, size: [1, 1] }
                  - { name: b, parent: a, picture: p/b.svg, size: [1, 1] }
            """;
        var e = Assert.Throws<FigureFormatException>(() => FigureDefinition.Parse(cycle, "x.yaml", _ => true));
        Assert.Contains("own ancestor", e.Problem, StringComparison.Ordinal);
    }

    [Fact]
    public void An_unknown_state_is_a_fault()
    {
        var figure = FigureDefinition.Parse(Head, "fox.yaml", _ => true);
        Assert.Throws<KeyNotFoundException>(() => figure.GetState("dance"));
    }
}
