/*
 * Boots the game on its own scene files and checks what is standing and drawn there. The fall
 * tests go through InFall, which resets the static story state, sets the given flags, starts the
 * scene, runs two ticks and hands the world to the check; the desert test does the same by hand
 * because it needs other state and a draw list. The state is reset both before and after, since
 * frag and istextfill are shared by the whole process and no GameStage does it here.
 */
using System.Numerics;
using Hoshimori.Game;
using Hoshimori.Game.Core.Events;
using Hoshimori.Game.Core.State;
using Hoshimori.Host.Render;
using Hoshimori.Host.Scene;

namespace Hoshimori.Tests.Game.Fall;

/// <summary>The chapter's own scenes as they ship: what stands on the planet follows the flags alone.</summary>
public class RealScenesTests
{
    static readonly string Root = RealStage.Root;

    const string People = "Planet/FallPeople/";

    /// <summary>The story at a point of the chapter, by the flags set there, and what stands then.</summary>
    public static TheoryData<string[], string[], string> Moments => new()
    {
        { [], ["Planet/StarSand", "Planet/FallThings/SandFind", People + "ByTree"], "" },
        { ["starsand_1"], ["Planet/StarSand", "Planet/FallThings/SandEnd", People + "ByTree"], "Planet/FallThings/SandFind" },
        { ["starsand_1", "star_drop"], ["Planet/FallThings/Lamp", People + "Stroll"], "Planet/StarSand" },
        { ["starsand_1", "star_drop", "gaitou_fall"], [People + "Idle", "Planet/FallThings/Branch"], "Planet/FallThings/Lamp" },
        { ["starsand_1", "star_drop", "gaitou_fall", "ask_collect", "takigi_branch"], [People + "Idle", "FirewoodPanel/Panel"], "Planet/FallThings/Branch" },
        { ["starsand_1", "star_drop", "gaitou_fall", "ask_collect", "takigi_ev", "takigi_branch", "takigi_blue", "takigi_leaf", "takigi_yellow"],
          [People + "ByFire", "Planet/FallProps/Fire"], "FirewoodPanel/Panel" },
        { ["starsand_1", "star_drop", "gaitou_fall", "ask_collect", "takigi_ev", "takibi", "takigi_branch", "takigi_blue", "takigi_leaf", "takigi_yellow"],
          [People + "ByHole", "Planet/FallProps/Ashes", "Planet/FallProps/Otto"], "Planet/FallProps/Fire" },
    };

    /// <summary>
    /// One man has five objects, one for each place he is found at, and exactly one of them may be
    /// present at a time.
    /// </summary>
    static readonly string[] Caretakers = ["ByTree", "Stroll", "Idle", "ByFire", "ByHole"];

    [Theory]
    [MemberData(nameof(Moments))]
    public void Entered_afresh_the_planet_holds_what_the_flags_say_and_the_caretaker_once(string[] set, string[] present, string gone) =>
        InFall(set, world =>
        {
            // An object that is missing, switched off or under a switched-off parent counts as
            // absent.
            bool Present(string path) => world.FindAnyAtPath(path) is { ActiveInHierarchy: true };
            Assert.All(present, p => Assert.True(Present(p), $"{p} is missing"));
            if (gone != "")
                Assert.False(Present(gone), $"{gone} is still there");
            Assert.Single(Caretakers, c => Present(People + c));
        });

    /// <summary>The fall planet entered afresh after the desert, with the given flags also set, two ticks in.</summary>
    static void InFall(string[] set, Action<World> check)
    {
        // The reset wipes the flags, so it comes before they are set, and they are set before
        // Start so that the scene comes up with them.
        frag.RestoreLaunchState();
        istextfill.ResetStatics();
        frag.frags["rose"] = 3;
        frag.frags["okiru2"] = 1;
        foreach (var flag in set)
            frag.frags[flag] = 1;
        var engine = Boot.Create(Root, saveFolder: Path.GetTempPath());
        try
        {
            engine.Start("fall");
            engine.RunTick();
            engine.RunTick();
            check(engine.Current!);
        }
        finally
        {
            // Runs even when the check throws, so a failed row leaves no flags for the next test.
            frag.RestoreLaunchState();
            istextfill.ResetStatics();
        }
    }

    /// <summary>
    /// The rows take the hole before star_drop, after it, and once takibi is set: it is marked,
    /// then unmarked, then marked again.
    /// </summary>
    [Theory]
    [InlineData(new string[0], true)]
    [InlineData(new[] { "star_drop" }, false)]
    [InlineData(new[] { "starsand_1", "star_drop", "gaitou_fall", "takigi_ev", "takibi" }, true)]
    public void Ottos_hole_is_marked_on_the_map_only_while_something_waits_there(string[] set, bool lit) =>
        InFall(set, world =>
        {
            var marker = world.FindAnyAtPath("Map/Ring/map/Hole")!.GetComponent<Hoshimori.Host.Graphics.Animator>()!;
            Assert.Equal(lit ? "event" : "normal", marker.CurrentState);
        });

    [Fact]
    public void In_the_desert_the_dunes_and_her_mother_stand_on_the_sand_not_sunk_into_it()
    {
        frag.RestoreLaunchState();
        istextfill.ResetStatics();
        frag.frags["rose"] = 3;
        frag.story = 3;
        var engine = Boot.Create(Root, saveFolder: Path.GetTempPath());
        try
        {
            engine.Start("sabaku");
            engine.RunTick();
            engine.Current!.FindAnyAtPath("Planet/Mother")!.GetComponent<Hoshimori.Host.Graphics.Animator>()!.Play("mother");
            for (var i = 0; i < 120; i++)
                engine.RunTick();
            var list = new DrawList();
            engine.Draw(list);
            var planet = list.Commands.Single(c => c.Kind == DrawKind.Sphere);
            var centre = planet.World.Translation;
            // The first row of the matrix is the sphere's x axis at full scale, and half its
            // length is the radius of a mesh one unit across: a scale of 10 gives 5. An evenly
            // scaled sphere is assumed.
            var radius = 0.5f * new Vector3(planet.World.M11, planet.World.M12, planet.World.M13).Length();
            static bool Dune(DrawCommand c) => c.Picture?.StartsWith("fall/dune_", StringComparison.Ordinal) == true;
            var standing = list.Commands.Where(c => Dune(c) || c.Picture == "figures/fall/mother.svg").ToList();
            // Fixing the numbers first keeps the loop below from passing over an empty list.
            Assert.Equal((6, 1), (standing.Count(Dune), standing.Count(c => c.Picture == "figures/fall/mother.svg")));
            foreach (var quad in standing)
            {
                // Whatever reaches into the sphere shows over the ground: the picture's middle must be
                // out on the sand, and its foot in it, so nothing floats either.
                var up = new Vector3(quad.World.M21, quad.World.M22, quad.World.M23);
                var middle = quad.World.Translation;
                Assert.True(Vector3.Distance(middle, centre) > radius, $"{quad.Picture} is sunk into the sand");
                // The second matrix row is the picture's full height along its own y axis, so half
                // of it down from the middle is the lower edge. On a radius of 5, an upright
                // picture 2 high passes with its middle at 5.5 and its foot at 4.5; with its
                // middle at 6.5 the foot would hang at 5.5 and fail.
                Assert.True(Vector3.Distance(middle - up / 2, centre) < radius, $"{quad.Picture} floats above the sand");
            }
        }
        finally
        {
            frag.RestoreLaunchState();
            istextfill.ResetStatics();
        }
    }
}
