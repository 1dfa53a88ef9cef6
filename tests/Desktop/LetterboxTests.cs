/*
 * Pins down how the 1440×810 reference frame is fitted into a window, and how points are mapped
 * between the two. The last test covers the scale steps at which pictures are rasterised.
 */
using System.Numerics;
using Hoshimori.Desktop.Render;

namespace Hoshimori.Desktop.Tests;

public class LetterboxTests
{
    /// <summary>
    /// The smaller scale wins and the rest is split into two bars: 800×600 gives a height of 800 ×
    /// 810 / 1440 = 450 and bars of 75. For 613 the height 344.8 rounds to 345, and (977 − 345) / 2
    /// = 316.
    /// </summary>
    [Theory]
    [InlineData(1440, 810, 0, 0, 1440, 810)]
    [InlineData(800, 450, 0, 0, 800, 450)]
    [InlineData(800, 600, 0, 75, 800, 450)] // bars above and below
    [InlineData(2000, 810, 280, 0, 1440, 810)] // bars left and right
    [InlineData(613, 977, 0, 316, 613, 345)]
    public void FitsTheFrameCentredInWholePixels(int w, int h, int x, int y, int fw, int fh)
    {
        Letterbox box = Letterbox.For(w, h);
        Assert.Equal((x, y, fw, fh), (box.X, box.Y, box.Width, box.Height));
    }

    [Fact]
    public void PointerPositionsComeBackInReferencePixels()
    {
        Letterbox box = Letterbox.For(800, 600);
        Assert.Equal(new Vector2(0, 75), box.ToWindow(Vector2.Zero));
        Vector2 corner = box.ToWindow(new Vector2(1440, 810));
        Assert.Equal(800, corner.X, 3);
        Assert.Equal(525, corner.Y, 3);
        // Undoes the bar, then the scale of 5/9: (300 − 75) × 1.8 = 405.
        Vector2 back = box.ToReference(new Vector2(400, 300));
        Assert.Equal(720, back.X, 3);
        Assert.Equal(405, back.Y, 3);
        // Off the frame, in the bars, is still reported, outside 0..810.
        Assert.True(box.ToReference(new Vector2(10, 10)).Y < 0);
    }

    [Fact]
    public void AZeroSizedWindowDoesNotDivideByZero()
    {
        Letterbox box = Letterbox.For(0, 0);
        Assert.True(float.IsFinite(box.ToReference(new Vector2(5, 5)).X));
    }

    [Theory]
    [InlineData(1f)]
    [InlineData(1.1f)]
    [InlineData(1.25f)]
    [InlineData(0.5f)]
    [InlineData(3.7f)]
    public void PicturesAreRasterisedAtTheNextStepUp(float scale)
    {
        // Steps are powers of 1.25: 3.7 goes up to 1.25^6, about 3.81, and 0.5 to 1.25^-3 = 0.512.
        // The factor 0.999 allows for float rounding.
        float step = MathF.Pow(1.25f, PictureTextures.Bucket(scale));
        Assert.InRange(step, scale * 0.999f, scale * 1.25f);
    }
}
