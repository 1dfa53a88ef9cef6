/*
 * Gives desktop tests a private X screen to run on. The constructor starts Xvfb and returns once
 * the server's socket exists, so callers can connect straight away. Start prepares a process aimed
 * at that display, and Tool and Screenshot both go through it. Dispose stops the server, so the
 * programs using it should be finished by then.
 */
using System.Diagnostics;
using SkiaSharp;

namespace Hoshimori.Desktop.Tests;

/// <summary>An Xvfb server on a free display number, with xdotool and screenshots on it.</summary>
sealed class VirtualDisplay : IDisposable
{
    static readonly TimeSpan Deadline = TimeSpan.FromSeconds(30);
    readonly Process server;

    public string Name { get; }

    public VirtualDisplay(int width, int height)
    {
        // The search begins at 120 plus the process id modulo 100, so test processes running side
        // by side tend to start apart: id 4321 begins at 141. Either a lock file or a socket marks
        // a number as taken.
        int number = Enumerable.Range(120 + Environment.ProcessId % 100, 200)
            .First(n => !File.Exists($"/tmp/.X{n}-lock") && !File.Exists($"/tmp/.X11-unix/X{n}"));
        Name = $":{number}";
        var info = Executable.Start("Xvfb", Name, "-screen", "0", $"{width}x{height}x24", "-nolisten", "tcp");
        server = Process.Start(info)!;
        var clock = Stopwatch.StartNew();
        while (!File.Exists($"/tmp/.X11-unix/X{number}"))
        {
            if (server.HasExited)
                Assert.Fail($"Xvfb {Name} did not start: {server.StandardError.ReadToEnd()}");
            Assert.True(clock.Elapsed < Deadline, $"Xvfb {Name} did not start in time");
            Thread.Sleep(50);
        }
    }

    public ProcessStartInfo Start(string file, params string[] args)
    {
        var info = Executable.Start(file, args);
        info.Environment["DISPLAY"] = Name;
        // A toolkit that prefers Wayland would otherwise open its window on the developer's own
        // session.
        info.Environment.Remove("WAYLAND_DISPLAY");
        return info;
    }

    public string Tool(params string[] args)
    {
        var result = Executable.Run(Start("xdotool", args), Deadline);
        Assert.True(result.ExitCode == 0, $"xdotool {string.Join(' ', args)}: {result.Error}");
        return result.Output.Trim();
    }

    public SKBitmap Screenshot()
    {
        var result = Executable.Run(Start("import", "-window", "root", "png:-"), Deadline, binary: true);
        Assert.True(result.ExitCode == 0, $"import: {result.Error}");
        return SKBitmap.Decode(result.Bytes) ?? throw new InvalidDataException("import gave no picture");
    }

    public void Dispose()
    {
        if (!server.HasExited)
            server.Kill();
        server.WaitForExit(5000);
        server.Dispose();
    }
}
