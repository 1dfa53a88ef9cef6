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

    public void Render(DrawList list)
    {
        // Pictures and text are rasterised for this scale, so a resized window stays sharp.
        Frame = Letterbox.For(Raylib.GetScreenWidth(), Raylib.GetScreenHeight());

        Raylib.BeginDrawing();
        Raylib.ClearBackground(Color.Black);
        Rlgl.DisableBackfaceCulling();
        Raylib.BeginBlendMode(BlendMode.AlphaPremultiply);
        Raylib.BeginScissorMode(Frame.X, Frame.Y, Frame.Width, Frame.Height);
        Fill(new ScreenRect(0, 0, DrawList.ReferenceWidth, DrawList.ReferenceHeight), list.Background);

        bool inWorld = false;
        var commands = System.Runtime.InteropServices.CollectionsMarshal.AsSpan(list.Commands);
        int cover = LastCover(commands);
        for (int i = 0; i < commands.Length; i++)
        {
            ref readonly DrawCommand command = ref commands[i];
            pictures.Hidden = i < cover;
            bool isWorld = command.Kind is DrawKind.Sphere or DrawKind.WorldQuad or DrawKind.Mesh
                or DrawKind.LayerBegin or DrawKind.LayerEnd;
            if (isWorld && !inWorld)
                inWorld = world.Begin(list.View, Frame);
            else if (!isWorld && inWorld)
            {
                world.End();
                inWorld = false;
            }

            switch (command.Kind)
            {
                case DrawKind.Sphere when inWorld:
                    world.Sphere(command);
                    break;
                case DrawKind.WorldQuad when inWorld:
                    world.Quad(command);
                    break;
                case DrawKind.Mesh when inWorld:
                    world.Mesh(command);
                    break;
                case DrawKind.LayerBegin when inWorld:
                    world.BeginLayer();
                    break;
                case DrawKind.LayerEnd when inWorld:
                    if (world.EndLayer() is { } layer)
                    {
                        // Laid over the window in its own pixels, upside down as framebuffers are.
                        world.End();
                        Quads.Rect(layer.Id, 0, 0, Raylib.GetScreenWidth(), Raylib.GetScreenHeight(), new(0, 1, 1, 0), command.Tint);
                        inWorld = world.Begin(list.View, Frame);
                    }
                    break;
                case DrawKind.ScreenQuad:
                    ScreenQuad(command);
                    break;
                case DrawKind.Fill:
                    Fill(command.Rect, command.Tint);
                    break;
                case DrawKind.Text:
                    Text(command);
                    break;
            }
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

    /// <summary>The last command that hides the whole frame (an opaque fill over all of it, as the dark curtain is); -1 if none.</summary>
    static int LastCover(ReadOnlySpan<DrawCommand> commands)
    {
        for (int i = commands.Length - 1; i >= 0; i--)
        {
            ref readonly DrawCommand c = ref commands[i];
            if (c.Kind == DrawKind.Fill && c.Tint.A >= 1 && c.Rect.X <= 0 && c.Rect.Y <= 0 &&
                c.Rect.Right >= DrawList.ReferenceWidth && c.Rect.Bottom >= DrawList.ReferenceHeight)
                return i;
        }
        return -1;
    }

    void Fill(ScreenRect rect, RgbaColor color)
    {
        Vector2 a = Frame.ToWindow(new(rect.X, rect.Y));
        Vector2 b = Frame.ToWindow(new(rect.Right, rect.Bottom));
        Quads.Rect(Rlgl.GetTextureIdDefault(), a.X, a.Y, b.X - a.X, b.Y - a.Y, new(0, 0, 1, 1), color);
    }

    void ScreenQuad(in DrawCommand command)
    {
        if (command.Picture is null || pictures.Waiting(command.Picture))
            return;
        ScreenRect source = command.Source == default ? ScreenRect.Unit : command.Source;
        Matrix3x2 m = command.Screen;
        float quadWidth = new Vector2(m.M11, m.M12).Length();
        float quadHeight = new Vector2(m.M21, m.M22).Length();
        Vector2 size = world.PictureSize(command.Picture);
        bool nineSlice = command.Borders != Vector4.Zero;
        // A nine-slice keeps its corners at picture size, so it is rasterised at the window's scale.
        float scale = nineSlice ? Frame.Scale : Frame.Scale * MathF.Max(
            quadWidth / MathF.Max(1, size.X * source.Width), quadHeight / MathF.Max(1, size.Y * source.Height));
        if (pictures.Get(command.Picture, scale) is not { } texture)
            return;

        if (!nineSlice)
        {
            Piece(texture.Id, m, new(0, 0, 1, 1), new(source.X, source.Y, source.Right, source.Bottom), command.Tint);
            return;
        }

        Vector4 b = command.Borders;
        float fitX = MathF.Min(1, quadWidth / MathF.Max(1e-3f, b.X + b.Z));
        float fitY = MathF.Min(1, quadHeight / MathF.Max(1e-3f, b.Y + b.W));
        Span<float> xs = [0, b.X * fitX / quadWidth, 1 - b.Z * fitX / quadWidth, 1];
        Span<float> ys = [0, b.Y * fitY / quadHeight, 1 - b.W * fitY / quadHeight, 1];
        Span<float> us = [source.X, source.X + b.X / size.X, source.Right - b.Z / size.X, source.Right];
        Span<float> vs = [source.Y, source.Y + b.Y / size.Y, source.Bottom - b.W / size.Y, source.Bottom];
        for (int row = 0; row < 3; row++)
            for (int col = 0; col < 3; col++)
                Piece(texture.Id, m,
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

    void Text(in DrawCommand command)
    {
        if (string.IsNullOrEmpty(command.Text) || command.TextStyle.Size <= 0 || command.TextStyle.Visible == 0)
            return;
        TextStyle style = command.TextStyle;
        ScreenRect box = command.Rect;
        TextTextures.Entry entry = texts.Get(command.Text, style, box, Frame.Scale);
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
