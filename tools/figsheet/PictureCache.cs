/*
 * Turns SVG files into images of an asked pixel size and keeps both stages: the parsed vector by
 * name, the raster by name and size. A request tries the raster first, then the vector, and reads
 * the file only when neither is held. The cache owns the images it hands out, so callers must not
 * dispose them, nor use them once the cache is disposed.
 */
using SkiaSharp;
using Svg.Skia;

namespace Hoshimori.Tools.Figsheet;

/// <summary>
/// Rasterises each SVG once per pixel size, as the game does, into premultiplied bitmaps so that
/// soft edges blend without dark fringes.
/// </summary>
internal sealed class PictureCache(string picturesRoot) : IDisposable
{
    private readonly Dictionary<string, SKPicture> vectors = new(StringComparer.Ordinal);
    private readonly Dictionary<(string, int, int), SKImage> rasters = new();

    public SKImage Get(string picture, int width, int height)
    {
        // Clamped before the lookup, so widths 0 and 1 share one entry.
        width = Math.Clamp(width, 1, 4096);
        height = Math.Clamp(height, 1, 4096);
        if (rasters.TryGetValue((picture, width, height), out var image))
            return image;

        var vector = Vector(picture);
        var info = new SKImageInfo(width, height, SKColorType.Rgba8888, SKAlphaType.Premul);
        using var surface = SKSurface.Create(info);
        surface.Canvas.Clear(SKColors.Transparent);
        var bounds = vector.CullRect;
        // The translation acts on the drawing first, then the scale: bounds from 10 to 60 drawn
        // 100 wide are moved to 0 to 50, then doubled. Each axis has its own factor, so the
        // picture is stretched to fill the size.
        surface.Canvas.Scale(width / bounds.Width, height / bounds.Height);
        surface.Canvas.Translate(-bounds.Left, -bounds.Top);
        surface.Canvas.DrawPicture(vector);
        image = surface.Snapshot();
        rasters[(picture, width, height)] = image;
        return image;
    }

    private SKPicture Vector(string picture)
    {
        if (vectors.TryGetValue(picture, out var vector))
            return vector;
        var svg = new SKSvg();
        vector = svg.Load(Path.Combine(picturesRoot, picture))
            ?? throw new InvalidDataException($"cannot read the picture {picture}");
        vectors[picture] = vector;
        return vector;
    }

    public void Dispose()
    {
        foreach (var image in rasters.Values)
            image.Dispose();
        foreach (var vector in vectors.Values)
            vector.Dispose();
    }
}
