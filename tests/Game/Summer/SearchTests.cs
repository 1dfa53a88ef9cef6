/*
 * Plays the apple-tree talk, the search for the konpeito and the report of the find on a small
 * summer planet. Each test has Planet start the scene with chosen flags, brings an object to the
 * player, taps, reads until istextfill.isevent drops, and then checks line counts, frag values and
 * which objects are active. Line counts run on for the life of a stage, so later numbers include
 * earlier visits. frag and istextfill are static and outlive a stage, and disposing the stage also
 * fails the test if an error was logged.
 */
using Hoshimori.Game.Core.Events;
using Hoshimori.Game.Core.State;
using Hoshimori.Game.Story.Summer;
using Hoshimori.Host.Ui;

namespace Hoshimori.Tests.Game.Summer;

public class SearchTests
{
    /// <summary>
    /// Returns a started stage with no event running; the caller must dispose it. The final
    /// assertion matters because ReadOnUntilFree waits on isevent, so an entry event still playing
    /// would be mistaken for the one under test.
    /// </summary>
    static SummerStage Planet(params (string flag, int value)[] flags)
    {
        var s = new SummerStage(("summer", SummerPlanet.Summer), ("doguma_ido", SummerPlanet.DogumaIdo), ("omoide", SummerPlanet.Omoide));
        frag.frags["rose"] = 2;
        s.Start("summer", flags);
        s.Stage.Seconds(3);
        Assert.False(istextfill.isevent);
        return s;
    }

    /// <summary>
    /// Looks at the whole hierarchy, so an object under an inactive parent counts as inactive too.
    /// </summary>
    static bool Active(SummerStage s, string path) => s.Stage.Object(path).ActiveInHierarchy;

    [Fact]
    public void Under_the_apple_tree_he_shows_the_fruit_then_asks_for_help_and_starts_searching()
    {
        using var s = Planet(("okiru1", 1));
        s.TapOn("People/AppleGeard");
        s.ReadOnUntilFree();
        Assert.Equal(22, s.LinesOf("apple_neoki"));
        Assert.Equal(1, frag.frags["apple_neoki"]);
        Assert.False(Active(s, "People/AppleGeard"));
        Assert.False(Active(s, "Flashback"));

        // LostGeard is inactive in the scene text, so this tap only works once apple_neoki has
        // brought him out.
        s.TapOn("People/LostGeard");
        s.ReadOnUntilFree();
        Assert.Equal(14, s.LinesOf("apple_lost"));
        Assert.Equal(1, frag.frags["star_lost"]);
        Assert.False(Active(s, "People/LostGeard"));
        Assert.True(Active(s, "People/SearchGeard"));
    }

    [Fact]
    public void Asked_where_he_dropped_it_he_folds_his_arms_only_once_his_bubble_has_opened()
    {
        using var s = Planet(("okiru1", 1));
        s.TapOn("People/AppleGeard");
        s.ReadOnUntilFree();
        s.TapOn("People/LostGeard");
        var him = s.Stage.Get<Hoshimori.Host.Graphics.Animator>("People/LostGeard");
        var window = s.Stage.Get<UiRect>("Canvas/Bubble_geard");
        var open = s.Stage.Get<makewindowbig>("Canvas/Bubble_geard").target_h;
        // Steps finely, with a tap at 0, 12, 24 and so on and single ticks between, to stop close
        // to the change of pose. ReadOnUntil moves ten ticks after each tap and could let the
        // bubble finish opening unnoticed.
        for (var i = 0; him.CurrentState != "udekumi"; i++)
        {
            Assert.True(i < 3000, "he never folded his arms");
            if (i % 12 == 0)
                s.Stage.Tap();
            else
                s.Stage.Ticks(1);
        }
        Assert.True(window.Size.Y >= open, $"his bubble was {window.Size.Y} high of {open} as he folded his arms");
        s.ReadOnUntilFree();
        Assert.Equal(1, frag.frags["star_lost"]);
    }

    [Fact]
    public void Before_the_last_find_the_searching_caretaker_only_sighs_and_the_prompt_stays_away()
    {
        using var s = Planet(("okiru1", 1), ("apple_neoki", 1), ("star_lost", 1));
        s.TapOn("People/SearchGeard");
        s.ReadOnUntilFree();
        Assert.Equal(2, s.LinesOf("geard_star_find"));
        Assert.Equal(0, frag.frags["star_houkoku"]);
        Assert.True(s.Stage.Get<geard_star_find>("People/SearchGeard").Enabled);
        Assert.False(s.Stage.Get<UiText>("Canvas/Prompt").Enabled);

        // He still stands at the player from the first TapOn, so a bare tap is a second visit: 2
        // lines and 2 more make 4.
        s.Stage.Tap();
        s.ReadOnUntilFree();
        Assert.Equal(4, s.LinesOf("geard_star_find"));
    }

    /// <summary>
    /// With star_lost at 1 the find takes 8 lines, with 0 only 6; the flag and the item are gained
    /// either way.
    /// </summary>
    [Theory]
    [InlineData(1, 8)]
    [InlineData(0, 6)]
    public void The_last_find_stays_put_and_names_the_fragment_only_once_he_has_asked(int asked, int lines)
    {
        using var s = Planet(("okiru1", 1), ("star_lost", asked));
        s.TapOn("Things/Star3");
        s.ReadOnUntilFree();
        Assert.Equal(lines, s.LinesOf("star_hirou3"));
        Assert.Equal(1, frag.frags["star_hirou3"]);
        Assert.Equal(1, frag.items["star_dit"]);
        Assert.False(Active(s, "Things/Star3"));
        Assert.True(Active(s, "Scuff"));
    }

    [Fact]
    public void The_first_find_runs_off_and_leaves_the_second_where_it_went()
    {
        using var s = Planet(("okiru1", 1), ("star_lost", 1));
        s.TapOn("Things/Star1");
        s.ReadOnUntilFree();
        Assert.Equal(7, s.LinesOf("star_hirou"));
        Assert.True(Active(s, "Things/Star2"));
        Assert.False(Active(s, "Things/Star1"));
        Assert.False(Active(s, "Vision/Anten"));

        // Star2 starts inactive and is reachable only because star_hirou switched it on.
        s.TapOn("Things/Star2");
        s.ReadOnUntilFree();
        Assert.Equal(6, s.LinesOf("star_hirou2"));
        Assert.Equal(0, frag.frags["star_hirou3"]);
    }

    [Fact]
    public void Reported_muddy_he_rests_and_asks_for_the_wash_until_it_comes_back_clean()
    {
        using var s = Planet(("okiru1", 1), ("star_lost", 1), ("star_hirou3", 1));
        s.TapOn("People/SearchGeard");
        s.ReadOnUntilFree();
        Assert.Equal(13, s.LinesOf("geard_star_find"));
        Assert.Equal(1, frag.frags["star_houkoku"]);
        Assert.False(Active(s, "People/SearchGeard"));
        Assert.True(Active(s, "People/RestGeard"));

        // The washing flag is still unset, so each visit adds two lines and the count goes 2, then
        // 4.
        for (var visit = 1; visit <= 2; visit++)
        {
            s.TapOn("People/RestGeard");
            s.ReadOnUntilFree();
            Assert.Equal(2 * visit, s.LinesOf("rest"));
        }

        // Sets by hand the flag that washing at the well sets. The next talk adds 4 lines to the
        // earlier 4 and hands over to StarGeard.
        frag.frags["star_arau"] = 1;
        s.Stage.Tap();
        s.ReadOnUntilFree();
        Assert.Equal(8, s.LinesOf("rest"));
        Assert.Equal(1, frag.frags["star_houkoku_comp"]);
        Assert.False(Active(s, "People/RestGeard"));
        Assert.True(Active(s, "People/StarGeard"));
    }

    [Fact]
    public void Shown_already_washed_he_asks_her_straight_to_the_antennas()
    {
        // With star_arau set from the start, one report of the same 13 lines sets both report
        // flags and skips RestGeard.
        using var s = Planet(("okiru1", 1), ("star_lost", 1), ("star_hirou3", 1), ("star_arau", 1));
        s.TapOn("People/SearchGeard");
        s.ReadOnUntilFree();
        Assert.Equal(13, s.LinesOf("geard_star_find"));
        Assert.Equal(1, frag.frags["star_houkoku"]);
        Assert.Equal(1, frag.frags["star_houkoku_comp"]);
        Assert.True(Active(s, "People/StarGeard"));
        Assert.False(Active(s, "People/RestGeard"));
    }
}
