using System.Globalization;
using System.Text.Encodings.Web;
using System.Text.Json;

namespace Hoshimori.Host.Storage;

/// <summary>
/// The text of the preference file: one JSON object with a "strings" and a "floats" map.
/// Floats are written in their shortest round-trip form; the values JSON cannot hold as numbers
/// (NaN and the infinities) are written as their invariant names.
/// </summary>
static class PreferenceFile
{
    static readonly JsonWriterOptions WriterOptions = new()
    {
        Indented = true,
        // Japanese stays readable in the file; quotes and control characters are still escaped.
        Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping,
    };

    public static byte[] Write(IReadOnlyDictionary<string, string> strings, IReadOnlyDictionary<string, float> floats)
    {
        using var buffer = new MemoryStream();
        using (var json = new Utf8JsonWriter(buffer, WriterOptions))
        {
            json.WriteStartObject();
            json.WriteStartObject("strings");
            foreach (var (key, value) in strings)
                json.WriteString(Checked(key), Checked(value));
            json.WriteEndObject();
            json.WriteStartObject("floats");
            foreach (var (key, value) in floats)
            {
                if (float.IsFinite(value))
                    json.WriteNumber(Checked(key), value);
                else
                    json.WriteString(Checked(key), value.ToString(CultureInfo.InvariantCulture));
            }
            json.WriteEndObject();
            json.WriteEndObject();
        }
        return buffer.ToArray();
    }

    /// <summary>
    /// The writer would quietly turn a lone surrogate into U+FFFD, so the file would read back
    /// different from what was stored; such a text is refused instead.
    /// </summary>
    static string Checked(string text)
    {
        for (var i = 0; i < text.Length; i++)
        {
            if (!char.IsSurrogate(text[i]))
                continue;
            if (i + 1 < text.Length && char.IsSurrogatePair(text[i], text[i + 1]))
                i++;
            else
                throw new ArgumentException($"a lone surrogate at {i} of a text starting \"{text[..Math.Min(i, 20)]}\"");
        }
        return text;
    }

    /// <summary>Reads the maps, or explains why the text is not a preference file.</summary>
    public static bool TryRead(
        byte[] text,
        out Dictionary<string, string> strings,
        out Dictionary<string, float> floats,
        out string problem)
    {
        strings = new(StringComparer.Ordinal);
        floats = new(StringComparer.Ordinal);
        try
        {
            using var document = JsonDocument.Parse(text);
            var root = document.RootElement;
            if (root.ValueKind != JsonValueKind.Object)
                return Fail("the top level is not an object", out problem);
            if (!root.TryGetProperty("strings", out var stringMap) || stringMap.ValueKind != JsonValueKind.Object)
                return Fail("\"strings\" is missing or not an object", out problem);
            if (!root.TryGetProperty("floats", out var floatMap) || floatMap.ValueKind != JsonValueKind.Object)
                return Fail("\"floats\" is missing or not an object", out problem);

            foreach (var entry in stringMap.EnumerateObject())
            {
                if (entry.Value.ValueKind != JsonValueKind.String)
                    return Fail($"string \"{entry.Name}\" holds a {entry.Value.ValueKind}", out problem);
                strings[entry.Name] = entry.Value.GetString()!;
            }
            foreach (var entry in floatMap.EnumerateObject())
            {
                if (!TryReadFloat(entry.Value, out var value))
                    return Fail($"float \"{entry.Name}\" is not a number", out problem);
                floats[entry.Name] = value;
            }
        }
        catch (Exception e) when (e is JsonException or InvalidOperationException or ArgumentException)
        {
            return Fail(e.Message, out problem);
        }
        problem = "";
        return true;
    }

    static bool TryReadFloat(JsonElement element, out float value)
    {
        if (element.ValueKind == JsonValueKind.Number)
            return element.TryGetSingle(out value) && float.IsFinite(value);
        value = 0;
        return element.ValueKind == JsonValueKind.String
            && element.GetString() is "NaN" or "Infinity" or "-Infinity"
            && float.TryParse(element.GetString(), NumberStyles.Float, CultureInfo.InvariantCulture, out value);
    }

    static bool Fail(string why, out string problem)
    {
        problem = why;
        return false;
    }
}
