using Hoshimori.Desktop.Pictures;
using Raylib_cs;
using SkiaSharp;

namespace Hoshimori.Desktop.Render;

/// <summary>
/// GPU copies of pictures, rasterised near the size they are drawn so they stay sharp. Sizes are
/// rounded up to steps of 1.25, so a picture that grows or shrinks a little reuses its texture;
/// after a resize the new sizes are rasterised and the old ones, no longer drawn, are let go.
/// </summary>
public sealed class PictureTextures : IDisposable
{
    const float Step = 1.25f;
    const int MaxSide = 4096;
    const int KeepFrames = 300;

    readonly SvgPictures pictures;
    readonly Dictionary<(string, int, bool), Entry> cache = new();
    readonly HashSet<string> reported = new(StringComparer.Ordinal);
    long frame;

    sealed class Entry(Texture2D? texture)
    {
        public readonly Texture2D? Texture = texture;
        public long LastUsed;
    }

    public PictureTextures(SvgPictures pictures) => this.pictures = pictures;

    /// <summary>The step at or above a scale, as a power of 1.25.</summary>
    public static int Bucket(float scale) =>
        (int)MathF.Ceiling(MathF.Log(MathF.Max(scale, 1e-3f)) / MathF.Log(Step) - 1e-3f);

    /// <summary>The picture rasterised for drawing at <paramref name="scale"/> times its own size.</summary>
    public Texture2D? Get(string picture, float scale, bool repeat = false)
    {
        int bucket = Bucket(scale);
        float side = MathF.Max(pictures.Size(picture).X, pictures.Size(picture).Y);
        if (side > 0)
            bucket = Math.Min(bucket, (int)MathF.Floor(MathF.Log(MaxSide / side) / MathF.Log(Step)));
        var key = (picture, bucket, repeat);
        if (!cache.TryGetValue(key, out Entry? entry))
        {
            entry = new Entry(Load(picture, MathF.Pow(Step, bucket), repeat));
            cache[key] = entry;
        }
        entry.LastUsed = frame;
        return entry.Texture;
    }

    /// <summary>Marks a frame drawn and lets go of textures that have not been drawn for a while.</summary>
    public void EndFrame()
    {
        frame++;
        if (frame % 60 != 0)
            return;
        foreach (var (key, entry) in cache.Where(e => frame - e.Value.LastUsed > KeepFrames).ToList())
        {
            if (entry.Texture is { } texture)
                Raylib.UnloadTexture(texture);
            cache.Remove(key);
        }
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

    public void Dispose()
    {
        foreach (Entry entry in cache.Values)
            if (entry.Texture is { } texture)
                Raylib.UnloadTexture(texture);
        cache.Clear();
    }
}
