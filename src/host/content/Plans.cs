using System.Numerics;
using YamlDotNet.Core;
using YamlDotNet.RepresentationModel;

namespace Hoshimori.Host.Content;

// A scene as read from its files, includes applied, before any object exists. Each part keeps the
// file and line it came from, so that every later check can say where to look.

sealed class ObjectPlan(string name, Origin origin, Mark mark)
{
    public string Name = name;
    public readonly Origin Origin = origin;
    public readonly Mark Mark = mark;
    public string Tag = "Untagged";
    public bool Active = true;
    public Vector3? Position, Rotation, Scale;
    public PlacementPlan? OnPlanet;
    public readonly List<ComponentPlan> Components = new();
    public readonly List<ObjectPlan> Children = new();

    public ObjectPlan? Find(string path)
    {
        var here = this;
        foreach (var part in path.Split('/'))
        {
            here = here.Children.Find(c => c.Name == part);
            if (here == null)
                return null;
        }
        return here;
    }

    public static ObjectPlan? Find(List<ObjectPlan> roots, string path)
    {
        var slash = path.IndexOf('/');
        var root = roots.Find(r => r.Name == (slash < 0 ? path : path[..slash]));
        return root == null || slash < 0 ? root : root.Find(path[(slash + 1)..]);
    }
}

sealed class ComponentPlan(Type type, Origin origin, Mark mark)
{
    public readonly Type Type = type;
    public readonly Origin Origin = origin;
    public readonly Mark Mark = mark;
    public bool? Enabled;
    public Mark EnabledMark;

    /// <summary>Field values in the order written; an override replaces the value in place.</summary>
    public readonly List<FieldPlan> Fields = new();

    public void Set(FieldPlan field)
    {
        var i = Fields.FindIndex(f => f.Name == field.Name);
        if (i < 0)
            Fields.Add(field);
        else
            Fields[i] = field;
    }
}

sealed record FieldPlan(string Name, Mark KeyMark, YamlNode Value, Origin Origin);

/// <summary>A place on the planet: seen from the player at a planet rotation, or a direction in the planet's axes.</summary>
sealed record PlacementPlan(Vector3? When, float Right, float Back, Vector3? Direction, Origin Origin, Mark Mark);
