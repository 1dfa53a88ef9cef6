namespace Hoshimori.Host.Diagnostics;

/// <summary>
/// Game time and the wall clock. Game time moves only when the host ticks, so a test that plays
/// at full speed sees the same times as a player at sixty frames a second.
/// </summary>
public sealed class GameClock
{
    /// <summary>The length of one tick, the same on every display.</summary>
    public const float FrameTime = 1f / 60f;

    readonly Func<DateTime> localNow;
    readonly Func<TimeSpan> realTime;

    /// <param name="localNow">The local date and time; tests fix it so a save's date is known.</param>
    /// <param name="realTime">A monotonic real-time reading for stopwatches.</param>
    public GameClock(Func<DateTime>? localNow = null, Func<TimeSpan>? realTime = null)
    {
        this.localNow = localNow ?? (() => DateTime.Now);
        this.realTime = realTime ?? (() => System.Diagnostics.Stopwatch.GetElapsedTime(0));
    }

    /// <summary>Seconds of game time since the game started.</summary>
    public double Time { get; private set; }

    /// <summary>Ticks run since the game started.</summary>
    public long Frame { get; private set; }

    public DateTime Now => localNow();

    /// <summary>Called by the host once per tick with the tick's length.</summary>
    public void Advance(float dt)
    {
        // Time that ran backwards, or became NaN, would wedge every wait in the game.
        if (!(dt >= 0) || float.IsInfinity(dt))
            throw new ArgumentOutOfRangeException(nameof(dt), dt, "a tick lasts a finite, non-negative time");
        Time += dt;
        Frame++;
    }

    /// <summary>Starts measuring real time, for how long loading took.</summary>
    public RealStopwatch StartStopwatch() => new(realTime);
}

/// <summary>Measures real time, not game time.</summary>
public sealed class RealStopwatch
{
    readonly Func<TimeSpan> realTime;
    readonly TimeSpan started;
    TimeSpan? stopped;

    internal RealStopwatch(Func<TimeSpan> realTime)
    {
        this.realTime = realTime;
        started = realTime();
    }

    public TimeSpan Elapsed => (stopped ?? realTime()) - started;

    public long ElapsedMilliseconds => (long)Elapsed.TotalMilliseconds;

    public void Stop() => stopped ??= realTime();
}
