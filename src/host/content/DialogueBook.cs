using YamlDotNet.RepresentationModel;

namespace Hoshimori.Host.Content;

/// <summary>One line of dialogue: who says it and what, in which sequence, and where it is written.</summary>
public sealed record DialogueLine(string Key, string Speaker, string Text, string Sequence, string File, long Line);

/// <summary>
/// The game's lines, from resources/dialogue/&lt;chapter&gt;/&lt;script&gt;.yaml: the script's sequences in
/// the order they run, each a list of lines in speaking order, each line a key holding its speaker
/// and text (<c>ev1: [ { is_this_it: [me, これかな……] } ]</c>). Keys are unique within a file.
/// </summary>
public sealed class DialogueBook(string resourcesRoot)
{
    readonly YamlFiles files = new(Path.GetFullPath(resourcesRoot));
    readonly Dictionary<string, Script> scripts = new(StringComparer.Ordinal);

    sealed record Script(YamlNode? Source, IReadOnlyList<DialogueLine> Lines, Dictionary<string, DialogueLine> ByKey);

    /// <summary>The line under this key; an unknown key or script is a <see cref="ContentException"/> naming the file.</summary>
    public DialogueLine Get(string chapter, string script, string key)
    {
        var s = Read(chapter, script, out var file);
        return s.ByKey.TryGetValue(key, out var line) ? line : throw new ContentException($"{file}: no line '{key}'");
    }

    public bool Has(string chapter, string script, string key) => Read(chapter, script, out _).ByKey.ContainsKey(key);

    /// <summary>Every line of a script, in the order spoken.</summary>
    public IReadOnlyList<DialogueLine> Lines(string chapter, string script) => Read(chapter, script, out _).Lines;

    Script Read(string chapter, string script, out string file)
    {
        if (!IsPlainName(chapter) || !IsPlainName(script))
            throw new ContentException($"no dialogue for '{chapter}/{script}': chapter and script are plain names");
        file = $"dialogue/{chapter}/{script}.yaml";
        if (!files.Exists(file))
            throw new ContentException($"{file}: no such dialogue file");
        var errors = new ErrorList();
        var origin = new Origin(file);
        var top = files.Read(file, origin, errors);
        lock (scripts)
        {
            // The parsed file is cached by the reader; rebuild the lines only when it was read anew.
            if (errors.Count == 0 && scripts.TryGetValue(file, out var known) && ReferenceEquals(known.Source, top))
                return known;
            var built = Build(top, origin, errors);
            errors.ThrowIfAny();
            scripts[file] = built;
            return built;
        }
    }

    static Script Build(YamlNode? top, Origin origin, ErrorList errors)
    {
        var lines = new List<DialogueLine>();
        var byKey = new Dictionary<string, DialogueLine>(StringComparer.Ordinal);
        const string Usage = "each line is '- key: [speaker, text]'";
        if (top is not YamlMappingNode sequences)
        {
            if (top != null)
                errors.Add(origin, top.Start, "a dialogue file maps each sequence to its lines in speaking order: " + Usage);
            return new Script(top, lines, byKey);
        }
        foreach (var (name, body) in sequences.Children)
        {
            if (body is not YamlSequenceNode said)
            {
                errors.Add(origin, body.Start, $"sequence '{Yaml.Text(name)}' holds a list of lines: " + Usage);
                continue;
            }
            foreach (var entry in said.Children)
            {
                if (Yaml.Single(entry) is not (var key, YamlSequenceNode pair) || pair.Children.Count != 2
                    || Yaml.Text(pair.Children[0]) is not { Length: > 0 } speaker
                    || Yaml.Text(pair.Children[1]) is not { Length: > 0 } text)
                {
                    errors.Add(origin, entry.Start, Usage);
                    continue;
                }
                var line = new DialogueLine(key, speaker, text.TrimEnd('\n'), Yaml.Text(name) ?? "", origin.File, entry.Start.Line);
                if (!byKey.TryAdd(key, line))
                    errors.Add(origin, entry.Start, $"key '{key}' is used twice in this file (first at line {byKey[key].Line})");
                else
                    lines.Add(line);
            }
        }
        return new Script(top, lines, byKey);
    }

    static bool IsPlainName(string name) =>
        name.Length > 0 && name != "." && name != ".." && name.IndexOfAny(['/', '\\']) < 0;
}
