using Hoshimori.Host.Scene;
using Hoshimori.Host.Ui;

namespace Hoshimori.Game.Ui;

/// <summary>Blanks every item slot.</summary>
public sealed class return_menu : Component
{
    public SceneObject[] buttons = [];

    public void reset()
    {
        foreach (var slot in buttons)
        {
            // An image without a picture is a flat fill, so an empty slot shows the clear picture.
            MenuParts.Need<UiImage>(slot).Picture = ItemDatabase.EmptyPicture;
            slot.Name = "";
            var data = MenuParts.Need<button_data>(slot);
            data.info = "";
            data.info_name = "";
        }
    }
}
