using Hoshimori.Host.Scene;
using Hoshimori.Host.Ui;

namespace Hoshimori.Game.Ui;

/// <summary>
/// A sub-panel's close button. The Cancel key moves the focus to it; a click or Submit then closes the
/// panel, and the selection goes back to the button that opened it, so the keys go on from there.
/// </summary>
public sealed class cancel_button : Component
{
    public SceneObject? panel_this;
    public SceneObject[] panel = [];
    public SceneObject? first;
    public UiInput? eventSystem;

    /// <summary>The button that opens this panel.</summary>
    public SceneObject? openedBy;

    public override void Update()
    {
        if (!Engine.InputState.GetButtonDown("Cancel"))
            return;
        var events = UiEvents.Of(Engine);
        events.ClearSelection();
        events.Select(Owner);
    }

    public void onclick()
    {
        var events = UiEvents.Of(Engine);
        // Off and on again: whatever the panel held pressed is let go.
        if (eventSystem != null)
        {
            eventSystem.Enabled = false;
            eventSystem.Enabled = true;
        }
        else
            events.LetGo();
        events.ClearSelection();
        MenuParts.SetInteractable(panel, true);
        MenuParts.Sound("cancel");
        panel_this!.SetActive(false);
        if (openedBy != null)
            events.Select(openedBy);
    }
}
