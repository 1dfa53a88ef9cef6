using System.Numerics;

namespace Hoshimori.Host.Render;

/// <summary>
/// What one frame shows, built by the host after a tick and read by whatever window exists.
/// Commands are in drawing order, back to front. World commands are placed in world units and
/// seen through <see cref="View"/>; screen commands are in reference pixels, 1440 × 810 with y down,
/// which the window scales to its own size and letterboxes.
/// </summary>
public sealed class DrawList
{
    public const float ReferenceWidth = 1440;
    public const float ReferenceHeight = 810;

    public RgbaColor Background = new(0, 0, 0, 1);
    public ViewInfo View;
    public readonly List<DrawCommand> Commands = new(512);

    public void Clear()
    {
        Commands.Clear();
        Background = new RgbaColor(0, 0, 0, 1);
    }

    public void Add(in DrawCommand command) => Commands.Add(command);
}

/// <summary>The orthographic camera of the world commands.</summary>
public struct ViewInfo
{
    /// <summary>Camera position in world units (x right, y up, z away from the viewer).</summary>
    public Vector3 Position;

    /// <summary>Camera orientation; the camera looks along its local +z.</summary>
    public Quaternion Rotation;

    /// <summary>Half the visible height in world units.</summary>
    public float OrthographicSize;

    /// <summary>The part of the reference frame the camera draws into, in reference pixels.</summary>
    public ScreenRect Viewport;
}

public enum DrawKind
{
    /// <summary>A textured sphere of diameter 1 transformed by <see cref="DrawCommand.World"/>.</summary>
    Sphere,

    /// <summary>A picture on the unit quad (x and y from -0.5 to 0.5, facing -z) transformed by <see cref="DrawCommand.World"/>.</summary>
    WorldQuad,

    /// <summary>A picture in the reference frame: the unit square (0..1, y down) mapped by <see cref="DrawCommand.Screen"/>.</summary>
    ScreenQuad,

    /// <summary>A flat colour over <see cref="DrawCommand.Rect"/>.</summary>
    Fill,

    /// <summary>Text laid out in <see cref="DrawCommand.Rect"/>; see <see cref="TextStyle"/>.</summary>
    Text,

    /// <summary>
    /// The world commands up to the next <see cref="LayerEnd"/> are drawn together as one picture,
    /// which is then laid over the frame at the end's alpha: a puppet fading as a whole, whose
    /// overlapping parts must not show through each other.
    /// </summary>
    LayerBegin,

    /// <summary>Closes a layer and lays it over the frame; only the alpha of <see cref="DrawCommand.Tint"/> counts.</summary>
    LayerEnd,

    /// <summary>
    /// Triangles of <see cref="DrawCommand.Vertices"/> indexed by <see cref="DrawCommand.Triangles"/>,
    /// transformed by <see cref="DrawCommand.World"/> and painted with the picture at <see cref="DrawCommand.TexCoords"/>.
    /// </summary>
    Mesh,
}

public struct DrawCommand
{
    public DrawKind Kind;

    /// <summary>Resource path of a picture under resources/pictures, such as "figures/fox/head_front.svg".</summary>
    public string? Picture;

    public Matrix4x4 World;
    public Matrix3x2 Screen;
    public ScreenRect Rect;

    /// <summary>Multiplied into every pixel; alpha included.</summary>
    public RgbaColor Tint;

    /// <summary>
    /// Part of the picture shown, in 0..1 of its size (x, y, width, height; y down). Default is all of it.
    /// A negative width or height mirrors the picture: (1, 0, -1, 1) shows it flipped left to right.
    /// </summary>
    public ScreenRect Source;

    /// <summary>Texture offset in 0..1 (scrolling materials); wraps.</summary>
    public Vector2 TextureOffset;

    /// <summary>Nine-slice borders in picture pixels (left, top, right, bottom); zero for a plain picture.</summary>
    public Vector4 Borders;

    /// <summary>
    /// World commands only: true where the sphere may hide this quad, as it does a thing standing
    /// behind the horizon. What stands on the near side is never tested, so it is drawn whole.
    /// </summary>
    public bool DepthTest;

    /// <summary>
    /// World quads only: a sphere (centre, then radius) the quad is bent onto when the radius is above
    /// zero, so that a patch lying on the planet follows its curve instead of standing off it as a
    /// flat card, whose far edge would rise above the horizon. Only the part of a bent patch turned to
    /// the camera is drawn: what lies beyond the horizon is on the far side of the planet.
    /// </summary>
    public Vector4 Bend;

    public string? Text;
    public TextStyle TextStyle;

    /// <summary>Mesh commands only: vertex positions, three indices a triangle, and picture coordinates per vertex (0..1, y down; none samples the top left).</summary>
    public Vector3[]? Vertices;
    public int[]? Triangles;
    public Vector2[]? TexCoords;
}

public struct TextStyle
{
    /// <summary>Font size in reference pixels; with <see cref="ShrinkToFit"/> the largest size tried.</summary>
    public float Size;
    public TextAlign Align;
    public bool Wrap;
    public bool ShrinkToFit;

    /// <summary>How many characters of the laid-out text are shown; -1 for all. Layout never depends on it.</summary>
    public int Visible;
}

public enum TextAlign
{
    TopLeft,
    TopCenter,
    MiddleLeft,
    MiddleCenter,
    BottomCenter,
}

public readonly record struct ScreenRect(float X, float Y, float Width, float Height)
{
    public static readonly ScreenRect Unit = new(0, 0, 1, 1);
    public float Right => X + Width;
    public float Bottom => Y + Height;
    public bool Contains(Vector2 p) => p.X >= X && p.X < Right && p.Y >= Y && p.Y < Bottom;
}

public readonly record struct RgbaColor(float R, float G, float B, float A)
{
    public static readonly RgbaColor White = new(1, 1, 1, 1);
    public static readonly RgbaColor Black = new(0, 0, 0, 1);
    public RgbaColor WithAlpha(float a) => this with { A = a };
    public static RgbaColor operator *(RgbaColor x, RgbaColor y) => new(x.R * y.R, x.G * y.G, x.B * y.B, x.A * y.A);
}
