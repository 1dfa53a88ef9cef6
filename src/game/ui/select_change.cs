using Hoshimori.Host.Scene;
using Hoshimori.Host.Ui;

namespace Hoshimori.Game.Ui;

/// <summary>Keeps the selection on its own object once it is selected.</summary>
public sealed class select_change : Component, ISelectHandler
{
    public void OnSelect()
    {
        var events = UiEvents.Of(Engine);
        if (events.Selected != Owner)
            events.Select(Owner);
    }
}
