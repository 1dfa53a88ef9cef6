/*
 * Checks the shipped figure files against the real resources folder, which Resources finds from
 * the test's output directory. Figures turns each YAML file into one theory case, so a new file is
 * tested without touching this code, while the last test pins the states and flags of one figure
 * by name.
 */
using Hoshimori.Host.Animation;

namespace Hoshimori.Tests.Animation;

/// <summary>The figures the game ships: every file reads, and the player has what the pad plays.</summary>
public class CastFigureTests
{
    /// <summary>
    /// Climbs from the output directory until a folder holds resources/figures, and returns
    /// resources itself because the callers need pictures as well.
    /// </summary>
    private static string Resources()
    {
        for (var dir = new DirectoryInfo(AppContext.BaseDirectory); dir is not null; dir = dir.Parent)
        {
            var candidate = Path.Combine(dir.FullName, "resources", "figures");
            if (Directory.Exists(candidate))
                return Path.Combine(dir.FullName, "resources");
        }
        throw new DirectoryNotFoundException("no resources/figures above the test assembly");
    }

    /// <summary>
    /// Sorted ordinally, so the cases do not depend on the file system's order.
    /// </summary>
    public static TheoryData<string> Figures()
    {
        var data = new TheoryData<string>();
        foreach (var file in Directory.GetFiles(Path.Combine(Resources(), "figures"), "*.yaml").Order(StringComparer.Ordinal))
            data.Add(Path.GetFileNameWithoutExtension(file));
        return data;
    }

    [Theory]
    [MemberData(nameof(Figures))]
    public void Every_state_of_a_shipped_figure_poses_inside_its_frame(string name)
    {
        var resources = Resources();
        var figure = FigureDefinition.Load(Path.Combine(resources, "figures", name + ".yaml"), Path.Combine(resources, "pictures"));
        Assert.True(figure.HasState(FigureDefinition.HiddenStateName));

        var pose = new FigurePose(figure);
        // States that hide everything are left out, since they would fail the check that something
        // is drawn.
        foreach (var state in figure.States.Values.Where(s => !s.HiddenAll))
        {
            var seen = false;
            for (var i = 0; i <= 4; i++)
            {
                // Samples both ends and the quarters between: a length of 2 is posed at 0, 0.5, 1,
                // 1.5 and 2.
                pose.Evaluate(state, state.Length * i / 4);
                // One sample with a part is enough, so a state may start or end empty.
                seen |= pose.Parts.Length > 0;
                foreach (var part in pose.Parts)
                {
                    // Nothing of a figure strays far from where it stands.
                    var centre = System.Numerics.Vector2.Transform(new(0.5f, 0.5f), part.Transform);
                    // Only the middle of each picture is held to these bounds, in figure units
                    // with y up; the edges of a large part may reach past them.
                    Assert.True(MathF.Abs(centre.X) < 1.5f && centre.Y > -0.6f && centre.Y < 2f, $"{name}/{state.Name}: {part.Picture} at {centre}");
                }
            }
            // A state may fade a figure in or out, but only toumei shows nothing at all.
            Assert.True(seen, $"{name}/{state.Name} draws nothing");
        }
    }

    [Fact]
    public void The_player_figure_has_the_walks_and_idles_of_the_pad()
    {
        var resources = Resources();
        var spica = FigureDefinition.Load(Path.Combine(resources, "figures", "spica.yaml"), Path.Combine(resources, "pictures"));
        foreach (var facing in new[] { "right", "left", "back", "front" })
        {
            Assert.True(spica.GetState("walk_" + facing).Loop);
            Assert.True(spica.GetState("stop_" + facing).Loop);
        }
        Assert.True(spica.GetState("walk_left").Flip);
    }
}
