/*
 * Reads scene and piece files into a tree of object plans, without creating any scene objects.
 * ReadFile and Include call each other: Include reads a piece through ReadFile, applies the
 * renames, overrides and additions to the plans it got, and hands the roots back to be placed in
 * the including file. Component names are resolved to types here, while field values stay YAML
 * nodes, stored with their origin. Mistakes go to the shared error list and reading carries on, so
 * the caller must look at that list before trusting the plans.
 */
using YamlDotNet.Core;
using YamlDotNet.RepresentationModel;

namespace Hoshimori.Host.Content;

/// <summary>Reads a scene or piece file into plans, bringing in its pieces with their renames and overrides.</summary>
sealed class PlanReader(YamlFiles files, ComponentTypes types, ErrorList errors)
{
    /// <summary>
    /// The pieces being read right now, outermost first. If a includes b and b includes a, the list
    /// is [a, b] when a comes up again, and the include is refused instead of recursing without
    /// end.
    /// </summary>
    readonly List<string> including = new();

    public List<ObjectPlan> ReadFile(string relative, Origin origin)
    {
        var roots = new List<ObjectPlan>();
        var top = files.Read(relative, origin, errors);
        // No error is added here for a null top; the file simply gives no objects.
        if (top == null)
            return roots;
        if (top is not YamlMappingNode map)
        {
            Error(origin, top.Start, "a scene or piece file holds 'include:' and 'objects:'");
            return roots;
        }
        // Pieces with a 'parent:' wait here until all keys are read, because the parent may stand
        // under an 'objects:' that comes after the 'include:'.
        var parented = new List<(List<ObjectPlan> roots, YamlNode parent)>();
        foreach (var (key, keyNode, value) in Yaml.Entries(map))
        {
            // Roots are appended as they are met, so their order follows the file: pieces come
            // before the objects if 'include:' is written first.
            switch (key)
            {
                case "include":
                    foreach (var item in Items(value, origin, "include"))
                        if (Include(item, origin) is { } included)
                        {
                            var (pieceRoots, parent) = included;
                            if (parent == null)
                                roots.AddRange(pieceRoots);
                            else
                                parented.Add((pieceRoots, parent));
                        }
                    break;
                case "objects":
                    foreach (var item in Items(value, origin, "objects"))
                        if (ReadObject(item, origin) is { } o)
                            roots.Add(o);
                    break;
                default:
                    Error(origin, keyNode.Start, $"unknown key '{key}': a file holds 'include:' and 'objects:'");
                    break;
            }
        }
        // The search runs over the tree as it stands at that moment. Pieces attached earlier in
        // this loop already belong to it, those still waiting do not, so a parent inside another
        // attached piece needs that piece to be listed first.
        foreach (var (pieceRoots, parentNode) in parented)
        {
            var path = Yaml.Text(parentNode) ?? "";
            var parent = ObjectPlan.Find(roots, path);
            if (parent == null)
                Error(origin, parentNode.Start, $"parent '{path}' is not an object of this file");
            else
                parent.Children.AddRange(pieceRoots);
        }
        return roots;
    }

    (List<ObjectPlan> roots, YamlNode? parent)? Include(YamlNode node, Origin origin)
    {
        if (node is not YamlMappingNode map)
        {
            Error(origin, node.Start, "an include is a mapping starting with 'piece:'");
            return null;
        }
        // The values are collected first and applied below in a fixed order, so the order in which
        // the keys are written does not matter.
        YamlNode? pieceNode = null, asNode = null, parentNode = null, setNode = null, addNode = null;
        foreach (var (key, keyNode, value) in Yaml.Entries(map))
            switch (key)
            {
                case "piece": pieceNode = value; break;
                case "as": asNode = value; break;
                case "parent": parentNode = value; break;
                case "set": setNode = value; break;
                case "add": addNode = value; break;
                default: Error(origin, keyNode.Start, $"unknown include key '{key}' (piece, as, parent, set, add)"); break;
            }
        var piece = pieceNode == null ? null : Yaml.Text(pieceNode);
        if (string.IsNullOrEmpty(piece))
        {
            Error(origin, node.Start, "an include needs 'piece:' with the piece's name");
            return null;
        }
        // The name goes into the path as written, so 'ui/menu' means pieces/ui/menu.yaml.
        var relative = $"pieces/{piece}.yaml";
        if (!files.Exists(relative))
        {
            Error(origin, pieceNode!.Start, $"no piece '{piece}' ({relative})");
            return null;
        }
        if (including.Contains(piece))
        {
            Error(origin, pieceNode!.Start, $"piece '{piece}' includes itself");
            return null;
        }
        including.Add(piece);
        // The new origin keeps the including file's origin and the line of 'piece:', which ties a
        // mistake inside the piece to the include that brought it in.
        var roots = ReadFile(relative, new Origin(relative, origin, pieceNode!.Start.Line));
        // Taken off again so that the same piece can be included a second time beside this one;
        // only nesting is refused.
        including.RemoveAt(including.Count - 1);

        // Renaming comes before 'set' and 'add', so their paths are looked up against the new
        // name. With several roots, or none, it is unclear what to rename, so that is an error and
        // the names stay.
        if (asNode != null)
        {
            if (roots.Count != 1)
                Error(origin, asNode.Start, $"'as' renames a piece's single root, and '{piece}' has {roots.Count}");
            else
                roots[0].Name = Yaml.Text(asNode) ?? roots[0].Name;
        }
        // Runs before 'add', so 'set' reaches only what the piece itself brought. A component
        // added by the same include must get its fields in 'add'.
        if (setNode != null)
            foreach (var (target, value) in Targets(setNode, roots, piece, origin))
                Override(target, value, origin);
        if (addNode != null)
            foreach (var (target, value) in Targets(addNode, roots, piece, origin))
                Add(target, value, origin);
        // The parent is passed back unresolved, since the including file may not have been read
        // far enough to hold it. Null makes the piece's objects roots of that file.
        return (roots, parentNode);
    }

    /// <summary>
    /// Looks up the objects that 'set' and 'add' name. Being an iterator, it finds a target only
    /// when the caller asks for the next one, after the previous entry has been applied, so an
    /// 'add' entry can see what an earlier one added. A path that is not found is reported and
    /// skipped.
    /// </summary>
    IEnumerable<(ObjectPlan target, YamlNode value)> Targets(YamlNode node, List<ObjectPlan> roots, string piece, Origin origin)
    {
        if (node is not YamlMappingNode map)
        {
            Error(origin, node.Start, "expected a mapping from object paths inside the piece");
            yield break;
        }
        foreach (var (path, keyNode, value) in Yaml.Entries(map))
        {
            var target = ObjectPlan.Find(roots, path);
            if (target == null)
                Error(origin, keyNode.Start, $"no object '{path}' in piece '{piece}'");
            else
                yield return (target, value);
        }
    }

    void Override(ObjectPlan target, YamlNode node, Origin origin)
    {
        if (node is not YamlMappingNode map)
        {
            Error(origin, node.Start, "an override maps component names (or object keys such as 'active') to values");
            return;
        }
        foreach (var (key, keyNode, value) in Yaml.Entries(map))
        {
            // Object keys are tried first, so 'tag' or 'position' is never taken for a component
            // name.
            if (ObjectKey(target, key, value, origin))
                continue;
            var type = types.Find(key, out var problem);
            if (type == null)
            {
                Error(origin, keyNode.Start, problem!);
                continue;
            }
            // The type must be the same, not a subclass, and Find stops at the first match: with
            // two components of one type, only the first can be overridden.
            var component = target.Components.Find(c => c.Type == type);
            if (component == null)
                Error(origin, keyNode.Start, $"'{target.Name}' has no {key} to set");
            else if (value is not YamlMappingNode fields)
                Error(origin, value.Start, $"the fields of {key} are a mapping");
            else
                ReadFields(component, fields, origin);
        }
    }

    /// <summary>
    /// Appends to what the piece already has, so its own components and children keep their places
    /// in front.
    /// </summary>
    void Add(ObjectPlan target, YamlNode node, Origin origin)
    {
        if (node is not YamlMappingNode map)
        {
            Error(origin, node.Start, "'add' gives 'components:' and 'children:' to add");
            return;
        }
        foreach (var (key, keyNode, value) in Yaml.Entries(map))
            if (key == "components")
                ReadComponents(target, value, origin);
            else if (key == "children")
                ReadChildren(target, value, origin);
            else
                Error(origin, keyNode.Start, $"'add' takes 'components:' and 'children:', not '{key}'");
    }

    /// <summary>
    /// Null means the object has no usable name. Its components and children are then not read, so
    /// mistakes inside it show only once the name is right.
    /// </summary>
    ObjectPlan? ReadObject(YamlNode node, Origin origin)
    {
        if (node is not YamlMappingNode map)
        {
            Error(origin, node.Start, "an object is a mapping starting with 'name:'");
            return null;
        }
        // The name is searched for before the other keys because the plan cannot be made without
        // it, and it may be written after them.
        var nameNode = map.Children.FirstOrDefault(p => Yaml.Text(p.Key) == "name").Value;
        var name = nameNode == null ? null : Yaml.Text(nameNode);
        // '/' separates the names in an object path, so a name containing it could not be reached
        // by one.
        if (string.IsNullOrEmpty(name) || name.Contains('/'))
        {
            Error(origin, nameNode?.Start ?? node.Start, "an object needs a 'name:' without '/'");
            return null;
        }
        var o = new ObjectPlan(name, origin, node.Start);
        foreach (var (key, keyNode, value) in Yaml.Entries(map))
        {
            if (key == "name" || ObjectKey(o, key, value, origin))
                continue;
            if (key == "components")
                ReadComponents(o, value, origin);
            else if (key == "children")
                ReadChildren(o, value, origin);
            else
                Error(origin, keyNode.Start, $"unknown object key '{key}' (name, tag, active, position, rotation, scale, on_planet, components, children)");
        }
        return o;
    }

    /// <summary>Reads one of the keys that an object and an override share; false if the key is not one.</summary>
    bool ObjectKey(ObjectPlan o, string key, YamlNode value, Origin origin)
    {
        // A known key gives true even if its value is bad. Otherwise the caller would go on to
        // report it a second time, as an unknown key or a missing component.
        switch (key)
        {
            case "tag":
                // A bad value keeps the tag there was, which in an override is the piece's own.
                // The other keys here also leave the old value alone after an error.
                o.Tag = Yaml.Text(value) ?? o.Tag;
                if (Yaml.Text(value) == null)
                    Error(origin, value.Start, "a tag is a word");
                return true;
            case "active":
                if (Yaml.Bool(value) is { } active)
                    o.Active = active;
                else
                    Error(origin, value.Start, $"'active' is true or false, not {Yaml.Describe(value)}");
                return true;
            case "position":
            case "rotation":
            case "scale":
                var v = Yaml.Vector3(value);
                if (v == null)
                    Error(origin, value.Start, $"'{key}' is three numbers [x, y, z]");
                else if (key == "position")
                    o.Position = v;
                else if (key == "rotation")
                    o.Rotation = v;
                else
                    o.Scale = v;
                return true;
            case "on_planet":
                o.OnPlanet = ReadPlacement(value, origin) ?? o.OnPlanet;
                return true;
            default:
                return false;
        }
    }

    /// <summary>
    /// Reads one of two forms: 'when' with optional 'right' and 'back', or 'direction' alone. Null
    /// means an error was added, and the caller keeps the placement it had.
    /// </summary>
    PlacementPlan? ReadPlacement(YamlNode node, Origin origin)
    {
        const string Usage = "on_planet is { when: [x, y, z], right: r, back: b } or { direction: [x, y, z] }";
        if (node is not YamlMappingNode map)
        {
            Error(origin, node.Start, Usage);
            return null;
        }
        // Nullable, so that a vector left out can be told from one written as [0, 0, 0]; 'right'
        // and 'back' simply count as 0 when left out.
        System.Numerics.Vector3? when = null, direction = null;
        float right = 0, back = 0;
        var ok = true;
        foreach (var (key, keyNode, value) in Yaml.Entries(map))
        {
            switch (key)
            {
                case "when": ok &= (when = Yaml.Vector3(value)) != null; break;
                // A vector of almost no length points nowhere. The limit is on the squared length:
                // [0, 0.001, 0] gives 0.000001 and passes, [0, 0, 0] is refused.
                case "direction": ok &= (direction = Yaml.Vector3(value)) is { } d && d.LengthSquared() > 1e-8f; break;
                case "right": ok &= Yaml.TryFloat(value, out right); break;
                case "back": ok &= Yaml.TryFloat(value, out back); break;
                default: ok = false; break;
            }
            // Stops at the first bad entry, so a placement gives at most one error. An unknown key
            // ends here as well.
            if (!ok)
            {
                Error(origin, keyNode.Start, $"bad '{key}': " + Usage);
                return null;
            }
        }
        // The first comparison is true when both vectors are missing or both are given, so exactly
        // one must be there. 'right' and 'back' go only with 'when': { direction: [0, 1, 0],
        // right: 2 } is refused, while right: 0 looks the same as leaving it out.
        if ((when == null) == (direction == null) || (direction != null && (right != 0 || back != 0)))
        {
            Error(origin, node.Start, Usage);
            return null;
        }
        return new PlacementPlan(when, right, back, direction, origin, node.Start);
    }

    /// <summary>
    /// Calls ReadObject, which comes back here for nested children, so the plans take the nesting
    /// of the YAML. A child that could not be read is left out and its siblings stay.
    /// </summary>
    void ReadChildren(ObjectPlan o, YamlNode node, Origin origin)
    {
        foreach (var item in Items(node, origin, "children"))
            if (ReadObject(item, origin) is { } child)
                o.Children.Add(child);
    }

    void ReadComponents(ObjectPlan o, YamlNode node, Origin origin)
    {
        foreach (var item in Items(node, origin, "components"))
        {
            if (Yaml.Single(item) is not { } single)
            {
                Error(origin, item.Start, "a component is 'Name: { field: value }'");
                continue;
            }
            var (name, fields) = single;
            var type = types.Find(name, out var problem);
            if (type == null)
            {
                Error(origin, item.Start, problem!);
                continue;
            }
            var plan = new ComponentPlan(type, origin, item.Start);
            o.Components.Add(plan);
            // A bare 'Name:' is a component without field settings, so missing or empty fields are
            // no error; other text or a list is.
            if (fields is YamlMappingNode map)
                ReadFields(plan, map, origin);
            else if (fields != null && Yaml.Text(fields) is not "")
                Error(origin, fields.Start, $"the fields of {name} are a mapping, such as {{ speed: 1 }}");
        }
    }

    /// <summary>
    /// Serves new components and overrides alike. In an override the plan already holds the piece's
    /// fields, and the origin is that of the overriding file, so a mistake in the new value is
    /// reported there.
    /// </summary>
    void ReadFields(ComponentPlan plan, YamlMappingNode map, Origin origin)
    {
        foreach (var (key, keyNode, value) in Yaml.Entries(map))
        {
            // 'enabled' belongs to the component plan and does not become a field plan. Other keys
            // are stored without checking that the component has such a field or that the value
            // fits it.
            if (key == "enabled")
            {
                plan.Enabled = Yaml.Bool(value);
                plan.EnabledMark = value.Start;
                if (plan.Enabled == null)
                    Error(origin, value.Start, "'enabled' is true or false");
            }
            else
                plan.Set(new FieldPlan(key, keyNode.Start, value, origin));
        }
    }

    /// <summary>
    /// An empty 'objects:' or 'children:' counts as an empty list; anything else that is not a list
    /// is an error and gives no items. Unlike Targets this is not an iterator, so the error is
    /// added at the call itself.
    /// </summary>
    IEnumerable<YamlNode> Items(YamlNode node, Origin origin, string what)
    {
        if (node is YamlSequenceNode seq)
            return seq.Children;
        if (Yaml.Text(node) is "")
            return [];
        Error(origin, node.Start, $"'{what}' is a list");
        return [];
    }

    void Error(Origin origin, Mark mark, string message) => errors.Add(origin, mark, message);
}
