/*
 * Each tick turns an X or C press into at most one routine, chosen from the shared flags ismenu,
 * ismenu_2 and ismap. Update then switches the component off, and the routine switches it back on
 * as its last step, so presses made during a slide or zoom start nothing. A routine that ended
 * without setting Enabled would leave both keys dead.
 */
using Hoshimori.Game.Core.Events;
using Hoshimori.Host.Platform;
using Hoshimori.Host.Routines;
using Hoshimori.Host.Scene;
using Hoshimori.Host.Ui;

namespace Hoshimori.Game.Ui;

/// <summary>The keyboard menu: X slides a side menu in and out, C enlarges and shrinks the map.</summary>
public sealed class menu_controll : istextfill
{
    public SceneObject? menu;
    public SceneObject[] menu_2 = [];
    public SceneObject? panel;
    public SceneObject? wa;
    UiText? closetex;
    public UiText? name;
    public UiText? info;
    Button? Item;

    public override void Start()
    {
        closetex = MenuParts.Need<UiText>(World.Find("Close"));
        Item = MenuParts.Need<Button>(World.Find("item"));
    }

    public override void Update()
    {
        var x = Keys.GetKeyDown(Key.X);
        var c = Keys.GetKeyDown(Key.C);
        if (isevent || is_to_title || (!x && !c))
            return;
        // X wins when both keys go down together. With ismenu and ismenu_2 both set, X closes just
        // the sub-panel, and a second press closes the menu. C does nothing while the menu is
        // open.
        var routine = x && !ismenu ? open()
            : x && !ismenu_2 ? close()
            : x ? close2()
            : ismenu ? null
            : ismap ? close_map()
            : open_map();
        if (routine == null)
            return;
        StartRoutine(routine);
        Enabled = false;
    }

    IEnumerable<Wait> open()
    {
        Item!.Select();
        ismenu = true;
        Enable<fade_in>(panel);
        Enable<Text_fade_in>(closetex!.Owner);
        var events = UiEvents.Of(Engine);
        // Input stays off for the one-second slide, so the item button selected above can't be
        // pressed before the panel is in.
        events.InputEnabled = false;
        Enable<menu_right>(menu);
        yield return Wait.Seconds(1);
        events.InputEnabled = true;
        events.NavigationEnabled = true;
        Enabled = true;
    }

    IEnumerable<Wait> close()
    {
        Enable<Fadeout_text>(closetex!.Owner);
        Enable<fade>(panel);
        Enable<menu_left>(menu);
        yield return Wait.Seconds(1.2f);
        name!.Text = "";
        info!.Text = "";
        var events = UiEvents.Of(Engine);
        events.NavigationEnabled = false;
        // Out of sight, its buttons keep no selection, or the next Submit, a tap to talk, would press one.
        events.ClearSelection();
        ismenu = false;
        Enabled = true;
    }

    IEnumerable<Wait> close2()
    {
        // menu_num must be a valid index into menu_2 whenever ismenu_2 is set.
        Enable<menu_right>(menu_2[menu_num]);
        yield return Wait.Seconds(1.2f);
        ismenu_2 = false;
        Enabled = true;
    }

    IEnumerable<Wait> open_map()
    {
        Enable<make_sprite_big>(wa);
        yield return Wait.Seconds(1);
        ismap = true;
        Enabled = true;
    }

    IEnumerable<Wait> close_map()
    {
        Enable<make_sprite_small>(wa);
        yield return Wait.Seconds(1);
        ismap = false;
        Enabled = true;
    }
}
