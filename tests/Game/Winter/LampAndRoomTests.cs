/*
 * Checks three moments where the player could be left stuck, misplaced or unable to read: the end
 * of the lamp talk, the arrivals in the hole, and the bubble at the cage. The first two run on
 * scene texts, the third on the stage from SpringStage.Real. Each sets the static frag and
 * istextfill state that a scene reads on loading, lets the scene play, and then looks at positions
 * and at isevent, which is true while the player is held.
 */
using System.Numerics;
using Hoshimori.Game.Core.Events;
using Hoshimori.Game.Core.State;
using Hoshimori.Game.Story.Winter;
using Hoshimori.Host.Diagnostics;
using Hoshimori.Host.Graphics;
using Hoshimori.Host.Ui;
using Hoshimori.Tests.Game.Pieces;
using Hoshimori.Tests.Game.Spring;

namespace Hoshimori.Tests.Game.Winter;

public class LampAndRoomTests
{
    [Fact]
    public void Tapping_as_the_lamp_talk_ends_does_not_hold_the_player()
    {
        using var stage = WinterStage.Over(("scenes/winter.yaml", BirdSearchTests.Planet)).Start("winter");
        frag.frags["shukaku"] = 1;
        // The planet was first loaded without the harvest. Loading it again with shukaku at 1 lets
        // LampPlace, which asks for that value, come up open.
        stage.Engine.LoadScene("winter");
        stage.Ticks(3);
        stage.StandAt("Things/LampPlace/LampTalk", BirdSearchTests.Places);
        stage.Tap();
        var him = stage.Object("Props/GeardAtLamp");
        stage.ReadUntil(() => him.ActiveSelf, what: "the caretaker by the lamp");
        stage.ReadUntil(() => !him.ActiveSelf, what: "the talk's last darkness");

        // An impatient player taps all through the last moments of the talk.
        var talk = stage.Object("Things/LampPlace/LampTalk");
        // Taps go on until the talk's object is switched off, 120 times at most. The bound keeps a
        // talk that never ends from hanging the test, and the check on talk.ActiveSelf below then
        // fails.
        for (var i = 0; i < 120 && talk.ActiveSelf; i++)
            stage.Tap();
        // A talk started again by a late tap gets a second to show itself as a held player.
        stage.Seconds(1);

        Assert.False(talk.ActiveSelf);
        Assert.Equal(1, frag.frags["gaitou_win"]);
        Assert.False(istextfill.isevent, "the player is still held after the lamp talk");
        // Taking the shovel proves that she can really act again, beyond the flag saying so.
        stage.StandAt("Things/ShovelPlace/Shovel", BirdSearchTests.Places);
        stage.TapAndReadOn("the shovel");
        Assert.Equal(1, frag.items["scop"]);
    }

    /// <summary>
    /// Entry carries both ways in: auto_doguma for the fall, and anmaku_location, disabled in the
    /// text, for walking in.
    /// </summary>
    static readonly string Room = SpringStage.Common("me") + $$"""

          - name: Floor
            position: [0, -1.25, -5.7]
          - name: Entry
            components:
              - auto_doguma: { player: Player, anmaku: Canvas/Curtain, yuka: Floor, {{SpringStage.Fields("me", "fukidasi", "textcon", "uiText")}} }
              - anmaku_location: { enabled: false, player: Player, anmaku: Canvas/Curtain, yuka: Floor, center_x: 0 }
          - name: Desk
            tag: Object
            position: [0, -30, 0]
            components:
              - TriggerVolume: { size: [0.4, 1, 0.4] }
              - yuko
              - desk_doguma: { player: Player, anmaku: Canvas/Curtain, yuka: Floor, {{SpringStage.Fields("me", "fukidasi_p", "textcon_p", "uiText_p")}} }
        """;

    [Fact]
    public void Each_fall_into_the_hole_lands_her_in_the_same_spot_and_walking_in_uses_the_saved_one()
    {
        using var stage = WinterStage.Over(("scenes/doguma.yaml", Room));
        using var log = Log.Capture();
        // The saved spot differs from the landing spot in x and z, so the two arrivals cannot be
        // mistaken for each other. It is set only once, and the walk-in at the end still expects
        // it, so the falls must leave it alone.
        frag.pos_yuka = [2.5f, -1.25f, -5.7f];
        // The first fall starts the stage and the second only reloads the scene, with the static
        // state of the first still in place. Both flags are set again each time because getting up
        // clears them.
        for (var fall = 0; fall < 2; fall++)
        {
            istextfill.auto_event = true;
            istextfill.isevent = true;
            if (fall == 0)
                stage.Start("doguma");
            else
                stage.Engine.LoadScene("doguma");
            stage.Seconds(2);
            Assert.Equal(new(-1.31f, -1.25f, -5.63f), stage.Object("Floor").Transform.Position);
            // Read while she still lies there, before the wait for her getting up, as the height
            // to compare with is gone afterwards.
            var lying = stage.Get<Textposition>("Canvas/Bubble_me").position[1];
            stage.ReadUntil(() => !istextfill.isevent, what: "her getting up");
            Assert.False(istextfill.auto_event);
            // Standing, her words float twice as high above her for the rest of the visit.
            Assert.Equal(2 * lying, stage.Get<Textposition>("Canvas/Bubble_me").position[1]);
        }

        // The desk can be looked at again and again.
        for (var look = 0; look < 2; look++)
        {
            stage.StandAt("Desk");
            stage.TapAndReadOn("the desk");
            stage.Seconds(0.5f);
        }

        // With auto_event off the same scene takes the walk-in, so the floor goes to the saved 2.5
        // and not to -1.31.
        istextfill.auto_event = false;
        stage.Engine.LoadScene("doguma");
        stage.Seconds(2);
        Assert.Equal(new(2.5f, -1.25f, -5.7f), stage.Object("Floor").Transform.Position);
        Assert.False(istextfill.isevent);
        Assert.True(log.Entries.All(e => e.Level < LogLevel.Error), SpringStage.Troubles(log));
    }

    [Fact]
    public void Up_by_the_cage_in_the_butterflys_memory_her_words_stay_in_view_over_her_head()
    {
        using var stage = SpringStage.Real();
        using var log = Log.Capture();
        // Reset has to come before the flags and the saved position, or it would wipe them.
        frag.Reset();
        (frag.frags["rose"], frag.story) = (4, 4);
        frag.pos_yuka = [-1.31f, -1.25f, -5.7f];
        stage.Start("doguma");
        stage.Until(() => !istextfill.isevent, 600, "the way into the room");
        stage.WalkTo(stage.Object("Floor/Secrets/Butterfly"));
        stage.Tap();
        // Single fails at once if the key is missing or appears twice, before any reading begins.
        var cage = Hoshimori.Game.GameServices.Dialogue.Lines("interludes", "butterfly_memory").Single(l => l.Key == "birdcage").Text;
        var said = stage.Get<UiText>("Bubble_me/Window/Text");
        // The text alone could match while the typing is still marked as running, so both are
        // awaited before measuring.
        stage.ReadUntil(() => said.Text == cage && !istextfill.filltext, what: "her line at the cage");

        var window = BubbleTests.OnScreen(stage, "Bubble_me/Window");
        // Her head is taken as one unit above her position. Screen y grows downwards, so a bubble
        // over her head has a Bottom smaller than head.Y, and one cut off at the top has a
        // negative Y.
        var head = Camera.Main(stage.World)!.WorldToScreen(stage.Object("Floor/Secrets/Her").Transform.Position + new Vector3(0, 1, 0));
        Assert.True(window.Y >= 0, $"her words are cut off at the top: the bubble starts at {window.Y}");
        Assert.True(window.Bottom < head.Y, $"the bubble ends at {window.Bottom}, over her head at {head.Y}");
        Assert.True(log.Entries.All(e => e.Level < LogLevel.Error), SpringStage.Troubles(log));
    }
}
