using Hoshimori.Game.Core.State;
using Hoshimori.Host.Scene;
using Hoshimori.Host.Ui;

namespace Hoshimori.Game.Ui;

/// <summary>
/// Opens the load panel, with every save slot showing its label afresh. When the save file was
/// found damaged as the game started, the first panel opened says so in its title, once, so that
/// empty or older slots are not taken for saves lost without a word.
/// </summary>
public sealed class load_slot : Component
{
    public SceneObject[] slots = [];
    public SceneObject? slot;
    public SceneObject[] panel = [];
    public SceneObject? first;

    /// <summary>The panel's title, and what it says instead that once.</summary>
    public UiText? title;
    public string damagedNote = "";
    string? usualTitle;

    public void Onclick()
    {
        MenuParts.Sound("menu_open");
        slot!.SetActive(true);
        foreach (var s in slots)
        {
            MenuParts.SetInteractable(panel, false);
            (s.GetComponent<save_load_slot>() ?? throw new InvalidOperationException($"{s} has no save_load_slot")).load_data_button();
            UiEvents.Of(Engine).Select(first);
        }
        if (title != null)
        {
            usualTitle ??= title.Text;
            title.Text = GameServices.Preferences.TakeDamagedAtLaunch() ? damagedNote : usualTitle;
        }
    }
}
