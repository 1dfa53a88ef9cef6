/*
 * Keeps a scene's routines in one list, in start order. Start appends a routine and runs its first
 * step at once; StepAll then resumes each one whose wait is over. Stopping only marks a routine
 * finished, and the sweep ending StepAll removes it, so a step may stop others without shifting
 * the list being walked.
 */
using Hoshimori.Host.Diagnostics;
using Hoshimori.Host.Scene;

namespace Hoshimori.Host.Routines;

/// <summary>The routines of one scene, stepped once a tick in the order they were started.</summary>
public sealed class RoutineScheduler
{
    readonly List<Routine> running = new();
    readonly World world;

    internal RoutineScheduler(World world) => this.world = world;

    /// <summary>
    /// Includes finished routines until the next sweep.
    /// </summary>
    public int Count => running.Count;

    internal Routine Start(Component owner, IEnumerable<Wait> steps)
    {
        var r = new Routine(owner, steps);
        if (!owner.Owner.ActiveInHierarchy)
        {
            Log.Error($"{owner} started a routine on an inactive object");
            r.Stop();
            return r;
        }
        // Listed before its first step, so that a stop call made within that step finds it. A wait
        // begun at tick 10, before that tick's StepAll, is not checked until tick 11.
        running.Add(r);
        r.Step(world.Engine.Tick, Engine.TickLength, firstCall: true);
        return r;
    }

    /// <summary>Whether a routine that this component started is still running.</summary>
    public bool AnyRunning(Component owner)
    {
        foreach (var r in running)
            if (!r.Finished && ReferenceEquals(r.Owner, owner))
                return true;
        return false;
    }

    internal void StopAll(Component owner)
    {
        foreach (var r in running)
            if (r.Owner == owner)
                r.Stop();
    }

    internal void StopAllOn(SceneObject obj)
    {
        foreach (var r in running)
            if (ReferenceEquals(r.Owner.Owner, obj) || IsBelow(r.Owner.Owner, obj))
                r.Stop();
    }

    static bool IsBelow(SceneObject o, SceneObject ancestor)
    {
        for (var t = o.Transform.Parent; t != null; t = t.Parent)
            if (ReferenceEquals(t.Owner, ancestor))
                return true;
        return false;
    }

    internal void StepAll(long tick)
    {
        // Routines started during this pass get their first check next tick.
        var n = running.Count;
        for (var i = 0; i < n; i++)
            running[i].Step(tick, Engine.TickLength, firstCall: false);
        running.RemoveAll(static r => r.Finished);
    }

    /// <summary>
    /// Empties the list at once, so it must not be called from within a step: StepAll would index
    /// past the end.
    /// </summary>
    internal void StopEverything()
    {
        foreach (var r in running)
            r.Stop();
        running.Clear();
    }
}
