namespace Hoshimori.Host.Diagnostics;

/// <summary>The debug log. Faults and errors are counted so that tests can fail on any.</summary>
public static class Log
{
    public static Action<string> Sink { get; set; } = line => Console.Error.WriteLine(line);
    public static int FaultCount { get; private set; }
    public static int ErrorCount { get; private set; }

    public static void Info(string message) => Sink(message);
    public static void Warning(string message) => Sink("warning: " + message);

    public static void Error(string message)
    {
        ErrorCount++;
        Sink("error: " + message);
    }

    public static void Fault(Exception e, string where)
    {
        FaultCount++;
        Sink($"fault in {where}: {e}");
    }

    public static void Reset()
    {
        FaultCount = 0;
        ErrorCount = 0;
    }
}
