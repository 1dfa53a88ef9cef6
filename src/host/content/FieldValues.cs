/*
 * Converts the YAML value written for a component's field into an object of the field's type, and
 * reports a bad value at the place it was written. TryConvert is the way in: it calls Convert,
 * which picks a branch by type, and List calls TryConvert again for its items. The private
 * converters that return a string share one convention: null means no problem to report, text is a
 * problem that TryConvert adds to the context's errors. References and event bindings are looked
 * up from the owner's object, so the objects and components they name must exist before the
 * conversion runs.
 */
using System.Collections;
using System.Globalization;
using System.Numerics;
using System.Reflection;
using Hoshimori.Host.Render;
using Hoshimori.Host.Scene;
using YamlDotNet.RepresentationModel;

namespace Hoshimori.Host.Content;

/// <summary>Turns a field's YAML value into the field's type, resolving references within the built scene.</summary>
sealed class FieldValues(LoadContext context, SceneFinder finder)
{
    const string Numbers = "numbers such as [1, 2, 3]";

    /// <summary>The value, or null with an error added (a null result for a reference field is never valid).</summary>
    public bool TryConvert(Type type, YamlNode node, FieldInfo field, Component owner, Origin origin, out object? value)
    {
        // Convert takes the value by ref, so it must be assigned first; a branch that fails early
        // leaves this null in place.
        value = null;
        var problem = Convert(type, node, field, owner, origin, ref value);
        // True means no new problem, not that there is a value: a list with a bad item comes out
        // as true with null, its errors already added by the calls for its items.
        if (problem == null)
            return true;
        // The class named is the one that declares the field, which may be a base class of the
        // owner.
        context.Errors.Add(origin, node.Start, $"{field.DeclaringType!.Name}.{field.Name}: {problem}");
        return false;
    }

    string? Convert(Type type, YamlNode node, FieldInfo field, Component owner, Origin origin, ref object? value)
    {
        // An int? field is read as an int: boxing a nullable gives the plain boxed value anyway,
        // so nothing has to be wrapped again.
        type = Nullable.GetUnderlyingType(type) ?? type;
        var text = Yaml.Text(node);
        var invariant = CultureInfo.InvariantCulture;
        if (type == typeof(string))
        {
            if (text == null)
                return $"expected text, not {Yaml.Describe(node)}";
            value = text;
            // The value is set before the name is checked, so after a failed check it still holds
            // the text, and callers must go by the result. Items of a string list come here too,
            // checked against the attributes of the list's field.
            return context.CheckName(field, text, origin, node.Start);
        }
        // Boxing an empty bool? gives null, so one assignment both stores the value and shows
        // whether there was one.
        if (type == typeof(bool))
            return (value = Yaml.Bool(node)) == null ? $"expected true or false, not {Yaml.Describe(node)}" : null;
        // Text that is null, has a decimal point or does not fit the type fails here: 3000000000
        // is refused for an int but accepted for a long.
        if (type == typeof(int))
            return int.TryParse(text, NumberStyles.Integer, invariant, out var i) ? Set(ref value, i) : $"expected a whole number, not {Yaml.Describe(node)}";
        if (type == typeof(long))
            return long.TryParse(text, NumberStyles.Integer, invariant, out var l) ? Set(ref value, l) : $"expected a whole number, not {Yaml.Describe(node)}";
        if (type == typeof(float))
            return Yaml.TryFloat(node, out var f) ? Set(ref value, f) : $"expected a number, not {Yaml.Describe(node)}";
        // The cast puts a double in the box; a List<double> would refuse a boxed float.
        if (type == typeof(double))
            return Yaml.TryFloat(node, out var d) ? Set(ref value, (double)d) : $"expected a number, not {Yaml.Describe(node)}";
        // Enum.TryParse also takes numbers, even ones no member has, so text starting with a
        // digit, such as 3, is refused before it. Names must match in case.
        if (type.IsEnum)
            return text != null && !char.IsAsciiDigit(text.FirstOrDefault()) && Enum.TryParse(type, text, out var e)
                ? Set(ref value, e!)
                : $"expected one of {string.Join(", ", Enum.GetNames(type))}, not {Yaml.Describe(node)}";
        if (type == typeof(Vector2))
            return Yaml.Floats(node, 2) is { } v2 ? Set(ref value, new Vector2(v2[0], v2[1])) : "expected two " + Numbers;
        if (type == typeof(Vector3))
            return Yaml.Floats(node, 3) is { } v3 ? Set(ref value, new Vector3(v3[0], v3[1], v3[2])) : "expected three " + Numbers;
        if (type == typeof(Vector4))
            return Yaml.Floats(node, 4) is { } v4 ? Set(ref value, new Vector4(v4[0], v4[1], v4[2], v4[3])) : "expected four " + Numbers;
        if (type == typeof(RgbaColor))
            return Colour(node) is { } c ? Set(ref value, c) : "expected a colour: [r, g, b], [r, g, b, a] from 0 to 1, or \"#rrggbb\"";
        // IsSubclassOf leaves out the type itself, so a field declared as plain Component is not
        // taken by this branch.
        if (type == typeof(SceneObject) || type == typeof(Transform) || type.IsSubclassOf(typeof(Component)))
            return Reference(type, text, owner, ref value);
        if (type == typeof(EventBinding))
            return Binding(node, field, owner, ref value);
        // Of the generic collections only List<> itself matches; a field declared as an interface
        // such as IList<> falls through to the message below.
        if (type.IsArray || (type.IsGenericType && type.GetGenericTypeDefinition() == typeof(List<>)))
            return List(type, node, field, owner, origin, ref value);
        return $"a field of type {type.Name} cannot be set from a scene file";
    }

    /// <summary>
    /// Stores the value and returns the null that means success, so a branch can do both in one
    /// conditional expression.
    /// </summary>
    static string? Set(ref object? value, object v)
    {
        value = v;
        return null;
    }

    string? List(Type type, YamlNode node, FieldInfo field, Component owner, Origin origin, ref object? value)
    {
        if (node is not YamlSequenceNode seq)
            return $"expected a list, not {Yaml.Describe(node)}";
        var element = type.IsArray ? type.GetElementType()! : type.GetGenericArguments()[0];
        var items = new List<object?>();
        var ok = true;
        foreach (var item in seq.Children)
        {
            // &= does not short-circuit, so the items after a bad one are still converted and
            // their errors show up in the same load.
            ok &= TryConvert(element, item, field, owner, origin, out var v);
            items.Add(v);
        }
        if (!ok)
            return null;    // each bad item has said what is wrong with it
        // Built as the field's exact type so that it can be assigned by reflection. An empty YAML
        // list gives an empty array or list, not null.
        IList result = type.IsArray ? Array.CreateInstance(element, items.Count) : (IList)Activator.CreateInstance(type)!;
        for (var i = 0; i < items.Count; i++)
        {
            // An array has a fixed length and throws on Add, so it is filled by index.
            if (type.IsArray)
                result[i] = items[i];
            else
                result.Add(items[i]);
        }
        value = result;
        return null;
    }

    static RgbaColor? Colour(YamlNode node)
    {
        if (Yaml.Text(node) is { } hex)
        {
            if (hex.Length is 7 or 9 && hex[0] == '#' && uint.TryParse(hex.AsSpan(1), NumberStyles.AllowHexSpecifier, CultureInfo.InvariantCulture, out var n))
            {
                // Six digits carry no alpha, so full alpha is shifted in: #ff8000 becomes
                // ff8000ff, which is read as 1, about 0.502, 0 and 1.
                if (hex.Length == 7)
                    n = (n << 8) | 0xff;
                return new RgbaColor((n >> 24) / 255f, ((n >> 16) & 0xff) / 255f, ((n >> 8) & 0xff) / 255f, (n & 0xff) / 255f);
            }
            return null;
        }
        var f = Yaml.Floats(node, 4) ?? (Yaml.Floats(node, 3) is { } rgb ? [rgb[0], rgb[1], rgb[2], 1] : null);
        // One component out of range refuses the whole colour: [255, 128, 0] is not scaled down. 0
        // and 1 themselves pass.
        if (f == null || f.Any(x => x is < 0 or > 1))
            return null;
        return new RgbaColor(f[0], f[1], f[2], f[3]);
    }

    string? Reference(Type type, string? path, Component owner, ref object? value)
    {
        if (string.IsNullOrEmpty(path))
            return "expected the path of an object, such as Planet or ../Window";
        var target = finder.Find(path, owner.Owner);
        if (target == null)
            return $"no object at '{path}'";
        if (type == typeof(SceneObject))
            value = target;
        else if (type == typeof(Transform))
            value = target.Transform;
        else if ((value = target.GetComponent(type)) == null)
            return $"'{path}' has no {type.Name}";
        return null;
    }

    string? Binding(YamlNode node, FieldInfo field, Component owner, ref object? value)
    {
        var calls = node is YamlSequenceNode seq ? seq.Children : (IList<YamlNode>)[node];
        // Calls are gathered first and bound only when the whole list has resolved, so a bad call
        // leaves an existing binding as it was.
        var bound = new List<(Component, MethodInfo)>();
        foreach (var call in calls)
        {
            string? path, member;
            if (call is YamlMappingNode m)
            {
                // Without the key, FirstOrDefault gives an empty pair whose Value is null, and the
                // check below reports the missing part.
                path = m.Children.FirstOrDefault(p => Yaml.Text(p.Key) == "object").Value is { } o ? Yaml.Text(o) : null;
                member = m.Children.FirstOrDefault(p => Yaml.Text(p.Key) == "call").Value is { } c ? Yaml.Text(c) : null;
            }
            else
            {
                // "Path/To/Object.component.method": the object's path may hold dots only in "./" and "../".
                var text = Yaml.Text(call) ?? "";
                // Splits at the second dot from the end: '../Menu.button.press' gives the path
                // '../Menu' and the member 'button.press'. With a single dot, as in
                // 'button.press', no path is left and the call is refused.
                var dot = text.LastIndexOf('.');
                dot = dot > 0 ? text.LastIndexOf('.', dot - 1) : -1;
                path = dot > 0 ? text[..dot] : null;
                member = dot > 0 ? text[(dot + 1)..] : null;
            }
            var split = member?.IndexOf('.') ?? -1;
            // split is -1 without a dot and 0 with an empty component name; the last test catches
            // an empty method name.
            if (path == null || member == null || split <= 0 || split == member.Length - 1)
                return "a call is 'Object.component.method' or { object: Object, call: component.method }";
            var componentName = member[..split];
            var method = member[(split + 1)..];
            var type = context.Types.Find(componentName, out var problem);
            if (type == null)
                return problem;
            var target = finder.Find(path, owner.Owner);
            if (target == null)
                return $"no object at '{path}'";
            var component = target.GetComponent(type);
            if (component == null)
                return $"'{path}' has no {componentName}";
            // Type.EmptyTypes picks the overload without parameters. Non-public methods count too,
            // though reflection does not return a base class's private ones.
            var info = type.GetMethod(method, BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic, Type.EmptyTypes);
            if (info == null)
                return $"{componentName} has no method '{method}' without arguments";
            bound.Add((component, info));
        }
        // A binding the component made for itself is filled in place, keeping any listeners it added.
        var binding = field.FieldType == typeof(EventBinding) && field.GetValue(owner) is EventBinding existing ? existing : new EventBinding();
        // For a list of bindings the field's type is not EventBinding, so its items get new
        // bindings rather than being filled in place.
        foreach (var (component, info) in bound)
            binding.Bind(component, info);
        value = binding;
        return null;
    }
}
