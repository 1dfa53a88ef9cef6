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
    readonly HashSet<string> opaque = new(StringComparer.Ordinal);
    long frame;

    sealed class Entry
    {
        public Texture2D? Texture;
        /// <summary>The pixels being drawn on a worker thread, until they are handed to the GPU.</summary>
        public Task<Drawn>? Drawing;
        public bool Repeat;
        public long LastUsed;
    }

    public PictureTextures(SvgPictures pictures) => this.pictures = pictures;

    /// <summary>
    /// What is drawn now lies under a cover that hides the whole frame (the curtain while it is
    /// dark). A picture seen there for the first time is drawn on a worker thread and left out of
    /// the frame meanwhile, so the dark frames after a scene loads prepare its pictures without
    /// holding up any one frame; once the cover lifts, a picture still being drawn is waited for.
    /// </summary>
    public bool Hidden { get; set; }

    /// <summary>
    /// Under a cover, a picture whose file has not been read yet is left out while it is read on a
    /// worker thread: its size, and so the size it is drawn at, are not known before.
    /// </summary>
    public bool Waiting(string picture)
    {
        if (!Hidden || pictures.IsRead(picture))
            return false;
        pictures.ReadSoon(picture);
        return true;
    }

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
            entry = new Entry { Repeat = repeat };
            cache[key] = entry;
            if (Drawer(picture, MathF.Pow(Step, bucket)) is { } draw)
            {
                if (Hidden)
                    entry.Drawing = Task.Run(() => Drawn.Of(draw()));
                else
                    entry.Texture = UploadDrawn(picture, Drawn.Of(draw()), repeat);
            }
        }
        entry.LastUsed = frame;
        if (entry.Drawing is { } drawing)
        {
            if (Hidden && !drawing.IsCompleted)
                return null;
            entry.Drawing = null;
            entry.Texture = UploadDrawn(picture, drawing.Result, entry.Repeat);
        }
        return entry.Texture;
    }

    /// <summary>Whether the picture, as rasterised so far, has no pixel that lets anything behind it show.</summary>
    public bool IsOpaque(string picture) => opaque.Contains(picture);

    /// <summary>What draws the picture's pixels at that scale, safe on any thread; null when it cannot be drawn.</summary>
    Func<SKBitmap?>? Drawer(string picture, float scale)
    {
        var size = pictures.Size(picture);
        if (size.X <= 0 || size.Y <= 0)
        {
            if (reported.Add(picture))
                Console.Error.WriteLine($"hoshimori: missing picture {picture}");
            return null;
        }
        return pictures.Rasteriser(picture, Side(size.X, scale), Side(size.Y, scale));
    }

    /// <summary>Drawn pixels, and whether every one of them is at full alpha, read where they were drawn.</summary>
    readonly record struct Drawn(SKBitmap? Bitmap, bool Opaque)
    {
        public static Drawn Of(SKBitmap? bitmap) => new(bitmap, bitmap is not null && IsOpaque(bitmap));
    }

    /// <summary>Hands drawn pixels to the GPU and lets them go; nothing when none were drawn.</summary>
    Texture2D? UploadDrawn(string picture, Drawn drawn, bool repeat)
    {
        using (drawn.Bitmap)
        {
            if (drawn.Bitmap is null)
                return null;
            if (drawn.Opaque)
                opaque.Add(picture);
            return Upload(drawn.Bitmap, repeat);
        }
    }

    /// <summary>Every pixel at full alpha; a cut-out figure fails at its first corner, so only backdrops are read through.</summary>
    static unsafe bool IsOpaque(SKBitmap bitmap)
    {
        var pixels = new ReadOnlySpan<uint>((void*)bitmap.GetPixels(), bitmap.Width * bitmap.Height);
        const uint Alpha = 0xFF000000;
        if ((pixels[0] & Alpha) != Alpha)
            return false;
        foreach (uint p in pixels)
            if ((p & Alpha) != Alpha)
                return false;
        return true;
    }

    static int Side(float length, float scale) => Math.Max(1, (int)MathF.Ceiling(length * scale));

    /// <summary>Marks a frame drawn and lets go of textures that have not been drawn for a while.</summary>
    public void EndFrame()
    {
        frame++;
        if (frame % 60 != 0)
            return;
        foreach (var (key, entry) in cache.Where(e => frame - e.Value.LastUsed > KeepFrames).ToList())
        {
            Release(entry);
            cache.Remove(key);
        }
    }

    static void Release(Entry entry)
    {
        if (entry.Texture is { } texture)
            Raylib.UnloadTexture(texture);
        entry.Drawing?.ContinueWith(static d => d.Result.Bitmap?.Dispose(), TaskScheduler.Default);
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
        {
            entry.Drawing?.Wait();
            Release(entry);
        }
        cache.Clear();
    }
}
