/*
 * Checks when a scene exit lets the player leave and which shared state it changes on the way. A
 * test builds a stage from the Town text with Stage(), picks another exit than Door with Only()
 * where it needs one, then taps or holds a key and lets game time pass. The outcome is read from
 * the world's name, the curtain's fade_in and the static fields of istextfill, frag and
 * amountofkaiten. Those statics do not belong to the stage, so a test sets them directly to stage
 * a situation.
 */
using Hoshimori.Game.Core.Events;
using Hoshimori.Game.Core.State;
using Hoshimori.Game.Scenery;
using Hoshimori.Host.Platform;

namespace Hoshimori.Tests.Game.State;

public class ExitTests
{
    /// <summary>
    /// Tent and Road start inactive, so Door is the one active exit at the player's position;
    /// FarDoor stands 5 units off, well outside the 0.4 wide boxes. The curtain's fade_in starts
    /// disabled, so finding it enabled means an exit was taken.
    /// </summary>
    const string Town = """
        objects:
          - name: Player
            tag: Player
            components: [TriggerVolume: { size: [0.4, 1, 0.4] }, info]
          - name: city
            rotation: [0, 90, 0]
          - name: Exits
            tag: Exit
            children:
              - name: Door
                components:
                  - TriggerVolume: { size: [0.4, 1, 0.4] }
                  - yuko
                  - scenemove: { scenename: room, anmaku: Canvas/Curtain, next_pos: [1, 2, 3], player: Player }
              - name: FarDoor
                position: [5, 0, 0]
                components:
                  - TriggerVolume: { size: [0.4, 1, 0.4] }
                  - yuko
                  - scenemove: { scenename: room, anmaku: Canvas/Curtain, player: Player }
              - name: Tent
                active: false
                components:
                  - TriggerVolume: { size: [0.4, 1, 0.4] }
                  - yuko
                  - scenemove_tent: { anmaku: Canvas/Curtain, player: Player }
              - name: Road
                active: false
                components:
                  - TriggerVolume: { size: [0.4, 1, 0.4] }
                  - yuko
                  - scenemovemap: { scenename: room }
          - name: Canvas
            children:
              - name: Curtain
                components: [UiImage: { color: [0, 0, 0, 0] }, fade_in: { enabled: false }]
        """;

    static GameStage Stage()
    {
        var stage = new GameStage(("scenes/town.yaml", Town), ("scenes/room.yaml", "objects:\n  - name: Room\n"),
            ("scenes/fall.yaml", "objects:\n  - name: Fall\n")).Start("town");
        stage.Ticks(2);
        return stage;
    }

    /// <summary>Only one exit around the player at a time, as scenes place them.</summary>
    static void Only(GameStage stage, string exit)
    {
        // FarDoor is not in this list and stays active. An empty name matches none of the three,
        // so it switches them all off.
        foreach (var name in new[] { "Door", "Tent", "Road" })
            stage.Object("Exits/" + name).SetActive(name == exit);
        stage.Ticks(2);
    }

    [Fact]
    public void A_tap_in_a_door_darkens_the_screen_then_loads_its_room_with_the_floor_position()
    {
        using var stage = Stage();
        stage.Tap();
        Assert.True(istextfill.isevent);
        Assert.True(stage.Get<fade_in>("Canvas/Curtain").Enabled);
        // At 1.9 s the town is still there and at 1.9 + 0.2 = 2.1 s it is gone, which pins the
        // load to about two seconds after the tap.
        stage.Seconds(1.9f);
        Assert.Equal("town", stage.World.Name);
        stage.Seconds(0.2f);
        Assert.Equal("room", stage.World.Name);
        Assert.Equal([1f, 2f, 3f], frag.pos_yuka);
        Assert.True(istextfill.isevent);
    }

    /// <summary>
    /// These strings are the labels of the switch below, except "player elsewhere", which falls to
    /// its default branch, as a misspelt one would.
    /// </summary>
    public static TheoryData<string> Refusals => new() { "menu open", "event running", "player elsewhere" };

    [Theory]
    [MemberData(nameof(Refusals))]
    public void A_door_does_not_open_with_the_menu_open_during_an_event_or_for_a_player_outside_it(string why)
    {
        using var stage = Stage();
        switch (why)
        {
            case "menu open": istextfill.ismenu = true; break;
            case "event running": istextfill.isevent = true; break;
            default:
                // Armed when the player stood in it during an event, and left before it ended.
                Only(stage, "");
                // Setting happen by hand arms the exit without playing an event through, while the
                // player is still 5 units away.
                stage.Get<yuko>("Exits/FarDoor").happen = true;
                break;
        }
        stage.Tap();
        // An accepted tap has loaded the room by 2.1 s, so still being in town means the tap was
        // refused, not that the load is pending.
        stage.Seconds(2.1f);
        Assert.Equal("town", stage.World.Name);
        Assert.False(stage.Get<fade_in>("Canvas/Curtain").Enabled);
    }

    [Fact]
    public void The_tent_leads_to_the_chapter_of_the_story_and_past_the_last_stays_dark()
    {
        using var stage = Stage();
        Only(stage, "Tent");
        // A rose of 5 is past the last chapter, so no scene loads and the event stays on; 3 leads
        // to fall further down.
        frag.frags["rose"] = 5;
        stage.Tap();
        stage.Seconds(3);
        Assert.Equal("town", stage.World.Name);
        Assert.True(istextfill.isevent);

        // The first tap left isevent true. The event and the script are both put back so that the
        // second tap starts from the same state as the first.
        istextfill.isevent = false;
        stage.Get<scenemove_tent>("Exits/Tent").Enabled = true;
        frag.frags["rose"] = 3;
        stage.Tap();
        stage.Seconds(2.1f);
        Assert.Equal("fall", stage.World.Name);
    }

    [Fact]
    public void Holding_z_on_the_town_road_leaves_at_once_keeping_the_town_rotation()
    {
        using var stage = Stage();
        Only(stage, "Road");
        stage.Tap();
        Assert.Equal("town", stage.World.Name);

        stage.Engine.Input.KeyDown(Key.Z);
        // One tick with the key held is enough here, with no two-second curtain and no event,
        // while the tap before it did nothing.
        stage.Ticks(1);
        Assert.Equal("room", stage.World.Name);
        // The 90 comes from the y rotation of the city object in the Town text.
        Assert.Equal(90, amountofkaiten.y, 3);
        Assert.False(istextfill.isevent);
    }
}
