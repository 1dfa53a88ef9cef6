/*
 * Checks which figures and things are present in the shipped summer scenes for given story flags.
 * Summer() sets rose to 2, adds the flags that lead up to the search and those of the test, starts
 * the scene and lets three seconds pass; Here() then tells whether an object is active. Tests that
 * play further tap an object, read on until the talk or trip is over, and look again. The train
 * and the tent are started directly, as they need other flags.
 */
using Hoshimori.Game.Core.Events;
using Hoshimori.Game.Core.State;

namespace Hoshimori.Tests.Game.Summer;

/// <summary>The summer planet as it ships: what stands there follows the flags alone, however she comes in.</summary>
public class PresenceTests
{
    /// <summary>
    /// The caretaker is three separate objects, one for each place he can be; moving him means that
    /// another of them is active.
    /// </summary>
    const string Search = "Planet/Folk/SearchGeard", Rest = "Planet/Folk/RestGeard", Waiting = "Planet/Folk/StarGeard";
    const string Well = "Planet/Things/Well", Last = "Planet/Things/Star3";

    static SummerStage Summer(params (string flag, int value)[] flags)
    {
        var s = SummerStage.Shipped();
        frag.frags["rose"] = 2;
        // The five fixed flags put the story at the last search, and the test's own flags follow
        // them in the list.
        s.Start("summer", [("okiru1", 1), ("apple_neoki", 1), ("star_lost", 1), ("star_hirou", 1), ("star_hirou2", 1), .. flags]);
        s.Stage.Seconds(3);
        return s;
    }

    /// <summary>
    /// ActiveInHierarchy also counts the parents, so an object under an inactive one is not here.
    /// </summary>
    static bool Here(SummerStage s, string path) => s.Stage.Object(path).ActiveInHierarchy;

    // One row per state of the search: found, washed, reported, complete; then who is there.
    [Theory]
    [InlineData(0, 0, 0, 0, true, false, false, true, true)]
    [InlineData(1, 0, 0, 0, true, false, false, true, false)]
    [InlineData(1, 0, 1, 0, false, true, false, true, false)]
    [InlineData(1, 1, 0, 0, true, false, false, false, false)]
    [InlineData(1, 1, 1, 0, false, true, false, false, false)]
    [InlineData(1, 1, 1, 1, false, false, true, false, false)]
    public void Each_state_of_the_search_finds_the_caretaker_in_one_place_and_the_well_until_the_wash(
        int found, int washed, int reported, int complete, bool searching, bool resting, bool waiting, bool well, bool lastFind)
    {
        // Across the rows Star3 depends on found alone and the well on washed alone, while the
        // caretaker goes by reported and complete. With 1, 1, 0, 0, for instance, the find and the
        // well are gone but he is still searching, as nothing has been reported.
        using var s = Summer(("star_hirou3", found), ("star_arau", washed), ("star_houkoku", reported), ("star_houkoku_comp", complete));
        Assert.False(istextfill.isevent);
        Assert.Equal(searching, Here(s, Search));
        Assert.Equal(resting, Here(s, Rest));
        Assert.Equal(waiting, Here(s, Waiting));
        Assert.Equal(well, Here(s, Well));
        Assert.Equal(lastFind, Here(s, Last));
        Assert.False(Here(s, "Planet/Folk/AppleGeard"));
        Assert.False(Here(s, "Planet/Folk/LostGeard"));
    }

    [Fact]
    public void Washed_after_the_report_she_comes_back_up_to_him_resting_and_the_well_has_no_second_climb()
    {
        frag.items["star_dit"] = 1;
        using var s = Summer(("star_hirou3", 1), ("star_houkoku", 1));
        s.TapOn(Well);
        // Both conditions are needed: the scene is still summer at the moment of the tap, so the
        // 22 lines of ido_inner prove that she has been down and is back.
        s.ReadOnUntil(() => s.Scene == "summer" && s.LinesOf("ido_inner") == 22, 200, "the way back up");
        s.ReadOnUntilFree(40);
        Assert.Equal(3, s.LinesOf("neoki_ido"));
        Assert.False(Here(s, Well));
        Assert.True(Here(s, Rest));
        Assert.False(Here(s, Search));
        Assert.Equal(1, frag.items["star"]);

        // Talking to him at rest ends the search: the four lines move him to the waiting place, as
        // in the last row of the table above.
        s.TapOn(Rest);
        s.ReadOnUntilFree();
        Assert.Equal(4, s.LinesOf("rest"));
        Assert.True(Here(s, Waiting));
        Assert.False(Here(s, Rest));
    }

    [Fact]
    public void The_train_offers_no_menu()
    {
        using var s = SummerStage.Shipped();
        frag.frags["rose"] = 2;
        s.Start("train", ("train_okiru", 1));
        s.Stage.Seconds(2);
        Assert.False(istextfill.isevent);
        // The key and the button on the canvas are checked separately, as either could offer the
        // menu.
        s.Stage.Press(Hoshimori.Host.Platform.Key.Escape);
        s.Stage.Seconds(1);
        Assert.False(istextfill.ismenu);
        Assert.Null(s.Stage.World.FindAnyAtPath("Canvas/MenuButton"));
    }

    [Theory]
    [InlineData(2, true)]
    [InlineData(1, false)]
    public void In_summer_the_caretakers_tent_holds_his_brothers_note(int rose, bool there)
    {
        using var s = SummerStage.Shipped();
        frag.frags["rose"] = rose;
        // Set in both rows, so the note's presence turns on rose alone.
        frag.frags["bin_get"] = 1;
        s.Start("tent_in");
        s.Stage.Seconds(3);
        Assert.False(istextfill.isevent);
        Assert.Equal(there, Here(s, "Floor/Things/Note"));
        // With rose at 1 there is no note to tap, so that row ends here.
        if (!there)
            return;

        s.TapOn("Floor/Things/Note");
        s.Stage.Ticks(10);
        Assert.True(Here(s, "Canvas/NoteBack"));
        Assert.Contains("オットー", s.Stage.Get<Hoshimori.Host.Ui.UiText>("Canvas/NoteText").Text);
        s.ReadOnUntilFree();
        Assert.True(s.Stage.Get<Hoshimori.Host.Ui.UiText>("Canvas/Prompts/Object/Label").Enabled);
    }
}
