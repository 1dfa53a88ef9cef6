namespace Hoshimori.Game.Ui;

/// <summary>One entry of the item catalogue: the key, the name and words shown for it, and its picture.</summary>
public sealed class Item(string name, string name_info, string info, string? button)
{
    public string item_name = name;
    public string item_name_info = name_info;
    public string item_info = info;

    /// <summary>The picture path, or null when the picture is missing.</summary>
    public string? item_button = button;
}
