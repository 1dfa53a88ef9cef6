using System.Reflection;
using Hoshimori.Host.Diagnostics;
using Hoshimori.Host.Scene;

namespace Hoshimori.Game.Ui;

/// <summary>
/// The few calls the menu makes into components that the story state, the event base and the text
/// effects supply: the save slot's label, the player's idle stance and the text fades. They are
/// reached by their names, so the menu stands on its own while those grow beside it.
/// </summary>
static class Neighbours
{
    /// <summary>Has a save slot show its label afresh.</summary>
    public static void RefreshSlotLabel(SceneObject slot) => Call(Component(slot, "save_load_slot"), "load_data_button");

    /// <summary>Puts the player in the idle stance of its facing, once the event base offers it.</summary>
    public static void StopPlayer(Component from, SceneObject? player)
    {
        var stop = from.GetType().GetMethod("player_anim_stop", BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.Instance);
        if (stop == null)
            Log.Warning("the player's idle stance is not there yet: the player keeps its pose");
        else
            Invoke(stop, from, player);
    }

    /// <summary>Enables a component named by its class, as a text fade on a label.</summary>
    public static void Enable(SceneObject obj, string componentName) => Component(obj, componentName).Enabled = true;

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
