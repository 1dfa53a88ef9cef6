namespace Hoshimori.Host.Animation;

/// <summary>A figure file that cannot be read, told by file and line.</summary>
public sealed class FigureFormatException(string file, long line, string problem)
    : Exception($"{file}:{line}: {problem}")
{
    public string File { get; } = file;
    public long Line { get; } = line;
    public string Problem { get; } = problem;
}
