/*
 * Drives the key selection of a small menu and checks which button ends up selected or clicked.
 * Menu() builds the world and hands back the fixture, the UiInput component that governs
 * navigation, and a list to which the buttons' click listeners add their names. The tests feed raw
 * key and mouse events to the engine's input, and these take effect only when the fixture ticks.
 * Selection is then read from ui.Events.
 */
using Hoshimori.Host.Platform;
using Hoshimori.Host.Scene;
using Hoshimori.Host.Ui;

namespace Hoshimori.Tests.Ui;

public class NavigationTests
{
    /// <summary>A menu row of three buttons over a pad button that never takes the selection.</summary>
    static (UiFixture ui, UiInput input, List<string> clicks) Menu()
    {
        UiInput? input = null;
        var clicks = new List<string>();
        var ui = new UiFixture(w =>
        {
            input = w.Create("EventSystem").AddComponent(new UiInput());
            var canvas = UiFixture.Canvas(w, "Canvas");
            // The three buttons share one height and stand 300 apart, so left and right lead from
            // one to the next. The pad lies below the middle one, where a move down from "save"
            // would look for a neighbour.
            foreach (var (name, x) in new[] { ("item", 100f), ("save", 400f), ("manual", 700f) })
            {
                var o = UiFixture.Image(w, canvas, name, x, 100, 200, 80);
                o.AddComponent(new Button()).onClick.AddListener(() => clicks.Add(name));
            }
            var pad = UiFixture.Image(w, canvas, "pad_down", 400, 600, 100, 100);
            pad.AddComponent(new Button { TakesKeySelection = false }).onClick.AddListener(() => clicks.Add("pad"));
        });
        return (ui, input!, clicks);
    }

    /// <summary>
    /// The last tick lets the release be seen. Without it, the next key down could run into this
    /// one and not count as a new press.
    /// </summary>
    static void Hold(UiFixture ui, Key key, int ticks)
    {
        ui.Engine.Input.KeyDown(key);
        ui.Tick(ticks);
        ui.Engine.Input.KeyUp(key);
        ui.Tick();
    }

    [Fact]
    public void Keys_move_the_selection_only_while_navigation_is_allowed()
    {
        var (ui, input, _) = Menu();
        ui.Events.Select(ui.World.Find("item"));
        // Menu() leaves Navigation as it is by default, which is off, so the selection stays put.
        Hold(ui, Key.Right, 1);
        Assert.Equal("item", ui.Events.Selected!.Name);

        input.Navigation = true;
        Hold(ui, Key.D, 1);
        Assert.Equal("save", ui.Events.Selected!.Name);

        // The pad lies below, but it never takes the selection.
        Hold(ui, Key.Down, 1);
        Assert.Equal("save", ui.Events.Selected!.Name);

        // Held, the key moves once, then again after a pause.
        Hold(ui, Key.Left, 20);
        Assert.Equal("item", ui.Events.Selected!.Name);
        // From "item", "manual" is two moves away, so 36 ticks must hold both the first move and a
        // repeat.
        Hold(ui, Key.Right, 36);
        Assert.Equal("manual", ui.Events.Selected!.Name);

        // A quick tap, down and up again between two ticks, still moves once.
        ui.Engine.Input.KeyDown(Key.Left);
        ui.Engine.Input.KeyUp(Key.Left);
        ui.Tick(3);
        Assert.Equal("save", ui.Events.Selected!.Name);

        // Two quick taps in two ticks running are two moves, not one held key.
        Hold(ui, Key.Right, 1);
        ui.Engine.Input.KeyDown(Key.Left);
        ui.Engine.Input.KeyUp(Key.Left);
        ui.Tick();
        // "item" is two moves from "manual", so a tap that was lost or merged into the one before
        // would leave "save" selected.
        ui.Engine.Input.KeyDown(Key.Left);
        ui.Engine.Input.KeyUp(Key.Left);
        ui.Tick(3);
        Assert.Equal("item", ui.Events.Selected!.Name);
    }

    [Fact]
    public void Submit_clicks_the_selected_button_and_the_pad_cannot_be_selected()
    {
        var (ui, _, clicks) = Menu();
        // Selecting a button that does not take the key selection is refused even when asked for
        // directly, so Enter has nothing to click.
        ui.Events.Select(ui.World.Find("pad_down"));
        Assert.Null(ui.Events.Selected);
        ui.Tap(Key.Enter);
        Assert.Empty(clicks);

        ui.Events.Select(ui.World.Find("save"));
        ui.Tap(Key.Space);
        // A button that is not interactable ignores the submit but stays selected, as the last
        // assertion shows. Navigation is off throughout, so submitting does not depend on it.
        ui.World.Find("save")!.GetComponent<Button>()!.Interactable = false;
        ui.Tap(Key.Enter);
        Assert.Equal(new[] { "save" }, clicks);

        // Clicking the pad leaves the selection where it was.
        ui.MoveTo(450, 650);
        ui.Engine.Input.MouseDown();
        ui.Engine.Input.MouseUp();
        ui.Tick(2);
        Assert.Equal(new[] { "save", "pad" }, clicks);
        Assert.Equal("save", ui.Events.Selected!.Name);
    }

    [Fact]
    public void Pointing_the_axes_at_one_without_keys_parks_the_selection()
    {
        var (ui, input, _) = Menu();
        input.Navigation = true;
        ui.Events.Select(ui.World.Find("save"));
        ui.Events.HorizontalAxis = "SUB";
        ui.Events.VerticalAxis = "SUB";
        Hold(ui, Key.Right, 1);
        Assert.Equal("save", ui.Events.Selected!.Name);

        // Naming the horizontal axis on the UiInput component is enough to make the key work
        // again, although it was changed through ui.Events. The selection had been kept, so the
        // move starts from "save".
        input.HorizontalAxis = "Horizontal";
        Hold(ui, Key.Right, 1);
        Assert.Equal("manual", ui.Events.Selected!.Name);
    }

    [Fact]
    public void Explicit_neighbours_and_an_empty_selection()
    {
        var (ui, input, _) = Menu();
        input.Navigation = true;
        Hold(ui, Key.Up, 1);
        Assert.Equal("item", ui.Events.Selected!.Name); // nothing selected: the first control takes it

        var item = ui.World.Find("item")!.GetComponent<Button>()!;
        // In explicit mode only the named neighbours count. Right now skips "save" and goes to
        // "manual", while down names the pad, which refuses the selection, so "item" keeps it.
        item.Navigation = NavigationMode.Explicit;
        item.SelectOnRight = ui.World.Find("manual");
        item.SelectOnDown = ui.World.Find("pad_down");
        Hold(ui, Key.Down, 1);
        Assert.Equal("item", ui.Events.Selected!.Name);
        Hold(ui, Key.Right, 1);
        Assert.Equal("manual", ui.Events.Selected!.Name);
    }
}
