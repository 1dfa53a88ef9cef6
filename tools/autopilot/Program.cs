using Hoshimori.Autopilot;
using Hoshimori.Desktop.Pictures;
using Hoshimori.Game;
using Hoshimori.Host.Content;
using Hoshimori.Host.Diagnostics;

// tour ROUTE [--trace FILE] [--shots DIR [--every SECONDS [--in SCENE,SCENE]]] [--saves DIR] [--bench]: plays
// a route through input alone, without a window, or with --shots through the real renderer, keeping a
// picture at each typed line and each return of control, and with --every one each so many seconds of
// play as well (only in the scenes --in names). --bench prints "name value" rows: its speed, garbage, loads and memory, over three plays of the
// route, then, when there is a display, the first frame and the frame times of a stretch of play in a
// window, in a process of its own started as `tour --frames`, with what each frame costs the processor
// beside the same picture drawn through plain calls; the bench fails when that process fails.
// tour random-CHAPTER-SEED: plays from the title to the chapter (town, spring, summer, fall, winter or
// ending) by the routes before it, then at random for a few minutes of play (walking, taps, clicks, the
// menu, saving, loading, the title and back), then lets the chapter's route finish it. The seed fixes
// every roll; on a fault or when stuck, the last random doings are printed. A seed whose play never
// walks out of the first scene it is free in, or never saves and loads, fails.
// --saves DIR keeps the route's save file in DIR, to be continued from in the window
// (XDG_DATA_HOME=PARENT ./play when DIR is PARENT/hoshimori); without it the saves go at the end.
// Exits 1 on any logged fault or error, or when the route gets stuck; 2 on a wrong command line.
// The window's rows are timed in a process of their own, so its first frame comes from a cold start
// as a player's does and its memory is not counted with the play-throughs'.
if (args.Contains("--frames"))
{
    foreach (var (name, value) in Bench.WindowRows(ResourceRoot.FindForExecutable()))
        Console.WriteLine(FormattableString.Invariant($"{name} {value:0.##}"));
    return 0;
}

var route = args.FirstOrDefault(a => !a.StartsWith("--", StringComparison.Ordinal));
string? Option(string name)
{
    var i = Array.IndexOf(args, name);
    return i >= 0 && i + 1 < args.Length ? args[i + 1] : null;
}

if (route == null || !(Routes.All.TryGetValue(route, out var play) || RandomPlay.TryParse(route, out play)))
{
    Console.Error.WriteLine($"usage: tools/tour ROUTE [--trace FILE] [--shots DIR [--every SECONDS [--in SCENE,SCENE]]] [--saves DIR] [--bench]   routes: {string.Join(", ", Routes.All.Keys)}");
    Console.Error.WriteLine($"       tools/tour random-CHAPTER-SEED   chapters: {string.Join(", ", RandomPlay.Chapters)}");
    return 2;
}

var resources = ResourceRoot.FindForExecutable();
var keptSaves = Option("--saves");
var saves = keptSaves != null ? Directory.CreateDirectory(keptSaves).FullName : Directory.CreateTempSubdirectory("hoshimori-tour-").FullName;
using var log = Log.Capture();
// The window's own reader of pictures: sizes and the alpha under the pointer (round buttons catch
// clicks only where they are drawn) are the same here as in play.
using var pictures = new SvgPictures(Path.Combine(resources, "pictures"));
var engine = Boot.Create(resources, pictures: pictures, saveFolder: saves);
using var trace = new Trace(engine, Option("--trace"));
var pilot = new Autopilot(engine);
pilot.Ticked += new BubbleWatch(engine).AfterTick;
using var shots = Option("--shots") is { } dir
    ? new Shots(engine, pictures, dir)
    {
        Every = double.Parse(Option("--every") ?? "0", System.Globalization.CultureInfo.InvariantCulture),
        EveryIn = (Option("--in") ?? "").Split(',', StringSplitOptions.RemoveEmptyEntries),
    }
    : null;
if (shots != null)
{
    pilot.Ticked += () =>
    {
        if (pilot.Pictured)
            shots.AfterTick();
    };
    pilot.ShotWanted += shots.Take;
}
var bench = args.Contains("--bench") ? new Bench(pilot) : null;
try
{
    bench?.Begin();
    play(pilot);
    shots?.WriteSheets();
    if (bench != null)
    {
        var first = bench.Rows().ToList();
        // More play-throughs in the same process show whether memory keeps growing. The first game
        // stays held here for the summary below, and the game's services hold the newest, so what the
        // process holds after the second and after the third should be the same.
        void PlayAgain()
        {
            Hoshimori.Game.Core.State.frag.RestoreLaunchState();
            Hoshimori.Game.Core.Events.istextfill.ResetStatics();
            play(new Autopilot(Boot.Create(resources, pictures: pictures, saveFolder: saves)));
        }
        PlayAgain();
        var (rss, heap) = Bench.Settled();
        PlayAgain();
        var (rssAfter, heapAfter) = Bench.Settled();
        foreach (var (name, value) in first)
            Console.WriteLine(FormattableString.Invariant($"{name} {value:0.##}"));
        Console.WriteLine(FormattableString.Invariant($"rss_growth_mb {rssAfter - rss:0.##}"));
        Console.WriteLine(FormattableString.Invariant($"heap_growth_mb {heapAfter - heap:0.##}"));
        if (!Bench.TimeWindowApart())
            return 1;
    }
}
catch (StuckException e)
{
    // What went wrong on the way is often why it got stuck.
    foreach (var f in log.Entries.Where(e => e.Level is LogLevel.Error or LogLevel.Fault))
        Console.Error.WriteLine(f);
    Console.Error.WriteLine("stuck: " + e.Message);
    return 1;
}
finally
{
    if (keptSaves == null)
        Directory.Delete(saves, recursive: true);
}

var faults = log.Entries.Where(e => e.Level is LogLevel.Error or LogLevel.Fault).ToList();
foreach (var f in faults)
    Console.Error.WriteLine(f);
Console.WriteLine($"{route}: {engine.TimeSinceStart:0.0} s of play, {trace.Rows.Count} happenings, {faults.Count} faults");
return faults.Count == 0 ? 0 : 1;
