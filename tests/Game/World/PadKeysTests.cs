/*
 * Checks that keyboard keys work the on-screen pad's buttons, whose bound calls set the walking
 * direction on a floor. A key reaches istextfill.dx or dy through pad_keys, the matching child
 * button and yuka_move, so the tests read only those two static values. They cover two keys on one
 * button, lost focus, an open menu and a hidden pad.
 */
using Hoshimori.Game.Core.Events;
using Hoshimori.Host.Platform;

namespace Hoshimori.Tests.Game.Scenery;

public class PadKeysTests
{
    /// <summary>
    /// Each button names its calls as object, component and method, so renaming any of these in the
    /// scene breaks the link between key and floor.
    /// </summary>
    const string Scene = """
        objects:
          - name: Player
            tag: Player
          - name: Floor
            components:
              - TriggerVolume: { size: [3, 3, 1] }
              - yuka_move
          - name: Pad
            components:
              - pad_keys: { right: ./Right, left: ./Left, up: ./Up, down: ./Down }
            children:
              - name: Right
                components:
                  - Button: { onPress: [Floor.yuka_move.right_down], onRelease: [Floor.yuka_move.right_up] }
              - name: Left
                components:
                  - Button: { onPress: [Floor.yuka_move.left_down], onRelease: [Floor.yuka_move.left_up] }
              - name: Up
                components:
                  - Button: { onPress: [Floor.yuka_move.up_down], onRelease: [Floor.yuka_move.up_up] }
              - name: Down
                components:
                  - Button: { onPress: [Floor.yuka_move.down_down], onRelease: [Floor.yuka_move.down_up] }
        """;

    [Fact]
    public void Arrows_and_letters_press_and_release_the_pad()
    {
        using var stage = WorldFiles.Stage(Scene);
        var input = stage.Engine.Input;
        input.KeyDown(Key.A);
        stage.Ticks(1);
        Assert.Equal(-1, istextfill.dx);
        // The arrow goes down before the letter comes up, both within one tick. The button must be
        // let go only when the last of its keys is released.
        input.KeyDown(Key.Left);
        input.KeyUp(Key.A);
        stage.Ticks(1);
        Assert.Equal(-1, istextfill.dx);    // the arrow still holds the same button
        input.KeyUp(Key.Left);
        stage.Ticks(1);
        Assert.Equal(0, istextfill.dx);

        input.KeyDown(Key.Up);
        stage.Ticks(1);
        Assert.Equal(1, istextfill.dy);
        // No key-up is sent for the arrow: losing focus has to release it, or the player would go
        // on walking.
        input.FocusLost();
        stage.Ticks(1);
        Assert.Equal(0, istextfill.dy);
    }

    [Fact]
    public void With_the_menu_open_the_keys_leave_the_pad_alone()
    {
        using var stage = WorldFiles.Stage(Scene);
        // The menu is open before the key goes down. Without it, S would set dy to -1.
        istextfill.ismenu = true;
        stage.Engine.Input.KeyDown(Key.S);
        stage.Ticks(2);
        Assert.Equal(0, istextfill.dy);
    }

    [Fact]
    public void Hiding_the_pad_lets_go_of_a_held_key()
    {
        using var stage = WorldFiles.Stage(Scene);
        stage.Engine.Input.KeyDown(Key.Right);
        stage.Ticks(1);
        Assert.Equal(1, istextfill.dx);
        stage.Object("Pad").SetActive(false);
        // There is no tick in between, so the release must happen in the switching off itself.
        Assert.Equal(0, istextfill.dx);
    }
}
