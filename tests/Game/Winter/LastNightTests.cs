/*
 * Covers the last evening of winter: when the tent door is there, and what the party behind it
 * leaves in the player's hands. The path runs through three scenes, "winter", "tent_party" and
 * "omoide", each changing to the next by itself. The tests set the story state in frag before
 * Start, because the door is judged by it as the scene comes up.
 */
using Hoshimori.Game.Core.Events;
using Hoshimori.Game.Core.State;
using Hoshimori.Host.Diagnostics;
using Hoshimori.Tests.Game.Spring;

namespace Hoshimori.Tests.Game.Winter;

public class LastNightTests
{
    /// <summary>
    /// Nothing in the text hides the door, so a missing door is the work of its script.
    /// </summary>
    static readonly string Door = SpringStage.Common() + """

          - name: Tent
            components: [Animator: { figure: prop }]
          - name: Door
            tag: Object
            position: [0, 7.82, -1.4]
            components:
              - TriggerVolume: { size: [0.4, 1, 0.4] }
              - yuko
              - tent_in_geard: { player: Player, anmaku: Canvas/Curtain, tent: Tent }
        """;

    static readonly string Party = SpringStage.Common("me", "geard") + $$"""

          - { name: Apple }
          - { name: HisApple }
          - name: Geard
            components:
              - Animator: { figure: geard, entry: apple_hold_open_eye }
              - party:
                  { player: Player, anmaku: Canvas/Curtain, apple: Apple, apple_g: HisApple,
                    {{SpringStage.Fields("geard", "fukidasi", "textcon", "uiText")}}, {{SpringStage.Fields("me", "fukidasi2", "textcon2", "uiText2")}} }
        """;

    /// <summary>
    /// The first row meets both conditions, umeru at 1 and story at 4. Each of the others spoils
    /// just one, so neither condition can be dropped unnoticed.
    /// </summary>
    [Theory]
    [InlineData(1, 4, true)]
    [InlineData(0, 4, false)]
    [InlineData(1, 5, false)]
    public void His_tent_door_opens_only_on_the_evening_of_the_burial(int buried, int chapter, bool open)
    {
        using var stage = WinterStage.Over(("scenes/winter.yaml", Door), ("scenes/tent_party.yaml", Party), ("scenes/omoide.yaml", "objects:\n  - name: Ground\n"));
        frag.frags["umeru"] = buried;
        frag.story = chapter;
        stage.Start("winter");
        stage.Ticks(2);
        Assert.Equal(open, stage.Object("Door").ActiveSelf);
    }

    [Fact]
    public void The_party_ends_the_winter_with_the_apples_eaten_and_a_seed_kept()
    {
        using var stage = WinterStage.Over(("scenes/winter.yaml", Door), ("scenes/tent_party.yaml", Party), ("scenes/omoide.yaml", "objects:\n  - name: Ground\n"));
        using var log = Log.Capture();
        frag.frags["umeru"] = 1;
        frag.story = 4;
        frag.items["apple"] = 0;
        frag.items["seed"] = 0;
        stage.Start("winter");
        stage.Ticks(3);
        // She is not moved first: the door's trigger already lies where she starts, so changing
        // its position breaks this tap.
        stage.Tap();
        stage.Until(() => stage.Engine.Current?.Name == "tent_party", 60 * 10, "the party");
        // She must still be held on arrival, with no free moment between the tap and the party.
        Assert.True(istextfill.isevent, "the player walked about while the tent opened");

        stage.ReadUntil(() => stage.Engine.Current?.Name == "omoide", what: "the memory of the winter");
        // Both counts were set to 0 beforehand, so the party must add exactly one seed and must
        // not push the apples below zero.
        Assert.Equal((0, 1, 1), (frag.items["apple"], frag.items["seed"], frag.frags["party"]));
        Assert.True(log.Entries.All(e => e.Level < LogLevel.Error), SpringStage.Troubles(log));
    }
}
