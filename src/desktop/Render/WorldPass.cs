using System.Numerics;
using Hoshimori.Desktop.Pictures;
using Hoshimori.Host.Render;
using Raylib_cs;

namespace Hoshimori.Desktop.Render;

/// <summary>
/// The world commands, through the list's orthographic camera. Points are taken into the camera's
/// frame here and their z negated there, so the GPU sees an ordinary right-handed eye space.
/// The sphere is drawn with its back faces culled and its rim antialiased by its own shader, by how
/// much of each pixel the true circle covers; it writes depth only when something after it tests it.
/// Quads only test depth when asked, so among themselves list order decides.
/// </summary>
sealed class WorldPass : IDisposable
{
    /// <summary>Pixels inside the rim at which a quad counts as wholly covered by the planet.</summary>
    const float RimInset = 2;

    static readonly Matrix4x4 FlipZ = Matrix4x4.CreateScale(1, 1, -1);

    /// <summary>World units a cell of a bent patch spans at most: short enough that its chords stay above the sphere's facets.</summary>
    const float BendCell = 0.4f;

    readonly PictureTextures pictures;
    readonly SvgPictures svg;
    readonly Planet planet = new();

    Matrix4x4 toEye;
    float pixelsPerUnit;
    float halfWidth, halfHeight;
    int viewX, viewY, viewWidth, viewHeight;
    bool viewsWholeFrame;
    Matrix4x4 savedProjection;
    bool? depthTest;
    bool culling;
    Vector2 diskCentre;
    float diskRadius = -1;
    RenderTexture2D layer;
    bool layerOpen;

    public WorldPass(PictureTextures pictures, SvgPictures svg)
    {
        this.pictures = pictures;
        this.svg = svg;
    }

    public Vector2 PictureSize(string picture) => svg.Size(picture);

    /// <summary>Takes the frame's camera, without touching the GPU; false when the view shows nothing.</summary>
    public bool Look(in ViewInfo view, Letterbox frame)
    {
        ScreenRect viewport = view.Viewport.Width > 0 && view.Viewport.Height > 0
            ? view.Viewport
            : new ScreenRect(0, 0, DrawList.ReferenceWidth, DrawList.ReferenceHeight);
        diskRadius = -1;
        if (view.OrthographicSize <= 0)
            return false;
        viewsWholeFrame = viewport.X <= 0 && viewport.Y <= 0 &&
            viewport.Right >= DrawList.ReferenceWidth && viewport.Bottom >= DrawList.ReferenceHeight;
        Vector2 a = frame.ToWindow(new(viewport.X, viewport.Y));
        Vector2 b = frame.ToWindow(new(viewport.Right, viewport.Bottom));
        viewX = (int)MathF.Round(a.X);
        viewWidth = (int)MathF.Round(b.X) - viewX;
        int y = (int)MathF.Round(a.Y);
        viewHeight = (int)MathF.Round(b.Y) - y;
        viewY = Raylib.GetRenderHeight() - (y + viewHeight);
        if (viewWidth <= 0 || viewHeight <= 0)
            return false;

        Quaternion rotation = view.Rotation == default ? Quaternion.Identity : Quaternion.Normalize(view.Rotation);
        Matrix4x4 camera = Matrix4x4.CreateFromQuaternion(rotation) * Matrix4x4.CreateTranslation(view.Position);
        Matrix4x4.Invert(camera, out Matrix4x4 toCamera);
        toEye = toCamera * FlipZ;
        pixelsPerUnit = viewHeight / (2 * view.OrthographicSize);
        halfHeight = view.OrthographicSize;
        halfWidth = halfHeight * viewport.Width / viewport.Height;
        return true;
    }

    /// <summary>Sets up the camera taken by <see cref="Look"/> for drawing.</summary>
    public void Begin()
    {
        Rlgl.DrawRenderBatchActive();
        Rlgl.Viewport(viewX, viewY, viewWidth, viewHeight);
        savedProjection = Rlgl.GetMatrixProjection();
        Rlgl.SetMatrixProjection(Matrix4x4.Transpose(
            Matrix4x4.CreateOrthographicOffCenter(-halfWidth, halfWidth, -halfHeight, halfHeight, -1000, 1000)));
        depthTest = null;
        culling = false;
    }

    /// <summary>
    /// Whether the quad hides the whole frame: an opaque picture at full alpha over all the view,
    /// as a sky is. What is drawn before it need not be drawn, nor blended under it.
    /// </summary>
    public bool Covers(in DrawCommand command)
    {
        if (!viewsWholeFrame || command.Picture is null || command.Tint.A < 1 || command.Bend.W > 0 ||
            !pictures.IsOpaque(command.Picture))
            return false;
        Matrix4x4 m = command.World * toEye;
        Vector2 Corner(float x, float y) => Flat(Vector3.Transform(new Vector3(x, y, 0), m));
        Vector2 tl = Corner(-0.5f, 0.5f), bl = Corner(-0.5f, -0.5f), br = Corner(0.5f, -0.5f), tr = Corner(0.5f, 0.5f);
        // The view's corners all inside the quad, which is convex, on the inner side of each edge.
        foreach (Vector2 p in (ReadOnlySpan<Vector2>)[new(-halfWidth, -halfHeight), new(halfWidth, -halfHeight), new(halfWidth, halfHeight), new(-halfWidth, halfHeight)])
        {
            float s = Side(tl, bl, p);
            if (Side(bl, br, p) * s < 0 || Side(br, tr, p) * s < 0 || Side(tr, tl, p) * s < 0 || s == 0)
                return false;
        }
        return true;
    }

    static Vector2 Flat(Vector3 p) => new(p.X, p.Y);

    static float Side(Vector2 a, Vector2 b, Vector2 p) => (b.X - a.X) * (p.Y - a.Y) - (b.Y - a.Y) * (p.X - a.X);

    /// <summary>The planet's disk in the eye, from its sphere command; quads drawn before it that lie wholly inside are left out.</summary>
    public void Planet(in DrawCommand sphere)
    {
        Matrix4x4 m = sphere.World * toEye;
        diskCentre = new Vector2(m.M41, m.M42);
        float inset = RimInset / MathF.Max(pixelsPerUnit, 1e-6f);
        bool opaque = sphere.Tint.A >= 1 && sphere.Picture is not null && pictures.IsOpaque(sphere.Picture);
        diskRadius = opaque ? 0.5f * new Vector3(m.M11, m.M12, m.M13).Length() - inset : -1;
    }

    /// <summary>Whether the planet, drawn later and opaque, covers all of a quad.</summary>
    bool UnderPlanet(Matrix4x4 m)
    {
        if (diskRadius <= 0)
            return false;
        float r2 = diskRadius * diskRadius;
        bool Inside(float x, float y) => Vector2.DistanceSquared(Flat(Vector3.Transform(new Vector3(x, y, 0), m)), diskCentre) < r2;
        return Inside(-0.5f, 0.5f) && Inside(-0.5f, -0.5f) && Inside(0.5f, -0.5f) && Inside(0.5f, 0.5f);
    }

    /// <summary>From here on the planet is drawn or behind: quads are no longer checked against its disk.</summary>
    public void PastPlanet() => diskRadius = -1;

    /// <summary>The view the camera draws into, in the window's pixels from its bottom left, and its world units per half side.</summary>
    public (int X, int Y, int Width, int Height, float HalfWidth, float HalfHeight) View =>
        (viewX, viewY, viewWidth, viewHeight, halfWidth, halfHeight);

    /// <summary>The camera: world to eye, z negated.</summary>
    public Matrix4x4 ToEye => toEye;

    /// <summary>The sphere; the texture drawn with, or 0.</summary>
    /// <param name="writeDepth">Whether a later command tests against the sphere.</param>
    public uint Sphere(in DrawCommand command, bool writeDepth, bool draw = true)
    {
        if (command.Picture is null || pictures.Waiting(command.Picture))
            return 0;
        Vector2 size = svg.Size(command.Picture);
        float diameterPx = new Vector3(command.World.M11, command.World.M12, command.World.M13).Length() * pixelsPerUnit;
        float scale = MathF.PI * diameterPx / MathF.Max(1, size.X);
        if (pictures.Get(command.Picture, scale, repeat: true) is not { } texture || !draw)
            return 0;

        if (writeDepth)
            SetDepth(true, write: true);
        else
            SetDepth(false, write: false);
        SetCulling(true);
        planet.Draw(texture.Id, command, toEye, View);
        SetCulling(false);
        return texture.Id;
    }

    /// <param name="draw">False to only have the picture ready, under a cover that hides it.</param>
    public uint Quad(in DrawCommand command, bool draw = true)
    {
        if (command.Picture is null || pictures.Waiting(command.Picture))
            return 0;
        ScreenRect source = command.Source == default ? ScreenRect.Unit : command.Source;
        Matrix4x4 m = command.World * toEye;
        Vector2 size = svg.Size(command.Picture);
        float widthPx = new Vector3(command.World.M11, command.World.M12, command.World.M13).Length() * pixelsPerUnit;
        float heightPx = new Vector3(command.World.M21, command.World.M22, command.World.M23).Length() * pixelsPerUnit;
        float scale = MathF.Max(
            widthPx / MathF.Max(1, size.X * source.Width), heightPx / MathF.Max(1, size.Y * source.Height));
        // A scrolling picture (a sky layer) repeats, so its offset wraps round.
        Vector2 offset = command.TextureOffset;
        bool scrolls = offset != Vector2.Zero;
        if (pictures.Get(command.Picture, scale, repeat: scrolls) is not { } texture || !draw || UnderPlanet(m))
            return 0;

        SetDepth(command.DepthTest, write: false);
        Vector4 uv = Uv(command);
        if (command.Bend.W > 0)
        {
            // Its cells that turn away from the camera lie on the planet's far side.
            SetCulling(true);
            Quads.OnSphere(texture.Id, command.World, command.Bend, toEye, BendSteps(command.World, pixelsPerUnit), uv, command.Tint);
            SetCulling(false);
            return texture.Id;
        }
        Vector3 Corner(float x, float y) => Vector3.Transform(new Vector3(x, y, 0), m);
        Quads.Draw(texture.Id, Corner(-0.5f, 0.5f), Corner(-0.5f, -0.5f), Corner(0.5f, -0.5f), Corner(0.5f, 0.5f),
            uv, command.Tint);
        return texture.Id;
    }

    /// <summary>The picture's part shown, scrolled by its offset, as (left, top, right, bottom).</summary>
    public static Vector4 Uv(in DrawCommand command)
    {
        ScreenRect source = command.Source == default ? ScreenRect.Unit : command.Source;
        Vector2 offset = command.TextureOffset;
        return new(source.X + offset.X, source.Y + offset.Y, source.Right + offset.X, source.Bottom + offset.Y);
    }

    /// <summary>Cells a side a bent patch is cut into: none longer than <see cref="BendCell"/>.</summary>
    public static int BendSteps(Matrix4x4 world, float pixelsPerUnit)
    {
        float side = MathF.Max(new Vector3(world.M11, world.M12, world.M13).Length(), new Vector3(world.M21, world.M22, world.M23).Length());
        return Math.Clamp((int)MathF.Ceiling(side / BendCell), 1, 16);
    }

    public float PixelsPerUnit => pixelsPerUnit;

    /// <summary>Triangles placed by the world matrix, painted with a picture (or plain, without one).</summary>
    public uint Mesh(in DrawCommand command, bool draw = true)
    {
        if (command.Vertices is not { Length: > 0 } vertices || command.Triangles is not { Length: > 2 } triangles)
            return 0;
        Matrix4x4 m = command.World * toEye;
        uint texture = 0;
        if (command.Picture is not null && pictures.Waiting(command.Picture))
            return 0;
        if (command.Picture is not null && pictures.Get(command.Picture, 1) is { } t)
            texture = t.Id;
        if (!draw)
            return 0;
        SetDepth(command.DepthTest, write: false);
        Quads.Triangles(texture, vertices, triangles, command.TexCoords, m, command.Tint);
        return texture == 0 ? Rlgl.GetTextureIdDefault() : texture;
    }

    /// <summary>
    /// Sends what follows into a clear layer the size of the window, with the same camera, until
    /// <see cref="EndLayer"/>. The layer has no depth of the sphere's, so what is in it is not hidden by it.
    /// </summary>
    public void BeginLayer()
    {
        // Depth is cleared only while its mask is on.
        Rlgl.DrawRenderBatchActive();
        Rlgl.EnableDepthMask();
        BeginLayer(ref layer);
        depthTest = null;
        layerOpen = true;
    }

    /// <summary>Sends what follows into a clear layer the size of the window, made or remade to fit.</summary>
    public static void BeginLayer(ref RenderTexture2D layer)
    {
        int w = Raylib.GetRenderWidth(), h = Raylib.GetRenderHeight();
        if (layer.Id == 0 || layer.Texture.Width != w || layer.Texture.Height != h)
        {
            if (layer.Id != 0)
                Raylib.UnloadRenderTexture(layer);
            layer = Raylib.LoadRenderTexture(w, h);
        }
        Rlgl.DrawRenderBatchActive();
        Rlgl.EnableFramebuffer(layer.Id);
        Rlgl.ClearColor(0, 0, 0, 0);
        Rlgl.ClearScreenBuffers();
    }

    /// <summary>Back to the window; the layer's picture, premultiplied, or null when none was begun.</summary>
    public Texture2D? EndLayer()
    {
        if (!layerOpen)
            return null;
        Rlgl.DrawRenderBatchActive();
        Rlgl.DisableFramebuffer();
        depthTest = null;
        layerOpen = false;
        return layer.Texture;
    }

    public void End()
    {
        Rlgl.DrawRenderBatchActive();
        Rlgl.DisableDepthTest();
        Rlgl.EnableDepthMask();
        Rlgl.SetMatrixProjection(savedProjection);
        Rlgl.Viewport(0, 0, Raylib.GetRenderWidth(), Raylib.GetRenderHeight());
    }

    void SetCulling(bool on)
    {
        if (culling == on)
            return;
        Rlgl.DrawRenderBatchActive();
        if (on)
            Rlgl.EnableBackfaceCulling();
        else
            Rlgl.DisableBackfaceCulling();
        culling = on;
    }

    void SetDepth(bool test, bool write)
    {
        if (depthTest == test && !write)
            return;
        Rlgl.DrawRenderBatchActive();
        if (test)
            Rlgl.EnableDepthTest();
        else
            Rlgl.DisableDepthTest();
        if (write)
            Rlgl.EnableDepthMask();
        else
            Rlgl.DisableDepthMask();
        depthTest = write ? null : test;
    }

    public void Dispose()
    {
        if (layer.Id != 0)
            Raylib.UnloadRenderTexture(layer);
        planet.Dispose();
    }
}
