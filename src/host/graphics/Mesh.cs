using System.Numerics;
using Hoshimori.Host.Scene;

namespace Hoshimori.Host.Graphics;

/// <summary>A triangle mesh in its own units; drawn through <see cref="Meshes.DrawOnce"/>.</summary>
public sealed class Mesh
{
    public Vector3[] Vertices = [];
    public int[] Triangles = [];
    public Vector3[] Normals = [];

    /// <summary>Picture coordinates per vertex (0..1, y down); empty samples the picture's corner.</summary>
    public Vector2[] TexCoords = [];

    public Vector3 BoundsMin { get; private set; }
    public Vector3 BoundsMax { get; private set; }

    public void RecalculateBounds()
    {
        if (Vertices.Length == 0)
        {
            BoundsMin = BoundsMax = Vector3.Zero;
            return;
        }
        Vector3 min = Vertices[0], max = Vertices[0];
        foreach (var v in Vertices)
        {
            min = Vector3.Min(min, v);
            max = Vector3.Max(max, v);
        }
        BoundsMin = min;
        BoundsMax = max;
    }
}

/// <summary>Meshes asked to be drawn for one tick only, by components that ask again every tick.</summary>
public static class Meshes
{
    internal readonly record struct Request(World World, long Tick, Mesh Mesh, Matrix4x4 Placement, Material Material);

    internal static readonly List<Request> Pending = new();

    /// <summary>Draws the mesh in the frames after this tick, until another tick runs.</summary>
    public static void DrawOnce(World world, Mesh mesh, Vector3 position, Quaternion rotation, Material material)
    {
        var tick = world.Engine.Tick;
        // Requests of an earlier tick are spent: a frame shows only what the last tick asked for.
        for (var i = Pending.Count - 1; i >= 0; i--)
            if (Pending[i].Tick != tick || Pending[i].World != world)
                Pending.RemoveAt(i);
        Pending.Add(new Request(world, tick, mesh, Matrix4x4.CreateFromQuaternion(rotation) * Matrix4x4.CreateTranslation(position), material));
    }
}
