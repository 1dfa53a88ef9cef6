using Hoshimori.Host.Scene;

namespace Hoshimori.Game.Core.State;

/// <summary>Switching on a component that a scene must provide.</summary>
static class Switch
{
    /// <summary>Enables the component of this type on that object; its absence is a scene fault.</summary>
    public static void On<T>(SceneObject? obj) where T : Component =>
        (obj?.GetComponent<T>() ?? throw new InvalidOperationException($"{obj?.ToString() ?? "nothing"} has no {typeof(T).Name}")).Enabled = true;

    /// <summary>Enables the component of that class name on an object: for scripts a scene adds, chosen by name.</summary>
    public static bool OnByName(SceneObject obj, string component)
    {
        foreach (var c in obj.Components)
            if (c.GetType().Name == component)
            {
                c.Enabled = true;
                return true;
            }
        return false;
    }
}
