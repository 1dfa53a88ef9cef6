using System.Numerics;
using Hoshimori.Host.Graphics;
using Hoshimori.Host.Scene;

namespace Hoshimori.Game.Core.Events;

/// <summary>Draws one fixed triangle at the world's origin every frame with a scene material.</summary>
public sealed class mirror : Component
{
    /// <summary>The name of the scene's shared material; empty for a plain one of its own.</summary>
    [Field] string _material = "";
    Mesh? _mesh;
    Vector3[] _positions = [];
    int[] _triangles = [];
    Vector3[] _normals = [];
    Material? material;

    public Mesh? Mesh => _mesh;

    public override void Awake()
    {
        _positions = [new(0, 1, 0), new(1, -1, 0), new(-1, -1, 0)];
        _triangles = [0, 1, 2];
        _normals = [new(0, 0, -1), new(0, 0, -1), new(0, 0, -1)];
        _mesh = new Mesh { Vertices = _positions, Triangles = _triangles, Normals = _normals };
        _mesh.RecalculateBounds();
    }

    public override void Update()
    {
        material ??= _material.Length > 0 ? Material.Shared(World, _material) : new Material(Owner.Transform.Path);
        Meshes.DrawOnce(World, _mesh!, Vector3.Zero, Quaternion.Identity, material);
    }
}
