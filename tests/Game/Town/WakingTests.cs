/*
 * Drives the waking scene and the room that follows it by ticks and taps, then checks object
 * positions, spoken text and the static state in istextfill and frag. Each test starts its own
 * stage from the scene texts below, and the first scene named in Start is the one that opens. The
 * waking scene moves on to "spicaroom" by itself, so that name has to stay the same in Start and
 * in the waits.
 */
using Hoshimori.Game.Core.Events;
using Hoshimori.Game.Core.State;
using Hoshimori.Game.Scenery;
using Hoshimori.Host.Graphics;
using static Hoshimori.Tests.Game.Town.TownStage;

namespace Hoshimori.Tests.Game.Town;

public class WakingTests
{
    /// <summary>
    /// The doubled dollar sign leaves single braces to the YAML, so only Bubble("me") in double
    /// braces is filled in.
    /// </summary>
    static readonly string Bedroom = Scene($$"""
          - name: Futon
            components: [SpriteRenderer: { size: [1, 0.5], color: [1, 1, 1, 0] }]
          - name: Spica
            components:
              - Animator: { figure: any }
              - Opening: { {{Bubble("me")}}, anmaku: Canvas/Curtain, futon: Futon }
        """);

    static readonly string Room = Scene("""
          - name: Entry
            components: [anmaku_location: { anmaku: Canvas/Curtain, yuka: Floor, player: Player }]
          - name: Bed
            components: [opening_pos: { anmaku: Canvas/Curtain, animcon: Player }]
        """);

    [Fact]
    public void She_wakes_reads_the_letter_and_only_a_tap_after_each_typed_line_moves_her_on()
    {
        using var stage = Start(("opening", Bedroom), ("spicaroom", Room));
        Assert.True(istextfill.isevent);
        stage.Until(() => istextfill.filltext, 600, "the first line");
        stage.Tap();
        // That tap only finished the typing: the line is still up.
        Assert.Equal("……ん。いま、誰か……？", stage.Said("me"));
        // Thirty ticks without a tap must not clear the line.
        stage.Ticks(30);
        Assert.NotEqual("", stage.Said("me"));

        stage.ReadUntil(() => stage.World.Name == "spicaroom", what: "the room");
        stage.Until(() => !istextfill.isevent, 200, "the player's release in her room");
    }

    [Fact]
    public void The_first_arrival_in_her_room_stands_her_by_the_bed_and_later_ones_only_turn_her_to_the_room()
    {
        using var stage = Start(("spicaroom", Room));
        Assert.Equal(-0.142f, stage.Object("Bed").Transform.Position.X);
        Assert.Equal(-1, stage.Get<playchara>("Player").a);
        Assert.Equal(1, frag.frags["opening"]);
        stage.Until(() => !istextfill.isevent, 200, "the player's release");

        // The bed is put at 0.5 so that the 0 expected after the reload can come neither from this
        // move nor from the first arrival's -0.142.
        stage.Object("Bed").Transform.Position = new(0.5f, 0, 0);
        stage.Engine.LoadScene("spicaroom");
        stage.Ticks(1);
        Assert.Equal(0, stage.Object("Bed").Transform.Position.X);
        Assert.Equal(1, stage.Get<playchara>("Player").a);
        stage.Until(() => !istextfill.isevent, 200, "the player's release");
    }
}
