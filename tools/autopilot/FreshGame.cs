using System.Reflection;
using System.Runtime.Loader;
using Hoshimori.Game;
using Hoshimori.Host.Diagnostics;

namespace Hoshimori.Autopilot;

/// <summary>
/// A second game as a new process would start it: the game's assemblies loaded afresh beside this
/// one, so every static begins at its first value, over the same save folder. It continues a slot from
/// the title, or plays a route from launch, by input, and says what the player meets there.
/// </summary>
public static class FreshGame
{
    /// <summary>
    /// Continues <paramref name="slot"/> in a fresh game and returns its look, then a line per fault,
    /// or per stuck wait, of that game. With <paramref name="playOn"/> the chapter's route is then
    /// played to its end from there.
    /// </summary>
    public static string[] Continue(string resources, string saves, int slot, bool playOn, bool detours, bool secrets) =>
        (string[])InFreshGame(nameof(ContinueHere), resources, saves, slot, playOn, detours, secrets);

    /// <summary>
    /// Plays <paramref name="route"/> from launch in a fresh game and returns its look at each moment
    /// the player is handed control, and last at the end, one text each.
    /// </summary>
    public static string[] Looks(string resources, string saves, string route) =>
        (string[])InFreshGame(nameof(LooksHere), resources, saves, route);

    static string[] LooksHere(string resources, string saves, string route)
    {
        using var log = Log.Capture();
        var engine = Boot.Create(resources, saveFolder: saves);
        var p = new Autopilot(engine);
        var looks = new List<string>();
        p.ControlReturned += () => looks.Add(string.Join('\n', Look.At(engine)));
        Routes.All[route](p);
        looks.Add(string.Join('\n', Look.At(engine)));
        if (log.Entries.FirstOrDefault(e => e.Level is LogLevel.Error or LogLevel.Fault) is { } fault)
            throw new StuckException($"{route} in a game of its own: {fault}");
        return looks.ToArray();
    }

    /// <summary>Calls one of this class's own methods inside a fresh load context, then lets the context go.</summary>
    static object InFreshGame(string method, params object[] arguments)
    {
        var context = new FreshContext(Path.GetDirectoryName(typeof(FreshGame).Assembly.Location)!);
        try
        {
            var inside = context.LoadFromAssemblyPath(typeof(FreshGame).Assembly.Location)
                .GetType(typeof(FreshGame).FullName!)!
                .GetMethod(method, BindingFlags.NonPublic | BindingFlags.Static)!;
            return inside.Invoke(null, arguments)!;
        }
        catch (TargetInvocationException e) when (e.InnerException != null)
        {
            // The fresh game's own exception types are not this one's: say what it met in ours.
            throw new StuckException("in a fresh game: " + e.InnerException.Message);
        }
        finally
        {
            context.Unload();
        }
    }

    /// <summary>Runs inside the fresh load context: everything here is that game's own.</summary>
    static string[] ContinueHere(string resources, string saves, int slot, bool playOn, bool detours, bool secrets)
    {
        using var log = Log.Capture();
        var engine = Boot.Create(resources, saveFolder: saves);
        var p = new Autopilot(engine);
        var lines = new List<string>();
        try
        {
            engine.Start(Boot.FirstScene);
            p.Click("Canvas/Menu/Continue", 20);
            p.Click($"Canvas/Menu/LoadPanel/Slot{slot}/Button", 5);
            p.Until(() => engine.Current?.Name != Boot.FirstScene, 5, "the saved chapter");
            p.UntilSettled();
            p.Seconds(Look.Standing);
            lines.AddRange(Look.At(engine));
            if (playOn)
                PlayOn(p, new Way(detours, secrets));
        }
        catch (StuckException e)
        {
            lines.Add("stuck " + e.Message);
        }
        lines.AddRange(log.Entries.Where(e => e.Level is LogLevel.Error or LogLevel.Fault).Select(e => "fault " + e));
        return lines.ToArray();
    }

    /// <summary>The rest of the chapter the slot was saved in, by the chapter's own route, which skips what is done.</summary>
    static void PlayOn(Autopilot p, Way way)
    {
        switch (Hoshimori.Game.Core.State.frag.story)
        {
            case 1: SpringRoutes.Play(p, way); break;
            case 2: SummerRoutes.Play(p, way); break;
            case 3: FallRoutes.Play(p, way); break;
            case 4: WinterRoutes.Play(p, way); break;
            default: EndingRoutes.Play(p); break;
        }
    }

    /// <summary>Loads the game's own assemblies from their files again; the rest of .NET is shared.</summary>
    sealed class FreshContext(string folder) : AssemblyLoadContext(isCollectible: true)
    {
        protected override Assembly? Load(AssemblyName name)
        {
            if (name.Name is not { } n || !(n.StartsWith("Hoshimori.", StringComparison.Ordinal) || n == "tour"))
                return null;
            return LoadFromAssemblyPath(Path.Combine(folder, n + ".dll"));
        }
    }
}
