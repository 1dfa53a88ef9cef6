using Hoshimori.Game.Core.Events;
using Hoshimori.Game.Core.State;
using Hoshimori.Host.Scene;
using Hoshimori.Host.Ui;

namespace Hoshimori.Game.Ui;

/// <summary>Small moves the menu's components share: sounds, and locking the main page's buttons.</summary>
static class MenuParts
{
    /// <summary>Plays a sound effect at once through the game's sound service.</summary>
    public static void Sound(string name) => SingletonFixture<AudioManager>.Instance?.PlaySE(name, 0);

    /// <summary>Makes the button (any selectable) on each object take or refuse presses.</summary>
    public static void SetInteractable(IEnumerable<SceneObject>? objects, bool interactable)
    {
        if (objects == null)
            return;
        foreach (var o in objects)
            Need<Selectable>(o).Interactable = interactable;
    }

    /// <summary>
    /// Fades the HUD's parts away or back. A fade still under way when the other one starts would
    /// pull the image back; it gives way.
    /// </summary>
    public static void FadeHud(IEnumerable<SceneObject> parts, bool away)
    {
        foreach (var o in parts)
        {
            Need<fade>(o).Enabled = away;
            Need<fade_in>(o).Enabled = !away;
        }
    }

    /// <summary>The component of this type on that object; its absence is a scene fault.</summary>
    public static T Need<T>(SceneObject? obj) where T : class =>
        obj?.GetComponent<T>() ?? throw new InvalidOperationException($"{obj?.ToString() ?? "nothing"} has no {typeof(T).Name}");
}
