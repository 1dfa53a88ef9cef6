using Hoshimori.Game.Core.Events;
using Hoshimori.Host.Routines;
using Hoshimori.Host.Scene;
using Hoshimori.Host.Ui;

namespace Hoshimori.Game.Ui;

/// <summary>What the menu controller and the on-screen menu button share: the menu's parts and its opening.</summary>
public abstract class menu_opener : istextfill
{
    public SceneObject? menu;
    /// <summary>The object carrying the item list (the static <c>item</c> says the item tab is chosen).</summary>
    public new SceneObject? item;
    public SceneObject[] menusub = [];
    public SceneObject[] main_obj = [];
    public SceneObject[] manu = [];
    public SceneObject? panel;
    public SceneObject? panel_b;
    public SceneObject? main;
    public SceneObject? manu_set;

    /// <summary>The control the keys start from once the menu is open.</summary>
    public Button? first;

    /// <summary>The scene's UI input switch; the scene's own is found when this is not set.</summary>
    public UiInput? eve;

    protected UiEvents Events => UiEvents.Of(Engine);

    /// <summary>Stops the player, locks the world, shows the menu with a fresh item list, then hands the keys to it.</summary>
    public IEnumerable<Wait> open()
    {
        MenuParts.Sound("menu_open");
        player_anim_stop(player);
        ismenu = true;
        Enable<fade_in>(panel);
        menu!.SetActive(true);
        Need<itemhyoji>(item).list_change();
        yield return Wait.Seconds(0.1f);

        if (eve != null)
            eve.Enabled = true;
        else
            Events.InputEnabled = true;
        // The arrows turn the planet while the menu is shut and move between its buttons while it is open.
        Events.NavigationEnabled = true;
        if (first != null)
            Events.Select(first.Owner);
        Enabled = true;
    }
}
