using System.Diagnostics;
using Hoshimori.Host.Diagnostics;
using Hoshimori.Host.Storage;

namespace Hoshimori.Tests.Storage;

public sealed class KilledWhileSavingTests
{
    // A real process saving in a loop is killed outright, many times over the same folder; after
    // each kill the folder must start cleanly and hold a whole save no older than the last one the
    // process was told had succeeded.
    [UnixFact]
    public void A_process_killed_while_saving_never_loses_a_confirmed_save()
    {
        using var folder = new TempFolder();
        using var log = Log.Capture();
        var random = new Random(7);
        var (confirmed, killedMidWrite) = (0, 0);
        for (var round = 0; round < 25; round++)
        {
            var told = RunAndKill(folder.Path, TimeSpan.FromMilliseconds(random.Next(5, 120)));
            confirmed = Math.Max(confirmed, told);
            if (File.Exists(folder.File(PreferenceStore.FileName + ".tmp")))
                killedMidWrite++;

            var kept = SaverProcess.Count(new PreferenceStore(folder.Path).GetString(SaverProcess.Key));
            Assert.True(kept >= confirmed, $"round {round}: save {confirmed} was confirmed, {kept} was found");
            confirmed = kept;
        }
        Assert.True(killedMidWrite > 0, "no kill landed while a save was being written");
        Assert.Empty(Directory.GetFiles(folder.Path, "*.damaged-*"));
        Assert.DoesNotContain(log.Entries, e => e.Level >= LogLevel.Warning);
    }

    /// <summary>Starts the saver, lets it save for a while after its first save, kills it, and returns the last count it told.</summary>
    static int RunAndKill(string folder, TimeSpan after)
    {
        var assembly = typeof(SaverProcess).Assembly.Location;
        var start = new ProcessStartInfo("dotnet") { RedirectStandardOutput = true, UseShellExecute = false };
        foreach (var a in new[] { assembly, SaverProcess.Command, folder })
            start.ArgumentList.Add(a);
        using var saver = Process.Start(start) ?? throw new InvalidOperationException("the saver did not start");
        var last = 0;
        var first = new TaskCompletionSource();
        saver.OutputDataReceived += (_, e) =>
        {
            if (int.TryParse(e.Data, out var n))
            {
                Volatile.Write(ref last, n);
                first.TrySetResult();
            }
        };
        saver.BeginOutputReadLine();
        if (!first.Task.Wait(TimeSpan.FromSeconds(30)))
        {
            saver.Kill();
            throw new TimeoutException("the saver never saved");
        }
        Thread.Sleep(after);
        // On Unix this is SIGKILL: no handler, no flush, no finally.
        saver.Kill();
        saver.WaitForExit();
        return Volatile.Read(ref last);
    }
}

/// <summary>A fact that kills a process outright, as SIGKILL does; skipped on Windows.</summary>
public sealed class UnixFactAttribute : FactAttribute
{
    public UnixFactAttribute()
    {
        if (OperatingSystem.IsWindows())
            Skip = "a kill with no warning at all is a Unix signal";
    }
}
