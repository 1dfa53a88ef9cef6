/*
 * Tests SvgPictures on small pictures written for each test and on the game's own head figures.
 * The constructor builds a temporary folder with one good picture, one broken one and one outside
 * the pictures folder; xUnit makes a new instance per test, so no test sees another's files. The
 * test of the heads reads the game's resources instead and compares two ways of finding a drawn
 * box.
 */
using System.Numerics;
using Hoshimori.Desktop.Pictures;

namespace Hoshimori.Desktop.Tests;

public sealed class SvgPicturesTests : IDisposable
{
    readonly string root = Directory.CreateTempSubdirectory("hoshimori-pictures").FullName;

    public SvgPicturesTests()
    {
        Directory.CreateDirectory(Path.Combine(root, "pictures", "demo"));
        // The left half is solid red, the right half empty.
        File.WriteAllText(Path.Combine(root, "pictures", "demo", "half.svg"),
            """<svg xmlns="http://www.w3.org/2000/svg" width="40" height="20"><rect width="20" height="20" fill="#ff0000"/></svg>""");
        File.WriteAllText(Path.Combine(root, "pictures", "demo", "broken.svg"), "<svg width=");
        // Well-formed, so that the path ../outside.svg can only be turned down for where it lies,
        // not for its content.
        File.WriteAllText(Path.Combine(root, "outside.svg"),
            """<svg xmlns="http://www.w3.org/2000/svg" width="4" height="4"/>""");
    }

    public void Dispose() => Directory.Delete(root, recursive: true);

    [Fact]
    public void KnowsSizeAndAlphaOfAPicture()
    {
        using var pictures = new SvgPictures(Path.Combine(root, "pictures"));
        Assert.True(pictures.Exists("demo/half.svg"));
        Assert.Equal(new Vector2(40, 20), pictures.Size("demo/half.svg"));
        // Positions are fractions of the size: 0.25 × 40 = 10 falls in the red half, 0.75 × 40 =
        // 30 in the empty one.
        Assert.Equal(1f, pictures.AlphaAt("demo/half.svg", new Vector2(0.25f, 0.5f)));
        Assert.Equal(0f, pictures.AlphaAt("demo/half.svg", new Vector2(0.75f, 0.5f)));
        Assert.Equal(1f, pictures.AlphaAt("demo/half.svg", new Vector2(-3, 2))); // clamped to the edge
    }

    /// <summary>
    /// Whatever makes the picture unreadable, each query answers with false, zero or null and does
    /// not throw.
    /// </summary>
    [Theory]
    [InlineData("demo/missing.svg")]
    [InlineData("demo/broken.svg")]
    [InlineData("../outside.svg")]
    public void AnUnreadablePictureIsAbsentNotAFault(string picture)
    {
        using var pictures = new SvgPictures(Path.Combine(root, "pictures"));
        Assert.False(pictures.Exists(picture));
        Assert.Equal(Vector2.Zero, pictures.Size(picture));
        Assert.Null(pictures.AlphaAt(picture, new Vector2(0.5f, 0.5f)));
        Assert.Null(pictures.Rasterise(picture, 8, 8));
        Assert.Null(pictures.DrawnBox(picture));
    }

    /// <summary>Reads alpha only, so that its drawn box is probed from the picture at its own size.</summary>
    sealed class AlphaOnly(SvgPictures pictures) : Hoshimori.Host.Platform.IPictureInfo
    {
        /// <summary>
        /// Only these three members are passed on. DrawnBox is left out on purpose: passing it on
        /// would compare SvgPictures with itself.
        /// </summary>
        public bool Exists(string picture) => pictures.Exists(picture);
        public Vector2 Size(string picture) => pictures.Size(picture);
        public float? AlphaAt(string picture, Vector2 uv) => pictures.AlphaAt(picture, uv);
    }

    [Fact]
    public void The_drawn_box_of_every_head_of_the_game_is_the_one_probed_from_its_kept_pixels()
    {
        var folder = Path.Combine(Hoshimori.Host.Content.ResourceRoot.Find(AppContext.BaseDirectory)!, "pictures");
        // Two instances are needed: probing reads pixels through full, while fresh is asked only
        // for boxes, so that IsRead can show it kept nothing.
        using var fresh = new SvgPictures(folder);
        using var full = new SvgPictures(folder);
        Hoshimori.Host.Platform.IPictureInfo probed = new AlphaOnly(full);
        var heads = Directory.GetFiles(Path.Combine(folder, "figures"), "*head*.svg", SearchOption.AllDirectories);
        // Without this, an empty search would let the loop check nothing and the test pass.
        Assert.True(heads.Length > 20, "the game's figures were not found");
        var wrong = new List<string>();
        foreach (var head in heads)
        {
            // Picture names are relative to the pictures folder and use forward slashes, also on
            // Windows.
            var picture = Path.GetRelativePath(folder, head).Replace('\\', '/');
            var box = fresh.DrawnBox(picture);
            Assert.NotNull(box);
            if (probed.DrawnBox(picture) != box)
                wrong.Add($"{picture}: {box} found, {probed.DrawnBox(picture)} probed");
            // Read for the box alone, it is not kept.
            Assert.False(fresh.IsRead(picture), picture);
        }
        Assert.True(wrong.Count == 0, $"{wrong.Count} of {heads.Length}:\n" + string.Join("\n", wrong));
    }

    [Fact]
    public void RasterisesToTheAskedSizeWithPremultipliedEdges()
    {
        using var pictures = new SvgPictures(Path.Combine(root, "pictures"));
        // Twice the picture's own 40×20, so the red half now covers x from 0 to 39: pixel 20 lies
        // well inside it and pixel 60 in the empty half, both clear of the blended edge.
        using var bitmap = pictures.Rasterise("demo/half.svg", 80, 40)!;
        Assert.Equal((80, 40), (bitmap.Width, bitmap.Height));
        Assert.Equal(SkiaSharp.SKAlphaType.Premul, bitmap.AlphaType);
        Assert.Equal(new SkiaSharp.SKColor(255, 0, 0, 255), bitmap.GetPixel(20, 20));
        Assert.Equal(0, bitmap.GetPixel(60, 20).Alpha);
    }
}
