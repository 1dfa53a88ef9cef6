using Hoshimori.Desktop.Pictures;
using Raylib_cs;
using SkiaSharp;

namespace Hoshimori.Desktop.Render;

/// <summary>
/// GPU copies of pictures, rasterised near the size they are drawn so they stay sharp. Sizes are
/// rounded up to steps of 1.25, so a picture that grows or shrinks a little reuses its texture.
/// </summary>
public sealed class PictureTextures : IDisposable
{
    const float Step = 1.25f;
    const int MaxSide = 4096;

    readonly SvgPictures pictures;
    readonly Dictionary<(string, int, bool), Texture2D?> cache = new();
    readonly HashSet<string> reported = new(StringComparer.Ordinal);

    public PictureTextures(SvgPictures pictures) => this.pictures = pictures;

    /// <summary>The step at or above a scale, as a power of 1.25.</summary>
    public static int Bucket(float scale) =>
        (int)MathF.Ceiling(MathF.Log(MathF.Max(scale, 1e-3f)) / MathF.Log(Step) - 1e-3f);

    /// <summary>The picture rasterised for drawing at <paramref name="scale"/> times its own size.</summary>
    public Texture2D? Get(string picture, float scale, bool repeat = false)
    {
        int bucket = Bucket(scale);
        var key = (picture, bucket, repeat);
        if (cache.TryGetValue(key, out Texture2D? texture))
            return texture;
        texture = Load(picture, MathF.Pow(Step, bucket), repeat);
        cache[key] = texture;
        return texture;
    }

    /// <summary>Forgets every texture; after a resize the next frame rasterises at the new size.</summary>
    public void Clear()
    {
        foreach (Texture2D? texture in cache.Values)
            if (texture is { } t)
                Raylib.UnloadTexture(t);
        cache.Clear();
    }

    unsafe Texture2D? Load(string picture, float scale, bool repeat)
    {
        var size = pictures.Size(picture);
        if (size.X <= 0 || size.Y <= 0)
        {
            if (reported.Add(picture))
                Console.Error.WriteLine($"hoshimori: missing picture {picture}");
            return null;
        }
        scale = MathF.Min(scale, MaxSide / MathF.Max(size.X, size.Y));
        int width = Math.Max(1, (int)MathF.Ceiling(size.X * scale));
        int height = Math.Max(1, (int)MathF.Ceiling(size.Y * scale));
        using SKBitmap? bitmap = pictures.Rasterise(picture, width, height);
        if (bitmap is null)
            return null;
        return Upload(bitmap, repeat);
    }

    /// <summary>
    /// Hands premultiplied RGBA pixels to the GPU, filtered smoothly. A repeating texture wraps
    /// round a sphere, squeezed toward its rim, so it gets mipmaps as well.
    /// </summary>
    public static unsafe Texture2D Upload(SKBitmap bitmap, bool repeat = false)
    {
        var image = new Image
        {
            Data = (void*)bitmap.GetPixels(),
            Width = bitmap.Width,
            Height = bitmap.Height,
            Mipmaps = 1,
            Format = PixelFormat.UncompressedR8G8B8A8,
        };
        Texture2D texture = Raylib.LoadTextureFromImage(image);
        if (repeat)
            Raylib.GenTextureMipmaps(ref texture);
        Raylib.SetTextureFilter(texture, repeat ? TextureFilter.Trilinear : TextureFilter.Bilinear);
        Raylib.SetTextureWrap(texture, repeat ? TextureWrap.Repeat : TextureWrap.Clamp);
        return texture;
    }

    public void Dispose() => Clear();
}
