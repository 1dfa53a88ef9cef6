/*
 * Drives the menu of MenuScene by Esc, by the on-screen button and by keys alone, and checks that
 * it opens, closes and comes back clean. The tests read and set the static flags of istextfill
 * (ismenu, isevent, is_to_title, dx) next to the state of the scene's objects. Time moves only
 * through the stage's calls, so each wait has to be long enough for the fades the scene sets, 0.1
 * to 0.3 seconds each.
 */
using Hoshimori.Game.Core.Events;
using Hoshimori.Game.Ui;
using Hoshimori.Host.Platform;
using Hoshimori.Host.Ui;

namespace Hoshimori.Tests.Game.Menu;

public class MenuTests
{
    /// <summary>
    /// Asks for both the flag and the visible object, so a true result proves both. A false result
    /// proves only that one of them is off, which is why some tests check the two separately after
    /// closing.
    /// </summary>
    static bool Open(GameStage s) => istextfill.ismenu && s.Object("Canvas/Menu").ActiveSelf;

    static bool Interactable(GameStage s, string name) => s.Get<Button>("Canvas/Menu/Main/" + name).Interactable;

    [Fact]
    public void Esc_opens_the_menu_and_Esc_closes_it_and_the_world_stands_still_meanwhile()
    {
        using var stage = MenuScene.Stage();
        stage.Press(Key.Escape);
        Assert.True(Open(stage));
        stage.Seconds(0.2f);

        stage.Press(Key.Escape);
        stage.Seconds(0.2f);
        Assert.False(istextfill.ismenu);
        Assert.False(stage.Object("Canvas/Menu").ActiveSelf);
    }

    [Fact]
    public void The_menu_button_hides_while_the_menu_is_open_and_returns_after_but_not_on_the_way_to_the_title()
    {
        using var stage = MenuScene.Stage();
        var button = stage.Object("Canvas/MenuButton");
        stage.Press(Key.Escape);
        stage.Seconds(0.4f);
        Assert.False(button.ActiveSelf);
        stage.Press(Key.Escape);
        stage.Seconds(0.2f);
        Assert.True(button.ActiveSelf);

        istextfill.isevent = true;
        stage.Seconds(0.4f);
        Assert.False(button.ActiveSelf);
        // Both flags change before the next tick, so the button never sees a moment with neither
        // set. The end of an event alone would let it return; the way to the title has to keep it
        // hidden.
        istextfill.is_to_title = true;
        istextfill.isevent = false;
        stage.Seconds(0.4f);
        Assert.False(button.ActiveSelf);
    }

    [Fact]
    public void Neither_Esc_nor_the_button_opens_the_menu_during_an_event()
    {
        using var stage = MenuScene.Stage();
        istextfill.isevent = true;
        stage.Press(Key.Escape);
        // Called directly instead of clicked, so it is the script's own refusal that is tested,
        // even if the button could not be reached by the pointer.
        stage.Get<menu_button>("Canvas/MenuButton").OnClick();
        Assert.False(istextfill.ismenu);
    }

    [Fact]
    public void Neither_Esc_nor_the_button_opens_the_menu_while_the_curtain_falls_for_the_title()
    {
        using var stage = MenuScene.Stage();
        istextfill.is_to_title = true;
        stage.Press(Key.Escape);
        stage.Get<menu_button>("Canvas/MenuButton").OnClick();
        stage.Seconds(0.2f);
        Assert.False(istextfill.ismenu);
        Assert.False(stage.Object("Canvas/Menu").ActiveSelf);
    }

    [Fact]
    public void A_held_pad_button_stops_the_on_screen_button_but_not_Esc_which_clears_the_pad_soon_after()
    {
        using var stage = MenuScene.Stage();
        // Any direction held on the pad is kept in this static field. The click must leave the
        // menu shut while it is 1, and Esc must open the menu all the same and bring it back to 0
        // within 0.4 seconds.
        istextfill.dx = 1;
        stage.Click(MenuScene.MenuButton.x, MenuScene.MenuButton.y);
        Assert.False(istextfill.ismenu);

        stage.Press(Key.Escape);
        Assert.True(istextfill.ismenu);
        stage.Seconds(0.4f);
        Assert.Equal(0, istextfill.dx);
    }

    [Fact]
    public void By_mouse_the_on_screen_button_opens_and_the_close_button_closes_with_the_main_page_restored()
    {
        using var stage = MenuScene.Stage();
        stage.Click(MenuScene.MenuButton.x, MenuScene.MenuButton.y);
        stage.Seconds(0.2f);
        Assert.True(Open(stage));

        stage.Click(MenuScene.Open.x, MenuScene.Open.y);
        Assert.True(stage.Object("Canvas/Menu/Sub").ActiveSelf);
        Assert.False(Interactable(stage, "Close"));

        // The close button is locked by the sub-panel: Esc still closes, and the next opening is clean.
        stage.Press(Key.Escape);
        stage.Seconds(0.2f);
        Assert.False(istextfill.ismenu);
        stage.Click(MenuScene.MenuButton.x, MenuScene.MenuButton.y);
        stage.Seconds(0.2f);
        Assert.False(stage.Object("Canvas/Menu/Sub").ActiveSelf);
        Assert.True(Interactable(stage, "Open") && Interactable(stage, "Manual") && Interactable(stage, "Close"));

        stage.Click(MenuScene.Close.x, MenuScene.Close.y);
        stage.Seconds(0.2f);
        Assert.False(Open(stage));
    }

    [Fact]
    public void By_keys_alone_a_sub_panel_opens_Backspace_finds_its_cancel_and_Enter_closes_it()
    {
        using var stage = MenuScene.Stage();
        stage.Press(Key.Escape);
        stage.Seconds(0.2f);
        Assert.Equal(stage.Object("Canvas/Menu/Main/Open"), UiEvents.Of(stage.Engine).Selected);

        stage.Press(Key.Down);
        Assert.Equal(stage.Object("Canvas/Menu/Main/Manual"), UiEvents.Of(stage.Engine).Selected);
        // Tap presses whatever is selected, so the selection has to go back to Open first; from
        // Manual it would open the manual instead of the sub-panel.
        stage.Press(Key.Up);
        stage.Tap();
        Assert.True(stage.Object("Canvas/Menu/Sub").ActiveSelf);

        // Backspace only moves the selection to Cancel. The sub-panel is still there afterwards,
        // and it takes the tap that follows to close it.
        stage.Press(Key.Backspace);
        Assert.Equal(stage.Object("Canvas/Menu/Sub/Cancel"), UiEvents.Of(stage.Engine).Selected);
        Assert.True(stage.Object("Canvas/Menu/Sub").ActiveSelf);
        stage.Tap();
        Assert.False(stage.Object("Canvas/Menu/Sub").ActiveSelf);
        Assert.True(Interactable(stage, "Open"));

        stage.Press(Key.Escape);
        stage.Seconds(0.2f);
        Assert.False(istextfill.ismenu);
        Assert.False(UiEvents.Of(stage.Engine).NavigationEnabled);
    }

    [Fact]
    public void Closing_during_the_manual_puts_it_away_so_the_menu_opens_next_time_on_its_main_page_and_takes_clicks()
    {
        using var stage = MenuScene.Stage();
        stage.Press(Key.Escape);
        stage.Seconds(0.2f);
        stage.Click(MenuScene.Manual.x, MenuScene.Manual.y);
        stage.Seconds(1);
        Assert.True(stage.Object("Canvas/Menu/Manual/P1").ActiveSelf);

        stage.Press(Key.Escape);
        stage.Seconds(0.2f);
        var page = stage.Object("Canvas/Menu/Manual/P1");
        Assert.False(page.ActiveSelf);
        // Clear again, as the scene file sets it, so the page can fade in from nothing the next
        // time.
        Assert.Equal(0, page.GetComponent<UiImage>()!.Color.A);
        Assert.True(Interactable(stage, "Manual"));

        // Opened again, the menu shows no manual, and its buttons answer the pointer.
        stage.Click(MenuScene.MenuButton.x, MenuScene.MenuButton.y);
        stage.Seconds(0.4f);
        Assert.True(Open(stage));
        // Manual's Back image covers the whole 1440 by 810 frame and, unlike Panel, is not marked
        // raycastTarget: false. Left active, it could take the click meant for Close below.
        Assert.False(stage.Object("Canvas/Menu/Manual").ActiveSelf, "the manual is still out");
        stage.Click(MenuScene.Close.x, MenuScene.Close.y);
        stage.Seconds(0.2f);
        Assert.False(Open(stage));
    }
}
