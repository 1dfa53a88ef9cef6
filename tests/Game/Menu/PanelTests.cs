/*
 * Tests three panels apart from the main menu flow: the paged manual, a button masked by its
 * picture, and a side menu with a map. The manual runs on MenuScene, while the other two have
 * small scenes of their own, Masked and SideMenu, in constants beside their tests. RoundPicture
 * stands in for real picture data, so the mask tests decide which points are clear and whether the
 * picture can be read at all.
 */
using System.Numerics;
using Hoshimori.Game.Core.Events;
using Hoshimori.Game.Ui;
using Hoshimori.Host.Diagnostics;
using Hoshimori.Host.Platform;
using Hoshimori.Host.Ui;

namespace Hoshimori.Tests.Game.Menu;

public class PanelTests
{
    [Fact]
    public void The_manual_turns_one_page_a_tap_ignores_taps_while_a_page_fades_and_gives_the_buttons_back()
    {
        using var stage = MenuScene.Stage();
        stage.Press(Key.Escape);
        stage.Seconds(0.2f);
        stage.Click(MenuScene.Manual.x, MenuScene.Manual.y);
        Assert.False(stage.Get<Button>("Canvas/Menu/Main/Close").Interactable);

        // Joins the names of the active pages, so two pages showing at once would read "P1,P2" and
        // fail the comparison, and none would read "".
        string Page() => string.Join(",", new[] { "P1", "P2", "P3", "P4" }.Where(p => stage.Object("Canvas/Menu/Manual/" + p).ActiveSelf));
        stage.Seconds(0.4f);
        Assert.Equal("P1", Page());
        stage.Tap(); // while the first page still rises
        stage.Seconds(0.5f);
        Assert.Equal("P1", Page());

        // Each turn waits 0.6 seconds, twice a page's fadetime of 0.3, before it looks. The
        // further 0.5 lets the new page finish, since a tap during a fade is ignored and the next
        // turn would then still find the old page.
        for (var turned = 2; turned <= 4; turned++)
        {
            stage.Tap();
            stage.Seconds(0.6f);
            Assert.Equal("P" + turned, Page());
            stage.Seconds(0.5f);
        }
        stage.Tap();
        stage.Seconds(1.2f);
        Assert.False(stage.Object("Canvas/Menu/Manual").ActiveSelf);
        Assert.True(stage.Get<Button>("Canvas/Menu/Main/Close").Interactable);
    }

    /// <summary>
    /// Both buttons are centred and equally large, and Round comes later, so it lies over Behind. A
    /// press can reach Behind only where the mask lets it through.
    /// </summary>
    const string Masked = """
        objects:
          - name: Canvas
            components: [Canvas]
            children:
              - name: Behind
                components: [UiRect: { sizeDelta: [200, 200] }, UiImage, Button]
              - name: Round
                components: [UiRect: { sizeDelta: [200, 200] }, UiImage: { picture: round.svg }, Button, RayCastMask]
        """;

    /// <summary>A round picture: clear outside its circle, barely there at its very centre, solid elsewhere.</summary>
    sealed class RoundPicture(bool readable) : IPictureInfo
    {
        public bool Exists(string picture) => true;
        public Vector2 Size(string picture) => new(100, 100);

        /// <summary>
        /// Coordinates run from 0 to 1 across the picture, with null meaning that it cannot be
        /// read. The order counts: the centre also passes the last case, so its faint 0.001 has to
        /// be chosen before the solid 1.
        /// </summary>
        public float? AlphaAt(string picture, Vector2 uv) =>
            !readable ? null
            : Vector2.Distance(uv, new Vector2(0.5f, 0.5f)) > 0.5f ? 0
            : Vector2.Distance(uv, new Vector2(0.5f, 0.5f)) < 0.01f ? 0.001f
            : 1;
    }

    static GameStage MaskStage(bool readable) =>
        new GameStage(new RoundPicture(readable), ("scenes/m.yaml", Masked), ("pictures/round.svg", "<svg/>")).Start("m");

    /// <summary>
    /// The buttons span 620 to 820 across and 305 to 505 down. (625, 310) is (0.025, 0.025) in the
    /// picture, about 0.67 from its centre and so clear. (720, 405) is the centre itself, where
    /// 0.001 must still count as showing. (680, 405) is 0.2 from it, on the solid part.
    /// </summary>
    [Theory]
    [InlineData(625, 310, "Behind")] // a clear corner of the round button
    [InlineData(720, 405, "Round")]  // its faint centre
    [InlineData(680, 405, "Round")]
    public void A_masked_image_catches_the_pointer_only_where_its_picture_shows(float x, float y, string pressed)
    {
        using var stage = MaskStage(readable: true);
        stage.Ticks(1);
        stage.Engine.Input.PointerMove(new Vector2(x, y));
        // The button is held and not released, because IsPressed is read while it is down.
        stage.Engine.Input.MouseDown();
        stage.Ticks(1);
        Assert.True(stage.Get<Button>("Canvas/" + pressed).IsPressed);
    }

    [Fact]
    public void A_mask_whose_picture_cannot_be_read_says_so_and_steps_aside()
    {
        using var stage = MaskStage(readable: false);
        using var log = Log.Capture();
        stage.Click(625, 310);
        Assert.Null(stage.Object("Canvas/Round").GetComponent<RayCastMask>());
        Assert.Equal(1, Log.ErrorCount);
        // Still in the clear corner, which reached Behind while the mask worked. With the mask
        // gone the whole rectangle of Round catches the pointer.
        stage.Engine.Input.PointerMove(new Vector2(626, 310));
        stage.Engine.Input.MouseDown();
        stage.Ticks(1);
        Assert.True(stage.Get<Button>("Canvas/Round").IsPressed);
    }

    const string SideMenu = """
        objects:
          - name: EventSystem
            components: [UiInput]
          - name: Canvas
            components: [Canvas]
            children:
              - name: Close
                components: [UiText, Text_fade_in, Fadeout_text]
              - name: Side
                position: [-900, 0, 0]
                components: [UiRect: { sizeDelta: [300, 600] }, menu_right: { speed: 50, enabled: false }, menu_left: { speed: 50, enabled: false }]
                children:
                  - name: item
                    components: [UiRect, UiImage, Button]
              - name: Panel
                components: [UiImage: { color: [0, 0, 0, 0] }, fade: { enabled: false }, fade_in: { enabled: false }]
              - name: Name
                components: [UiText]
              - name: Info
                components: [UiText]
          - name: Map
            components: [make_sprite_big: { enabled: false, speedx: 0.1, target_w: 2, target_h: 2 }, make_sprite_small: { enabled: false }]
          - name: Keys
            components: [menu_controll: { menu: Canvas/Side, panel: Canvas/Panel, wa: Map, name: Canvas/Name, info: Canvas/Info }]
        """;

    [Fact]
    public void X_slides_the_side_menu_in_and_out_C_works_the_map_only_while_it_is_shut_and_X_waits_out_events_and_the_way_to_the_title()
    {
        using var stage = new GameStage(("scenes/k.yaml", SideMenu)).Start("k");
        stage.Ticks(2);
        var side = stage.Object("Canvas/Side").Transform;
        istextfill.isevent = true;
        stage.Press(Key.X);
        Assert.False(istextfill.ismenu);
        istextfill.isevent = false;
        istextfill.is_to_title = true;
        stage.Press(Key.X);
        stage.Press(Key.C);
        Assert.False(istextfill.ismenu);
        // The map's flag is expected only after this same wait when C does work, so checking
        // sooner would prove nothing.
        stage.Seconds(1.1f);
        Assert.False(istextfill.ismap);
        istextfill.is_to_title = false;

        stage.Press(Key.X);
        Assert.True(istextfill.ismenu);
        Assert.Equal(stage.Object("Canvas/Side/item"), UiEvents.Of(stage.Engine).Selected);
        stage.Seconds(1.1f);
        // From -900 by 300, six whole steps of the speed 50, so nothing is overstepped on the way
        // in.
        Assert.Equal(-600, side.LocalPosition.X);
        stage.Press(Key.C);
        stage.Seconds(1.1f);
        Assert.False(istextfill.ismap);

        stage.Press(Key.X);
        stage.Seconds(1.3f);
        Assert.False(istextfill.ismenu);
        // Out by 1.8 widths, to -1140, in whole steps: the last one oversteps.
        Assert.Equal(-1150, side.LocalPosition.X);

        stage.Press(Key.C);
        stage.Press(Key.C); // within the first press's second: ignored
        stage.Seconds(1.1f);
        Assert.True(istextfill.ismap);
        stage.Press(Key.C);
        stage.Seconds(1.1f);
        Assert.False(istextfill.ismap);
    }
}
