/*
 * Works out by reflection, once per component type, which tick lists World.EnableNow puts a
 * component in, so a tick skips those with nothing to do.
 */
using System.Collections.Concurrent;
using System.Reflection;

namespace Hoshimori.Host.Scene;

/// <summary>Which of the per-tick calls a kind of component does anything in, found once per type.</summary>
[Flags]
internal enum TickCalls
{
    None = 0,
    FixedUpdate = 1,
    Update = 2,
    Animate = 4,
}

internal static class TickCallKinds
{
    static readonly ConcurrentDictionary<Type, TickCalls> known = new();

    public static TickCalls Of(Type type) => known.GetOrAdd(type, Find);

    static TickCalls Find(Type type)
    {
        var calls = TickCalls.None;
        if (Overrides(type, nameof(Component.FixedUpdate)))
            calls |= TickCalls.FixedUpdate;
        if (Overrides(type, nameof(Component.Update)))
            calls |= TickCalls.Update;
        // Animate comes from an interface, not from Component, so implementing it is the test.
        if (typeof(IAnimated).IsAssignableFrom(type))
            calls |= TickCalls.Animate;
        return calls;
    }

    /// <summary>
    /// The lookup yields the most derived version, so an override inherited from an intermediate
    /// base class counts too.
    /// </summary>
    static bool Overrides(Type type, string name) =>
        type.GetMethod(name, BindingFlags.Public | BindingFlags.Instance, Type.EmptyTypes)?.DeclaringType != typeof(Component);
}
