using System.Numerics;
using Hoshimori.Host.Animation;
using Hoshimori.Host.Render;
using Hoshimori.Host.Scene;

namespace Hoshimori.Host.Graphics;

/// <summary>
/// Draws the world through the main camera, far to near: skies and backdrops behind, the planet,
/// the patches on its ground, then what stands on it. What stands on the planet's near side is drawn
/// whole after it, however far a seated or kneeling figure reaches below the ground line; what stands
/// behind the horizon is drawn before it, and depth tested, so the planet covers it. Patches are bent
/// onto the ground, where only their part turned to the camera shows. Nothing is allocated per frame.
/// </summary>
public sealed class WorldDrawing : IEngineSystem
{
    /// <summary>How far a ground patch floats above the sphere, so that the sphere's facets never show through.</summary>
    const float PatchLift = 0.01f;

    /// <summary>How far in depth a standing thing is kept off its planet's centre, so that it sorts to its own side.</summary>
    const float SideApart = 1e-3f;

    // The unit quad (-0.5..0.5, y up) onto the picture's unit square (0..1, y down), and its mirror images.
    static readonly Matrix3x2 QuadToPicture = new(1, 0, 0, -1, 0.5f, 0.5f);
    static readonly Matrix3x2 MirrorX = Matrix3x2.CreateScale(-1, 1);
    static readonly Matrix3x2 MirrorY = Matrix3x2.CreateScale(1, -1);
    static readonly Comparison<Item> FarToNear = Compare;

    readonly List<Item> items = new(256);
    CameraBasis basis;
    Vector3 eye;

    /// <summary>Rank breaks ties of depth: a sphere, then the patches on it, then whatever stands.</summary>
    enum Rank
    {
        Sphere,
        Patch,
        Standing,
    }

    readonly record struct Item(float Depth, Rank Rank, int Sequence, Component? Source, int MeshRequest);

    public void BeforePhysics(World world) { }

    public void Draw(World world, DrawList list)
    {
        var camera = Camera.Main(world);
        if (camera == null)
            return;
        list.View = camera.View;
        list.Background = camera.Background;
        basis = CameraBasis.Of(camera.Transform);
        eye = camera.Transform.Position;

        Gather(world);
        items.Sort(FarToNear);
        foreach (var item in items)
            Emit(item, list);
        items.Clear();
    }

    void Gather(World world)
    {
        items.Clear();
        // Indexing, not foreach: the read-only list interfaces would box an enumerator per object.
        var objects = world.Objects;
        for (var i = 0; i < objects.Count; i++)
        {
            var o = objects[i];
            if (!o.ActiveInHierarchy)
                continue;
            var components = o.Components;
            for (var j = 0; j < components.Count; j++)
            {
                var c = components[j];
                if (!c.Enabled)
                    continue;
                switch (c)
                {
                    case SpriteRenderer s:
                        Add(StandingDepth(s.Transform, s.SortOffset), Rank.Standing, s);
                        break;
                    case MeshRenderer { IsPlanet: true } m:
                        Add(Depth(m.Transform.Position), Rank.Sphere, m);
                        break;
                    case MeshRenderer m:
                        Add(StandingDepth(m.Transform, m.SortOffset), Rank.Standing, m);
                        break;
                    case GroundPatch p:
                        var planet = PlanetOf(p.Transform);
                        if (planet != null)
                            Add(Depth(planet.Transform.Position), Rank.Patch, p);
                        else
                            Add(Depth(p.Transform.Position), Rank.Standing, p);
                        break;
                }
            }
        }
        var tick = world.Engine.Tick;
        for (var i = 0; i < Meshes.Pending.Count; i++)
        {
            var r = Meshes.Pending[i];
            if (r.World == world && r.Tick == tick)
                items.Add(new Item(Depth(r.Placement.Translation), Rank.Standing, items.Count, null, i));
        }
    }

    void Add(float depth, Rank rank, Component source) => items.Add(new Item(depth, rank, items.Count, source, -1));

    float Depth(Vector3 p) => Vector3.Dot(p - eye, basis.Forward);

    /// <summary>
    /// Far to near by the thing's place less its sort offset, but a thing on a planet keeps to its
    /// side of the planet whatever its offset: in front of the horizon it is drawn after the planet,
    /// behind it before.
    /// </summary>
    float StandingDepth(Transform t, float sortOffset)
    {
        var depth = Depth(t.Position) - sortOffset;
        if (PlanetOf(t) is not { } planet)
            return depth;
        var centre = Depth(planet.Transform.Position);
        return BehindHorizon(t, planet) ? MathF.Max(depth, centre + SideApart) : MathF.Min(depth, centre - SideApart);
    }

    /// <summary>
    /// Whether a thing's foot is on the far half of its planet as the camera sees it. The planet
    /// hides only such things; on the near half a thing is drawn whole, so a figure sitting on the
    /// ground shows its legs rather than being cut along the ground line.
    /// </summary>
    bool BehindHorizon(Transform t, MeshRenderer planet) => Depth(t.Position) > Depth(planet.Transform.Position);

    static int Compare(Item a, Item b)
    {
        var byDepth = b.Depth.CompareTo(a.Depth);
        if (byDepth != 0)
            return byDepth;
        return a.Rank != b.Rank ? (int)a.Rank - (int)b.Rank : a.Sequence - b.Sequence;
    }

    void Emit(in Item item, DrawList list)
    {
        switch (item.Source)
        {
            case SpriteRenderer s:
                EmitSprite(s, list);
                break;
            case MeshRenderer m:
                EmitMesh(m, list);
                break;
            case GroundPatch p:
                EmitPatch(p, list);
                break;
            case null:
                EmitRequest(Meshes.Pending[item.MeshRequest], list);
                break;
        }
    }

    /// <summary>The planet a thing stands on: the nearest ancestor drawn as a sphere.</summary>
    internal static MeshRenderer? PlanetOf(Transform t)
    {
        for (var p = t.Parent; p != null; p = p.Parent)
        {
            var components = p.Owner.Components;
            for (var i = 0; i < components.Count; i++)
                if (components[i] is MeshRenderer { IsPlanet: true } m)
                    return m;
        }
        return null;
    }

    /// <summary>A thing's own scale on its planet, leaving out the planet's, which only sizes the sphere.</summary>
    static Vector3 ScaleOn(Transform t, Transform? planet)
    {
        var s = Vector3.One;
        for (var p = t; p != null && p != planet; p = p.Parent)
            s *= p.LocalScale;
        return s;
    }

    void EmitSprite(SpriteRenderer s, DrawList list)
    {
        var t = s.Transform;
        var on = PlanetOf(t);
        var planet = on?.Transform;
        var upright = s.Facing == SpriteFacing.Upright || (s.Facing == SpriteFacing.Auto && planet != null);
        var scale = ScaleOn(t, planet);
        Vector3 right, up, forward;
        if (upright)
            (right, up, forward) = (basis.Right * scale.X, basis.Up * scale.Y, basis.Forward);
        else
            (right, up, forward) = (t.Right * scale.X, t.Up * scale.Y, t.Forward);
        var frame = new Frame(t.Position, right, up, forward, s.FlipX, s.FlipY, on != null && BehindHorizon(t, on));

        var animator = s.GetComponent<Animator>();
        if (animator != null && animator.IsHidden)
            return;
        if (animator?.Definition != null)
        {
            var pose = animator.Pose();
            // A puppet fading as a whole fades as one picture: its parts are drawn opaque into a
            // layer, and the layer takes the alpha, so an arm does not show through the body. That
            // holds for the sprite's own alpha and for a state that fades every part alike.
            var shared = FigurePose.SharedAlpha(pose);
            var whole = s.Color.A * shared;
            var asLayer = whole is > 0 and < 1 && pose.Length > 1;
            var opaque = asLayer ? s.Color.WithAlpha(1) : s.Color;
            var partScale = asLayer ? 1 / shared : 1;
            if (asLayer)
                list.Add(new DrawCommand { Kind = DrawKind.LayerBegin });
            foreach (var part in pose)
                list.Add(frame.Quad(part.Picture, part.Transform, opaque.WithAlpha(opaque.A * Math.Min(part.Alpha * partScale, 1))));
            if (asLayer)
                list.Add(new DrawCommand { Kind = DrawKind.LayerEnd, Tint = RgbaColor.White.WithAlpha(whole) });
        }
        else if (s.Picture != null)
            list.Add(frame.Quad(s.Picture, s.PictureFrame(), s.Color));
    }

    void EmitMesh(MeshRenderer m, DrawList list)
    {
        var material = m.SharedMaterial;
        var planet = m.IsPlanet ? null : PlanetOf(m.Transform);
        list.Add(new DrawCommand
        {
            Kind = m.IsPlanet ? DrawKind.Sphere : DrawKind.WorldQuad,
            Picture = material.MainPicture,
            World = m.Transform.LocalToWorld,
            Tint = material.Color * m.Color,
            TextureOffset = material.MainTextureOffset,
            DepthTest = planet != null && BehindHorizon(m.Transform, planet),
        });
    }

    void EmitPatch(GroundPatch p, DrawList list)
    {
        var t = p.Transform;
        var planet = PlanetOf(t);
        Vector3 normal, position, top;
        var bend = Vector4.Zero;
        if (planet != null)
        {
            var centre = planet.Transform.Position;
            var radius = 0.5f * planet.Transform.LossyScale.X;
            bend = new Vector4(centre, radius + PatchLift);
            normal = Vector3.Normalize(t.Position - centre);
            position = centre + normal * (radius + PatchLift);
            // The object's up, laid into the ground; near the planet's poles its forward serves.
            top = Tangent(t.Up, normal);
            if (top.LengthSquared() < 0.09f)
                top = Tangent(t.Forward, normal);
            top = Vector3.Normalize(top);
        }
        else
        {
            normal = t.Up;
            position = t.Position;
            top = t.Forward;
        }
        var scale = ScaleOn(t, planet?.Transform);
        var size = p.Size * new Vector2(scale.X, scale.Z);
        var away = -normal;
        var side = Vector3.Cross(top, away);
        list.Add(new DrawCommand
        {
            Kind = DrawKind.WorldQuad,
            Picture = p.Picture,
            World = Rows(side * size.X, top * size.Y, away, position),
            Tint = p.Color,
            Bend = bend,
        });
    }

    static Vector3 Tangent(Vector3 v, Vector3 normal) => v - normal * Vector3.Dot(v, normal);

    static void EmitRequest(in Meshes.Request r, DrawList list) => list.Add(new DrawCommand
    {
        Kind = DrawKind.Mesh,
        Picture = r.Material.MainPicture,
        World = r.Placement,
        Tint = r.Material.Color,
        TextureOffset = r.Material.MainTextureOffset,
        Vertices = r.Mesh.Vertices,
        Triangles = r.Mesh.Triangles,
        TexCoords = r.Mesh.TexCoords,
    });

    static Matrix4x4 Rows(Vector3 x, Vector3 y, Vector3 z, Vector3 origin) => new(
        x.X, x.Y, x.Z, 0,
        y.X, y.Y, y.Z, 0,
        z.X, z.Y, z.Z, 0,
        origin.X, origin.Y, origin.Z, 1);

    /// <summary>A sprite's frame in the world: origin at its position, x right and y up in world units.</summary>
    readonly record struct Frame(Vector3 Origin, Vector3 Right, Vector3 Up, Vector3 Forward, bool FlipX, bool FlipY, bool BehindPlanet)
    {
        /// <summary>A quad showing a picture whose unit square the frame matrix places.</summary>
        public DrawCommand Quad(string picture, Matrix3x2 pictureToFrame, RgbaColor tint)
        {
            var a = QuadToPicture * pictureToFrame;
            var source = ScreenRect.Unit;
            // Mirroring the quad and its picture together keeps the winding, so the face still shows.
            if (FlipX)
            {
                a = MirrorX * a * MirrorX;
                source = source with { X = 1, Width = -1 };
            }
            if (FlipY)
            {
                a = MirrorY * a * MirrorY;
                source = source with { Y = 1, Height = -1 };
            }
            return new DrawCommand
            {
                Kind = DrawKind.WorldQuad,
                Picture = picture,
                World = Rows(Right * a.M11 + Up * a.M12, Right * a.M21 + Up * a.M22, Forward, Origin + Right * a.M31 + Up * a.M32),
                Tint = tint,
                Source = source,
                DepthTest = BehindPlanet,
            };
        }
    }
}
