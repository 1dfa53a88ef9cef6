using System.Diagnostics;
using Hoshimori.Desktop;
using Hoshimori.Desktop.Pictures;
using Hoshimori.Desktop.Render;
using Hoshimori.Game;
using Hoshimori.Host.Render;
using Hoshimori.Host.Scene;
using Raylib_cs;

namespace Hoshimori.Autopilot;

/// <summary>
/// Measures a route as it plays: how much faster than real time the game runs without a window,
/// what a walking tick leaves for the collector, how long scenes take to load, and the memory it
/// holds; then, in a window, how long the first frame and the slowest frames take.
/// </summary>
public sealed class Bench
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

    /// <summary>The first frame of a new game's title in a real window, then frames of it playing on.</summary>
    public static IEnumerable<(string name, double value)> WindowRows(string resources, int frames = 600)
    {
        if (Preflight.DisplayProblem() != null)
            yield break;
        using var face = Preflight.JapaneseFace(out _);
        if (face == null)
            yield break;
        var started = Stopwatch.StartNew();
        using var pictures = new SvgPictures(Path.Combine(resources, "pictures"));
        Raylib.SetTraceLogLevel(TraceLogLevel.Warning);
        Raylib.SetConfigFlags(ConfigFlags.Msaa4xHint);
        Raylib.InitWindow((int)DrawList.ReferenceWidth, (int)DrawList.ReferenceHeight, "ほしもり bench");
        var engine = Boot.Create(resources, saveFolder: Directory.CreateTempSubdirectory("hoshimori-bench-").FullName);
        engine.Start(Boot.FirstScene);
        var list = new DrawList();
        var times = new List<double>(frames);
        double first;
        using (var renderer = new FrameRenderer(pictures, face))
        {
            engine.Draw(list);
            renderer.Render(list);
            first = started.Elapsed.TotalMilliseconds;
            var frame = new Stopwatch();
            for (var i = 0; i < frames; i++)
            {
                engine.RunTick();
                frame.Restart();
                list.Clear();
                engine.Draw(list);
                renderer.Render(list);
                times.Add(frame.Elapsed.TotalMilliseconds);
            }
        }
        Raylib.CloseWindow();
        times.Sort();
        yield return ("first_frame_ms", first);
        yield return ("frame_p99_ms", times[(int)(times.Count * 0.99)]);
    }
}
