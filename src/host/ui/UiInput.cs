using Hoshimori.Host.Scene;

namespace Hoshimori.Host.Ui;

/// <summary>
/// The scene's switch for UI input and its key settings. While it is disabled the pointer and keys
/// reach no UI; the title keeps it off until its opening has played, and scene changes turn it off.
/// A scene without one takes UI input with the default axes and no key navigation.
/// </summary>
public sealed class UiInput : Component
{
    /// <summary>Whether the arrows and WASD move the selection; the game allows it while its menu is open.</summary>
    public bool Navigation;

    /// <summary>The axes that navigate; pointing them at an axis without keys ("SUB") parks the selection.</summary>
    public string HorizontalAxis = "Horizontal";
    public string VerticalAxis = "Vertical";

    // Letting go of input lets go of what it held: the pad must not stay pressed.
    public override void OnDisable() => Engine.GetSystem<UiEvents>()?.LetGo();
}
