/*
 * Checks the first steps of the fall chapter: the star sand, the caretaker's candy and the objects
 * that vanish once it is taken. Morning builds the shared planet, sets the two flags the chapter
 * begins with and starts the scene; its tests then tap through events as a player would. Two
 * theories need no planet: one calls starsand_end.Facing directly, the other writes a scene of
 * just two objects.
 */
using System.Numerics;
using Hoshimori.Game.Core.Events;
using Hoshimori.Game.Core.State;
using Hoshimori.Game.Story.Fall;
using Hoshimori.Host.Diagnostics;
using Hoshimori.Tests.Game.Spring;

namespace Hoshimori.Tests.Game.Fall;

public class StarSandTests
{
    static GameStage Morning()
    {
        var stage = FallStage.Planet();
        frag.frags["rose"] = 3;
        frag.frags["okiru2"] = 1;
        stage.Start("fall");
        stage.Seconds(3);
        return stage;
    }

    [Fact]
    public void She_follows_the_sand_to_the_caretaker_and_takes_the_star_candy_for_the_lamp()
    {
        using var stage = Morning();
        using var log = Log.Capture();
        stage.StandAt("Things/SandFind");
        stage.TapAndReadOn();
        Assert.Equal(1, frag.frags["starsand_1"]);
        Assert.True(stage.Object("Props/Emp").ActiveSelf, "the trail's end shows once the sand is found");
        Assert.False(stage.Object("Things/SandFind").ActiveSelf);

        var candy = stage.Object("Props/Candy");
        // Read before the talk, because the event moves the candy 0.03 down before it is switched
        // off.
        var hanging = candy.Transform.Position;
        stage.StandAt("People/ByTree");
        stage.Tap();
        stage.ReadUntil(() => !candy.ActiveSelf || !istextfill.isevent, what: "the candy taken");
        Assert.Equal(hanging.Y - 0.03f, candy.Transform.Position.Y, 4);
        stage.ReadUntil(() => !istextfill.isevent);

        Assert.Equal((1, 1), (frag.items["star"], frag.frags["star_drop"]));
        Assert.True(stage.Object("Things/Lamp").ActiveSelf, "the lamp waits for the candy");
        Assert.True(stage.Object("People/Stroll").ActiveSelf, "he strolls about meanwhile");
        Assert.False(stage.Object("Props/Trail").ActiveSelf);
        Assert.False(stage.Object("People/ByTree").ActiveSelf);
        FallStage.AssertTurned(stage, 199.915f, 316.188f, 384.376f);
        Assert.Equal("fall", SingletonFixture<AudioManager>.Instance!.PlayingBGM);
        Assert.Empty(FallStage.Faults(log));
    }

    [Fact]
    public void The_trail_ends_line_closes_only_on_the_tap_after_it_has_typed_and_can_be_read_again()
    {
        using var stage = Morning();
        stage.StandAt("Things/SandEnd");
        var label = stage.Get<Hoshimori.Host.Ui.UiText>("Canvas/Bubble_me/Text");
        for (var look = 0; look < 2; look++)
        {
            stage.Tap();
            stage.Until(() => istextfill.filltext, 60, "the typing");
            // This tap falls while filltext is set and must not close the line; the 20 ticks let a
            // wrong close show before the check.
            stage.Tap();
            stage.Ticks(20);
            Assert.True(istextfill.isevent, "a tap while typing closed the line");
            Assert.NotEqual("", label.Text);
            stage.Tap();
            stage.Seconds(0.4f);
            Assert.False(istextfill.isevent);
            Assert.Equal("", label.Text);
        }
    }

    /// <summary>
    /// Equal distances go to z, as the last row shows: (1, 1) gives stop_back, not stop_right. A
    /// positive x means right and a positive z means back.
    /// </summary>
    [Theory]
    [InlineData(2, 0.5f, 0, "stop_right")]
    [InlineData(-2, 0.5f, 0, "stop_left")]
    [InlineData(0.5f, 2, 0, "stop_back")]
    [InlineData(0.5f, -2, 0, "stop_front")]
    [InlineData(1, 1, 0, "stop_back")]
    public void At_the_trails_end_she_turns_toward_it_by_the_wider_distance(float dx, float dz, float _, string facing) =>
        Assert.Equal(facing, starsand_end.Facing(new Vector3(dx, 0, dz), Vector3.Zero));

    /// <summary>
    /// Both conditions are exact: rose must be 3, with 2 and 4 failing on either side, and
    /// star_drop must be 0.
    /// </summary>
    [Theory]
    [InlineData(3, 0, true)]
    [InlineData(3, 1, false)]
    [InlineData(2, 0, false)]
    [InlineData(4, 0, false)]
    public void The_falling_star_and_its_sand_are_there_only_until_the_candy_is_taken(int rose, int taken, bool present)
    {
        using var stage = new GameStage(("scenes/t.yaml", """
            objects:
              - name: Fallen
                components: [drop_star]
              - name: Sand
                components: [starsand_hyoji]
            """));
        // The constructor has just reset frag, so the flags go in between it and Start.
        frag.frags["rose"] = rose;
        frag.frags["star_drop"] = taken;
        stage.Start("t");
        stage.Ticks(2);
        Assert.Equal(present, stage.Object("Fallen").ActiveSelf);
        Assert.Equal(present, stage.Object("Sand").ActiveSelf);
    }
}
