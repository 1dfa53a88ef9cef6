using System.Numerics;
using Hoshimori.Desktop.Pictures;
using Hoshimori.Desktop.Text;
using Hoshimori.Host.Render;
using Raylib_cs;
using SkiaSharp;

namespace Hoshimori.Desktop.Render;

/// <summary>Draws a frame's list into the window: the reference frame letterboxed, screen commands on top of the world.</summary>
public sealed class FrameRenderer : IDisposable
{
    readonly PictureTextures pictures;
    readonly TextTextures texts;
    readonly WorldPass world;

    public FrameRenderer(SvgPictures svg, SKTypeface face)
    {
        pictures = new PictureTextures(svg);
        texts = new TextTextures(face);
        world = new WorldPass(pictures, svg);
    }

    public Letterbox Frame { get; private set; }

    /// <summary>
    /// What the last frame drew each command with: the texture (0 for none) and, for text, its
    /// rows. The bench draws the same list again through plain calls with these, to weigh this
    /// renderer's own cost against the picture's.
    /// </summary>
    internal uint[] Drawn = new uint[512];
    internal TextTextures.Entry?[] DrawnText = new TextTextures.Entry?[512];

    /// <summary>The last frame's command that hid the whole frame, -1 if none.</summary>
    internal int DrawnCover { get; private set; }

    internal WorldPass World => world;

    /// <summary>
    /// Draws the list. What lies under the last command that hides the whole frame (the curtain
    /// while it is dark, an opaque sky) is only made ready, not drawn, and that command is drawn
    /// without blending; the background is cleared in only where nothing hides it.
    /// </summary>
    public void Render(DrawList list)
    {
        // Pictures and text are rasterised for this scale, so a resized window stays sharp.
        Frame = Letterbox.For(Raylib.GetScreenWidth(), Raylib.GetScreenHeight());
        var commands = System.Runtime.InteropServices.CollectionsMarshal.AsSpan(list.Commands);
        bool hasView = world.Look(list.View, Frame);
        int cover = LastCover(commands, hasView);
        int lastTested = -1;
        for (int i = commands.Length - 1; i > cover && lastTested < 0; i--)
            if (commands[i].DepthTest)
                lastTested = i;
        if (hasView && FirstPlanet(commands, cover) is int planet and >= 0)
            world.Planet(commands[planet]);
        DrawnCover = cover;
        if (Drawn.Length < commands.Length)
        {
            Drawn = new uint[commands.Length * 2];
            DrawnText = new TextTextures.Entry?[commands.Length * 2];
        }

        Raylib.BeginDrawing();
        // The bars of the letterbox are black; the frame within them takes the background, unless
        // something hides it all. Without bars one clear does both.
        bool bars = Frame.Width < Raylib.GetScreenWidth() || Frame.Height < Raylib.GetScreenHeight();
        Raylib.ClearBackground(bars || cover >= 0 ? Color.Black : Opaque(list.Background));
        // Only the planet and what lies on it are culled, and only while they are drawn: a quad may be
        // mirrored, which turns its winding over.
        Rlgl.DisableBackfaceCulling();
        Raylib.BeginBlendMode(BlendMode.AlphaPremultiply);
        Raylib.BeginScissorMode(Frame.X, Frame.Y, Frame.Width, Frame.Height);
        if (bars && cover < 0)
            Raylib.ClearBackground(Opaque(list.Background));

        bool inWorld = false;
        for (int i = 0; i < commands.Length; i++)
        {
            ref readonly DrawCommand command = ref commands[i];
            pictures.Hidden = i < cover;
            bool draw = i >= cover;
            bool isWorld = command.Kind is DrawKind.Sphere or DrawKind.WorldQuad or DrawKind.Mesh
                or DrawKind.LayerBegin or DrawKind.LayerEnd;
            if (isWorld && !inWorld && hasView)
            {
                world.Begin();
                inWorld = true;
            }
            else if (!isWorld && inWorld)
            {
                world.End();
                inWorld = false;
            }
            if (i == cover)
                Blending(false);

            Drawn[i] = 0;
            DrawnText[i] = null;
            switch (command.Kind)
            {
                case DrawKind.Sphere when inWorld:
                    Drawn[i] = world.Sphere(command, writeDepth: lastTested > i, draw);
                    world.PastPlanet();
                    break;
                case DrawKind.WorldQuad when inWorld:
                    Drawn[i] = world.Quad(command, draw);
                    break;
                case DrawKind.Mesh when inWorld:
                    Drawn[i] = world.Mesh(command, draw);
                    break;
                case DrawKind.LayerBegin when inWorld && draw:
                    world.BeginLayer();
                    break;
                case DrawKind.LayerEnd when inWorld && draw:
                    if (world.EndLayer() is { } layer)
                    {
                        // Laid over the window in its own pixels, upside down as framebuffers are.
                        world.End();
                        Quads.Rect(layer.Id, 0, 0, Raylib.GetScreenWidth(), Raylib.GetScreenHeight(), new(0, 1, 1, 0), command.Tint);
                        world.Begin();
                    }
                    break;
                case DrawKind.ScreenQuad:
                    Drawn[i] = ScreenQuad(command, draw);
                    break;
                case DrawKind.Fill when draw:
                    Fill(command.Rect, command.Tint);
                    break;
                case DrawKind.Text when draw:
                    DrawnText[i] = Text(command);
                    break;
            }
            if (i == cover)
                Blending(true);
        }
        if (inWorld)
            world.End();
        pictures.Hidden = false;

        Raylib.EndScissorMode();
        Raylib.EndBlendMode();
        Raylib.EndDrawing();
        texts.EndFrame();
        pictures.EndFrame();
    }

    /// <summary>
    /// The last command that hides the whole frame: an opaque fill over all of it, as the dark
    /// curtain is, or an opaque picture over all of it, as a sky is; -1 if none. What is drawn into
    /// a layer lies on it, not on the frame.
    /// </summary>
    int LastCover(ReadOnlySpan<DrawCommand> commands, bool hasView)
    {
        int layers = 0;
        for (int i = commands.Length - 1; i >= 0; i--)
        {
            ref readonly DrawCommand c = ref commands[i];
            if (c.Kind == DrawKind.LayerEnd)
                layers++;
            else if (c.Kind == DrawKind.LayerBegin)
                layers--;
            else if (layers <= 0 && Covers(c, hasView))
                return i;
        }
        return -1;
    }

    bool Covers(in DrawCommand c, bool hasView)
    {
        const float W = DrawList.ReferenceWidth, H = DrawList.ReferenceHeight;
        switch (c.Kind)
        {
            case DrawKind.Fill:
                return c.Tint.A >= 1 && c.Rect.X <= 0 && c.Rect.Y <= 0 && c.Rect.Right >= W && c.Rect.Bottom >= H;
            case DrawKind.ScreenQuad:
                Matrix3x2 m = c.Screen;
                return c.Picture is not null && c.Tint.A >= 1 && c.Borders == Vector4.Zero && m.M12 == 0 && m.M21 == 0 &&
                    MathF.Min(m.M31, m.M31 + m.M11) <= 0 && MathF.Max(m.M31, m.M31 + m.M11) >= W &&
                    MathF.Min(m.M32, m.M32 + m.M22) <= 0 && MathF.Max(m.M32, m.M32 + m.M22) >= H &&
                    pictures.IsOpaque(c.Picture);
            case DrawKind.WorldQuad:
                return hasView && !c.DepthTest && world.Covers(c);
            default:
                return false;
        }
    }

    /// <summary>The planet drawn over the frame: the first sphere at or after the cover, outside any layer; -1 if none.</summary>
    static int FirstPlanet(ReadOnlySpan<DrawCommand> commands, int cover)
    {
        int layers = 0;
        for (int i = Math.Max(cover, 0); i < commands.Length; i++)
        {
            DrawKind kind = commands[i].Kind;
            if (kind == DrawKind.LayerBegin)
                layers++;
            else if (kind == DrawKind.LayerEnd)
                layers--;
            else if (kind == DrawKind.Sphere && layers <= 0)
                return i;
        }
        return -1;
    }

    static void Blending(bool on)
    {
        Rlgl.DrawRenderBatchActive();
        if (on)
            Rlgl.EnableColorBlend();
        else
            Rlgl.DisableColorBlend();
    }

    /// <summary>A colour laid over black, as the background is.</summary>
    internal static Color Opaque(RgbaColor color)
    {
        float a = Math.Clamp(color.A, 0, 1);
        static byte B(float v) => (byte)Math.Clamp((int)MathF.Round(v * 255), 0, 255);
        return new Color(B(color.R * a), B(color.G * a), B(color.B * a), (byte)255);
    }

    void Fill(ScreenRect rect, RgbaColor color)
    {
        Vector2 a = Frame.ToWindow(new(rect.X, rect.Y));
        Vector2 b = Frame.ToWindow(new(rect.Right, rect.Bottom));
        Quads.Rect(Rlgl.GetTextureIdDefault(), a.X, a.Y, b.X - a.X, b.Y - a.Y, new(0, 0, 1, 1), color);
    }

    uint ScreenQuad(in DrawCommand command, bool draw)
    {
        if (command.Picture is null || pictures.Waiting(command.Picture))
            return 0;
        ScreenRect source = command.Source == default ? ScreenRect.Unit : command.Source;
        Matrix3x2 m = command.Screen;
        float quadWidth = new Vector2(m.M11, m.M12).Length();
        float quadHeight = new Vector2(m.M21, m.M22).Length();
        Vector2 size = world.PictureSize(command.Picture);
        bool nineSlice = command.Borders != Vector4.Zero;
        // A nine-slice keeps its corners at picture size, so it is rasterised at the window's scale.
        float scale = nineSlice ? Frame.Scale : Frame.Scale * MathF.Max(
            quadWidth / MathF.Max(1, size.X * source.Width), quadHeight / MathF.Max(1, size.Y * source.Height));
        if (pictures.Get(command.Picture, scale) is not { } texture || !draw)
            return 0;
        ScreenQuad(command, texture.Id, size);
        return texture.Id;
    }

    /// <summary>A screen quad with its picture's texture, of the picture's own size in pixels.</summary>
    internal void ScreenQuad(in DrawCommand command, uint texture, Vector2 size)
    {
        ScreenRect source = command.Source == default ? ScreenRect.Unit : command.Source;
        Matrix3x2 m = command.Screen;
        if (command.Borders == Vector4.Zero)
        {
            Piece(texture, m, new(0, 0, 1, 1), new(source.X, source.Y, source.Right, source.Bottom), command.Tint);
            return;
        }

        float quadWidth = new Vector2(m.M11, m.M12).Length();
        float quadHeight = new Vector2(m.M21, m.M22).Length();
        Vector4 b = command.Borders;
        float fitX = MathF.Min(1, quadWidth / MathF.Max(1e-3f, b.X + b.Z));
        float fitY = MathF.Min(1, quadHeight / MathF.Max(1e-3f, b.Y + b.W));
        Span<float> xs = [0, b.X * fitX / quadWidth, 1 - b.Z * fitX / quadWidth, 1];
        Span<float> ys = [0, b.Y * fitY / quadHeight, 1 - b.W * fitY / quadHeight, 1];
        Span<float> us = [source.X, source.X + b.X / size.X, source.Right - b.Z / size.X, source.Right];
        Span<float> vs = [source.Y, source.Y + b.Y / size.Y, source.Bottom - b.W / size.Y, source.Bottom];
        for (int row = 0; row < 3; row++)
            for (int col = 0; col < 3; col++)
                Piece(texture, m,
                    new(xs[col], ys[row], xs[col + 1], ys[row + 1]),
                    new(us[col], vs[row], us[col + 1], vs[row + 1]), command.Tint);
    }

    /// <summary>The part <paramref name="unit"/> (left, top, right, bottom in 0..1) of a screen quad.</summary>
    void Piece(uint texture, Matrix3x2 m, Vector4 unit, Vector4 uv, RgbaColor tint)
    {
        Vector2 Corner(float u, float v) => Frame.ToWindow(Vector2.Transform(new Vector2(u, v), m));
        Quads.Draw2D(texture, Corner(unit.X, unit.Y), Corner(unit.X, unit.W), Corner(unit.Z, unit.W),
            Corner(unit.Z, unit.Y), uv, tint);
    }

    TextTextures.Entry? Text(in DrawCommand command)
    {
        if (string.IsNullOrEmpty(command.Text) || command.TextStyle.Size <= 0 || command.TextStyle.Visible == 0)
            return null;
        TextTextures.Entry entry = texts.Get(command.Text, command.TextStyle, command.Rect, Frame.Scale);
        Text(command, entry);
        return entry;
    }

    /// <summary>The rows of laid-out text shown so far.</summary>
    internal void Text(in DrawCommand command, TextTextures.Entry entry)
    {
        TextStyle style = command.TextStyle;
        ScreenRect box = command.Rect;
        var layout = entry.Layout;
        float top = style.Align switch
        {
            TextAlign.MiddleLeft or TextAlign.MiddleCenter => box.Y + (box.Height - layout.Height) / 2,
            TextAlign.BottomCenter => box.Bottom - layout.Height,
            _ => box.Y,
        };
        bool centred = style.Align is TextAlign.TopCenter or TextAlign.MiddleCenter or TextAlign.BottomCenter;
        float texW = entry.Texture.Width, texH = entry.Texture.Height;
        float rowPx = layout.LineHeight * entry.Scale;

        for (int i = 0; i < layout.Rows.Count; i++)
        {
            var row = layout.Rows[i];
            int shown = TextLayout.Shown(row, style.Visible);
            if (shown == 0)
                continue;
            // A whole row keeps the glyph overhang on its right; a part row stops at its last shown character.
            float widthPx = row.Edges[shown] * entry.Scale + (shown == row.Length ? entry.Pad : 0);
            float left = centred ? box.X + (box.Width - row.Width) / 2 : box.X;
            Vector2 at = Frame.ToWindow(new(left, top + i * layout.LineHeight));
            float padWin = entry.Pad / entry.Scale * Frame.Scale;
            float drawW = (entry.Pad + widthPx) / entry.Scale * Frame.Scale;
            float drawH = layout.LineHeight * Frame.Scale;
            var uv = new Vector4(0, i * rowPx / texH, (entry.Pad + widthPx) / texW, (i + 1) * rowPx / texH);
            Quads.Rect(entry.Texture.Id, at.X - padWin, at.Y, drawW, drawH, uv, command.Tint);
        }
    }

    public void Dispose()
    {
        world.Dispose();
        texts.Dispose();
        pictures.Dispose();
    }
}
