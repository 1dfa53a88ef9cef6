using Hoshimori.Host.Scene;
using Hoshimori.Host.Ui;

namespace Hoshimori.Game.Ui;

/// <summary>A side panel's switch: wakes the buttons under <c>oya</c> and slides in, or locks them and slides the caller out.</summary>
public sealed class menu_select : Component
{
    public SceneObject? first_select;
    public SceneObject? callobj;
    public SceneObject? oya;

    public void active()
    {
        MenuParts.SetInteractable(Children(oya), true);
        MenuParts.Need<menu_right>(Owner).Enabled = true;
    }

    public void not_active()
    {
        MenuParts.SetInteractable(Children(oya), false);
        MenuParts.Need<menu_left>(callobj).Enabled = true;
        UiEvents.Of(Engine).Select(first_select);
    }

    internal static IEnumerable<SceneObject> Children(SceneObject? parent) =>
        (parent ?? throw new InvalidOperationException("no parent of buttons is set")).Transform.Children.Select(t => t.Owner);
}
