/*
 * Logs a run as rows in memory and, when a path is given, as lines in a file. Scene loads and the
 * static Happenings event both end in Add, which stamps each with the engine's time and current
 * scene, so rows stand in the order they arrived.
 */
using System.Globalization;
using Hoshimori.Game;
using Hoshimori.Host.Scene;

namespace Hoshimori.Autopilot;

/// <summary>A row per happening: seconds, scene, kind, script class, value; tab-separated.</summary>
public sealed class Trace : IDisposable
{
    readonly Engine engine;
    readonly TextWriter? file;
    readonly List<(double seconds, string scene, string kind, string script, string value)> rows = new();

    public Trace(Engine engine, string? path)
    {
        this.engine = engine;
        if (path != null)
            file = new StreamWriter(path) { NewLine = "\n" };
        engine.SceneLoaded += name => Add("scene", "", name);
        Happenings.Happened += Add;
    }

    public IReadOnlyList<(double seconds, string scene, string kind, string script, string value)> Rows => rows;

    void Add(string kind, string script, string value)
    {
        var row = (engine.TimeSinceStart, engine.Current?.Name ?? "", kind, script, value);
        rows.Add(row);
        // Tabs and line breaks in the value become spaces so that it cannot split its line; the
        // row in memory keeps the value as it came.
        file?.WriteLine(string.Join('\t', row.TimeSinceStart.ToString("0.000", CultureInfo.InvariantCulture),
            row.Item2, kind, script, value.Replace('\n', ' ').Replace('\t', ' ')));
    }

    public void Dispose()
    {
        Happenings.Happened -= Add;
        // Closing the writer also flushes the lines it still buffers.
        file?.Dispose();
    }
}
