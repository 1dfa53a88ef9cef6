/*
 * Plays the "components" scene with simulated keys, taps and clicks. Every test starts its own
 * stage through RealPieces.Stage() and waits for istextfill.isevent to fall before it sends input.
 * It then lets ticks or seconds pass and reads the outcome from scene objects found by path. Some
 * outcomes sit in values reached through the types istextfill, frag and sphere_kaiten and not
 * through the stage, so a test sets the ones it depends on itself.
 */
using System.Globalization;
using System.Numerics;
using Hoshimori.Game.Core.Events;
using Hoshimori.Game.Core.State;
using Hoshimori.Game.Scenery;
using Hoshimori.Game.Ui;
using Hoshimori.Host.Graphics;
using Hoshimori.Host.Platform;
using Hoshimori.Host.Ui;
using Hoshimori.Tests.Game.Spring;

namespace Hoshimori.Tests.Game.Pieces;

/// <summary>The test scene of the components no chapter carries, played by its keys.</summary>
public class ComponentsSceneTests
{
    [Fact]
    public void X_slides_the_side_menu_C_shuts_the_map_the_pad_moves_the_dot_and_Z_held_at_the_door_leaves()
    {
        // The counter belongs to the type and not to the stage, so it is put to zero before the
        // stage is built.
        sphere_kaiten.position_x = 0;
        using var stage = RealPieces.Stage().Start("components");
        stage.Until(() => !istextfill.isevent, maxTicks: 5 * 60, what: "the entry");
        var side = stage.Object("Side/Panel").Transform;
        // Both later checks are relative to this resting place: open must be 420 further right,
        // rounded to whole units, and closed must lie left of where it began. With a start of
        // -600, open is -180 and closed is below -600.
        var shut = side.LocalPosition.X;

        stage.Press(Key.X);
        stage.Seconds(1.2f);
        Assert.True(istextfill.ismenu);
        Assert.Equal(shut + 420, side.LocalPosition.X, 0);
        Assert.Equal(stage.Object("Side/Panel/item"), stage.Selected());
        stage.Press(Key.X);
        stage.Seconds(1.4f);
        Assert.False(istextfill.ismenu);
        Assert.True(side.LocalPosition.X < shut, "the side menu slid back out of sight");
        var more = stage.Object("Side/More").Transform;
        var away = more.LocalPosition.X;
        // With the side menu closed, a tap must no longer open the second panel, so its X has to
        // be exactly what it was half a second before.
        stage.Tap();
        stage.Seconds(0.5f);
        Assert.Equal(away, more.LocalPosition.X);

        stage.Press(Key.C);
        stage.Seconds(1.2f);
        // Compared to one decimal, so a leftover scale of 0.04 still counts as shut.
        Assert.Equal(0, stage.Object("Map/Ring").Transform.LocalScale.X, 1);
        stage.Press(Key.C);
        stage.Seconds(1.2f);

        var exit = stage.Get<UiText>("Canvas/Prompts/Exit/Label");
        var before = sphere_kaiten.position_x;
        // The key is held down across ticks because the walk has to go on until the exit's label
        // is enabled, within 600 ticks.
        stage.Engine.Input.KeyDown(Key.Right);
        stage.Until(() => exit.Enabled, maxTicks: 10 * 60, what: "the way out's prompt");
        stage.Engine.Input.KeyUp(Key.Right);
        Assert.True(MathF.Abs(sphere_kaiten.position_x - before) > 5, $"the counter stayed at {sphere_kaiten.position_x}");
        // One more tick after the release lets the readout catch up with the counter. The
        // invariant culture keeps the expected text the same on a machine that writes decimals
        // with a comma.
        stage.Ticks(1);
        Assert.Equal("x:" + sphere_kaiten.position_x.ToString(CultureInfo.InvariantCulture), stage.Get<UiText>("Readouts/Counters/PosX").Text);

        // Z stays down until the scene changes, which must happen within 60 ticks.
        stage.Engine.Input.KeyDown(Key.Z);
        stage.Until(() => stage.Engine.Current?.Name == "pieces", maxTicks: 60, what: "the pieces scene");
    }

    [Fact]
    public void At_his_hole_an_empty_bottle_is_turned_down_and_lets_her_go_and_the_filled_one_brings_the_rain()
    {
        using var stage = RealPieces.Stage().Start("components");
        frag.items["bin"] = 1;
        stage.Until(() => !istextfill.isevent, maxTicks: 5 * 60, what: "the entry");
        const string Gear = "Planet/HoleRain/Gear";
        // She talks to him from his right, where his trigger lies.
        stage.Object(Gear).Transform.Position = stage.Object("Player").Transform.Position - new Vector3(1, 0, 0);
        stage.Ticks(3);
        var prompt = stage.Get<UiText>("Canvas/Prompts/Human/Label");
        Assert.True(prompt.Enabled, "his prompt shows beside him");

        // Refusal must cost nothing: the flag stays 0, the empty bottle stays in hand and no
        // filled one appears.
        stage.Tap();
        stage.Ticks(2);
        Assert.False(istextfill.isevent, "an empty bottle is turned down and she is free at once");
        Assert.True(prompt.Enabled);
        Assert.True(stage.Active(Gear));
        Assert.Equal((0, 1, 0), (frag.frags["geard_op"], frag.items["bin"], frag.items["bin_full"]));

        (frag.items["bin"], frag.items["bin_full"]) = (0, 1);
        // The same tap at the same spot now starts an event, since only the item counts were
        // swapped. ReadUntil plays it to its end before the flag and the spent bottle are checked.
        stage.Tap();
        Assert.True(istextfill.isevent);
        stage.ReadUntil(() => !istextfill.isevent, what: "the end of the rain at the hole");
        Assert.Equal((1, 0), (frag.frags["geard_op"], frag.items["bin_full"]));
        Assert.False(stage.Active(Gear), "he is gone with the bottle spent");
        Assert.True(stage.Active("Sky/Rain") && !stage.Active("Sky/Day/Back"), "the sky has turned over to rain");
    }

    [Fact]
    public void The_keeper_strolls_both_ways_her_friend_walks_the_way_he_moves_and_the_bird_faces_us()
    {
        using var stage = RealPieces.Stage().Start("components");
        stage.Until(() => !istextfill.isevent, maxTicks: 5 * 60, what: "the entry");
        var friend = stage.Object("Planet/Stroll/Friend");
        var keeperWalks = new HashSet<string?>();
        // Direction and state are stored as a pair, so one step to the right in "walk_left" adds a
        // third entry and fails the comparison below. Ticks without movement are left out, as they
        // have no direction.
        var friendMoves = new HashSet<(bool right, string? state)>();
        var lastX = friend.Transform.Position.X;
        for (var i = 0; i < 5 * 60; i++)
        {
            stage.Ticks(1);
            var x = friend.Transform.Position.X;
            if (x != lastX)
                friendMoves.Add((x > lastX, friend.GetComponent<Animator>()!.CurrentState));
            lastX = x;
            // Sampled on every tick, so any state besides the two walks would show up in the set.
            keeperWalks.Add(stage.Get<Animator>("Planet/Stroll/Keeper").CurrentState);
        }
        Assert.Equal(["walk_left", "walk_right"], keeperWalks.Order());
        Assert.Equal([(false, "walk_left"), (true, "walk_right")], friendMoves.Order());
        Assert.Equal("stop_front", stage.Get<Animator>("Planet/Bird").CurrentState);
    }

    [Fact]
    public void Come_back_to_the_bird_by_way_round_the_planet_and_it_is_turned_to_its_side()
    {
        using var stage = RealPieces.Stage().Start("components");
        stage.Until(() => !istextfill.isevent, maxTicks: 5 * 60, what: "the entry");
        // Each leg lasts 2.5 seconds, and the key is released before the next goes down, so two
        // directions are never held together.
        foreach (var key in new[] { Key.Right, Key.Up, Key.Left })
        {
            stage.Engine.Input.KeyDown(key);
            stage.Seconds(2.5f);
            stage.Engine.Input.KeyUp(key);
            stage.Ticks(2);
        }
        var bird = stage.Object("Planet/Bird").Transform.Position;
        var her = stage.Object("Player").Transform.Position;
        // Nearness is checked first, because the bird's state says something about her return only
        // if she really is back beside it.
        Assert.True(Vector3.Distance(bird, her) < 2.5f, $"the bird is at {bird}, she at {her}");
        Assert.Equal("stop_left", stage.Get<Animator>("Planet/Bird").CurrentState);
    }

    [Fact]
    public void Back_in_the_second_panel_blanks_its_slots()
    {
        using var stage = RealPieces.Stage().Start("components");
        stage.Until(() => !istextfill.isevent, maxTicks: 5 * 60, what: "the entry");
        // The objects are fetched now and kept in an array, because Back empties their names and a
        // later lookup by these paths would miss them.
        var slots = new[] { "Bottle", "Candy" }.Select(n => stage.Object("Side/More/Slots/" + n)).ToArray();
        stage.Press(Key.X);
        stage.Seconds(1.2f);
        // X has left the selection on Side/Panel/item, so this tap opens the second panel.
        stage.Tap();
        stage.Seconds(0.5f);
        Assert.Equal("items/bin_full.svg", slots[0].GetComponent<UiImage>()!.Picture);

        stage.ClickOn("Side/More/Slots/Back");
        stage.Seconds(1.2f);
        Assert.All(slots, slot =>
        {
            Assert.Equal("", slot.Name);
            Assert.Equal(ItemDatabase.EmptyPicture, slot.GetComponent<UiImage>()!.Picture);
            var data = slot.GetComponent<button_data>()!;
            Assert.Equal(("", ""), (data.info_name, data.info));
        });
        Assert.Equal(stage.Object("Side/Panel/item"), stage.Selected());
    }
}
