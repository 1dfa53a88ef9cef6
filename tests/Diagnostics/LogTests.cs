/*
 * Pins down how log entries are counted, formatted and kept apart. Each test opens a capture, logs
 * through the static Log, then reads the entries from the capture and the counts from Log. The
 * counts belong to the innermost open capture of the current flow, which is why nested and
 * parallel captures can be checked here without disturbing one another.
 */
using Hoshimori.Host.Diagnostics;

namespace Hoshimori.Tests.Diagnostics;

public sealed class LogTests
{
    [Fact]
    public void Errors_and_faults_are_counted_and_captured()
    {
        using var log = Log.Capture();

        Log.Info("1234ms");
        Log.Warning("slow");
        Log.Error("AudioManageris nothing");
        Log.Fault(new InvalidOperationException("no such state"), "scop.ev1");
        Log.Fault("waited on a finished routine", "rain.ev0");

        Assert.Equal(1, Log.ErrorCount);
        Assert.Equal(2, Log.FaultCount);
        Assert.Equal(
            [LogLevel.Info, LogLevel.Warning, LogLevel.Error, LogLevel.Fault, LogLevel.Fault],
            log.Entries.Select(e => e.Level));
        var thrown = log.Entries[3];
        Assert.Equal("scop.ev1: InvalidOperationException: no such state", thrown.Message);
        Assert.IsType<InvalidOperationException>(thrown.Exception);
        Assert.Equal("[fault] rain.ev0: waited on a finished routine", log.Entries[4].ToString());

        // Resetting zeroes the two counters only; the five captured entries stay readable.
        Log.ResetCounts();
        Assert.Equal(0, Log.FaultCount);
        Assert.Equal(0, Log.ErrorCount);
        Assert.Equal(5, log.Entries.Count);
    }

    [Fact]
    public void A_capture_ends_with_its_scope_and_nests()
    {
        using var outer = Log.Capture();
        using (var inner = Log.Capture())
        {
            Log.Fault("inner", "here");
            Assert.Single(inner.Entries);
            Assert.Equal(1, Log.FaultCount);
        }
        // The inner fault was not passed outward, and the count reads 0 again because the outer
        // capture's own counter is back in force.
        Assert.Empty(outer.Entries);
        Assert.Equal(0, Log.FaultCount);

        Log.Error("outer");
        Assert.Equal("outer", Assert.Single(outer.Messages));
    }

    [Fact]
    public async Task Captures_on_parallel_flows_do_not_see_each_other()
    {
        using var start = new Barrier(2);
        int[] Run(string name)
        {
            using var log = Log.Capture();
            // The first meeting has both captures open before either logs. The second holds both
            // until each has logged, so a shared counter would read 2.
            start.SignalAndWait();
            Log.Fault(name, "test");
            start.SignalAndWait();
            return [Log.FaultCount, log.Entries.Count, log.Entries.Count(e => e.Message.EndsWith(name, StringComparison.Ordinal))];
        }

        var results = await Task.WhenAll(Task.Run(() => Run("a")), Task.Run(() => Run("b")));

        Assert.All(results, r => Assert.Equal([1, 1, 1], r));
    }
}
