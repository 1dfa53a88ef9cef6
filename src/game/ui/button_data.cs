using Hoshimori.Host.Scene;

namespace Hoshimori.Game.Ui;

/// <summary>What an item slot holds: the item's key, name and description.</summary>
public sealed class button_data : Component
{
    public string name_item = "";
    public string info = "";
    public string info_name = "";
}
