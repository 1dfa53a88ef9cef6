using System.Collections.Concurrent;
using System.Numerics;
using Hoshimori.Host.Platform;
using SkiaSharp;
using Svg.Skia;

namespace Hoshimori.Desktop.Pictures;

/// <summary>The game's SVG pictures, parsed once each, rasterised on demand.</summary>
public sealed class SvgPictures : IPictureInfo, IDisposable
{
    readonly string root;
    // Read on a worker thread too, while the curtain hides a scene's first frames; each file once.
    readonly ConcurrentDictionary<string, Lazy<SKSvg?>> loaded = new(StringComparer.Ordinal);
    readonly Dictionary<string, SKBitmap?> ownSize = new(StringComparer.Ordinal);

    /// <param name="root">The resources/pictures folder.</param>
    public SvgPictures(string root) => this.root = root;

    public bool Exists(string picture) => Picture(picture) is not null;

    public Vector2 Size(string picture)
    {
        SKPicture? p = Picture(picture);
        return p is null ? Vector2.Zero : new Vector2(p.CullRect.Width, p.CullRect.Height);
    }

    public float? AlphaAt(string picture, Vector2 uv)
    {
        if (!ownSize.TryGetValue(picture, out SKBitmap? bitmap))
        {
            Vector2 size = Size(picture);
            bitmap = size.X < 1 || size.Y < 1 ? null
                : Rasterise(picture, (int)MathF.Ceiling(size.X), (int)MathF.Ceiling(size.Y));
            ownSize[picture] = bitmap;
        }
        if (bitmap is null || !float.IsFinite(uv.X) || !float.IsFinite(uv.Y))
            return null;
        int x = Math.Clamp((int)(uv.X * bitmap.Width), 0, bitmap.Width - 1);
        int y = Math.Clamp((int)(uv.Y * bitmap.Height), 0, bitmap.Height - 1);
        return bitmap.GetPixel(x, y).Alpha / 255f;
    }

    /// <summary>
    /// Probed as <see cref="AlphaAt"/> would, at the picture's own size, but from a bitmap let go at
    /// once. A file not yet read for drawing is read for this alone and let go too, so that the boxes
    /// of figures that are never drawn, such as all of them without a window, hold no memory.
    /// </summary>
    public (Vector2 Min, Vector2 Max)? DrawnBox(string picture)
    {
        const int cells = IPictureInfo.DrawnCells;
        using SKSvg? own = IsRead(picture) ? null : Load(picture);
        SKPicture? p = own is not null ? own.Picture : Picture(picture);
        if (p is null)
            return null;
        // Alpha alone is read, so alpha alone is drawn: a quarter of the memory, for a moment.
        using SKBitmap bitmap = Draw(p, (int)MathF.Ceiling(p.CullRect.Width), (int)MathF.Ceiling(p.CullRect.Height), SKColorType.Alpha8);
        ReadOnlySpan<byte> alpha = bitmap.GetPixelSpan();
        var min = new Vector2(1);
        var max = Vector2.Zero;
        for (int y = 0; y < cells; y++)
            for (int x = 0; x < cells; x++)
            {
                var uv = new Vector2((x + 0.5f) / cells, (y + 0.5f) / cells);
                int column = Math.Clamp((int)(uv.X * bitmap.Width), 0, bitmap.Width - 1);
                int row = Math.Clamp((int)(uv.Y * bitmap.Height), 0, bitmap.Height - 1);
                if (alpha[row * bitmap.RowBytes + column] / 255f > IPictureInfo.DrawnAlpha)
                {
                    min = Vector2.Min(min, uv - new Vector2(0.5f / cells));
                    max = Vector2.Max(max, uv + new Vector2(0.5f / cells));
                }
            }
        return min.X < max.X ? (min, max) : null;
    }

    /// <summary>The file has been read (or found unreadable), so its size is known at once.</summary>
    public bool IsRead(string picture) => loaded.TryGetValue(picture, out var svg) && svg.IsValueCreated;

    /// <summary>Reads the file on a worker thread, if it has not been read or begun.</summary>
    public void ReadSoon(string picture)
    {
        if (!loaded.ContainsKey(picture))
            Task.Run(() => Picture(picture));
    }

    /// <summary>The picture drawn to fill width × height pixels, premultiplied RGBA; null when it cannot be read.</summary>
    public SKBitmap? Rasterise(string picture, int width, int height) => Rasteriser(picture, width, height)?.Invoke();

    /// <summary>
    /// What draws the picture as <see cref="Rasterise"/> does, read now and safe to call on any
    /// thread (a parsed picture is never changed); null when it cannot be read.
    /// </summary>
    public Func<SKBitmap?>? Rasteriser(string picture, int width, int height)
    {
        SKPicture? p = Picture(picture);
        if (p is null || width < 1 || height < 1)
            return null;
        return () => Draw(p, width, height);
    }

    static SKBitmap Draw(SKPicture p, int width, int height, SKColorType colours = SKColorType.Rgba8888)
    {
        var bitmap = new SKBitmap(new SKImageInfo(width, height, colours, SKAlphaType.Premul));
        using var canvas = new SKCanvas(bitmap);
        canvas.Clear(SKColors.Transparent);
        canvas.Scale(width / p.CullRect.Width, height / p.CullRect.Height);
        canvas.Translate(-p.CullRect.Left, -p.CullRect.Top);
        canvas.DrawPicture(p);
        canvas.Flush();
        return bitmap;
    }

    SKPicture? Picture(string picture) =>
        loaded.GetOrAdd(picture, static (name, self) => new Lazy<SKSvg?>(() => self.Load(name)), this).Value?.Picture;

    SKSvg? Load(string picture)
    {
        string path = Path.GetFullPath(Path.Combine(root, picture));
        // Pictures are named by the game's content; nothing outside the pictures folder is read.
        if (!path.StartsWith(Path.GetFullPath(root) + Path.DirectorySeparatorChar, StringComparison.Ordinal) ||
            !File.Exists(path))
            return null;
        var svg = new SKSvg();
        try
        {
            if (svg.Load(path) is { CullRect.Width: > 0, CullRect.Height: > 0 })
                return svg;
        }
        catch (Exception e) when (e is IOException or FormatException or InvalidOperationException or System.Xml.XmlException)
        {
            Console.Error.WriteLine($"hoshimori: cannot read picture {picture}: {e.Message}");
        }
        svg.Dispose();
        return null;
    }

    public void Dispose()
    {
        foreach (Lazy<SKSvg?> svg in loaded.Values)
            if (svg.IsValueCreated)
                svg.Value?.Dispose();
        foreach (SKBitmap? bitmap in ownSize.Values)
            bitmap?.Dispose();
        loaded.Clear();
        ownSize.Clear();
    }
}
