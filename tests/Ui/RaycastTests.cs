using System.Numerics;
using Hoshimori.Host.Platform;
using Hoshimori.Host.Scene;
using Hoshimori.Host.Ui;

namespace Hoshimori.Tests.Ui;

public class RaycastTests
{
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
            UiFixture.Image(w, hud, "hidden", 0, 0, 800, 800, tag: "Hidden").GetComponent<UiImage>()!.Enabled = false;
            UiFixture.Image(w, hud, "inactive", 0, 0, 800, 800, tag: "Inactive").SetActive(false);
            UiFixture.Image(w, hud, "glass", 0, 0, 800, 800, tag: "Glass").GetComponent<UiImage>()!.RaycastTarget = false;
            var label = UiFixture.Rect(w, hud, "label", 0, 0, 800, 800);
            label.Tag = "Label";
            label.AddComponent(new UiText { Text = "しらべる" });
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
        Assert.Equal(new[] { "Bubble", "Button", "UIObject" }, TagsAt(ui, 60, 60));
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
        ui.MoveTo(501, 500);
        Assert.True(ui.Events.IsPointerOverTag(ui.World, "UIObject"));
    }
}
