using Hoshimori.Host.Scene;
using Hoshimori.Host.Ui;

namespace Hoshimori.Game.Ui;

/// <summary>A slot's description button: a click shows the slot's item name and description.</summary>
public sealed class item_info : Component
{
    public UiText? tex;
    public UiText? name;
    public string thistex = "";
    public string thisname = "";

    public override void Start() => Read();

    public void button()
    {
        // Read again: the slot may hold another item than when the scene started.
        Read();
        tex!.Text = thistex;
        name!.Text = thisname;
    }

    void Read()
    {
        var data = MenuParts.Need<button_data>(Owner);
        thisname = data.info_name;
        thistex = data.info;
    }
}
