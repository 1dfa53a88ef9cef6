/*
 * Plays the chapter's wake-up in the tent, the two uses of the well and the closing talk under the
 * stars, following the scene changes between them. Each test makes a stage, writes the flags and
 * items that earlier events would have left, starts a scene and reads on until a line count, a
 * scene name or the end of the event is reached. Static state in frag and istextfill carries the
 * story across scenes, so its values are checked on both sides of a change.
 */
using Hoshimori.Game.Core.Events;
using Hoshimori.Game.Core.State;
using Hoshimori.Host.Graphics;
using Hoshimori.Host.Ui;

namespace Hoshimori.Tests.Game.Summer;

public class WellAndSkyTests
{
    const string TentInside = """
        - name: Wake
          components:
            - okiruintent: { player: Player, anmaku: Canvas/Curtain, fukidasi: Canvas/Bubble_me, textcon: Canvas/Bubble_me/Label, uiText: Canvas/Bubble_me/Label, info_pic: [Canvas/Card], info_tex: [Canvas/Card/Words] }
        """;

    /// <summary>
    /// Registers all four scenes but starts none, which leaves a test room to set items and event
    /// modes before Start.
    /// </summary>
    static SummerStage Stage() => new(("summer", SummerPlanet.Summer), ("doguma_ido", SummerPlanet.DogumaIdo),
        ("omoide", SummerPlanet.Omoide), ("tent_inner_okiru", SummerStage.Frame("Floor", "", TentInside, Card)));

    /// <summary>
    /// Goes in through Frame's canvas argument, which indents it by six to sit among the Canvas
    /// children; okiruintent's paths Canvas/Card and Canvas/Card/Words depend on that.
    /// </summary>
    const string Card = """
        - name: Card
          active: false
          components:
            - UiRect
            - UiImage
            - fade: { enabled: false }
          children:
            - name: Words
              components:
                - UiRect
                - UiText
                - Fadeout_text: { enabled: false }
        """;

    static bool Active(SummerStage s, string path) => s.Stage.Object(path).ActiveInHierarchy;

    [Fact]
    public void She_wakes_in_the_tent_sees_the_summer_card_and_steps_out_onto_the_planet_once()
    {
        using var s = Stage();
        frag.frags["rose"] = 2;
        // The train dream ends with the event still held, so the tent is entered in that state.
        istextfill.isevent = true;
        s.Start("tent_inner_okiru");
        s.ReadOnUntil(() => s.Scene == "summer", 60, "the planet");
        Assert.Equal(3, s.LinesOf("okiruintent"));
        // The planet has just loaded: auto_event is up for neoki_1, whose single line and cleared
        // mode are checked once the player is free.
        Assert.True(istextfill.auto_event);
        Assert.True(istextfill.isevent);

        s.ReadOnUntilFree(30);
        Assert.Equal(1, s.LinesOf("neoki_1"));
        Assert.Equal(1, frag.frags["okiru1"]);
        Assert.False(istextfill.auto_event);
        Assert.Equal("tent_close", s.Stage.Get<Animator>("Tent").CurrentState);
    }

    [Fact]
    public void Before_the_last_find_the_well_is_only_looked_into()
    {
        using var s = Stage();
        frag.frags["rose"] = 2;
        // star_hirou3 is left unset, and that keeps the well to its three lines with no descent.
        s.Start("summer", ("okiru1", 1));
        s.Stage.Seconds(3);
        s.TapOn("Things/Well");
        s.ReadOnUntilFree();
        Assert.Equal(3, s.LinesOf("ido"));
        Assert.Equal("summer", s.Scene);
        Assert.Equal(0, frag.frags["star_arau"]);
        Assert.True(s.Stage.Get<UiText>("Canvas/Prompt").Enabled);
    }

    [Fact]
    public void Washing_climbs_down_to_the_room_below_and_comes_back_up_with_the_konpeito_clean()
    {
        using var s = Stage();
        frag.frags["rose"] = 2;
        frag.items["star_dit"] = 1;
        s.Start("summer", ("okiru1", 1), ("star_lost", 1), ("star_hirou3", 1));
        s.Stage.Seconds(3);
        // A stale wake-up mode must not win over the way back up the well.
        istextfill.auto_event = true;

        s.TapOn("Things/Well");
        s.ReadOnUntil(() => s.Scene == "doguma_ido", 60, "the room below");
        // By the time the room has loaded, the dirty item has been exchanged for the clean one and
        // is_ido_return is set, ready for the climb back.
        Assert.Equal(1, frag.items["star"]);
        Assert.Equal(0, frag.items["star_dit"]);
        Assert.Equal(1, frag.frags["star_arau"]);
        Assert.True(istextfill.is_ido_return);

        s.ReadOnUntil(() => s.LinesOf("ido_inner") == 22, 90, "the last question");
        // The curtain is already black while the last question is up, before the planet loads.
        Assert.Equal(1, s.Stage.Get<UiImage>("Canvas/Curtain").Color.A);
        s.ReadOnUntil(() => s.Scene == "summer", 10, "the planet again");

        s.ReadOnUntilFree(40);
        Assert.Equal(3, s.LinesOf("neoki_ido"));
        // With both modes set, the return wins: neoki_ido speaks its 3 lines, neoki_1 none, and
        // both modes end up cleared.
        Assert.Equal(0, s.LinesOf("neoki_1"));
        Assert.False(istextfill.is_ido_return);
        Assert.False(istextfill.auto_event);
        Assert.False(Active(s, "Held/Candy"));
    }

    [Fact]
    public void Under_the_stars_they_talk_their_eighty_seven_lines_and_the_chapter_closes_into_the_memory()
    {
        using var s = Stage();
        frag.frags["rose"] = 2;
        frag.items["star"] = 1;
        s.Start("summer", ("okiru1", 1), ("star_hirou3", 1), ("star_arau", 1), ("star_houkoku", 1), ("star_houkoku_comp", 1));
        s.Stage.Seconds(3);
        // StarGeard is inactive in the scene text, and the talks that bring him out are not played
        // here, so he is switched on by hand.
        s.Stage.Object("People/StarGeard").SetActive(true);

        s.TapOn("People/StarGeard");
        // Stops on the last line while the planet is still loaded; the night objects checked next
        // belong to that scene.
        s.ReadOnUntil(() => s.LinesOf("starrysky") == 87, 400, "her last word under the stars");
        Assert.False(Active(s, "Night/Day"));
        Assert.True(Active(s, "Night/Stars"));
        Assert.True(Active(s, "Night/AntennasLit"));
        Assert.All(new[] { "Night/Band", "Night/Twinkles", "Night/Falling" }, p => Assert.True(s.Stage.Get<Animator>(p).Enabled));
        // The scene text starts the scroll at 0.02, so -3 can only come from the event.
        Assert.Equal(-3, s.Stage.Get<texscroll>("Night/Scope").speedx);
        Assert.Equal(Animator.Hidden, s.Stage.Get<Animator>("Player").CurrentState);

        // The event is still held in the memory scene, so the wait is for the scene's name and not
        // for the player to be free.
        s.ReadOnUntil(() => s.Scene == "omoide", 20, "the memory scene");
        Assert.Equal(0, frag.items["star"]);
        Assert.Equal(1, frag.frags["starrysky"]);
        Assert.True(istextfill.isevent);
    }
}
