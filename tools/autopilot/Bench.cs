using System.Diagnostics;
using Hoshimori.Desktop;
using Hoshimori.Desktop.Pictures;
using Hoshimori.Desktop.Render;
using Hoshimori.Game;
using Hoshimori.Game.Core.State;
using Hoshimori.Host.Platform;
using Hoshimori.Host.Render;
using Hoshimori.Host.Scene;
using Raylib_cs;

namespace Hoshimori.Autopilot;

/// <summary>
/// Measures a route as it plays: how much faster than real time the game runs without a window,
/// what a walking tick leaves for the collector, how long scenes take to load, and the memory it
/// holds; then, in a window, how long the first frame and the slowest frames take, and what each
/// frame costs the processor beside what the same picture costs drawn through plain calls.
/// </summary>
public sealed partial class Bench
{
    readonly Autopilot pilot;
    long lastAllocated;
    bool lastWalking;
    long walkingTicks;
    long walkingBytes;
    double loadMax;
    readonly Stopwatch wall = new();

    public Bench(Autopilot pilot)
    {
        this.pilot = pilot;
        pilot.Ticked += AfterTick;
        pilot.Engine.SceneLoaded += _ => loadMax = Math.Max(loadMax, pilot.Engine.LastSceneLoadMilliseconds);
    }

    public void Begin()
    {
        lastAllocated = GC.GetAllocatedBytesForCurrentThread();
        wall.Restart();
    }

    void AfterTick()
    {
        var now = GC.GetAllocatedBytesForCurrentThread();
        // A walking tick is one that began and ended with the player walking freely: the tick in
        // which a step starts an event or a scene change is the event's, whose routines cost memory.
        var walking = pilot.Walking && pilot.Free;
        if (walking && lastWalking)
        {
            walkingTicks++;
            walkingBytes += now - lastAllocated;
        }
        lastWalking = walking;
        lastAllocated = GC.GetAllocatedBytesForCurrentThread();
    }

    /// <summary>The rows of a play-through without a window.</summary>
    public IEnumerable<(string name, double value)> Rows()
    {
        wall.Stop();
        yield return ("speedup", pilot.Engine.TimeSinceStart / Math.Max(1e-6, wall.Elapsed.TotalSeconds));
        yield return ("tick_alloc_bytes", walkingTicks == 0 ? 0 : (double)walkingBytes / walkingTicks);
        yield return ("scene_load_max_ms", loadMax);
        using var self = Process.GetCurrentProcess();
        yield return ("peak_rss_mb", self.PeakWorkingSet64 / (1024.0 * 1024.0));
    }

    /// <summary>
    /// The memory the process holds once the collector has taken back all it can, in megabytes: its
    /// resident set, and the objects still alive.
    /// </summary>
    public static (double rss, double heap) Settled()
    {
        GC.Collect();
        GC.WaitForPendingFinalizers();
        // Aggressive: the collector also hands back to the system what it keeps ready for reuse.
        GC.Collect(GC.MaxGeneration, GCCollectionMode.Aggressive, blocking: true, compacting: true);
        var heap = GC.GetTotalMemory(forceFullCollection: false);
        using var self = Process.GetCurrentProcess();
        return (self.WorkingSet64 / (1024.0 * 1024.0), heap / (1024.0 * 1024.0));
    }

    /// <summary>The rows the window's process must print, or it failed.</summary>
    static readonly string[] WindowRowNames = ["first_frame_ms", "frame_p99_ms", "frame_cpu_ms", "bare_frame_cpu_ms", "frame_cost_ratio"];

    /// <summary>
    /// Runs the window's rows in a fresh process of this program and passes on what it prints;
    /// false when that process fails or leaves rows out. Without a display there is no window to
    /// time, and that is said, not failed.
    /// </summary>
    public static bool TimeWindowApart()
    {
        if (Preflight.DisplayProblem() is { } noDisplay)
        {
            Console.Error.WriteLine($"no window rows: {noDisplay}");
            return true;
        }
        var start = new ProcessStartInfo(Environment.ProcessPath!) { RedirectStandardOutput = true };
        if (Path.GetFileNameWithoutExtension(Environment.ProcessPath) == "dotnet")
            start.ArgumentList.Add(typeof(Bench).Assembly.Location);
        start.ArgumentList.Add("--frames");
        using var child = Process.Start(start)!;
        var rows = child.StandardOutput.ReadToEnd();
        Console.Write(rows);
        child.WaitForExit();
        var missing = WindowRowNames.Where(n => !rows.Split('\n').Any(r => r.StartsWith(n + " ", StringComparison.Ordinal))).ToList();
        if (child.ExitCode == 0 && missing.Count == 0)
            return true;
        Console.Error.WriteLine($"the window's bench failed (exit {child.ExitCode}){(missing.Count > 0 ? ", without " + string.Join(", ", missing) : "")}");
        return false;
    }

    /// <summary>Processor time of the whole process, all its threads (the renderer's among them), in milliseconds.</summary>
    static double CpuMilliseconds()
    {
        clock_gettime(ProcessCpuClock, out var t);
        return t.Seconds * 1e3 + t.Nanoseconds / 1e6;
    }

    const int ProcessCpuClock = 2;

    struct TimeSpec
    {
        public long Seconds;
        public long Nanoseconds;
    }

    [System.Runtime.InteropServices.LibraryImport("libc", SetLastError = false)]
    private static partial int clock_gettime(int clock, out TimeSpec time);

    static double Median(List<double> values)
    {
        values.Sort();
        return values.Count == 0 ? 0 : values[values.Count / 2];
    }

    /// <summary>
    /// In a real window: how long after launch the first frame is shown, then the slowest frames of a
    /// stretch of play, each frame a tick, its drawing and its rendering, as the game's own loop runs them.
    /// </summary>
    /// <remarks>
    /// Each frame's list is drawn twice, by the game's renderer and then by <see cref="BareFrame"/>,
    /// and each drawing's processor time is taken: the software renderer draws on threads of its own,
    /// and the frame is done when its buffers are swapped. The frame times leave the bare drawing out.
    /// </remarks>
    public static IEnumerable<(string name, double value)> WindowRows(string resources)
    {
        if (Preflight.DisplayProblem() is { } noDisplay)
            throw new InvalidOperationException(noDisplay);
        using var face = Preflight.JapaneseFace(out var noFont) ?? throw new InvalidOperationException(noFont);
        using var pictures = new SvgPictures(Path.Combine(resources, "pictures"));
        Raylib.SetTraceLogLevel(TraceLogLevel.Warning);
        Raylib.InitWindow((int)DrawList.ReferenceWidth, (int)DrawList.ReferenceHeight, "ほしもり bench");
        var saves = Directory.CreateTempSubdirectory("hoshimori-bench-").FullName;
        var pilot = new Autopilot(Boot.Create(resources, pictures: pictures, saveFolder: saves));
        var list = new DrawList();
        var times = new List<double>(8192);
        var cpu = new List<double>(8192);
        var bareCpu = new List<double>(8192);
        double first;
        using (var renderer = new FrameRenderer(pictures, face))
        using (var bare = new BareFrame())
        {
            void Frame()
            {
                list.Clear();
                pilot.Engine.Draw(list);
                renderer.Render(list);
            }
            pilot.Engine.Start(Boot.FirstScene);
            Frame();
            using (var self = Process.GetCurrentProcess())
                first = (DateTime.Now - self.StartTime).TotalMilliseconds;
            var frame = Stopwatch.StartNew();
            pilot.Ticked += () =>
            {
                list.Clear();
                pilot.Engine.Draw(list);
                double start = CpuMilliseconds();
                renderer.Render(list);
                double drawn = CpuMilliseconds();
                times.Add(frame.Elapsed.TotalMilliseconds);
                bare.Render(list, renderer);
                double bareDrawn = CpuMilliseconds();
                cpu.Add(drawn - start);
                bareCpu.Add(bareDrawn - drawn);
                frame.Restart();
            };
            Sample(pilot);
        }
        Raylib.CloseWindow();
        Directory.Delete(saves, recursive: true);
        double peak;
        using (var self = Process.GetCurrentProcess())
            peak = self.PeakWorkingSet64 / (1024.0 * 1024.0);
        times.Sort();
        yield return ("first_frame_ms", first);
        yield return ("frame_p99_ms", times[(int)(times.Count * 0.99)]);
        // Medians: a frame that first rasterises a picture is the picture's cost, not the frame's.
        double frameCpu = Median(cpu), bareFrameCpu = Median(bareCpu);
        yield return ("frame_cpu_ms", frameCpu);
        yield return ("bare_frame_cpu_ms", bareFrameCpu);
        yield return ("frame_cost_ratio", frameCpu / Math.Max(1e-6, bareFrameCpu));
        // The p99 follows how busy the machine is; the frames a player feels as a stall are fewer and steadier.
        yield return ("frames_over_100ms", times.Count(t => t > 100));
        yield return ("frames", times.Count);
        yield return ("window_peak_rss_mb", peak);
    }

    /// <summary>
    /// The stretch of play the frames are timed over: the title and its load panel, the memory scene
    /// fading to the spring planet and her first talk there, a walk to the shovel and its talk, the
    /// menu opened and closed, and a walk to the mark.
    /// </summary>
    static void Sample(Autopilot p)
    {
        MenuRoutes.Title(p);
        frag.Reset();
        p.Engine.Start("omoide");
        p.ReadOnUntil(() => p.Engine.Current?.Name == "spring", "the spring planet");
        p.ReadOnUntilFree();
        p.WalkTo("Planet/Story/Things/Shovel");
        p.Tap();
        p.ReadOnUntilFree();
        p.Press(Key.Escape);
        p.Seconds(1);
        p.Press(Key.Escape);
        p.Seconds(1);
        p.WalkTo("Planet/Story/Things/Mark");
    }
}
