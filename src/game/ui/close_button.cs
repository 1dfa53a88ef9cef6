using Hoshimori.Host.Scene;

namespace Hoshimori.Game.Ui;

/// <summary>The menu's close button: closes it through the controller on the director object.</summary>
public sealed class close_button : Component
{
    public SceneObject? GameDirector;

    public void onclick()
    {
        MenuParts.Sound("cancel");
        var controller = MenuParts.Need<menu_con>(GameDirector);
        controller.StartRoutine(controller.close());
    }
}
