using System.Numerics;
using Hoshimori.Host.Render;
using Raylib_cs;

namespace Hoshimori.Desktop.Render;

/// <summary>
/// The planet's sphere, its rim pushed a little past the true circle, with a shader that weighs each
/// pixel's colour by how much of it lies inside that circle: the rim is smooth without multisampling.
/// </summary>
public sealed class Planet : IDisposable
{
    // Only the rim is pushed out, across the screen: the vertices of the last rings before the edge,
    // the nearer it the further, so the picture stays where it is on the face of the planet, and
    // depth is unchanged.
    const string VertexShader = """
        #version 330
        in vec3 vertexPosition;
        in vec2 vertexTexCoord;
        uniform mat4 mvp;
        uniform mat4 matModel;
        uniform mat4 matProjection;
        uniform float reach;
        out vec2 fragTexCoord;
        void main()
        {
            fragTexCoord = vertexTexCoord;
            vec3 normal = normalize(mat3(matModel) * vertexPosition);
            float edgeOn = 1.0 - normal.z * normal.z;
            vec2 across = length(normal.xy) > 0.0 ? normalize(normal.xy) * reach * pow(edgeOn, 32.0) : vec2(0.0);
            gl_Position = mvp * vec4(vertexPosition, 1.0) + matProjection * vec4(across, 0.0, 0.0);
        }
        """;

    // The offset scrolls the picture over the sphere; the texture repeats, so it wraps. The colour,
    // premultiplied, is weighed by how much of the pixel lies inside the true circle.
    const string FragmentShader = """
        #version 330
        in vec2 fragTexCoord;
        uniform sampler2D texture0;
        uniform vec4 colDiffuse;
        uniform vec2 textureOffset;
        uniform vec3 rim;
        out vec4 finalColor;
        void main()
        {
            float coverage = clamp(rim.z + 0.5 - distance(gl_FragCoord.xy, rim.xy), 0.0, 1.0);
            finalColor = texture(texture0, fragTexCoord + textureOffset) * colDiffuse * coverage;
        }
        """;

    /// <summary>
    /// Window pixels the sphere's mesh reaches past its true circle, so that every pixel the rim
    /// touches is drawn: half a pixel, a pixel to spare, and the depth of its facets' chords.
    /// </summary>
    static float RimReach(float radiusPx) => 1.5f + 0.0011f * radiusPx;

    readonly Mesh sphere;
    readonly Shader shader;
    readonly int offsetLocation;
    readonly int rimLocation;
    readonly int reachLocation;
    Material material;

    public Planet()
    {
        sphere = SphereMesh.Create();
        shader = Raylib.LoadShaderFromMemory(VertexShader, FragmentShader);
        offsetLocation = Raylib.GetShaderLocation(shader, "textureOffset");
        rimLocation = Raylib.GetShaderLocation(shader, "rim");
        reachLocation = Raylib.GetShaderLocation(shader, "reach");
        material = Raylib.LoadMaterialDefault();
        material.Shader = shader;
    }

    /// <summary>The sphere of the command through the camera, with the view in window pixels from the bottom left.</summary>
    public unsafe void Draw(uint texture, in DrawCommand command, Matrix4x4 toEye,
        (int X, int Y, int Width, int Height, float HalfWidth, float HalfHeight) view)
    {
        Matrix4x4 m = command.World * toEye;
        float pixelsPerUnit = view.Height / (2 * view.HalfHeight);
        float radiusPx = 0.5f * new Vector3(m.M11, m.M12, m.M13).Length() * pixelsPerUnit;
        if (radiusPx <= 0)
            return;
        Vector3 rim = new(
            view.X + (m.M41 / view.HalfWidth + 1) / 2 * view.Width,
            view.Y + (m.M42 / view.HalfHeight + 1) / 2 * view.Height,
            radiusPx);
        material.Maps[(int)MaterialMapIndex.Albedo].Texture = new Texture2D { Id = texture };
        material.Maps[(int)MaterialMapIndex.Albedo].Color = Premultiplied(command.Tint);
        Raylib.SetShaderValue(shader, offsetLocation, command.TextureOffset, ShaderUniformDataType.Vec2);
        Raylib.SetShaderValue(shader, rimLocation, rim, ShaderUniformDataType.Vec3);
        Raylib.SetShaderValue(shader, reachLocation, RimReach(radiusPx) / pixelsPerUnit, ShaderUniformDataType.Float);
        Raylib.DrawMesh(sphere, material, Matrix4x4.Transpose(m));
    }

    static Color Premultiplied(RgbaColor c)
    {
        float a = Math.Clamp(c.A, 0, 1);
        static byte B(float v) => (byte)Math.Clamp((int)MathF.Round(v * 255), 0, 255);
        return new Color(B(c.R * a), B(c.G * a), B(c.B * a), B(a));
    }

    public unsafe void Dispose()
    {
        Raylib.UnloadMesh(sphere);
        material.Maps[(int)MaterialMapIndex.Albedo].Texture = default;
        Raylib.UnloadMaterial(material);
    }
}
