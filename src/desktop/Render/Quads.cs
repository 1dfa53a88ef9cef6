using System.Numerics;
using Hoshimori.Host.Render;
using Raylib_cs;

namespace Hoshimori.Desktop.Render;

/// <summary>Textured quads straight into the draw batch, for any affine placement.</summary>
static class Quads
{
    /// <summary>Corners in order top-left, bottom-left, bottom-right, top-right; uv as (left, top, right, bottom).</summary>
    public static void Draw(uint texture, Vector3 tl, Vector3 bl, Vector3 br, Vector3 tr, Vector4 uv, RgbaColor tint)
    {
        Rlgl.SetTexture(texture);
        Rlgl.Begin((int)DrawMode.Quads);
        Premultiplied(tint);
        Rlgl.Normal3f(0, 0, 1);
        Rlgl.TexCoord2f(uv.X, uv.Y);
        Rlgl.Vertex3f(tl.X, tl.Y, tl.Z);
        Rlgl.TexCoord2f(uv.X, uv.W);
        Rlgl.Vertex3f(bl.X, bl.Y, bl.Z);
        Rlgl.TexCoord2f(uv.Z, uv.W);
        Rlgl.Vertex3f(br.X, br.Y, br.Z);
        Rlgl.TexCoord2f(uv.Z, uv.Y);
        Rlgl.Vertex3f(tr.X, tr.Y, tr.Z);
        Rlgl.End();
        Rlgl.SetTexture(0);
    }

    /// <summary>
    /// The unit quad placed by <paramref name="world"/>, cut into steps × steps cells whose corners are
    /// pushed onto the sphere (centre xyz, radius w), then taken through <paramref name="toEye"/>.
    /// </summary>
    public static void OnSphere(uint texture, Matrix4x4 world, Vector4 sphere, Matrix4x4 toEye, int steps, Vector4 uv, RgbaColor tint)
    {
        Vector3 centre = new(sphere.X, sphere.Y, sphere.Z);
        Rlgl.SetTexture(texture);
        Rlgl.Begin((int)DrawMode.Quads);
        Premultiplied(tint);
        Rlgl.Normal3f(0, 0, 1);
        for (int j = 0; j < steps; j++)
            for (int i = 0; i < steps; i++)
            {
                // Top-left, bottom-left, bottom-right, top-right, as the flat quad is wound.
                Corner(i, j);
                Corner(i, j + 1);
                Corner(i + 1, j + 1);
                Corner(i + 1, j);
            }
        Rlgl.End();
        Rlgl.SetTexture(0);

        void Corner(int i, int j)
        {
            float u = (float)i / steps, v = (float)j / steps;
            Vector3 p = Vector3.Transform(new Vector3(u - 0.5f, 0.5f - v, 0), world);
            Vector3 d = p - centre;
            float length = d.Length();
            if (length > 1e-6f)
                p = centre + d * (sphere.W / length);
            p = Vector3.Transform(p, toEye);
            Rlgl.TexCoord2f(uv.X + (uv.Z - uv.X) * u, uv.Y + (uv.W - uv.Y) * v);
            Rlgl.Vertex3f(p.X, p.Y, p.Z);
        }
    }

    /// <summary>Indexed triangles, each vertex taken through the matrix.</summary>
    public static void Triangles(uint texture, Vector3[] vertices, int[] triangles, Vector2[]? uv, Matrix4x4 m, RgbaColor tint)
    {
        Rlgl.SetTexture(texture == 0 ? Rlgl.GetTextureIdDefault() : texture);
        Rlgl.Begin((int)DrawMode.Triangles);
        Premultiplied(tint);
        for (int i = 0; i + 2 < triangles.Length; i += 3)
            for (int k = 0; k < 3; k++)
            {
                int v = triangles[i + k];
                if ((uint)v >= (uint)vertices.Length)
                    continue;
                Vector2 coord = uv is not null && v < uv.Length ? uv[v] : Vector2.Zero;
                Vector3 p = Vector3.Transform(vertices[v], m);
                Rlgl.TexCoord2f(coord.X, coord.Y);
                Rlgl.Vertex3f(p.X, p.Y, p.Z);
            }
        Rlgl.End();
        Rlgl.SetTexture(0);
    }

    public static void Draw2D(uint texture, Vector2 tl, Vector2 bl, Vector2 br, Vector2 tr, Vector4 uv, RgbaColor tint) =>
        Draw(texture, new(tl, 0), new(bl, 0), new(br, 0), new(tr, 0), uv, tint);

    /// <summary>An axis-aligned window rectangle.</summary>
    public static void Rect(uint texture, float x, float y, float w, float h, Vector4 uv, RgbaColor tint) =>
        Draw2D(texture, new(x, y), new(x, y + h), new(x + w, y + h), new(x + w, y), uv, tint);

    /// <summary>Textures hold premultiplied colour, so the tint is premultiplied too.</summary>
    static void Premultiplied(RgbaColor c)
    {
        float a = Math.Clamp(c.A, 0, 1);
        Rlgl.Color4ub(Byte(c.R * a), Byte(c.G * a), Byte(c.B * a), Byte(a));
    }

    static byte Byte(float v) => (byte)Math.Clamp((int)MathF.Round(v * 255), 0, 255);
}
