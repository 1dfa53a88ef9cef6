using System.Collections.Concurrent;
using System.Reflection;
using Hoshimori.Host.Scene;

namespace Hoshimori.Host.Content;

/// <summary>A component field as scene files see it: whether they may set it, and why not.</summary>
sealed record SceneField(FieldInfo Info, string? Refusal)
{
    static readonly ConcurrentDictionary<Type, Dictionary<string, SceneField>> cache = new();

    /// <summary>
    /// The fields of a component class by name, most derived first: public ones unless marked
    /// [NotInScene], others only when marked [Field]. The host's capitalised fields are written
    /// in scene files with a small first letter, like the game's own (<c>size</c> for <c>Size</c>);
    /// the game's fields keep the names they have.
    /// </summary>
    public static Dictionary<string, SceneField> Of(Type type) => cache.GetOrAdd(type, static t =>
    {
        var fields = new Dictionary<string, SceneField>(StringComparer.Ordinal);
        const BindingFlags Declared = BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;
        for (var k = t; k != null && k != typeof(Component); k = k.BaseType)
            foreach (var f in k.GetFields(Declared))
            {
                if (f.IsDefined(typeof(System.Runtime.CompilerServices.CompilerGeneratedAttribute)) || fields.ContainsKey(f.Name))
                    continue;
                fields[SceneName(f)] = new SceneField(f, RefusalOf(f));
            }
        return fields;
    });

    static string SceneName(FieldInfo f) =>
        f.DeclaringType?.Namespace?.StartsWith("Hoshimori.Host", StringComparison.Ordinal) == true && char.IsUpper(f.Name[0])
            ? char.ToLowerInvariant(f.Name[0]) + f.Name[1..]
            : f.Name;

    static string? RefusalOf(FieldInfo f)
    {
        if (f.IsDefined(typeof(NotInSceneAttribute)))
            return "is the component's own working state, not set in scene files";
        if (!f.IsPublic && !f.IsDefined(typeof(FieldAttribute)))
            return "is private; mark it [Field] to set it from scene files";
        // A bound event is filled in place, so a read-only one is fine.
        if (f.IsInitOnly && f.FieldType != typeof(EventBinding))
            return "is read-only";
        return null;
    }
}
