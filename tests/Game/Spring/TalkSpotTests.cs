using System.Numerics;
using Hoshimori.Game.Core.Events;
using Hoshimori.Game.Core.State;
using Hoshimori.Host.Graphics;
using Hoshimori.Host.Platform;
using Hoshimori.Host.Scene;

namespace Hoshimori.Tests.Game.Spring;

/// <summary>Walking up to the caretaker where he waits to be talked to, on the real spring planet.</summary>
public class TalkSpotTests
{
    public static TheoryData<string, string, float, float, float, Key> Approaches()
    {
        var data = new TheoryData<string, string, float, float, float, Key>();
        foreach (var away in new[] { Key.Up, Key.Down, Key.Left })
        {
            data.Add("", "Planet/Story/AtTree/Gear", 149.642f, 5.075989f, -5.19397f, away);
            data.Add("apple_eat", "Planet/Story/AtVolcano/Gear", -26.209f, 5.617f, -58.766f, away);
            // In fall he waits by the tree to be reminded of the firewood; in summer he rests after the report.
            data.Add("fall", "Planet/FallPeople/Idle", -129.523f, 87.3f, 161.409f, away);
            data.Add("summer", "Planet/Folk/RestGeard", 149.942f, -19.06097f, -23.68f, away);
        }
        return data;
    }

    /// <summary>
    /// From the spot where the talk is staged she steps away along the path or to his far side, and
    /// walks back until she may talk to him: she stops at his left, a talker's distance from him,
    /// and turns to him, also when she came up walking away from him.
    /// </summary>
    [Theory]
    [MemberData(nameof(Approaches))]
    public void Walking_up_to_him_from_either_way_along_the_path_she_stops_beside_him_not_in_him(
        string flag, string caretaker, float x, float y, float z, Key away)
    {
        using var stage = SpringAfterTheOpening(flag);
        var planet = stage.Object("Planet").Transform;
        var gear = stage.Object(caretaker);
        planet.EulerAngles = new Vector3(x, y, z);
        stage.Ticks(2);

        Hold(stage, away, 25, () => false);
        Assert.False(stage.World.Triggers.InContact(gear), "she never left him");
        Hold(stage, Opposite(away), 300, () => stage.World.Triggers.InContact(gear));

        Assert.True(stage.World.Triggers.InContact(gear), $"walking back after {away}, she never reached him");
        var apart = gear.Transform.Position - stage.Object("Player").Transform.Position;
        Assert.InRange(apart.X, 0.4f, 1.1f);
        stage.Ticks(3);
        Assert.Equal("stop_right", stage.Get<Animator>("Player").CurrentState);
    }

    /// <summary>
    /// Down the path straight at him, from behind him and from in front (the apple tree stands
    /// behind him at the tree, so there only from in front): while she walks through
    /// where he stands, no talk is offered until she is beside him; also when the way she came has
    /// left the planet twisted round him.
    /// </summary>
    [Theory]
    [InlineData("", "Planet/Story/AtTree/Gear", 149.642f, 5.075989f, -5.19397f, -1.3f, 0f)]
    [InlineData("", "Planet/Story/AtTree/Gear", 149.642f, 5.075989f, -5.19397f, -1.3f, 90f)]
    [InlineData("apple_eat", "Planet/Story/AtVolcano/Gear", -26.209f, 5.617f, -58.766f, 1.3f, 0f)]
    [InlineData("apple_eat", "Planet/Story/AtVolcano/Gear", -26.209f, 5.617f, -58.766f, 1.3f, 90f)]
    [InlineData("apple_eat", "Planet/Story/AtVolcano/Gear", -26.209f, 5.617f, -58.766f, -1.3f, 0f)]
    [InlineData("apple_eat", "Planet/Story/AtVolcano/Gear", -26.209f, 5.617f, -58.766f, -1.3f, 90f)]
    public void Walking_straight_through_where_he_stands_she_is_never_offered_the_talk_inside_him(
        string flag, string caretaker, float x, float y, float z, float behind, float twist)
    {
        using var stage = SpringAfterTheOpening(flag);
        var planet = stage.Object("Planet").Transform;
        var gear = stage.Object(caretaker);
        var player = stage.Object("Player").Transform;
        Vector3 Apart() => gear.Transform.Position - player.Position;
        planet.EulerAngles = new Vector3(x, y, z);
        planet.Rotate(new Vector3(0, twist, 0), Space.World);
        // Turned as the pad turns it, until he stands straight ahead of her or straight behind.
        for (var i = 0; i < 2000 && MathF.Abs(Apart().X) > 0.02f; i++)
            planet.Rotate(new Vector3(0, 0, Apart().X > 0 ? 0.05f : -0.05f), Space.World);
        for (var i = 0; i < 2000 && MathF.Abs(Apart().Z - behind) > 0.02f; i++)
            planet.Rotate(new Vector3(Apart().Z < behind ? 0.05f : -0.05f, 0, 0), Space.World);
        stage.Ticks(2);
        Assert.False(stage.World.Triggers.InContact(gear), "she began in his reach");
        Assert.InRange(MathF.Abs(Apart().X) + MathF.Abs(Apart().Z - behind), 0, 0.05f);

        var toward = behind > 0 ? Key.Up : Key.Down;
        stage.Engine.Input.KeyDown(toward);
        for (var i = 0; i < 300 && MathF.Sign(Apart().Z) == MathF.Sign(behind); i++)
        {
            stage.Ticks(1);
            if (stage.World.Triggers.InContact(gear))
                Assert.True(MathF.Abs(Apart().X) >= 0.4f, $"offered the talk {Apart().X:0.00} beside him, {Apart().Z:0.00} behind");
        }
        stage.Engine.Input.KeyUp(toward);
        Assert.True(MathF.Sign(Apart().Z) != MathF.Sign(behind), "she never walked through where he stands");
    }

    /// <summary>
    /// The spring planet entered plainly once the opening is over, with one more flag set if named;
    /// or, named by "fall" or "summer", that chapter's planet where he waits to be talked to.
    /// </summary>
    static GameStage SpringAfterTheOpening(string flag)
    {
        var stage = SpringStage.Real();
        frag.Reset();
        (frag.frags["rose"], frag.story, frag.frags["geard_op"]) = (1, 1, 1);
        var scene = "spring";
        switch (flag)
        {
            case "fall":
                (scene, frag.frags["rose"], frag.story) = ("fall", 3, 3);
                (frag.frags["gaitou_fall"], frag.frags["ask_collect"]) = (1, 1);
                break;
            case "summer":
                (scene, frag.frags["rose"], frag.story) = ("summer", 2, 2);
                (frag.frags["star_hirou3"], frag.frags["star_houkoku"]) = (1, 1);
                break;
            case not "":
                frag.frags[flag] = 1;
                break;
        }
        stage.Start(scene);
        stage.Until(() => !istextfill.isevent, 300, "the plain entry");
        return stage;
    }

    static Key Opposite(Key key) => key switch
    {
        Key.Up => Key.Down,
        Key.Down => Key.Up,
        Key.Left => Key.Right,
        _ => Key.Left,
    };

    static void Hold(GameStage stage, Key key, int maxTicks, Func<bool> until)
    {
        stage.Engine.Input.KeyDown(key);
        for (var i = 0; i < maxTicks && !until(); i++)
            stage.Ticks(1);
        stage.Engine.Input.KeyUp(key);
        stage.Ticks(1);
    }
}
