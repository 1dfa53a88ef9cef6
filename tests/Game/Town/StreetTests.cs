/*
 * Plays the town street from the first greeting to the way out, in a small scene whose stops lie
 * ten units apart so that one tap reaches one thing. Town loads the street with the story flags a
 * test has chosen, and Greeted and RecipeRead write the usual ones. Arriving holds the player
 * through istextfill.isevent, so tests wait for its release before they step up to anything. Two
 * tests also listen to the static Happenings.Happened event to count spoken lines, and must
 * unsubscribe afterwards.
 */
using Hoshimori.Game;
using Hoshimori.Game.Core.Events;
using Hoshimori.Game.Core.State;
using Hoshimori.Game.Scenery;
using Hoshimori.Game.Story.Town;
using Hoshimori.Host.Graphics;
using Hoshimori.Host.Ui;
using static Hoshimori.Tests.Game.Town.TownStage;

namespace Hoshimori.Tests.Game.Town;

public class StreetTests
{
    /// <summary>The street: the friend's greeting and his talk, the lake, the lamp and the way out, each far from the others.</summary>
    static readonly string Street = Scene($$"""
          - name: Arrival
            components: [TownArrival: { anmaku: Canvas/Curtain }]
          - name: Greeting
            components:
              - Animator: { figure: any }
              - move: { enabled: false, speedx: 0.01, amount: 0.1 }
              - fredy_op: { player: Player, {{Bubble("fredy")}}, anmaku: Canvas/Curtain, {{Bubble("me", "fukidasi_p", "textcon_p", "uiText_p")}} }
          - name: Friend
            tag: Human
            position: [10, 0, 0]
            children:
              - name: fredy
                components:
                  - TriggerVolume: { size: [0.5, 1, 0.5] }
                  - yuko
                  - Animator: { figure: any }
                  - object_set: { key: [sakuin_1], val: [1] }
                  - Fredy_speak: { player: Player, {{Bubble("fredy")}} }
          - name: Lake
            tag: Human
            position: [20, 0, 0]
            children:
              - name: geard1
                components:
                  - TriggerVolume: { size: [0.5, 1, 0.5] }
                  - yuko
                  - Animator: { figure: any }
                  - ItemGate: { key: [memo], val: [1] }
                  - geard1: { player: Player, {{Bubble("geard")}}, anmaku: Canvas/Curtain, sphere: Planet, {{Bubble("me", "fukidasi_p", "textcon_p", "uiText_p")}} }
          - name: Square
            tag: Object
            position: [30, 0, 0]
            children:
              - name: gaitou
                components:
                  - TriggerVolume: { size: [0.5, 1, 0.5] }
                  - yuko
                  - Animator: { figure: any }
                  - gaitou: { player: Player, {{Bubble("me")}}, anmaku: Canvas/Curtain, sphere: Planet, ginan: Square/ginan, gaitou2: Road/gaitou2 }
              - name: ginan
                components: [Animator: { figure: any }]
          - name: Road
            tag: Exit
            position: [40, 0, 0]
            children:
              - name: gaitou2
                components:
                  - ItemGate: { key: [ginan], val: [1] }
                  - TriggerVolume: { size: [0.5, 1, 0.5] }
                  - yuko
                  - WayOut: { player: Player, {{Bubble("me")}}, anmaku: Canvas/Curtain }
        """);

    /// <summary>
    /// A bare scene for the way out to lead to; the last test needs nothing from it but its name.
    /// </summary>
    static readonly string Omoide = Scene("");

    /// <summary>
    /// Start clears frag, so story runs after it and before the street loads. A single tick
    /// follows, which leaves the arrival still running for the tests that watch it.
    /// </summary>
    static GameStage Town(Action story)
    {
        var stage = Start(("empty", Scene("")), ("town", Street), ("omoide", Omoide));
        story();
        stage.Engine.LoadScene("town");
        stage.Ticks(1);
        return stage;
    }

    static void Greeted() => frag.frags["geard_op"] = 1;

    /// <summary>
    /// Sets the whole chain and not just the memo, so that the flags agree as they would in play.
    /// It is memo at 1 that the gate on geard1 asks for.
    /// </summary>
    static void RecipeRead()
    {
        Greeted();
        frag.frags["sakuin_1"] = frag.frags["sarianne"] = 1;
        frag.items["book"] = frag.items["memo"] = 1;
    }

    [Fact]
    public void The_first_morning_the_friend_greets_her_and_holds_her_until_he_has_gone_to_the_scholar()
    {
        using var stage = Town(() => { });
        // At x = 50 she is clear of every volume, the nearest being the road at 40, so the taps
        // can only move the greeting on.
        stage.StepAway();
        var lines = 0;
        // The event is static and outlives the stage. Without the finally block a failed test
        // would leave its handler counting in later ones.
        Happenings.Happened += Count;
        try
        {
            stage.ReadUntil(() => frag.frags["geard_op"] == 1, what: "the end of the greeting");
        }
        finally
        {
            Happenings.Happened -= Count;
        }
        Assert.Equal(13, lines);
        Assert.False(istextfill.isevent);
        Assert.False(stage.Active("Greeting"));

        void Count(string kind, string who, string _)
        {
            // Lines are told apart by the name of the script that speaks them, so talk from
            // elsewhere is not counted.
            if (kind == "line" && who == nameof(fredy_op))
            {
                lines++;
                // Nobody walks off in the middle of it.
                Assert.True(istextfill.isevent);
            }
        }
    }

    [Fact]
    public void Once_greeted_the_street_lets_her_go_at_once_and_the_friend_is_gone()
    {
        using var stage = Town(Greeted);
        Assert.False(stage.Active("Greeting"));
        stage.Until(() => !istextfill.isevent, 120, "the player's release");
        // The curtain starts fully black in the scene, so an alpha of 0 shows that it had finished
        // lifting by the time she was released.
        Assert.Equal(0f, stage.Get<UiImage>("Canvas/Curtain").Color.A, 2);
    }

    [Fact]
    public void Leaving_a_house_stands_her_at_its_door()
    {
        // Door and player both stand at the origin, so the tap works without a step. The three
        // angles differ, so a mix-up of axes would show.
        using var stage = Start(("house", Scene("""
              - name: Door
                tag: Exit
                children:
                  - name: Way
                    components:
                      - TriggerVolume: { size: [0.5, 1, 0.5] }
                      - yuko
                      - TownDoor: { anmaku: Canvas/Curtain, scenename: town, at_door: [10, 20, 30] }
            """)), ("town", Scene("""
              - name: city
                components: [amountofkaiten]
              - name: Arrival
                components: [TownArrival: { anmaku: Canvas/Curtain }]
            """)));
        Greeted();
        stage.Tap();
        stage.Until(() => stage.World.Name == "town", 200, "the street");
        // The scene's name has changed, but its scripts need a tick to turn the city.
        stage.Ticks(1);
        var angles = stage.Object("city").Transform.EulerAngles;
        Assert.Equal(10, angles.X, 2);
        Assert.Equal(20, angles.Y, 2);
        Assert.Equal(30, angles.Z, 2);
        stage.Until(() => !istextfill.isevent, 120, "the player's release");
    }

    /// <summary>
    /// Facing is called directly, without a stage. In the second row he is at 1 and she at 0, a
    /// difference of -1 across and 0 in depth, so he looks left.
    /// </summary>
    [Theory]
    [InlineData(0, "stop_right", 1, 0)]
    [InlineData(1, "stop_left", 0, 0)]
    [InlineData(0, "stop_back", 0, 1)]
    [InlineData(0, "stop_front", 0, 0)]   // equal places: he faces us
    [InlineData(0, "stop_back", 1, 1)]    // a tie turns him by depth
    public void The_friend_turns_to_her_by_the_wider_of_the_two_distances(float fx, string facing, float px, float pz) =>
        Assert.Equal(facing, Fredy_speak.Facing(new(fx, 0, 0), new(px, 0, pz)));

    [Fact]
    public void The_friend_asks_after_the_letter_on_one_tap_and_lets_her_go_on_the_next()
    {
        // The greeting must be over and sakuin_1 at 1, the value object_set asks for, before the
        // friend stands here.
        using var stage = Town(() => { Greeted(); frag.frags["sakuin_1"] = 1; });
        stage.Until(() => !istextfill.isevent, 120, "the player's release");
        stage.StepTo("Friend/fredy");
        // The second round starts without a step away, so the talk must be ready again on the
        // spot.
        for (var talk = 0; talk < 2; talk++)
        {
            stage.Tap();
            stage.Until(() => !istextfill.filltext && stage.Said("fredy") != "", 120, "his line");
            Assert.True(istextfill.isevent);
            stage.Tap();
            stage.Until(() => !istextfill.isevent, 60, "the end of the talk");
            Assert.True(stage.Get<UiText>("Canvas/Human").Enabled);
        }
    }

    [Fact]
    public void The_man_at_the_lake_comes_only_with_the_recipe_and_his_first_two_lines_go_by_without_a_tap()
    {
        // The book without the memo must not bring him. The inner block disposes this stage before
        // the next one is made.
        using (var early = Town(() => { Greeted(); frag.items["book"] = 1; }))
            Assert.False(early.Active("Lake/geard1"));

        using var stage = Town(RecipeRead);
        stage.Until(() => !istextfill.isevent, 120, "the player's release");
        stage.StepTo("Lake/geard1");
        stage.Tap();
        stage.Until(() => stage.Said("geard") != "", 600, "his start");
        // Nobody tapped since the cut began, and yet they are already at the third line.
        stage.Until(() => stage.Said("me") == "……っ！", 120, "her start");

        stage.ReadOn();
        Assert.False(stage.Active("Lake/geard1"));
    }

    [Fact]
    public void The_lamp_gives_up_its_leaf_once_and_the_way_out_opens()
    {
        using var stage = Town(RecipeRead);
        stage.Until(() => !istextfill.isevent, 120, "the player's release");
        Assert.False(stage.Active("Road/gaitou2"));
        stage.StepTo("Square/gaitou");
        var shakes = 0;
        Happenings.Happened += Count;
        try
        {
            stage.Tap();
            // She taps through as fast as she can, on past the falling curtain.
            for (var i = 0; i < 400 && frag.items["ginan"] == 0; i++)
            {
                stage.Tap();
                stage.Ticks(3);
            }
            // More taps after the leaf is given, still under the counter, so a second shaking
            // would raise shakes to 2.
            for (var i = 0; i < 30; i++)
                stage.Tap();
        }
        finally
        {
            Happenings.Happened -= Count;
        }
        Assert.Equal(1, frag.items["ginan"]);
        Assert.Equal(1, shakes);
        Assert.False(stage.Active("Square/gaitou"));
        Assert.True(stage.Active("Road/gaitou2"));
        stage.Until(() => !istextfill.isevent, 120, "the player's release");

        void Count(string kind, string who, string text)
        {
            // Matches the exact words of the line, so rewording it in the dialogue file would
            // leave the count at 0.
            if (kind == "line" && text == "えいっ……！")
                shakes++;
        }
    }

    [Fact]
    public void The_way_out_warns_first_and_the_next_tap_leaves_the_town_for_good()
    {
        using var stage = Town(() => { RecipeRead(); frag.items["ginan"] = 1; });
        stage.Until(() => !istextfill.isevent, 120, "the player's release");
        stage.StepTo("Road/gaitou2");
        stage.Tap();
        // ReadOn returns once the warning is over and she is free; the scene must not have changed
        // by then.
        stage.ReadOn();
        Assert.Equal("town", stage.World.Name);

        // Walking off and back brings the warning again.
        stage.StepAway();
        stage.StepTo("Road/gaitou2");
        stage.Tap();
        stage.ReadOn();
        Assert.Equal("town", stage.World.Name);

        // This time she has not moved since the warning, so the tap counts as her answer and she
        // leaves.
        stage.Tap();
        // ReadOn would not do here, since it waits for a release and she is still held when the
        // memory scene opens.
        stage.ReadUntil(() => stage.World.Name == "omoide", what: "the memory scene");
        // Leaving wipes the progress: each flag and item that RecipeRead and this test had set is
        // back at 0.
        Assert.All(frag.frags.Values, v => Assert.Equal(0, v));
        Assert.All(frag.items.Values, v => Assert.Equal(0, v));
        Assert.True(istextfill.isevent);
    }
}
