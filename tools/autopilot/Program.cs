using Hoshimori.Autopilot;
using Hoshimori.Game;
using Hoshimori.Host.Content;
using Hoshimori.Host.Diagnostics;

// tour ROUTE [--trace FILE] [--shots DIR]: plays a route through input alone, without a window, or with
// --shots through the real renderer, keeping a picture at each typed line and each return of control.
// Exits 1 on any logged fault or error, or when the route gets stuck; 2 on a wrong command line.
var route = args.FirstOrDefault(a => !a.StartsWith("--", StringComparison.Ordinal));
string? Option(string name)
{
    var i = Array.IndexOf(args, name);
    return i >= 0 && i + 1 < args.Length ? args[i + 1] : null;
}

if (route == null || !Routes.All.TryGetValue(route, out var play))
{
    Console.Error.WriteLine($"usage: tools/tour ROUTE [--trace FILE] [--shots DIR]   routes: {string.Join(", ", Routes.All.Keys)}");
    return 2;
}

var resources = ResourceRoot.FindForExecutable();
var saves = Directory.CreateTempSubdirectory("hoshimori-tour-").FullName;
using var log = Log.Capture();
var engine = Boot.Create(resources, saveFolder: saves);
using var trace = new Trace(engine, Option("--trace"));
var pilot = new Autopilot(engine);
using var shots = Option("--shots") is { } dir ? new Shots(engine, resources, dir) : null;
if (shots != null)
{
    pilot.Ticked += shots.AfterTick;
    pilot.ShotWanted += shots.Take;
}
try
{
    play(pilot);
    shots?.WriteSheets();
}
catch (StuckException e)
{
    Console.Error.WriteLine("stuck: " + e.Message);
    return 1;
}
finally
{
    Directory.Delete(saves, recursive: true);
}

var faults = log.Entries.Where(e => e.Level is LogLevel.Error or LogLevel.Fault).ToList();
foreach (var f in faults)
    Console.Error.WriteLine(f);
Console.WriteLine($"{route}: {engine.TimeSinceStart:0.0} s of play, {trace.Rows.Count} happenings, {faults.Count} faults");
return faults.Count == 0 ? 0 : 1;
