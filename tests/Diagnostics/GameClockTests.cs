/*
 * Checks that game time comes from the ticks handed to Advance, while the date and the stopwatch
 * come from sources a test can replace.
 */
using Hoshimori.Host.Diagnostics;

namespace Hoshimori.Tests.Diagnostics;

public sealed class GameClockTests
{
    [Fact]
    public void Game_time_moves_only_with_the_ticks()
    {
        var clock = new GameClock();
        Assert.Equal(0, clock.Time);

        for (var i = 0; i < 600; i++)
            clock.Advance(GameClock.FrameTime);

        // 600 frames make ten seconds, so a frame is a sixtieth; four decimals leave room for the
        // rounding that 600 additions gather.
        Assert.Equal(10.0, clock.Time, 4);
        Assert.Equal(600, clock.Frame);
    }

    [Theory]
    [InlineData(-0.01f)]
    [InlineData(float.NaN)]
    [InlineData(float.PositiveInfinity)]
    public void A_tick_of_no_sensible_length_is_refused(float dt)
    {
        var clock = new GameClock();
        Assert.Throws<ArgumentOutOfRangeException>(() => clock.Advance(dt));
        Assert.Equal(0, clock.Time);
    }

    [Fact]
    public void The_date_and_the_stopwatch_can_be_fixed()
    {
        var real = TimeSpan.FromSeconds(5);
        var clock = new GameClock(() => new DateTime(2025, 3, 4, 19, 5, 0), () => real);
        Assert.Equal(new DateTime(2025, 3, 4, 19, 5, 0), clock.Now);

        var watch = clock.StartStopwatch();
        // The lambda captured the variable, not its value, so adding to it moves the running
        // stopwatch.
        real += TimeSpan.FromMilliseconds(42);
        watch.Stop();
        real += TimeSpan.FromSeconds(1);

        Assert.Equal(42, watch.ElapsedMilliseconds);
    }

    [Fact]
    public void The_real_stopwatch_runs()
    {
        var watch = new GameClock().StartStopwatch();
        Thread.Sleep(20);
        // The floor lies below the 20 ms slept to allow for coarse timers, the ceiling far above
        // it for a busy machine.
        Assert.InRange(watch.Elapsed.TotalMilliseconds, 15, 5000);
    }
}
