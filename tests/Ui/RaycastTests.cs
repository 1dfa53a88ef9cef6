/*
 * Checks which images lie under a screen point and in what order, and how a point maps into an
 * image's picture. Layers() stacks overlapping images, some of which must not be hit, and TagsAt()
 * turns a raycast into the tags of the objects hit, topmost first. LeftHalf refuses hits on part
 * of an image, both in a raycast and for a real press. Pictures supplies a picture size and an
 * alpha that are easy to work out by hand.
 */
using System.Numerics;
using Hoshimori.Host.Platform;
using Hoshimori.Host.Scene;
using Hoshimori.Host.Ui;

namespace Hoshimori.Tests.Ui;

public class RaycastTests
{
    /// <summary>Lets hits through on the left half of its image only.</summary>
    sealed class LeftHalf : Component, IHitFilter
    {
        /// <summary>
        /// The local point is counted from the left edge of these 200 wide images, so 100 is the
        /// middle. A point that cannot be converted is no hit.
        /// </summary>
        public bool IsHit(Vector2 screenPoint, UiImage image) =>
            image.GetComponent<UiRect>()!.ScreenToLocal(screenPoint, out var local) && local.X < 100;
    }

    static UiFixture Layers()
    {
        return new UiFixture(w =>
        {
            // Declared first, drawn last: the sort order decides.
            var bubbles = UiFixture.Canvas(w, "Bubbles", sortOrder: 5);
            UiFixture.Image(w, bubbles, "bubble", 0, 0, 400, 400, tag: "Bubble");

            var hud = UiFixture.Canvas(w, "Hud");
            var panel = UiFixture.Image(w, hud, "panel", 0, 0, 800, 800, tag: "UIObject");
            UiFixture.Image(w, panel, "button", 50, 50, 200, 200, tag: "Button");
            // This image and the next three objects cover the whole panel and come after it, so
            // any of them that took hits would show up ahead of "UIObject". Each is ruled out in
            // its own way: image disabled, object inactive, RaycastTarget off, and text without an
            // image.
            UiFixture.Image(w, hud, "hidden", 0, 0, 800, 800, tag: "Hidden").GetComponent<UiImage>()!.Enabled = false;
            UiFixture.Image(w, hud, "inactive", 0, 0, 800, 800, tag: "Inactive").SetActive(false);
            UiFixture.Image(w, hud, "glass", 0, 0, 800, 800, tag: "Glass").GetComponent<UiImage>()!.RaycastTarget = false;
            var label = UiFixture.Rect(w, hud, "label", 0, 0, 800, 800);
            label.Tag = "Label";
            label.AddComponent(new UiText { Text = "しらべる" });
            UiFixture.Image(w, hud, "masked", 0, 0, 200, 200, tag: "Masked").AddComponent(new LeftHalf());
        });
    }

    static string[] TagsAt(UiFixture ui, float x, float y)
    {
        var hits = new List<UiHit>();
        ui.Events.Raycast(ui.World, new Vector2(x, y), hits);
        return hits.Select(h => h.Object.Tag).ToArray();
    }

    [Fact]
    public void Every_target_under_a_point_is_hit_topmost_first()
    {
        var ui = Layers();
        // The higher canvas comes first. Within Hud the later sibling goes before the earlier one,
        // and a child before its parent.
        Assert.Equal(new[] { "Bubble", "Masked", "Button", "UIObject" }, TagsAt(ui, 60, 60));
        Assert.Equal(new[] { "Bubble", "Button", "UIObject" }, TagsAt(ui, 150, 60)); // the mask refuses its right half
        // The bubble ends at 400, the button at 250 and the masked image at 200, so only the 800
        // wide panel is left.
        Assert.Equal(new[] { "UIObject" }, TagsAt(ui, 500, 500));
        Assert.Empty(TagsAt(ui, 900, 500));
    }

    [Fact]
    public void After_a_key_press_the_pointer_is_over_nothing_until_it_moves()
    {
        var ui = Layers();
        ui.MoveTo(500, 500);
        Assert.True(ui.Events.IsPointerOverTag(ui.World, "UIObject"));
        ui.Tap(Key.Enter);
        Assert.False(ui.Events.IsPointerOverTag(ui.World, "UIObject"));
        // One unit of movement is enough to bring the pointer back.
        ui.MoveTo(501, 500);
        Assert.True(ui.Events.IsPointerOverTag(ui.World, "UIObject"));
    }

    [Fact]
    public void A_press_where_the_top_image_refuses_the_hit_reaches_the_button_behind()
    {
        var clicks = new List<string>();
        var ui = new UiFixture(w =>
        {
            var canvas = UiFixture.Canvas(w, "Canvas");
            foreach (var name in new[] { "behind", "front" })
            {
                var o = UiFixture.Image(w, canvas, name, 0, 0, 200, 200);
                o.AddComponent(new Button()).onClick.AddListener(() => clicks.Add(name));
            }
            // "front" is the later sibling and covers "behind" exactly, so without the filter it
            // would take both clicks.
            w.Find("front")!.AddComponent(new LeftHalf());
        });
        foreach (var x in new[] { 50f, 150f })
        {
            ui.MoveTo(x, 100);
            ui.Engine.Input.MouseDown();
            ui.Engine.Input.MouseUp();
            // Two ticks, one for the press and one for the release, finish each click before the
            // pointer moves on.
            ui.Tick(2);
        }
        Assert.Equal(new[] { "front", "behind" }, clicks);
    }

    sealed class Pictures : IPictureInfo
    {
        public bool Exists(string picture) => true;
        public Vector2 Size(string picture) => new(30, 30);
        /// <summary>
        /// Alpha equals the horizontal picture coordinate, so an alpha read back shows which point
        /// of the picture was looked up.
        /// </summary>
        public float? AlphaAt(string picture, Vector2 uv) => uv.X;
    }

    [Fact]
    public void A_sliced_image_maps_its_borders_one_to_one_and_stretches_the_middle()
    {
        UiImage? image = null;
        var ui = new UiFixture(w =>
        {
            var canvas = UiFixture.Canvas(w, "Canvas");
            image = UiFixture.Image(w, canvas, "frame", 100, 100, 300, 30).GetComponent<UiImage>()!;
            image.Picture = "ui/frame.svg";
            image.Type = ImageType.Sliced;
            image.Borders = new Vector4(10, 10, 10, 10);
        }, new Pictures());
        // The image spans 100 to 400 and the picture is 30 wide with borders of 10. At 105 the
        // point is 5 into the left border, giving 5 / 30, and 395 is 5 short of the right edge,
        // giving 25 / 30. At 250 it is 140 into the 280 wide middle, half of it, so 10 + 5 = 15 of
        // 30.
        var cases = new (float x, float u)[] { (105, 5 / 30f), (395, 25 / 30f), (250, 0.5f), (110, 10 / 30f) };
        foreach (var (x, u) in cases)
            Assert.Equal(u, image!.PictureUvAt(new Vector2(x, 115))!.Value.X, 4);
        Assert.Equal(0.5f, image!.PictureUvAt(new Vector2(250, 115))!.Value.Y, 4);
        // One unit left of the image there is no picture coordinate at all, rather than one
        // clamped to the edge.
        Assert.Null(image.PictureUvAt(new Vector2(99, 115)));
        Assert.Equal(0.5f, image.AlphaAt(new Vector2(250, 115))!.Value, 4);
        _ = ui;
    }
}
