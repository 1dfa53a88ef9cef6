using System.Reflection;
using Hoshimori.Host.Scene;

namespace Hoshimori.Game.Ui;

/// <summary>
/// The call the load panel makes into the save slots, which the story state supplies: each slot's
/// label. It is reached by name, so the menu stands on its own while the slots grow beside it.
/// </summary>
static class Neighbours
{
    /// <summary>Has a save slot show its label afresh.</summary>
    public static void RefreshSlotLabel(SceneObject slot) => Call(Component(slot, "save_load_slot"), "load_data_button");

    static Component Component(SceneObject obj, string name)
    {
        foreach (var c in obj.Components)
            if (c.GetType().Name == name)
                return c;
        throw new InvalidOperationException($"{obj} has no {name}");
    }

    static void Call(Component target, string method)
    {
        var m = target.GetType().GetMethod(method, BindingFlags.Public | BindingFlags.Instance, Type.EmptyTypes)
            ?? throw new InvalidOperationException($"{target} has no {method}()");
        Invoke(m, target);
    }

    // A fault inside the call is the callee's own: pass it on as itself, not wrapped.
    static void Invoke(MethodInfo m, object target, params object?[] args)
    {
        try
        {
            m.Invoke(target, args);
        }
        catch (TargetInvocationException e) when (e.InnerException != null)
        {
            System.Runtime.ExceptionServices.ExceptionDispatchInfo.Throw(e.InnerException);
        }
    }
}
