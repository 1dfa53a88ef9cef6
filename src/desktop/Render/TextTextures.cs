using Hoshimori.Desktop.Text;
using Hoshimori.Host.Render;
using Raylib_cs;
using SkiaSharp;

namespace Hoshimori.Desktop.Render;

/// <summary>
/// Laid-out text drawn once into a texture, one strip per row, white on clear so a tint colours it.
/// Entries not drawn for a while are let go, as most lines are shown once.
/// </summary>
public sealed class TextTextures : IDisposable
{
    const int KeepFrames = 180;
    const float MeasureSize = 100;

    public sealed class Entry
    {
        public required TextLayout Layout;
        public required Texture2D Texture;
        public required float Scale;

        /// <summary>Pixels of room left and right of each row for glyphs that reach past their advance.</summary>
        public required int Pad;
        public long LastUsed;
    }

    readonly record struct Key(string Text, float Size, bool Wrap, bool Shrink, float Width, float Height, float Scale);

    readonly SKTypeface face;
    readonly SKFont measuring;
    readonly Dictionary<Key, Entry> cache = new();
    long frame;

    public TextTextures(SKTypeface face)
    {
        this.face = face;
        measuring = NewFont(face, MeasureSize);
    }

    static SKFont NewFont(SKTypeface face, float size) =>
        new(face, size) { Subpixel = true, Hinting = SKFontHinting.None, Edging = SKFontEdging.Antialias };

    /// <summary>Width in the same units as the size; glyph advances scale linearly with no hinting.</summary>
    public float Measure(string text, float size) => measuring.MeasureText(text) * size / MeasureSize;

    public Entry Get(string text, in TextStyle style, ScreenRect box, float scale)
    {
        var key = new Key(text, style.Size, style.Wrap, style.ShrinkToFit, box.Width, box.Height, scale);
        if (!cache.TryGetValue(key, out Entry? entry))
        {
            TextLayout layout = TextLayout.Create(
                text, style.Size, box.Width, box.Height, style.Wrap, style.ShrinkToFit, Measure);
            entry = Rasterise(text, layout, scale);
            cache[key] = entry;
        }
        entry.LastUsed = frame;
        return entry;
    }

    /// <summary>Marks a frame drawn and lets go of text that has not been shown for a while.</summary>
    public void EndFrame()
    {
        frame++;
        if (frame % 60 != 0)
            return;
        foreach (var (key, entry) in cache.Where(e => frame - e.Value.LastUsed > KeepFrames).ToList())
        {
            Raylib.UnloadTexture(entry.Texture);
            cache.Remove(key);
        }
    }

    Entry Rasterise(string text, TextLayout layout, float scale)
    {
        using SKFont font = NewFont(face, layout.Size * scale);
        int pad = (int)MathF.Ceiling(layout.Size * scale * 0.25f);
        float rowHeight = layout.LineHeight * scale;
        int width = Math.Max(1, (int)MathF.Ceiling(layout.Width * scale) + 2 * pad);
        int height = Math.Max(1, (int)MathF.Ceiling(layout.Rows.Count * rowHeight));

        using var bitmap = new SKBitmap(new SKImageInfo(width, height, SKColorType.Rgba8888, SKAlphaType.Premul));
        using (var canvas = new SKCanvas(bitmap))
        using (var paint = new SKPaint { Color = SKColors.White, IsAntialias = true })
        {
            canvas.Clear(SKColors.Transparent);
            SKFontMetrics metrics = font.Metrics;
            float glyphHeight = metrics.Descent - metrics.Ascent;
            for (int i = 0; i < layout.Rows.Count; i++)
            {
                TextRow row = layout.Rows[i];
                float baseline = i * rowHeight + (rowHeight - glyphHeight) / 2 - metrics.Ascent;
                canvas.DrawText(text.Substring(row.Start, row.Length), pad, baseline, SKTextAlign.Left, font, paint);
            }
        }
        return new Entry { Layout = layout, Texture = PictureTextures.Upload(bitmap), Scale = scale, Pad = pad };
    }

    public void Dispose()
    {
        foreach (Entry entry in cache.Values)
            Raylib.UnloadTexture(entry.Texture);
        cache.Clear();
        measuring.Dispose();
    }
}
