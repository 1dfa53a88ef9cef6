/*
 * Indexes component classes by short name once, at construction, so that Find can answer from a
 * dictionary. Classes that are abstract, open generic or without a public parameterless
 * constructor are left out. Names shared by several classes are kept and reported when asked for,
 * not at construction.
 */
using System.Reflection;
using Hoshimori.Host.Scene;

namespace Hoshimori.Host.Content;

/// <summary>The components a scene file may name: by class name, among the given assemblies and the host's.</summary>
sealed class ComponentTypes
{
    readonly Dictionary<string, List<Type>> byName = new(StringComparer.Ordinal);

    public ComponentTypes(IEnumerable<Assembly> assemblies)
    {
        // The host's assembly may also be among those given; without Distinct its classes would be
        // listed twice and their names turn ambiguous.
        foreach (var asm in assemblies.Append(typeof(Component).Assembly).Distinct())
            foreach (var t in LoadableTypes(asm))
                if (t.IsSubclassOf(typeof(Component)) && !t.IsAbstract && !t.ContainsGenericParameters
                    && t.GetConstructor(Type.EmptyTypes) != null)
                {
                    if (!byName.TryGetValue(t.Name, out var list))
                        byName[t.Name] = list = new List<Type>();
                    list.Add(t);
                }
    }

    static IEnumerable<Type> LoadableTypes(Assembly asm)
    {
        try
        {
            return asm.GetTypes();
        }
        catch (ReflectionTypeLoadException e)
        {
            // When some types fail to load, the array holds null in their places; OfType drops
            // those and keeps the rest.
            return e.Types.OfType<Type>();
        }
    }

    /// <summary>The one component class of this name, or null with the reason.</summary>
    public Type? Find(string name, out string? problem)
    {
        problem = null;
        if (!byName.TryGetValue(name, out var list))
        {
            problem = $"unknown component '{name}'";
            return null;
        }
        // Two classes called Door in different namespaces land here, and the full names tell them
        // apart.
        if (list.Count > 1)
        {
            problem = $"component name '{name}' is ambiguous: {string.Join(", ", list.Select(t => t.FullName))}";
            return null;
        }
        return list[0];
    }
}
