using System.Numerics;
using Hoshimori.Desktop.Pictures;
using Hoshimori.Host.Render;
using Raylib_cs;

namespace Hoshimori.Desktop.Render;

/// <summary>
/// The world commands, through the list's orthographic camera. Points are taken into the camera's
/// frame here and their z negated there, so the GPU sees an ordinary right-handed eye space.
/// The sphere writes depth; quads only test it when asked, so among themselves list order decides.
/// </summary>
sealed class WorldPass : IDisposable
{
    const string VertexShader = """
        #version 330
        in vec3 vertexPosition;
        in vec2 vertexTexCoord;
        uniform mat4 mvp;
        out vec2 fragTexCoord;
        void main()
        {
            fragTexCoord = vertexTexCoord;
            gl_Position = mvp * vec4(vertexPosition, 1.0);
        }
        """;

    // The offset scrolls the picture over the sphere; the texture repeats, so it wraps.
    const string FragmentShader = """
        #version 330
        in vec2 fragTexCoord;
        uniform sampler2D texture0;
        uniform vec4 colDiffuse;
        uniform vec2 textureOffset;
        out vec4 finalColor;
        void main()
        {
            finalColor = texture(texture0, fragTexCoord + textureOffset) * colDiffuse;
        }
        """;

    static readonly Matrix4x4 FlipZ = Matrix4x4.CreateScale(1, 1, -1);

    /// <summary>World units a cell of a bent patch spans at most: short enough that its chords stay above the sphere's facets.</summary>
    const float BendCell = 0.4f;

    readonly PictureTextures pictures;
    readonly SvgPictures svg;
    readonly Mesh sphere;
    readonly Shader shader;
    readonly int offsetLocation;
    Material material;

    Matrix4x4 toEye;
    float pixelsPerUnit;
    Matrix4x4 savedProjection;
    bool? depthTest;
    RenderTexture2D layer;
    bool layerOpen;

    public WorldPass(PictureTextures pictures, SvgPictures svg)
    {
        this.pictures = pictures;
        this.svg = svg;
        sphere = SphereMesh.Create();
        shader = Raylib.LoadShaderFromMemory(VertexShader, FragmentShader);
        offsetLocation = Raylib.GetShaderLocation(shader, "textureOffset");
        material = Raylib.LoadMaterialDefault();
        material.Shader = shader;
    }

    public Vector2 PictureSize(string picture) => svg.Size(picture);

    /// <summary>Sets up the camera; false when the view shows nothing.</summary>
    public bool Begin(in ViewInfo view, Letterbox frame)
    {
        ScreenRect viewport = view.Viewport.Width > 0 && view.Viewport.Height > 0
            ? view.Viewport
            : new ScreenRect(0, 0, DrawList.ReferenceWidth, DrawList.ReferenceHeight);
        if (view.OrthographicSize <= 0)
            return false;

        Rlgl.DrawRenderBatchActive();
        Vector2 a = frame.ToWindow(new(viewport.X, viewport.Y));
        Vector2 b = frame.ToWindow(new(viewport.Right, viewport.Bottom));
        int x = (int)MathF.Round(a.X), w = (int)MathF.Round(b.X) - x;
        int y = (int)MathF.Round(a.Y), h = (int)MathF.Round(b.Y) - y;
        if (w <= 0 || h <= 0)
            return false;
        Rlgl.Viewport(x, Raylib.GetRenderHeight() - (y + h), w, h);

        Quaternion rotation = view.Rotation == default ? Quaternion.Identity : Quaternion.Normalize(view.Rotation);
        Matrix4x4 camera = Matrix4x4.CreateFromQuaternion(rotation) * Matrix4x4.CreateTranslation(view.Position);
        Matrix4x4.Invert(camera, out Matrix4x4 toCamera);
        toEye = toCamera * FlipZ;
        pixelsPerUnit = h / (2 * view.OrthographicSize);

        float top = view.OrthographicSize, right = top * viewport.Width / viewport.Height;
        savedProjection = Rlgl.GetMatrixProjection();
        Rlgl.SetMatrixProjection(Matrix4x4.Transpose(
            Matrix4x4.CreateOrthographicOffCenter(-right, right, -top, top, -1000, 1000)));
        depthTest = null;
        return true;
    }

    public unsafe void Sphere(in DrawCommand command)
    {
        if (command.Picture is null || pictures.Waiting(command.Picture))
            return;
        SetDepth(true, write: true);
        Vector2 size = svg.Size(command.Picture);
        float diameterPx = new Vector3(command.World.M11, command.World.M12, command.World.M13).Length() * pixelsPerUnit;
        float scale = MathF.PI * diameterPx / MathF.Max(1, size.X);
        if (pictures.Get(command.Picture, scale, repeat: true) is not { } texture)
            return;

        Rlgl.DrawRenderBatchActive();
        material.Maps[(int)MaterialMapIndex.Albedo].Texture = texture;
        material.Maps[(int)MaterialMapIndex.Albedo].Color = Premultiplied(command.Tint);
        Vector2 offset = command.TextureOffset;
        Raylib.SetShaderValue(shader, offsetLocation, offset, ShaderUniformDataType.Vec2);
        Raylib.DrawMesh(sphere, material, Matrix4x4.Transpose(command.World * toEye));
    }

    public void Quad(in DrawCommand command)
    {
        if (command.Picture is null || pictures.Waiting(command.Picture))
            return;
        SetDepth(command.DepthTest, write: false);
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
        if (pictures.Get(command.Picture, scale, repeat: scrolls) is not { } texture)
            return;

        Vector4 uv = new(source.X + offset.X, source.Y + offset.Y, source.Right + offset.X, source.Bottom + offset.Y);
        if (command.Bend.W > 0)
        {
            float cell = MathF.Max(widthPx, heightPx) / pixelsPerUnit / BendCell;
            Quads.OnSphere(texture.Id, command.World, command.Bend, toEye, Math.Clamp((int)MathF.Ceiling(cell), 1, 16), uv, command.Tint);
            return;
        }
        Vector3 Corner(float x, float y) => Vector3.Transform(new Vector3(x, y, 0), m);
        Quads.Draw(texture.Id, Corner(-0.5f, 0.5f), Corner(-0.5f, -0.5f), Corner(0.5f, -0.5f), Corner(0.5f, 0.5f),
            uv, command.Tint);
    }

    /// <summary>Triangles placed by the world matrix, painted with a picture (or plain, without one).</summary>
    public void Mesh(in DrawCommand command)
    {
        if (command.Vertices is not { Length: > 0 } vertices || command.Triangles is not { Length: > 2 } triangles)
            return;
        SetDepth(command.DepthTest, write: false);
        Matrix4x4 m = command.World * toEye;
        uint texture = 0;
        if (command.Picture is not null && pictures.Waiting(command.Picture))
            return;
        if (command.Picture is not null && pictures.Get(command.Picture, 1) is { } t)
            texture = t.Id;
        Quads.Triangles(texture, vertices, triangles, command.TexCoords, m, command.Tint);
    }

    /// <summary>
    /// Sends what follows into a clear layer the size of the window, with the same camera, until
    /// <see cref="EndLayer"/>. The layer has no depth of the sphere's, so what is in it is not hidden by it.
    /// </summary>
    public void BeginLayer()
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
        // Depth is cleared only while its mask is on.
        Rlgl.EnableDepthMask();
        Rlgl.ClearColor(0, 0, 0, 0);
        Rlgl.ClearScreenBuffers();
        depthTest = null;
        layerOpen = true;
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

    static Color Premultiplied(RgbaColor c)
    {
        float a = Math.Clamp(c.A, 0, 1);
        static byte B(float v) => (byte)Math.Clamp((int)MathF.Round(v * 255), 0, 255);
        return new Color(B(c.R * a), B(c.G * a), B(c.B * a), B(a));
    }

    public unsafe void Dispose()
    {
        if (layer.Id != 0)
            Raylib.UnloadRenderTexture(layer);
        Raylib.UnloadMesh(sphere);
        material.Maps[(int)MaterialMapIndex.Albedo].Texture = default;
        Raylib.UnloadMaterial(material);
    }
}
