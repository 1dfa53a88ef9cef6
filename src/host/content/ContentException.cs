using System.Text;

namespace Hoshimori.Host.Content;

/// <summary>Where something was written: a file under resources/, and the include that brought it in.</summary>
public sealed record Origin(string File, Origin? IncludedAt = null, long IncludeLine = 0)
{
    /// <summary>" (in the piece included at scenes/a.yaml:4)" for each include on the way, or nothing.</summary>
    public string Trail()
    {
        var sb = new StringBuilder();
        for (var o = this; o.IncludedAt != null; o = o.IncludedAt)
            sb.Append(" (in the piece included at ").Append(o.IncludedAt.File).Append(':').Append(o.IncludeLine).Append(')');
        return sb.ToString();
    }
}

/// <summary>One thing wrong in a content file.</summary>
public sealed record ContentError(Origin Origin, long Line, long Column, string Message)
{
    public override string ToString()
    {
        var where = Column > 0 ? $"{Origin.File}:{Line}:{Column}" : $"{Origin.File}:{Line}";
        return $"{where}: {Message}{Origin.Trail()}";
    }
}

/// <summary>Everything found wrong in one load, so that an author sees it all at once.</summary>
public sealed class ContentException : Exception
{
    public ContentException(IReadOnlyList<ContentError> errors)
        : base(Describe(errors)) => Errors = errors;

    public ContentException(string message) : base(message) => Errors = [];

    public IReadOnlyList<ContentError> Errors { get; }

    static string Describe(IReadOnlyList<ContentError> errors)
    {
        var sb = new StringBuilder();
        sb.Append(errors.Count == 1 ? "1 problem in content:" : $"{errors.Count} problems in content:");
        foreach (var e in errors)
            sb.Append('\n').Append(e);
        return sb.ToString();
    }
}

/// <summary>Gathers the errors of one load.</summary>
sealed class ErrorList
{
    readonly List<ContentError> errors = new();

    public int Count => errors.Count;

    public void Add(Origin origin, YamlDotNet.Core.Mark mark, string message) =>
        errors.Add(new ContentError(origin, mark.Line, 0, message));

    public void Add(ContentError error) => errors.Add(error);

    public void ThrowIfAny()
    {
        if (errors.Count > 0)
            throw new ContentException(errors.ToArray());
    }
}
