/*
 * Turns the YAML text of a figure into views, states and keyframe tracks, and stops at the first
 * fault with an exception that carries the file and line. Views are read before states, because a
 * state picks its view by name and its keys name parts of that view. Part names become indices
 * into the view's part list, and those indices tie parents and tracks together. The small helpers
 * at the end check the shape of a node as they read it, so the methods above them work on checked
 * values.
 */
using System.Globalization;
using System.Numerics;
using YamlDotNet.Core;
using YamlDotNet.RepresentationModel;

namespace Hoshimori.Host.Animation;

/// <summary>Reads the figure file format (docs/figures.md) into a <see cref="FigureDefinition"/>.</summary>
internal sealed class FigureReader
{
    private const string PictureFolder = "figures/";
    /// <summary>
    /// These lists are what Fields accepts at each level; a name missing here is refused as
    /// unknown, so a new field has to be added here as well as where it is read.
    /// </summary>
    private static readonly string[] FigureFields = ["views", "states"];
    private static readonly string[] ViewFields = ["parts"];
    private static readonly string[] PartFields = ["name", "picture", "parent", "at", "size", "pivot", "hidden"];
    private static readonly string[] StateFields = ["view", "loop", "length", "flip", "ease", "hidden_all", "keys"];
    private static readonly string[] KeyFields = ["x", "y", "rot", "sx", "sy", "alpha", "picture", "hidden"];

    private readonly string file;
    /// <summary>
    /// Asked with the path including PictureFolder, the same string that ends up in the figure.
    /// </summary>
    private readonly Func<string, bool> pictureExists;

    private FigureReader(string file, Func<string, bool> pictureExists)
    {
        this.file = file;
        this.pictureExists = pictureExists;
    }

    public static FigureDefinition Read(string yaml, string file, Func<string, bool> pictureExists)
    {
        var reader = new FigureReader(file, pictureExists);
        var stream = new YamlStream();
        try
        {
            stream.Load(new StringReader(yaml));
        }
        catch (YamlException e)
        {
            // Syntax errors leave as the same exception type as content faults, with the parser's
            // own line.
            throw new FigureFormatException(file, e.Start.Line, e.Message);
        }
        if (stream.Documents.Count == 0)
            throw new FigureFormatException(file, 1, "the file is empty");
        // Documents after the first in the stream are not looked at.
        return reader.ReadFigure(stream.Documents[0].RootNode);
    }

    private FigureDefinition ReadFigure(YamlNode node)
    {
        var root = Fields(node, FigureFields);
        var viewsNode = Require(root, node, "views");
        // The first view is also the fallback for states that name none and for the generated
        // hidden state.
        var views = new Dictionary<string, FigureView>();
        foreach (var (key, value) in Map(viewsNode))
        {
            var name = Text(key);
            views[name] = ReadView(name, value);
        }
        if (views.Count == 0)
            throw Fault(viewsNode, "a figure needs at least one view");

        var states = new Dictionary<string, FigureState>();
        if (root.TryGetValue("states", out var statesNode))
        {
            foreach (var (key, value) in Map(statesNode))
            {
                var name = Text(key);
                states[name] = ReadState(name, value, views);
            }
        }
        // A figure has a hidden state even if its file defines none. The generated one still gets
        // one empty PartTracks per part, because tracks are matched to parts by index.
        if (!states.ContainsKey(FigureDefinition.HiddenStateName))
        {
            var first = views.Values.First();
            states[FigureDefinition.HiddenStateName] = new FigureState(
                FigureDefinition.HiddenStateName, first, 0, loop: false, flip: false, smooth: false, hiddenAll: true,
                first.Parts.Select(_ => new PartTracks()).ToArray());
        }
        return new FigureDefinition(Path.GetFileNameWithoutExtension(file), views, states);
    }

    private FigureView ReadView(string name, YamlNode node)
    {
        var fields = Fields(node, ViewFields);
        var partsNode = Require(fields, node, "parts");
        if (partsNode is not YamlSequenceNode list)
            throw Fault(partsNode, "parts must be a list");

        // Names are gathered in a first pass so that a part may name a parent listed further down.
        var raw = new List<(YamlMappingNode Node, Dictionary<string, YamlNode> Fields, string Name)>();
        foreach (var item in list)
        {
            var partFields = Fields(item, PartFields);
            var partName = Text(Require(partFields, item, "name"));
            if (raw.Any(r => r.Name == partName))
                throw Fault(item, $"view '{name}' has two parts called '{partName}'");
            // Fields has already refused anything but a mapping, so this cast cannot fail.
            raw.Add(((YamlMappingNode)item, partFields, partName));
        }

        // Index of each part's parent in the list, or -1 for a part without one: a body followed
        // by an arm whose parent is the body gives -1, 0.
        var parents = new int[raw.Count];
        for (var i = 0; i < raw.Count; i++)
        {
            parents[i] = -1;
            if (raw[i].Fields.TryGetValue("parent", out var parentNode))
            {
                var parentName = Text(parentNode);
                parents[i] = raw.FindIndex(r => r.Name == parentName);
                if (parents[i] < 0)
                    throw Fault(parentNode, $"unknown part '{parentName}' in view '{name}'");
            }
        }
        // Refuses parent loops. An unbroken chain has fewer ancestors than there are parts, so
        // more steps than parts means it goes round. With two parts naming each other, the third
        // step exceeds 2 and faults; without the count this walk would never end.
        for (var i = 0; i < raw.Count; i++)
        {
            var steps = 0;
            for (var p = parents[i]; p >= 0; p = parents[p])
            {
                if (++steps > raw.Count)
                    throw Fault(raw[i].Node, $"part '{raw[i].Name}' is its own ancestor");
            }
        }

        var parts = new FigurePart[raw.Count];
        for (var i = 0; i < raw.Count; i++)
        {
            var (partNode, f, partName) = raw[i];
            // Parts keep their file order, which the parent indices rely on. A part with a picture
            // must state its size; one with neither is a bare joint of size zero. The pivot
            // defaults to the middle, 0.5 of each side.
            parts[i] = new FigurePart(
                partName,
                f.TryGetValue("picture", out var picture) ? Picture(picture) : null,
                parents[i],
                f.TryGetValue("at", out var at) ? Pair(at) : Vector2.Zero,
                f.ContainsKey("picture") || f.ContainsKey("size") ? Pair(Require(f, partNode, "size")) : Vector2.Zero,
                f.TryGetValue("pivot", out var pivot) ? Pair(pivot) : new Vector2(0.5f, 0.5f),
                f.TryGetValue("hidden", out var hidden) && Bool(hidden));
        }
        return new FigureView(name, parts);
    }

    private FigureState ReadState(string name, YamlNode node, Dictionary<string, FigureView> views)
    {
        var f = Fields(node, StateFields);
        // Stays the choice when the state has no view field; otherwise the lookup below replaces
        // it or the state is refused.
        var view = views.Values.First();
        if (f.TryGetValue("view", out var viewNode) && !views.TryGetValue(Text(viewNode), out view))
            throw Fault(viewNode, $"unknown view '{Text(viewNode)}'");

        var smooth = false;
        if (f.TryGetValue("ease", out var easeNode))
        {
            smooth = Text(easeNode) switch
            {
                "smooth" => true,
                "linear" => false,
                var other => throw Fault(easeNode, $"unknown ease '{other}' (smooth or linear)"),
            };
        }

        // Sorted by time, whatever the order in the file, since the tracks search their times from
        // the front and need them ascending.
        var keys = new SortedDictionary<float, YamlMappingNode>();
        if (f.TryGetValue("keys", out var keysNode))
        {
            foreach (var (timeNode, changes) in Map(keysNode))
            {
                var time = Number(timeNode);
                // Times are compared as numbers, so keys written 1 and 1.0 count as repeated.
                if (time < 0 || !keys.TryAdd(time, changes as YamlMappingNode ?? throw Fault(changes, "a key maps parts to changes")))
                    throw Fault(timeNode, $"key time {Text(timeNode)} is negative or repeated");
            }
        }

        float length;
        if (f.TryGetValue("length", out var lengthNode))
        {
            length = Number(lengthNode);
            if (length < 0)
                throw Fault(lengthNode, "length must not be negative");
        }
        else
        {
            // Without a length the state ends at its last key: keys at 0, 0.4 and 0.25 give 0.4.
            // With no keys it is 0.
            length = keys.Count > 0 ? keys.Keys.Last() : 0;
        }

        return new FigureState(
            name, view, length,
            loop: f.TryGetValue("loop", out var loop) && Bool(loop),
            flip: f.TryGetValue("flip", out var flip) && Bool(flip),
            smooth,
            hiddenAll: f.TryGetValue("hidden_all", out var hiddenAll) && Bool(hiddenAll),
            ReadTracks(view, keys));
    }

    /// <summary>
    /// Turns keys grouped by time into tracks grouped by part and field. A field appears in a track
    /// only at the times that mention it, so two fields of one part may have different key times.
    /// </summary>
    private PartTracks[] ReadTracks(FigureView view, SortedDictionary<float, YamlMappingNode> keys)
    {
        // Gather (time, node) per part and field first; keys are already in time order.
        var found = new Dictionary<(int Part, string Field), List<(float Time, YamlNode Value)>>();
        foreach (var (time, changes) in keys)
        {
            foreach (var (partNode, fieldsNode) in changes.Children)
            {
                var part = view.IndexOf(Text(partNode));
                if (part < 0)
                    throw Fault(partNode, $"unknown part '{Text(partNode)}' in view '{view.Name}'");
                foreach (var (fieldNode, valueNode) in Fields(fieldsNode, KeyFields))
                {
                    var key = (part, fieldNode);
                    // A list is made only when a value is about to go in, so no track ends up
                    // without keys; sampling reads the first time unchecked.
                    if (!found.TryGetValue(key, out var list))
                        found[key] = list = [];
                    list.Add((time, valueNode));
                }
            }
        }

        // A part that no key mentions keeps its empty entry, whose null tracks leave the rest
        // values standing.
        var tracks = view.Parts.Select(_ => new PartTracks()).ToArray();
        foreach (var ((part, field), list) in found)
        {
            var times = list.Select(k => k.Time).ToArray();
            var t = tracks[part];
            switch (field)
            {
                case "picture":
                    t.Picture = new HeldTrack<string?>(times, list.Select(k => (string?)Picture(k.Value)).ToArray());
                    break;
                case "hidden":
                    t.Hidden = new HeldTrack<bool>(times, list.Select(k => Bool(k.Value)).ToArray());
                    break;
                // Fields let through only the names in KeyFields, so what reaches the last arm is
                // alpha. A new numeric field needs its own arm, or its values would land in Alpha.
                default:
                    var track = new FloatTrack(times, list.Select(k => Number(k.Value)).ToArray());
                    _ = field switch
                    {
                        "x" => t.X = track,
                        "y" => t.Y = track,
                        "rot" => t.Rot = track,
                        "sx" => t.Sx = track,
                        "sy" => t.Sy = track,
                        _ => t.Alpha = track,
                    };
                    break;
            }
        }
        return tracks;
    }

    private string Picture(YamlNode node)
    {
        // The folder is part of the result: hero/arm.png becomes figures/hero/arm.png.
        var path = PictureFolder + Text(node);
        if (!pictureExists(path))
            throw Fault(node, $"missing picture resources/pictures/{path}");
        return path;
    }

    private Dictionary<string, YamlNode> Fields(YamlNode node, string[] allowed)
    {
        var result = new Dictionary<string, YamlNode>();
        foreach (var (key, value) in Map(node))
        {
            var name = Text(key);
            if (!allowed.Contains(name))
                throw Fault(key, $"unknown field '{name}' (expected {string.Join(", ", allowed)})");
            if (!result.TryAdd(name, value))
                throw Fault(key, $"field '{name}' given twice");
        }
        return result;
    }

    private IEnumerable<KeyValuePair<YamlNode, YamlNode>> Map(YamlNode node) =>
        node is YamlMappingNode map ? map.Children : throw Fault(node, "expected a mapping of names to values");

    /// <summary>
    /// A missing field has no node of its own, so the fault points at the line of its owner.
    /// </summary>
    private YamlNode Require(Dictionary<string, YamlNode> fields, YamlNode owner, string name) =>
        fields.TryGetValue(name, out var node) ? node : throw Fault(owner, $"missing field '{name}'");

    /// <summary>
    /// Reads the bare scalar value, so a quoted "true" or "1" passes for a flag or number too.
    /// </summary>
    private string Text(YamlNode node) =>
        node is YamlScalarNode { Value: { } value } ? value : throw Fault(node, "expected a single value");

    /// <summary>
    /// The invariant culture keeps 0.5 the same under a locale with decimal commas. The finite
    /// check refuses NaN and infinity, which would spread through every sampled pose.
    /// </summary>
    private float Number(YamlNode node) =>
        float.TryParse(Text(node), NumberStyles.Float, CultureInfo.InvariantCulture, out var value) && float.IsFinite(value)
            ? value
            : throw Fault(node, $"'{Text(node)}' is not a number");

    /// <summary>
    /// Matches exactly, so True and yes are refused.
    /// </summary>
    private bool Bool(YamlNode node) => Text(node) switch
    {
        "true" => true,
        "false" => false,
        var other => throw Fault(node, $"'{other}' is not true or false"),
    };

    private Vector2 Pair(YamlNode node) =>
        node is YamlSequenceNode { Children.Count: 2 } seq
            ? new Vector2(Number(seq[0]), Number(seq[1]))
            : throw Fault(node, "expected a pair [x, y]");

    /// <summary>
    /// Returns the exception instead of throwing it, so callers can write it in a throw expression
    /// and the compiler sees that the path ends.
    /// </summary>
    private FigureFormatException Fault(YamlNode node, string problem) => new(file, node.Start.Line, problem);
}
