using Raylib_cs;

namespace Hoshimori.Desktop.Render;

/// <summary>
/// A UV sphere of diameter 1 in world axes. Longitude runs along u with u = 0 facing the viewer
/// (-z) and rising toward +x; v runs from the north pole (+y) to the south. Each pole is a ring of
/// its own vertices, so the picture's top and bottom rows gather there instead of smearing.
/// </summary>
public static class SphereMesh
{
    public static unsafe Mesh Create(int rings = 48, int segments = 96)
    {
        int vertexCount = (rings + 1) * (segments + 1);
        var mesh = new Mesh(vertexCount, rings * segments * 2);
        mesh.AllocVertices();
        mesh.AllocTexCoords();
        mesh.AllocNormals();
        mesh.AllocIndices();
        Span<float> vertices = mesh.VerticesAs<float>();
        Span<float> normals = mesh.NormalsAs<float>();
        Span<float> uvs = mesh.TexCoordsAs<float>();
        Span<ushort> indices = mesh.IndicesAs<ushort>();

        int v = 0;
        for (int ring = 0; ring <= rings; ring++)
        {
            float polar = MathF.PI * ring / rings;
            for (int seg = 0; seg <= segments; seg++)
            {
                float longitude = 2 * MathF.PI * seg / segments;
                float x = MathF.Sin(polar) * MathF.Sin(longitude);
                float y = MathF.Cos(polar);
                float z = -MathF.Sin(polar) * MathF.Cos(longitude);
                normals[v * 3] = x;
                normals[v * 3 + 1] = y;
                normals[v * 3 + 2] = z;
                vertices[v * 3] = x * 0.5f;
                vertices[v * 3 + 1] = y * 0.5f;
                vertices[v * 3 + 2] = z * 0.5f;
                uvs[v * 2] = (float)seg / segments;
                uvs[v * 2 + 1] = (float)ring / rings;
                v++;
            }
        }

        int i = 0;
        for (int ring = 0; ring < rings; ring++)
        {
            for (int seg = 0; seg < segments; seg++)
            {
                int a = ring * (segments + 1) + seg;
                int b = a + segments + 1;
                indices[i++] = (ushort)a;
                indices[i++] = (ushort)b;
                indices[i++] = (ushort)(a + 1);
                indices[i++] = (ushort)(a + 1);
                indices[i++] = (ushort)b;
                indices[i++] = (ushort)(b + 1);
            }
        }

        Raylib.UploadMesh(ref mesh, false);
        return mesh;
    }
}
