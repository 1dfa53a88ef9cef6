/*
 * Drives the in-game menu by keys and by mouse and checks that both reach the same pages. Tests
 * begin with Chapter(), which hands over a stage where play is already free, and then open the
 * menu with Escape or the menu button. Opening a panel locks the main buttons, so a test closes it
 * before going on to the next one. Selection, hover and pressed state are read from the buttons
 * themselves, while istextfill.ismenu tells whether the menu as a whole is open.
 */
using System.Numerics;
using Hoshimori.Game.Core.Events;
using Hoshimori.Game.Core.State;
using Hoshimori.Game.Ui;
using Hoshimori.Host.Diagnostics;
using Hoshimori.Host.Platform;
using Hoshimori.Host.Ui;

namespace Hoshimori.Tests.Game.Pieces;

/// <summary>The menu as the shared pieces build it, on a planet with the HUD, the map and the newcomer.</summary>
public class MenuTests
{
    /// <summary>
    /// Both prefixes end in a slash, so a control's name is appended directly.
    /// </summary>
    const string Main = "Canvas/Menu/Main/";
    const string Menu = "Canvas/Menu/";

    /// <summary>A chapter under way, with a shovel and an apple in hand.</summary>
    static GameStage Chapter()
    {
        // The story number and items are set after Start and before the entry is waited out. The
        // caller owns the returned stage and must dispose it.
        var stage = RealPieces.Stage().Start("pieces");
        frag.story = 1;
        frag.items["apple"] = 1;
        frag.items["scop"] = 1;
        stage.Until(() => !istextfill.isevent, maxTicks: 5 * 60, what: "the chapter's entry");
        stage.Seconds(0.5f);
        return stage;
    }

    /// <summary>
    /// Slots count from 0, and a slot without a picture gives an empty string, so the result can be
    /// compared without a null check.
    /// </summary>
    static string Picture(GameStage stage, int slot) =>
        stage.Get<itemhyoji>(Main + "Items").Images[slot].GetComponent<UiImage>()!.Picture ?? "";

    /// <summary>
    /// The way of turning is passed in so that keys and mouse run through the same four pages. The
    /// fourth turn closes the manual, after which Save must accept input again. The waits give each
    /// change time to finish before the next page is looked for.
    /// </summary>
    static void ReadTheManual(GameStage stage, Action turn)
    {
        stage.Seconds(1);
        for (var page = 1; page <= 4; page++)
        {
            Assert.True(stage.Active(Menu + "Manual/P" + page), $"page {page} shows");
            turn();
            stage.Seconds(1.1f);
        }
        stage.Seconds(0.5f);
        Assert.False(stage.Active(Menu + "Manual"));
        Assert.True(stage.Get<Button>(Main + "Save").Interactable);
    }

    [Fact]
    public void By_keys_alone_the_items_memories_saving_loading_and_manual_are_all_reached()
    {
        using var stage = Chapter();
        stage.Press(Key.Escape);
        stage.Seconds(0.3f);
        // The item tab names each filled slot after its item, in the story's order of items.
        Assert.Equal(("items/scop.svg", "items/apple.svg", "items/toumei.svg"), (Picture(stage, 0), Picture(stage, 1), Picture(stage, 2)));
        stage.StepTo(Main + "Items/scop", Key.Down);
        Assert.Equal("シャベル", stage.Get<UiText>(Main + "Items/Info/Name").Text);

        // StepTo only presses arrows, so the page changes as soon as its tab is selected, with no
        // tap.
        stage.StepTo(Main + "TabItems", Key.Up);
        stage.StepTo(Main + "TabMemories", Key.Right);
        Assert.True(stage.Active(Main + "Memories") && !stage.Active(Main + "Items"));
        stage.StepTo(Main + "TabItems", Key.Left);
        Assert.True(stage.Active(Main + "Items") && !stage.Active(Main + "Memories"));

        stage.StepTo(Main + "Save", Key.Right);
        // The first tap opens the panel with slot 1 selected, and the second saves into it.
        stage.Tap();
        Assert.Equal(stage.Object(Menu + "SavePanel/Slot1/Button"), stage.Selected());
        stage.Tap();
        // Only the start of the label is compared: the slot number and the story number that
        // Chapter() set. What follows is left open.
        Assert.StartsWith("data1 chap.1 ", stage.Get<UiText>(Menu + "SavePanel/Slot1/Label").Text);
        stage.Press(Key.Backspace);
        stage.Tap();
        Assert.False(stage.Active(Menu + "SavePanel"));
        // Closed by keys, the panel hands the selection back to the button that opened it.
        Assert.Equal(stage.Object(Main + "Save"), stage.Selected());

        // One panel's handed-back selection is the next step's starting point, so Load is reached
        // by going down from Save.
        stage.StepTo(Main + "Load", Key.Down);
        stage.Tap();
        Assert.StartsWith("data1 chap.1 ", stage.Get<UiText>(Menu + "LoadPanel/Slot1/Label").Text);
        stage.Press(Key.Backspace);
        stage.Tap();
        Assert.Equal(stage.Object(Main + "Load"), stage.Selected());

        stage.StepTo(Main + "Manual", Key.Down);
        stage.Tap();
        ReadTheManual(stage, stage.Tap);

        stage.Press(Key.Escape);
        stage.Seconds(0.5f);
        // Both must be false: the menu flag and the menu object.
        Assert.False(istextfill.ismenu || stage.Active("Canvas/Menu"));
        Assert.True(stage.Active("Canvas/MenuButton"));
    }

    [Fact]
    public void By_mouse_alone_the_same_pages_open_and_the_close_button_returns_to_the_planet()
    {
        using var stage = Chapter();
        stage.ClickOn("Canvas/MenuButton");
        stage.Seconds(0.3f);
        Assert.True(istextfill.ismenu);
        stage.ClickOn(Main + "Items/apple");
        Assert.Equal("りんご", stage.Get<UiText>(Main + "Items/Info/Name").Text);

        stage.ClickOn(Main + "TabMemories");
        Assert.True(stage.Active(Main + "Memories"));
        Assert.Equal("ui/menu/memory_summer_none.svg", stage.Get<UiImage>(Main + "Memories/Summer").Picture);
        stage.ClickOn(Main + "TabItems");
        Assert.True(stage.Active(Main + "Items"));

        stage.ClickOn(Main + "Save");
        // Saving into slot 2 leaves slot 1 untouched, which is why the load panel can still be
        // expected to say "no data" there.
        stage.ClickOn(Menu + "SavePanel/Slot2/Button");
        Assert.StartsWith("data2 chap.1 ", stage.Get<UiText>(Menu + "SavePanel/Slot2/Label").Text);
        stage.ClickOn(Menu + "SavePanel/Cancel");
        stage.ClickOn(Main + "Load");
        Assert.Equal("no data", stage.Get<UiText>(Menu + "LoadPanel/Slot1/Label").Text);
        stage.ClickOn(Menu + "LoadPanel/Cancel");

        stage.ClickOn(Main + "Manual");
        // Pages turn on a click at a fixed screen point, without looking up a control.
        ReadTheManual(stage, () => stage.Click(720, 405));

        stage.ClickOn(Main + "Close");
        stage.Seconds(0.5f);
        Assert.False(istextfill.ismenu);
        Assert.True(stage.Active("Canvas/MenuButton"));
    }

    [Fact]
    public void The_round_buttons_let_a_press_in_their_clear_corners_through_to_the_world()
    {
        using var stage = Chapter();
        using var log = Log.Capture();
        foreach (var round in new[] { "Canvas/Pad/Right", "Canvas/Pad/Down", "Canvas/MenuButton" })
        {
            Assert.True(stage.Get<UiRect>(round).TryGetPlacement(out var at));
            // Aims 4 units inside the corner of the button's rectangle, then converts the point to
            // screen coordinates. On a round button 100 wide that is 46 off the centre both ways,
            // about 65 away and so outside the radius of 50.
            stage.Engine.Input.PointerMove(Vector2.Transform(at.Min + new Vector2(4, 4), at.LocalToScreen));
            // The button is held for one tick so that a wrongly caught press would show in
            // IsPressed or in the pad's direction. The tick after the release finishes this press
            // before the next control is tried.
            stage.Engine.Input.MouseDown();
            stage.Ticks(1);
            Assert.DoesNotContain(stage.World.FindComponents<Button>(), b => b.IsPressed);
            Assert.Equal((0f, 0f), (istextfill.dx, istextfill.dy));
            stage.Engine.Input.MouseUp();
            stage.Ticks(1);
        }
        // Waits as long as an opening menu could need, so a late reaction would be noticed. The
        // click in the middle that follows proves the button does work.
        stage.Seconds(0.5f);
        Assert.False(istextfill.ismenu);

        stage.ClickOn("Canvas/MenuButton");
        stage.Seconds(0.3f);
        Assert.True(istextfill.ismenu);
        Assert.DoesNotContain(log.Entries, e => e.Level >= LogLevel.Error);
    }

    [Fact]
    public void Back_to_title_darkens_over_the_open_menu_and_loads_the_title()
    {
        using var stage = Chapter();
        stage.Press(Key.Escape);
        stage.Seconds(0.3f);
        stage.ClickOn(Main + "ToTitle");
        stage.Seconds(1);
        var canvas = stage.Object("Canvas").Transform;
        // The curtain has to be the canvas's last child for the darkening to cover the menu, which
        // is still open at this point.
        Assert.Equal(stage.Object("Canvas/Anmaku").Transform, canvas.Children[^1]);
        stage.Until(() => stage.Engine.Current?.Name == "start", maxTicks: 4 * 60, what: "the title");
    }
    [Fact]
    public void Each_slot_label_stands_between_the_dotted_line_by_its_star_and_its_button()
    {
        using var stage = Chapter();
        stage.Press(Key.Escape);
        stage.Seconds(0.3f);
        foreach (var (panel, opener) in new[] { ("SavePanel", "Save"), ("LoadPanel", "Load") })
        {
            stage.ClickOn(Main + opener);
            stage.SlotLabelsStandClear(Menu + panel);
            // Cancel unlocks the main buttons, without which the click on the next opener would do
            // nothing.
            stage.ClickOn($"{Menu}{panel}/Cancel");
        }
    }

    /// <summary>The menu's buttons lit for the player: under the pointer, or holding the keys' selection.</summary>
    static string[] Lit(GameStage stage) =>
        stage.World.FindComponents<Button>().Where(b => b.IsActiveAndEnabled && b.IsInteractable && (b.IsHovered || b.IsSelected))
            .Select(b => b.Owner.Name).ToArray();

    /// <summary>
    /// Moves the pointer to the middle of a control without pressing, then runs one tick so the
    /// hover takes effect. Fails if the control has no place on screen.
    /// </summary>
    static void PointAt(GameStage stage, string path)
    {
        Assert.True(stage.Get<UiRect>(path).TryGetPlacement(out var at), $"{path} is not on screen");
        stage.Engine.Input.PointerMove(Vector2.Transform(at.Min + at.Size / 2, at.LocalToScreen));
        stage.Ticks(1);
    }

    [Fact]
    public void The_pointer_over_a_button_selects_it_so_pointer_and_keys_light_one_button()
    {
        using var stage = Chapter();
        stage.Press(Key.Escape);
        stage.Seconds(0.3f);
        Assert.Equal(stage.Object(Main + "TabItems"), stage.Selected());
        foreach (var button in new[] { "Load", "Items/apple", "Close" })
        {
            PointAt(stage, Main + button);
            Assert.Equal(stage.Object(Main + button), stage.Selected());
            // Lit counts hovered and selected buttons alike, so a selection left behind on another
            // button would make two.
            Assert.Single(Lit(stage));
        }

        // Behind an open panel the locked buttons leave the panel its selection.
        stage.ClickOn(Main + "Save");
        // Manual is locked while the panel is open, so hovering it must not move the selection.
        // Cancel belongs to the panel and does take it.
        PointAt(stage, Main + "Manual");
        Assert.Equal(stage.Object(Menu + "SavePanel/Slot1/Button"), stage.Selected());
        PointAt(stage, Menu + "SavePanel/Cancel");
        Assert.Equal(["Cancel"], Lit(stage));
        stage.ClickOn(Menu + "SavePanel/Cancel");

        // Closed under the pointer, the menu gives the keys back to the next one.
        stage.ClickOn(Main + "Close");
        stage.Seconds(0.5f);
        stage.Press(Key.Escape);
        stage.Seconds(0.3f);
        // The pointer has not moved since it clicked Close. Down must still shift the selection,
        // and the resting pointer must not keep a second button lit.
        var before = stage.Selected();
        stage.Press(Key.Down);
        Assert.NotEqual(before, stage.Selected());
        Assert.Single(Lit(stage));
    }

    [Fact]
    public void While_a_panel_is_open_the_close_button_dims_without_letting_the_frame_show_through()
    {
        using var stage = Chapter();
        stage.Press(Key.Escape);
        stage.Seconds(0.3f);
        var close = stage.Get<Button>(Main + "Close");
        stage.ClickOn(Main + "Load");
        Assert.False(close.IsInteractable);
        Assert.NotEqual(close.NormalColor, close.StateColor);
        // The dimming has to come from a different colour at full alpha, since an alpha of 0.5
        // would let half of what lies behind show through.
        Assert.Equal(1f, close.StateColor.A);
    }
}
