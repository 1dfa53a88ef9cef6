namespace Hoshimori.Host.Diagnostics;

public enum LogLevel
{
    Info,
    Warning,
    Error,
    Fault,
}

/// <summary>One line of the log. <see cref="Exception"/> is set for a fault that threw.</summary>
public sealed record LogEntry(LogLevel Level, string Message, Exception? Exception = null)
{
    public override string ToString() => $"[{Prefix(Level)}] {Message}";

    internal static string Prefix(LogLevel level) => level switch
    {
        LogLevel.Info => "info",
        LogLevel.Warning => "warn",
        LogLevel.Error => "error",
        _ => "fault",
    };
}

/// <summary>
/// The game's debug log. The player never sees it; tests and the autopilot fail on any error or
/// fault it counted. The game runs on one thread, so the log is static, but a capture is scoped to
/// the flow that opened it: tests running side by side each see only their own lines and counts.
/// </summary>
public static class Log
{
    static readonly LogScope Process = new(WriteToStderr);
    static readonly AsyncLocal<LogScope?> Captured = new();

    static LogScope Current => Captured.Value ?? Process;

    public static int ErrorCount => Current.Errors;

    public static int FaultCount => Current.Faults;

    public static void Info(string message) => Write(new LogEntry(LogLevel.Info, message));

    public static void Warning(string message) => Write(new LogEntry(LogLevel.Warning, message));

    public static void Error(string message) => Write(new LogEntry(LogLevel.Error, message));

    /// <summary>A callback or routine threw; <paramref name="where"/> names it.</summary>
    public static void Fault(Exception exception, string where) =>
        Write(new LogEntry(LogLevel.Fault, $"{where}: {exception.GetType().Name}: {exception.Message}", exception));

    /// <summary>A callback or routine broke a rule of the host without throwing.</summary>
    public static void Fault(string message, string where) =>
        Write(new LogEntry(LogLevel.Fault, $"{where}: {message}"));

    /// <summary>Sets the counts of the current scope back to zero.</summary>
    public static void ResetCounts()
    {
        Current.Errors = 0;
        Current.Faults = 0;
    }

    /// <summary>Collects the lines and counts written from here until the capture is disposed.</summary>
    public static LogCapture Capture()
    {
        var capture = new LogCapture(Captured.Value);
        Captured.Value = capture.Scope;
        return capture;
    }

    internal static void EndCapture(LogScope? previous) => Captured.Value = previous;

    static void Write(LogEntry entry)
    {
        var scope = Current;
        if (entry.Level == LogLevel.Error)
            scope.Errors++;
        else if (entry.Level == LogLevel.Fault)
            scope.Faults++;
        scope.Sink(entry);
    }

    static void WriteToStderr(LogEntry entry)
    {
        Console.Error.WriteLine(entry.ToString());
        if (entry.Exception?.StackTrace is { } trace)
            Console.Error.WriteLine(trace);
    }
}

internal sealed class LogScope(Action<LogEntry> sink)
{
    public readonly Action<LogEntry> Sink = sink;
    public int Errors;
    public int Faults;
}

/// <summary>The lines written while a capture is open. Dispose it to restore the log.</summary>
public sealed class LogCapture : IDisposable
{
    readonly List<LogEntry> entries = [];
    readonly LogScope? previous;

    internal LogCapture(LogScope? previous)
    {
        this.previous = previous;
        Scope = new LogScope(entries.Add);
    }

    internal LogScope Scope { get; }

    public IReadOnlyList<LogEntry> Entries => entries;

    public IEnumerable<string> Messages => entries.Select(e => e.Message);

    public void Dispose() => Log.EndCapture(previous);
}
