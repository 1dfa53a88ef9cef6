/*
 * Checks the list of draw commands the UI yields: which objects appear in it, in what order, and
 * with what rectangle, text and tint. Each test builds a small world in the callback it hands to
 * UiFixture, keeps the components it needs in captured locals, changes them, and compares what
 * Draw() returns. The locals are filled while the fixture is constructed, so they can be used only
 * after that. The expected numbers rest on a screen of 1440 by 810.
 */
using System.Numerics;
using Hoshimori.Host.Render;
using Hoshimori.Host.Scene;
using Hoshimori.Host.Ui;

namespace Hoshimori.Tests.Ui;

public class DrawingTests
{
    [Fact]
    public void A_reserved_line_is_laid_out_whole_while_its_beginning_shows()
    {
        UiText? label = null;
        var ui = new UiFixture(w =>
        {
            var canvas = UiFixture.Canvas(w, "Canvas");
            label = UiFixture.Rect(w, canvas, "line", 0, 0, 400, 100).AddComponent(new UiText());
        });
        (string?, int)? Shown() =>
            ui.Draw().Where(c => c.Kind == DrawKind.Text).Select(c => ((string?, int)?)(c.Text, c.TextStyle.Visible)).SingleOrDefault();

        // The whole line is reserved before any text is set, so a beginning of it is drawn as the
        // full line with a count of the characters that show. Shown() casts to a nullable pair so
        // that no text command at all gives null, and SingleOrDefault fails the test if there is
        // more than one.
        label!.Reserve("りんごの木の下で");
        // The cases run in order on one label and depend on each other. An empty text draws
        // nothing but keeps the reservation, as the second case shows. A text that does not begin
        // the reserved line ends it, and from then on the count is -1, even for "り", which had
        // counted as 1 before.
        var cases = new (string text, (string?, int)? shown)[]
        {
            ("", null),
            ("り", ("りんごの木の下で", 1)),
            ("りんごの", ("りんごの木の下で", 4)),
            ("りんごの木の下で", ("りんごの木の下で", 8)),
            ("", null),
            ("ほしもり", ("ほしもり", -1)),
            ("り", ("り", -1)), // the reservation went with the other text
        };
        foreach (var (text, shown) in cases)
        {
            label.Text = text;
            Assert.Equal(shown, Shown());
        }
    }

    [Fact]
    public void Rectangles_stretch_place_at_a_screen_point_scale_and_convert_back()
    {
        UiRect? curtain = null, bubble = null;
        var ui = new UiFixture(w =>
        {
            var canvas = UiFixture.Canvas(w, "Canvas");
            var c = w.Create("anmaku", canvas.Transform);
            curtain = c.AddComponent(new UiRect { AnchorMin = Vector2.Zero, AnchorMax = Vector2.One, SizeDelta = Vector2.Zero });
            c.AddComponent(new UiImage { Color = RgbaColor.Black });
            var b = w.Create("fukidasi", canvas.Transform);
            bubble = b.AddComponent(new UiRect { Pivot = new(0.5f, 1), SizeDelta = new(200, 80) });
        });
        // The anchors span the whole canvas and SizeDelta adds nothing, so the size comes from the
        // canvas alone. The bubble has no image yet, which is why Draw() holds a single command.
        Assert.Equal(new Vector2(1440, 810), curtain!.Size);
        Assert.Equal(new ScreenRect(0, 0, 1440, 810), Assert.Single(ui.Draw()).Rect);

        // The screen point is where the pivot goes. With a pivot of (0.5, 1) and a size of 200 by
        // 80, the rectangle starts at 700 - 100 = 600 and 300 - 80 = 220.
        bubble!.SetScreenPosition(new Vector2(700, 300));
        Assert.True(bubble.TryGetPlacement(out var p));
        Assert.Equal(new ScreenRect(600, 220, 200, 80), p.Bounds);

        // Scaling works about the pivot, which stays at (700, 300). The size becomes 400 by 160,
        // so the rectangle starts at 700 - 200 = 500 and 300 - 160 = 140.
        bubble.Transform.LocalScale = new Vector3(2, 2, 1);
        Assert.True(bubble.TryGetPlacement(out p));
        Assert.Equal(new ScreenRect(500, 140, 400, 160), p.Bounds);
        Assert.Equal(new Vector2(700, 300), bubble.ScreenPosition);
        // Local points are measured from the pivot in unscaled units: (600 - 700) / 2 = -50 and
        // (260 - 300) / 2 = -20.
        Assert.True(bubble.ScreenToLocal(new Vector2(600, 260), out var local));
        Assert.Equal(new Vector2(-50, -20), local);

        // This rectangle's anchors add nothing to its size, so SizeDelta takes the same value. The
        // scale of 2 does not enter into it.
        bubble.Size = new Vector2(100, 40);
        Assert.Equal(new Vector2(100, 40), bubble.SizeDelta);
    }

    [Fact]
    public void Canvases_draw_in_sort_order_and_siblings_in_sibling_order()
    {
        var ui = new UiFixture(w =>
        {
            // The bubble's canvas is declared first but sorts above the curtain's.
            var talk = UiFixture.Canvas(w, "Talk", sortOrder: 20);
            UiFixture.Rect(w, talk, "uiText", 0, 0, 300, 60).AddComponent(new UiText { Text = "……" });
            UiFixture.Image(w, talk, "fukidasi", 0, 0, 300, 100).GetComponent<UiImage>()!.Picture = "ui/bubble.svg";
            var cover = UiFixture.Canvas(w, "Cover", sortOrder: 10);
            UiFixture.Image(w, cover, "anmaku", 0, 0, 1440, 810).GetComponent<UiImage>()!.Color = RgbaColor.Black;
            UiFixture.Image(w, cover, "gone", 0, 0, 10, 10).SetActive(false);
            UiFixture.Image(w, cover, "clear", 0, 0, 10, 10).GetComponent<UiImage>()!.Color = new RgbaColor(1, 1, 1, 0);
        });
        // Cover, with the lower order, comes first and gives only the black fill, since an
        // inactive image and one with zero alpha yield no command. Talk follows with its text and
        // then its picture, in sibling order.
        Assert.Equal(new[] { DrawKind.Fill, DrawKind.Text, DrawKind.ScreenQuad }, ui.Draw().Select(c => c.Kind));

        // The label moved to the top draws over the window.
        ui.World.Find("Talk/uiText")!.Transform.SetAsLastSibling();
        Assert.Equal(new[] { DrawKind.Fill, DrawKind.ScreenQuad, DrawKind.Text }, ui.Draw().Select(c => c.Kind));

        // Switching off the canvas object takes its children out of the drawing too, leaving the
        // curtain's fill.
        ui.World.Find("Talk")!.SetActive(false);
        Assert.Equal(new[] { DrawKind.Fill }, ui.Draw().Select(c => c.Kind));
    }

    [Fact]
    public void A_button_tints_its_image_by_its_state()
    {
        Button? button = null;
        var ui = new UiFixture(w =>
        {
            var canvas = UiFixture.Canvas(w, "Canvas");
            var o = UiFixture.Image(w, canvas, "b", 0, 0, 100, 100);
            o.GetComponent<UiImage>()!.Color = new RgbaColor(1, 1, 1, 0.5f);
            button = o.AddComponent(new Button { PressedColor = new RgbaColor(0.5f, 0.5f, 0.5f, 1) });
        });
        // The image's own colour comes through unchanged while the button is idle. In the other
        // states the state's colour is multiplied into it, so the half alpha set here must survive
        // each of them.
        Assert.Equal(new RgbaColor(1, 1, 1, 0.5f), ui.Draw()[0].Tint);
        ui.MoveTo(50, 50);
        ui.Engine.Input.MouseDown();
        ui.Tick();
        Assert.Equal(new RgbaColor(0.5f, 0.5f, 0.5f, 0.5f), ui.Draw()[0].Tint);
        // The mouse is still down here, so this also shows that the disabled colour wins over the
        // pressed one, without a further tick.
        button!.Interactable = false;
        Assert.Equal(button.DisabledColor * new RgbaColor(1, 1, 1, 0.5f), ui.Draw()[0].Tint);
    }

    [Fact]
    public void A_control_in_a_canvas_of_its_own_stands_where_its_rectangle_says_and_draws_in_that_canvas_order()
    {
        var ui = new UiFixture(w =>
        {
            var canvas = UiFixture.Canvas(w, "Canvas");
            var b = w.Create("button", canvas.Transform);
            // The nested canvas gets an order below its parent's, so its image is drawn before the
            // parent's curtain. Its rectangle is still placed against the parent: anchors and
            // pivot at (1, 1) give 1440 - 100 = 1340 and 810 - 100 = 710.
            b.AddComponent(new Canvas { SortOrder = -1 });
            b.AddComponent(new UiRect { AnchorMin = Vector2.One, AnchorMax = Vector2.One, Pivot = Vector2.One, SizeDelta = new(100, 100) });
            b.AddComponent(new UiImage { Color = RgbaColor.White });
            var c = w.Create("curtain", canvas.Transform);
            c.AddComponent(new UiRect { AnchorMin = Vector2.Zero, AnchorMax = Vector2.One, SizeDelta = Vector2.Zero });
            c.AddComponent(new UiImage { Color = RgbaColor.Black });
        });
        // The button comes first, under the curtain drawn after it, and keeps its corner.
        Assert.Equal(new[] { new ScreenRect(1340, 710, 100, 100), new ScreenRect(0, 0, 1440, 810) }, ui.Draw().Select(c => c.Rect));
    }
}
