using System.Reflection;
using Hoshimori.Host.Diagnostics;
using Hoshimori.Host.Scene;

namespace Hoshimori.Host.Routines;

/// <summary>Methods called by name after a delay.</summary>
public sealed class DelayedCalls
{
    readonly List<(Component target, MethodInfo method, long dueTick)> pending = new();
    readonly World world;

    internal DelayedCalls(World world) => this.world = world;

    internal void Add(Component target, string methodName, float delay)
    {
        var method = target.GetType().GetMethod(methodName,
            BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic, Type.EmptyTypes);
        if (method == null)
        {
            Log.Error($"{target} has no method {methodName} to call later");
            return;
        }
        var ticks = (long)Math.Ceiling(delay / Engine.TickLength - 1e-4);
        pending.Add((target, method, world.Engine.Tick + Math.Max(ticks, 1)));
    }

    /// <summary>
    /// Hands the calls of objects that outlive their scene (already moved to the next one) over to
    /// the next scene's calls, so that a call asked for just before a load still comes.
    /// </summary>
    internal void HandOver(DelayedCalls next)
    {
        for (var i = 0; i < pending.Count; i++)
            if (ReferenceEquals(pending[i].target.Owner.World, next.world))
            {
                next.pending.Add(pending[i]);
                pending.RemoveAt(i--);
            }
    }

    internal void RunDue(long tick)
    {
        for (var i = 0; i < pending.Count; i++)
        {
            var (target, method, due) = pending[i];
            if (due > tick)
                continue;
            pending.RemoveAt(i--);
            try
            {
                method.Invoke(target, null);
            }
            catch (TargetInvocationException e)
            {
                Log.Fault(e.InnerException ?? e, $"{target}.{method.Name}");
            }
        }
    }
}
