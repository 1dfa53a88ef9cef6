/*
 * Checks what the menu's item slots, info texts and tabs show for the story state kept in the
 * static frag. A test typically writes counts into frag.items, opens the menu with Esc, and reads
 * the slots through Slots or by clicking one. Counts are set before OpenMenu, and a later change
 * is expected to show after CloseMenu and another OpenMenu. Two tests build their own GameStage
 * from MenuScene's files, one to limit which pictures exist and one to add tabs.
 */
using Hoshimori.Game.Core.Events;
using Hoshimori.Game.Core.State;
using Hoshimori.Game.Ui;
using Hoshimori.Host.Platform;
using Hoshimori.Host.Ui;

namespace Hoshimori.Tests.Game.Menu;

public class ItemListTests
{
    /// <summary>
    /// Takes the names from each slot's button_data in slot order. A slot with no item gives an
    /// empty string, so one held item in three slots reads as its name, "", "".
    /// </summary>
    static string[] Slots(GameStage s) =>
        [.. s.Get<itemhyoji>("Canvas/Menu/Main/Items").Images.Select(o => o.GetComponent<button_data>()!.info_name)];

    /// <summary>
    /// Esc toggles the menu, so call this only while it is shut; called twice in a row it would
    /// close it again.
    /// </summary>
    static void OpenMenu(GameStage s)
    {
        s.Press(Key.Escape);
        s.Seconds(0.2f);
    }

    static void CloseMenu(GameStage s)
    {
        s.Press(Key.Escape);
        s.Seconds(0.2f);
    }

    /// <summary>
    /// The counts are set as ginan, memo, book but listed as book, memo, ginan, so the order comes
    /// from the game's own list and not from the order of pickup. The 2 and the -1 show that a
    /// plain "more than zero" or "not zero" test would be wrong.
    /// </summary>
    [Fact]
    public void Held_items_are_listed_in_the_story_order_and_only_at_a_count_of_exactly_one()
    {
        using var stage = MenuScene.Stage();
        frag.items["ginan"] = 1;
        frag.items["memo"] = 1;
        frag.items["book"] = 1;
        frag.items["apple"] = 2;
        frag.items["scop"] = -1;
        OpenMenu(stage);
        Assert.Equal(["サクインの本", "サクインのメモ", "銀杏の葉"], Slots(stage));
    }

    [Fact]
    public void After_a_pickup_and_a_use_the_next_opening_shows_the_new_list_with_its_own_words()
    {
        using var stage = MenuScene.Stage();
        frag.items["bin"] = 1;
        OpenMenu(stage);
        // The centre of Slot0: the frame's centre (720, 405), plus Items at (0, 100), plus the
        // slot at (-200, 0).
        stage.Click(520, 505);
        Assert.Equal("空きびん", stage.Get<UiText>("Canvas/Menu/Info/Name").Text);
        CloseMenu(stage);

        frag.items["bin"] = 0;
        frag.items["bin_full"] = 1;
        OpenMenu(stage);
        Assert.Equal(["蜜の入ったびん", "", ""], Slots(stage));
        var slot = stage.Get<itemhyoji>("Canvas/Menu/Main/Items").Images[0];
        // A filled slot's object takes the item's key as its name, so from here on it is reached
        // through Images and not by the path ending in Slot0.
        Assert.Equal("bin_full", slot.Name);
        Assert.Equal("items/bin_full.svg", slot.GetComponent<UiImage>()!.Picture);
        stage.Click(520, 505);
        Assert.Equal("青い花の蜜を集めたびん。甘いにおいがする。", stage.Get<UiText>("Canvas/Menu/Info/Text").Text);

        // The freed slot shows the clear picture and no words of the bottle it held.
        var freed = stage.Get<itemhyoji>("Canvas/Menu/Main/Items").Images[1];
        Assert.Equal(ItemDatabase.EmptyPicture, freed.GetComponent<UiImage>()!.Picture);
        Assert.Equal("", freed.GetComponent<button_data>()!.info);
    }

    [Fact]
    public void With_more_items_held_than_slots_the_first_slots_worth_are_listed()
    {
        using var stage = MenuScene.Stage();
        foreach (var key in new[] { "letter", "book", "memo", "ginan", "candy" })
            frag.items[key] = 1;
        OpenMenu(stage);
        Assert.Equal(["冬からの手紙", "サクインの本", "サクインのメモ"], Slots(stage));
        // Five items are held but Listed counts filled slots, so ginan and candy are not in it.
        Assert.Equal(3, stage.Get<itemhyoji>("Canvas/Menu/Main/Items").Listed);
    }

    [Fact]
    public void Every_item_has_a_name_and_a_description_of_its_own_and_a_picture_named_after_it()
    {
        using var stage = MenuScene.Stage();
        OpenMenu(stage);
        var list = ItemDatabase.itemlist;
        Assert.Equal(19, list.Length);
        Assert.Equal(19, list.Select(i => i.item_name_info).Distinct().Count());
        Assert.Equal(19, list.Select(i => i.item_info).Distinct().Count());
        Assert.All(list, i => Assert.Equal(i.item_name_info.Trim(), i.item_name_info));
        // Every item the story keeps but the flute, which is never shown.
        Assert.Equal(frag.ItemKeys.Where(k => k != "fue").Order(), list.Select(i => i.item_name).Order());
        Assert.Equal("items/takigi3.svg", ItemDatabase.Find("takigi_3")!.item_button);
    }

    [Fact]
    public void A_catalogue_picture_the_game_lacks_leaves_its_item_without_one()
    {
        // Only apple.svg exists for this stage, so apple keeps its path while scop gets null
        // instead of the path of a picture that is not there.
        using var stage = new GameStage(new Pictures(["items/apple.svg"]), MenuScene.Files()).Start("chapter");
        stage.Ticks(2);
        OpenMenu(stage);
        Assert.Equal("items/apple.svg", ItemDatabase.Find("apple")!.item_button);
        Assert.Null(ItemDatabase.Find("scop")!.item_button);
    }

    [Fact]
    public void The_tabs_swap_the_windows_and_the_item_tab_does_nothing_outside_the_menu()
    {
        // Two tabs and their windows beside the main page.
        var tabs = MenuScene.Yaml.Replace("\n          - name: Info\n", "\n" + """
              - name: ItemTab
                components: [menu_sel_item: { item_win: Canvas/Menu/ItemWin, achive_win: Canvas/Menu/AchiveWin, buttons: [Canvas/Menu/Main/Items/Slot0] }]
              - name: AchiveTab
                components: [menu_sel_achive: { item_win: Canvas/Menu/ItemWin, achive_win: Canvas/Menu/AchiveWin }]
              - name: ItemWin
                active: false
              - name: AchiveWin
                active: false
                components: [achive_list: { memories: [./M1, ./M2, ./M3, ./M4], found: found.svg, not_found: lost.svg }]
                children: [{ name: M1, components: [UiImage] }, { name: M2, components: [UiImage] }, { name: M3, components: [UiImage] }, { name: M4, components: [UiImage] }]
              - name: Info

    """);
        var files = MenuScene.Files(tabs).Append(("pictures/found.svg", "<svg/>")).Append(("pictures/lost.svg", "<svg/>")).ToArray();
        using var stage = new GameStage(files).Start("chapter");
        stage.Ticks(2);
        frag.items["seed"] = 1;
        var events = UiEvents.Of(stage.Engine);

        stage.Get<menu_sel_item>("Canvas/Menu/ItemTab").OnSelect();
        Assert.False(istextfill.item);

        OpenMenu(stage);
        events.Select(stage.Object("Canvas/Menu/ItemTab"));
        Assert.True(stage.Object("Canvas/Menu/ItemWin").ActiveSelf);
        Assert.Equal("種", stage.Get<button_data>("Canvas/Menu/Main/Items/seed").info_name);

        // The number in the key counts from 1: sec_2 turns memories[1] to the found picture and
        // leaves the other three lost.
        frag.frags["sec_2"] = 1;
        events.Select(stage.Object("Canvas/Menu/AchiveTab"));
        Assert.False(stage.Object("Canvas/Menu/ItemWin").ActiveSelf);
        Assert.True(istextfill.achives && !istextfill.item);
        string[] shown() => [.. stage.Get<achive_list>("Canvas/Menu/AchiveWin").memories.Select(m => m.Picture ?? "")];
        Assert.Equal(["lost.svg", "found.svg", "lost.svg", "lost.svg"], shown());

        // A memory found since shows at the next opening, as after a load.
        CloseMenu(stage);
        frag.frags["sec_4"] = 1;
        OpenMenu(stage);
        Assert.Equal(["lost.svg", "found.svg", "lost.svg", "found.svg"], shown());
    }

    /// <summary>Picture facts for a game that has only the given pictures, each solid.</summary>
    sealed class Pictures(string[] have) : IPictureInfo
    {
        public bool Exists(string picture) => have.Contains(picture);
        public System.Numerics.Vector2 Size(string picture) => new(100, 100);
        public float? AlphaAt(string picture, System.Numerics.Vector2 uv) => 1;
    }
}
