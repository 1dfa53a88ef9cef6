using Hoshimori.Game.Core.Events;
using Hoshimori.Host.Routines;
using Hoshimori.Host.Scene;
using Hoshimori.Host.Ui;

namespace Hoshimori.Game.Ui;

/// <summary>
/// The in-game menu's controller: the Menu button opens and closes it, and the on-screen menu
/// button and the rest of the HUD fade away while the menu is open or an event plays.
/// </summary>
public sealed class menu_con : menu_opener
{
    public SceneObject? menu_button;
    public SceneObject[] UI = [];
    public SceneObject? anamaku;

    bool hiding;

    public override void Update()
    {
        // While the curtain falls for the title, an opened menu would follow the player into the next scene.
        if (Keys.GetButtonDown("Menu") && !is_to_title)
        {
            if (!isevent && !ismenu)
            {
                StartRoutine(open());
                Enabled = false;
            }
            else if (!isevent && ismenu && !ismenu_2)
            {
                StartRoutine(close());
                Enabled = false;
            }
        }
        Hud();
    }

    void Hud()
    {
        var button = menu_button!;
        if ((isevent || ismenu) && button.ActiveSelf)
        {
            // One hiding at a time: a second one could put away a button already shown again.
            if (hiding)
                return;
            hiding = true;
            FadeHud(away: true);
            StartRoutine(DelayMethod(0.3f, PutHudAway));
        }
        else if (!isevent && !ismenu && !button.ActiveSelf && !is_to_title)
        {
            button.SetActive(true);
            FadeHud(away: false);
        }
    }

    // A method rather than a lambda over the button: this check runs every tick, and a captured
    // local would cost an allocation each time, hiding or not.
    void PutHudAway()
    {
        dx = 0;
        dy = 0;
        menu_button!.SetActive(false);
        hiding = false;
    }

    void FadeHud(bool away) => MenuParts.FadeHud(UI.Prepend(menu_button!), away);

    /// <summary>Puts the menu away with every sub-panel and manual page closed, so it opens on its main page next time.</summary>
    public IEnumerable<Wait> close()
    {
        Enable<fade>(panel);
        // The manual's own routine ends with the menu, so the manual is put away here: left out, its
        // clear backdrop would cover the menu's buttons the next time it opens.
        if (manu_set!.ActiveInHierarchy)
        {
            foreach (var page in manu.Where(p => p.ActiveInHierarchy))
            {
                Clear(page);
                page.SetActive(false);
            }
            Clear(panel_b!);
            manu_set.SetActive(false);
        }
        foreach (var sub in menusub)
            if (sub.ActiveInHierarchy)
                sub.SetActive(false);
        MenuParts.SetInteractable(main_obj, true);
        main!.SetActive(true);
        menu!.SetActive(false);
        Events.NavigationEnabled = false;
        Events.ClearSelection();
        MenuParts.Sound("cancel");
        yield return Wait.Seconds(0.1f);

        ismenu = false;
        Enabled = true;
    }

    /// <summary>Stops a manual image's fades and leaves it see-through, ready to fade in from nothing.</summary>
    static void Clear(SceneObject image)
    {
        Need<fade>(image).Enabled = false;
        Need<fade_in>(image).Enabled = false;
        var ui = Need<UiImage>(image);
        ui.Color = ui.Color with { A = 0 };
    }

    public IEnumerable<Wait> DelayMethod(float waitTime, Action action)
    {
        yield return Wait.Seconds(waitTime);
        action();
    }
}
