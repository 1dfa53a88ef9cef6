/*
 * Turns parsed YAML nodes into plain values without throwing on a wrong shape: the readers answer
 * null or false, and the caller decides what to report, with Describe to word what was found. They
 * hold no state and build on each other, Vector3 on Floats on TryFloat, and Bool on Text.
 */
using System.Globalization;
using System.Numerics;
using YamlDotNet.RepresentationModel;

namespace Hoshimori.Host.Content;

/// <summary>Small readers of YAML nodes that report what they expected.</summary>
static class Yaml
{
    public static string Describe(YamlNode node) => node switch
    {
        YamlScalarNode s => $"'{s.Value}'",
        YamlSequenceNode => "a list",
        YamlMappingNode => "a mapping",
        _ => "an alias",
    };

    /// <summary>
    /// Invariant culture reads "1.5" alike on every machine. NaN and infinities are refused, so use
    /// the value only on true.
    /// </summary>
    public static bool TryFloat(YamlNode node, out float value)
    {
        // Needed because a node that is not a scalar skips TryParse, which would otherwise assign
        // it.
        value = 0;
        return node is YamlScalarNode { Value: { } s }
            && float.TryParse(s, NumberStyles.Float, CultureInfo.InvariantCulture, out value)
            && float.IsFinite(value);
    }

    /// <summary>A list of exactly <paramref name="count"/> numbers.</summary>
    public static float[]? Floats(YamlNode node, int count)
    {
        if (node is not YamlSequenceNode seq || seq.Children.Count != count)
            return null;
        var values = new float[count];
        for (var i = 0; i < count; i++)
            if (!TryFloat(seq.Children[i], out values[i]))
                return null;
        return values;
    }

    public static Vector3? Vector3(YamlNode node) =>
        Floats(node, 3) is { } f ? new Vector3(f[0], f[1], f[2]) : null;

    /// <summary>
    /// Null means not a scalar; a scalar without a value gives an empty string.
    /// </summary>
    public static string? Text(YamlNode node) => node is YamlScalarNode s ? s.Value ?? "" : null;

    /// <summary>
    /// Exact, lower-case words only: "True" or "yes" gives null.
    /// </summary>
    public static bool? Bool(YamlNode node) => Text(node) switch
    {
        "true" => true,
        "false" => false,
        _ => null,
    };

    /// <summary>One-key mapping (`name: value`) as a pair; a bare scalar gives the name and null.</summary>
    public static (string name, YamlNode? value)? Single(YamlNode node)
    {
        if (node is YamlScalarNode s && !string.IsNullOrEmpty(s.Value))
            return (s.Value, null);
        if (node is YamlMappingNode m && m.Children.Count == 1)
        {
            var (k, v) = m.Children.First();
            if (k is YamlScalarNode key && !string.IsNullOrEmpty(key.Value))
                return (key.Value, v);
        }
        return null;
    }

    /// <summary>
    /// A key that is not a scalar comes out as an empty string, with its node still there to locate
    /// it.
    /// </summary>
    public static IEnumerable<(string key, YamlNode keyNode, YamlNode value)> Entries(YamlMappingNode m)
    {
        foreach (var (k, v) in m.Children)
            yield return (Text(k) ?? "", k, v);
    }
}
