using System.Collections.Concurrent;

namespace Hoshimori.Host.Routines;

/// <summary>What a routine's step waits for before the next step runs.</summary>
public abstract class Wait
{
    // A wait holds nothing but its length, so one of each length serves every routine: the many
    // pauses of play, once each length has been used, cost the collector nothing.
    static readonly ConcurrentDictionary<float, Wait> bySeconds = new();

    public static Wait Seconds(float seconds) => bySeconds.GetOrAdd(seconds, static s => new SecondsWait(s));

    /// <summary>Waits until the condition holds; it is first asked on the next tick.</summary>
    public static Wait Until(Func<bool> condition) => new ConditionWait(condition, true);

    /// <summary>Waits while the condition holds; it is first asked on the next tick.</summary>
    public static Wait While(Func<bool> condition) => new ConditionWait(condition, false);

    /// <summary>Runs another routine to its end; its first step runs at once.</summary>
    public static Wait For(IEnumerable<Wait> routine) => new NestedWait(routine);

    /// <summary>Waits for the next tick.</summary>
    public static readonly Wait NextTick = Seconds(0);
}

sealed class SecondsWait(float seconds) : Wait
{
    public readonly float Duration = seconds;
}

sealed class ConditionWait(Func<bool> condition, bool until) : Wait
{
    public bool Done => condition() == until;
}

sealed class NestedWait(IEnumerable<Wait> routine) : Wait
{
    public readonly IEnumerable<Wait> Routine = routine;
}
