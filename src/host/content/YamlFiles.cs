using System.Text.RegularExpressions;
using YamlDotNet.Core;
using YamlDotNet.RepresentationModel;

namespace Hoshimori.Host.Content;

/// <summary>
/// Reads YAML files under the resources folder and keeps what it parsed, so a piece included by
/// every scene is parsed once. A file changed on disk is read again.
/// </summary>
sealed partial class YamlFiles(string root)
{
    readonly Dictionary<string, Entry> cache = new();

    sealed record Entry(DateTime Stamp, YamlNode? Root, ContentError? Error);

    public string Root { get; } = root;

    public string FullPath(string relative) => Path.Combine(Root, relative);

    public bool Exists(string relative) => File.Exists(FullPath(relative));

    /// <summary>The file's top node (null for an empty file); a malformed file adds one error and gives null.</summary>
    public YamlNode? Read(string relative, Origin origin, ErrorList errors)
    {
        var full = FullPath(relative);
        var stamp = File.GetLastWriteTimeUtc(full);
        lock (cache)
        {
            if (!cache.TryGetValue(full, out var entry) || entry.Stamp != stamp)
            {
                entry = Parse(full, origin, stamp);
                cache[full] = entry;
            }
            if (entry.Error != null)
                errors.Add(entry.Error with { Origin = origin });
            return entry.Root;
        }
    }

    static Entry Parse(string full, Origin origin, DateTime stamp)
    {
        try
        {
            using var reader = new StreamReader(full);
            var stream = new YamlStream();
            stream.Load(reader);
            return new Entry(stamp, stream.Documents.Count == 0 ? null : stream.Documents[0].RootNode, null);
        }
        catch (YamlException e)
        {
            // The parser's message repeats the position before its text: keep the text alone.
            var text = PositionPrefix().Replace(e.Message, "");
            var inner = e.InnerException?.Message;
            if (inner != null && !text.Contains(inner, StringComparison.Ordinal))
                text += " " + inner;
            return new Entry(stamp, null, new ContentError(origin, e.Start.Line, e.Start.Column, "malformed YAML: " + text));
        }
    }

    [GeneratedRegex(@"^\(Line: \d+, Col: \d+, Idx: \d+\) - \(Line: \d+, Col: \d+, Idx: \d+\): ")]
    private static partial Regex PositionPrefix();
}
