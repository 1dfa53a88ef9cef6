/*
 * Checks how mouse input becomes hover, press, release and click on a button, and in what order
 * these come relative to physics. OneButton() builds a world with one button and a Journal on the
 * same object, which writes each call it gets into a shared list of lines. The tests queue mouse
 * events on the engine's input, let the fixture tick, and compare the lines. A press and its
 * release take effect in separate ticks, so a click needs two of them.
 */
using Hoshimori.Host.Diagnostics;
using Hoshimori.Host.Platform;
using Hoshimori.Host.Scene;
using Hoshimori.Host.Ui;

namespace Hoshimori.Tests.Ui;

public class PointerTests
{
    /// <summary>Writes down what reaches its object, and the physics steps, in the order they come.</summary>
    sealed class Journal : Component, IPointerEnterHandler, IPointerExitHandler, IPointerDownHandler, IPointerUpHandler, ISelectHandler
    {
        public readonly List<string> Lines = new();
        public void OnPointerEnter() => Lines.Add("enter");
        public void OnPointerExit() => Lines.Add("exit");
        public void OnPointerDown() => Lines.Add("down");
        public void OnPointerUp() => Lines.Add("up");
        public void OnSelect() => Lines.Add("select");
        public void Clicked() => Lines.Add("click");
        /// <summary>
        /// One line per physics step marks where each tick's pointer calls end, which lets a test
        /// see that they came before physics.
        /// </summary>
        public override void FixedUpdate() => Lines.Add("physics");
    }

    static (UiFixture ui, Button button, Journal journal) OneButton(bool inputSwitchedOff = false)
    {
        Button? button = null;
        Journal? journal = null;
        var ui = new UiFixture(w =>
        {
            if (inputSwitchedOff)
                w.Create("EventSystem").AddComponent(new UiInput()).Enabled = false;
            var canvas = UiFixture.Canvas(w, "Canvas");
            var o = UiFixture.Image(w, canvas, "go", 100, 100, 200, 100);
            button = o.AddComponent(new Button());
            journal = o.AddComponent(new Journal());
            button.onPress.AddListener(() => journal.Lines.Add("press"));
            button.onRelease.AddListener(() => journal.Lines.Add("release"));
            // The click is bound by reflection to a method on a component, unlike the two
            // listeners above, so this way of wiring is exercised too. GetMethod finds only public
            // methods here, so Clicked must stay public.
            button.onClick.Bind(journal, typeof(Journal).GetMethod(nameof(Journal.Clicked))!);
        });
        // Drops whatever was written while the fixture was being built, so that the expected lines
        // begin with the test's own first step.
        journal!.Lines.Clear();
        return (ui, button!, journal);
    }

    [Fact]
    public void A_button_under_the_pointer_is_hovered_pressed_before_physics_released_and_clicked()
    {
        var (ui, button, journal) = OneButton();
        ui.MoveTo(150, 150);
        Assert.True(button.IsHovered);

        ui.Engine.Input.MouseDown();
        ui.Tick();
        Assert.True(button.IsPressed);
        ui.Engine.Input.MouseUp();
        ui.Tick();
        // The lines fall into three ticks, each closed by "physics": the move, the press and the
        // release. MoveTo runs a tick itself, which gives the first pair.
        Assert.Equal(new[] { "enter", "physics", "press", "select", "down", "physics", "release", "up", "click", "physics" }, journal.Lines);
        Assert.Same(button.Owner, ui.Events.Selected);

        // Let go elsewhere: released, not clicked. Leaving sends the exit.
        journal.Lines.Clear();
        ui.Engine.Input.MouseDown();
        ui.Tick();
        // This point is outside the button, which covers 100 to 300 by 100 to 200. No "select" is
        // expected this time, because the button is still selected from the first press.
        ui.MoveTo(500, 500);
        ui.Engine.Input.MouseUp();
        ui.Tick();
        journal.Lines.RemoveAll(l => l == "physics");
        Assert.Equal(new[] { "press", "down", "exit", "release", "up" }, journal.Lines);
    }

    [Fact]
    public void A_press_and_release_between_two_ticks_is_a_press_in_one_tick_and_a_release_in_the_next()
    {
        var (ui, button, journal) = OneButton();
        // Five events are queued with no tick between them. The first tick takes the move and the
        // first press only, and the other three button changes wait for a tick each.
        ui.Engine.Input.PointerMove(new(120, 120));
        ui.Engine.Input.MouseDown();
        ui.Engine.Input.MouseUp();
        ui.Engine.Input.MouseDown();
        ui.Engine.Input.MouseUp();
        ui.Tick();
        Assert.True(button.IsPressed);
        Assert.True(ui.Engine.InputState.GetMouseButtonDown(0));
        ui.Tick(5);
        // These two come only with the first press, so removing them leaves both clicks with the
        // same seven lines, 14 in all. The ticks left over add only physics steps, which Take(14)
        // cuts off.
        journal.Lines.RemoveAll(l => l is "enter" or "select");
        // Two quick clicks: every press and every release has a tick, and a physics step, of its own.
        Assert.Equal(new[] { "press", "down", "physics", "release", "up", "click", "physics", "press", "down", "physics", "release", "up", "click", "physics" },
            journal.Lines.Take(14));
    }

    [Theory]
    [InlineData("deactivated")]
    [InlineData("image hidden")]
    [InlineData("not interactable")]
    [InlineData("focus lost")]
    [InlineData("input off")]
    public void A_held_button_that_can_no_longer_be_pressed_is_let_go_without_a_click(string what)
    {
        var (ui, button, journal) = OneButton();
        ui.MoveTo(150, 150);
        ui.Engine.Input.MouseDown();
        ui.Tick();
        // Each case takes away something a press needs while the button is held. All must end
        // alike, with one release by the end of the next tick.
        switch (what)
        {
            case "deactivated": button.Owner.SetActive(false); break;
            case "image hidden": button.GetComponent<UiImage>()!.Enabled = false; break;
            case "not interactable": button.Interactable = false; break;
            case "focus lost": ui.Engine.Input.FocusLost(); break;
            case "input off": ui.Events.InputEnabled = false; break;
        }
        ui.Tick();
        Assert.Single(journal.Lines, "release");
        Assert.False(button.IsPressed);

        // The real mouse up comes after the button was already let go, so it must bring neither a
        // second release nor a click.
        ui.Engine.Input.MouseUp();
        ui.Tick();
        Assert.Single(journal.Lines, "release");
        Assert.DoesNotContain("click", journal.Lines);
    }

    [Fact]
    public void A_fault_in_a_handler_ends_that_call_alone()
    {
        var (ui, button, journal) = OneButton();
        // The throwing listener is added after the journal's own. The fault is logged once, and
        // the release and click in the next tick still arrive.
        button.onPress.AddListener(() => throw new InvalidOperationException("boom"));
        using var log = Log.Capture();
        ui.MoveTo(150, 150);
        ui.Engine.Input.MouseDown();
        ui.Engine.Input.MouseUp();
        ui.Tick(2);
        Assert.Equal(1, Log.FaultCount);
        Assert.Contains("click", journal.Lines);
    }

    [Fact]
    public void While_the_scene_keeps_input_off_the_pointer_reaches_nothing()
    {
        var (ui, button, journal) = OneButton(inputSwitchedOff: true);
        ui.MoveTo(150, 150);
        ui.Engine.Input.MouseDown();
        ui.Engine.Input.MouseUp();
        ui.Tick(2);
        Assert.False(button.IsHovered);
        Assert.DoesNotContain("click", journal.Lines);

        // Setting this also switches on the scene's disabled UiInput component. The pointer has
        // not moved since, so its earlier position must still serve for the click.
        ui.Events.InputEnabled = true;
        Assert.True(ui.World.FindComponent<UiInput>()!.Enabled);
        ui.Engine.Input.MouseDown();
        ui.Engine.Input.MouseUp();
        ui.Tick(2);
        Assert.Contains("click", journal.Lines);
    }
}
