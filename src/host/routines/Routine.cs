using Hoshimori.Host.Diagnostics;
using Hoshimori.Host.Scene;

namespace Hoshimori.Host.Routines;

/// <summary>
/// A running routine: a stack of iterators, the innermost waiting. It ends when its steps run out,
/// when it is stopped, or when its owner's object is deactivated; the step in progress always
/// runs to its end.
/// </summary>
public sealed class Routine
{
    readonly Stack<IEnumerator<Wait>> stack = new();
    Wait? waiting;
    long waitStartTick;

    internal Routine(Component owner, IEnumerable<Wait> steps)
    {
        Owner = owner;
        stack.Push(steps.GetEnumerator());
    }

    public Component Owner { get; }
    public bool Finished { get; private set; }

    internal void Stop()
    {
        Finished = true;
        while (stack.Count > 0)
            stack.Pop().Dispose();
    }

    /// <summary>Runs steps until one waits for something not yet true.</summary>
    internal void Step(long tick, float tickLength, bool firstCall)
    {
        if (Finished)
            return;
        if (!firstCall && waiting != null)
        {
            if (tick <= waitStartTick || !Ready(tick, tickLength))
                return;
            waiting = null;
        }
        while (stack.Count > 0)
        {
            if (Finished)
                return;
            var top = stack.Peek();
            bool more;
            try
            {
                more = top.MoveNext();
            }
            catch (Exception e)
            {
                Log.Fault(e, $"routine of {Owner}");
                Stop();
                return;
            }
            // The step may have ended its own routine, by switching off the object that runs it.
            if (Finished)
                return;
            if (!more)
            {
                stack.Pop().Dispose();
                continue;
            }
            var w = top.Current;
            if (w is NestedWait nested)
            {
                stack.Push(nested.Routine.GetEnumerator());
                continue;
            }
            waiting = w;
            waitStartTick = tick;
            return;
        }
        Finished = true;
    }

    bool Ready(long tick, float tickLength) => waiting switch
    {
        SecondsWait s => (tick - waitStartTick) * (double)tickLength >= s.Duration - 1e-6,
        ConditionWait c => c.Done,
        _ => true,
    };
}
