/*
 * Renders figure poses to PNG files, either as a grid with a row per state and a column per
 * moment, or as one line-up of several figures. Both paths measure the poses with Bounds in world
 * units, size the bitmap from the result, evaluate each pose, hand it to DrawPose and finish in
 * Save. World y points up and sheet y down, so in a measured box Top holds the lowest y and Bottom
 * the highest. A pose has to be evaluated before its Parts are read.
 */
using System.Numerics;
using Hoshimori.Host.Animation;
using SkiaSharp;

namespace Hoshimori.Tools.Figsheet;

/// <summary>Lays figures out on paper-coloured sheets and draws their poses.</summary>
internal static class Sheet
{
    /// <summary>A world unit on the planet at its usual lens.</summary>
    public const float PixelsPerUnit = 200;

    /// <summary>
    /// Columns per row, and the step count in Bounds. It must stay at 2 or more, because one-shot
    /// times divide by Samples - 1.
    /// </summary>
    private const int Samples = 6;
    private const float LabelWidth = 1.3f; // world units, left of each row
    private static readonly SKColor Paper = new(0xF4, 0xEC, 0xDC);
    private static readonly SKColor Ink = new(0x4A, 0x34, 0x28);
    private static readonly SKColor Rule = new(0xE0, 0xD4, 0xBE);

    /// <summary>One row per state; with <paramref name="only"/>, just the states whose names contain one of those words.</summary>
    public static void DrawStates(FigureDefinition figure, string[] only, PictureCache pictures, float pixelsPerUnit, string path)
    {
        // An empty filter keeps all visible states; matching is case-sensitive, and a HiddenAll
        // state is left out even when a word names it.
        var states = figure.States.Values
            .Where(s => !s.HiddenAll && (only.Length == 0 || only.Any(o => s.Name.Contains(o, StringComparison.Ordinal))))
            .OrderBy(s => s.Name, StringComparer.Ordinal).ToList();
        var bounds = Bounds(figure, states);
        var cellW = (bounds.Width + 0.1f) * pixelsPerUnit;
        var cellH = (bounds.Height + 0.12f) * pixelsPerUnit;
        var labelW = LabelWidth * PixelsPerUnit * (pixelsPerUnit / PixelsPerUnit);
        var width = (int)(labelW + cellW * Samples);
        // When no state matches, one row's height remains, so the bitmap is still a valid, blank
        // sheet.
        var height = (int)(cellH * Math.Max(states.Count, 1));

        using var surface = SKSurface.Create(new SKImageInfo(width, height, SKColorType.Rgba8888, SKAlphaType.Premul));
        var canvas = surface.Canvas;
        canvas.Clear(Paper);
        using var font = new SKFont(SKTypeface.Default, 14 * pixelsPerUnit / PixelsPerUnit);
        using var ink = new SKPaint { Color = Ink, IsAntialias = true };
        using var rule = new SKPaint { Color = Rule, StrokeWidth = 1 };
        var pose = new FigurePose(figure);

        for (var row = 0; row < states.Count; row++)
        {
            var state = states[row];
            var top = row * cellH;
            canvas.DrawLine(0, top, width, top, rule);
            var kind = state.Loop ? $"loop {state.Length:0.##} s" : $"once {state.Length:0.##} s";
            canvas.DrawText(state.Name, 8, top + cellH / 2, SKTextAlign.Left, font, ink);
            canvas.DrawText($"{state.View.Name}{(state.Flip ? " flipped" : "")}, {kind}", 8, top + cellH / 2 + font.Size * 1.3f, SKTextAlign.Left, font, ink);
            // A 3 s loop is drawn at 0, 0.5 up to 2.5, since 3 would repeat the first pose; a 3 s
            // one-shot is drawn at 0, 0.6 up to 3.
            for (var col = 0; col < Samples; col++)
            {
                // Loops are sampled across one cycle; one-shots from start to the held end.
                var t = state.Loop ? state.Length * col / Samples : state.Length * col / (Samples - 1);
                pose.Evaluate(state, t);
                // Subtracting Left puts the box's left edge 0.05 units into the cell, half of the
                // 0.1 added to its width. Below, Bottom is the highest y, so the figure's top sits
                // 0.06 units under the row's edge.
                var originX = labelW + col * cellW + (0.05f - bounds.Left) * pixelsPerUnit;
                var originY = top + (0.06f + bounds.Bottom) * pixelsPerUnit;
                DrawPose(canvas, pose, pictures, pixelsPerUnit, originX, originY);
                canvas.DrawText($"{t:0.00}", labelW + col * cellW + 4, top + cellH - 4, SKTextAlign.Left, font, ink);
            }
        }
        Save(surface, path);
    }

    /// <summary>
    /// Draws each figure at time 0 of its Idle state, left to right on a shared ground line. The
    /// list must not be empty, as Max and Min throw on an empty sequence.
    /// </summary>
    public static void DrawCast(IReadOnlyList<FigureDefinition> figures, PictureCache pictures, string path)
    {
        var pixelsPerUnit = PixelsPerUnit;
        var chosen = figures.Select(f => (Figure: f, State: Idle(f))).ToList();
        var boxes = chosen.Select(c => Bounds(c.Figure, [c.State])).ToList();
        var top = boxes.Max(b => b.Bottom);
        var bottom = boxes.Min(b => b.Top);
        var width = (int)(boxes.Sum(b => b.Width + 0.15f) * pixelsPerUnit + 20);
        // Of the spare 0.35 units, 0.1 lies above the tallest figure and 0.25 (50 pixels) below
        // the lowest point, leaving room for the names.
        var height = (int)((top - bottom + 0.35f) * pixelsPerUnit);

        using var surface = SKSurface.Create(new SKImageInfo(width, height, SKColorType.Rgba8888, SKAlphaType.Premul));
        var canvas = surface.Canvas;
        canvas.Clear(Paper);
        using var font = new SKFont(SKTypeface.Default, 14);
        using var ink = new SKPaint { Color = Ink, IsAntialias = true };
        var x = 10f;
        for (var i = 0; i < chosen.Count; i++)
        {
            var pose = new FigurePose(chosen[i].Figure);
            pose.Evaluate(chosen[i].State, 0);
            var originX = x + (0.075f - boxes[i].Left) * pixelsPerUnit;
            DrawPose(canvas, pose, pictures, pixelsPerUnit, originX, (top + 0.1f) * pixelsPerUnit);
            canvas.DrawText(chosen[i].Figure.Name, originX, height - 10, SKTextAlign.Center, font, ink);
            x += (boxes[i].Width + 0.15f) * pixelsPerUnit;
        }
        Save(surface, path);
    }

    /// <summary>
    /// Prefers stop_front, then a visible looping state, then any visible one. A hidden state is
    /// accepted in the last step only if it is the figure's sole state; a figure with no states
    /// throws.
    /// </summary>
    private static FigureState Idle(FigureDefinition figure) =>
        figure.States.TryGetValue("stop_front", out var s) ? s
        : figure.States.Values.FirstOrDefault(x => !x.HiddenAll && x.Loop)
          ?? figure.States.Values.First(x => !x.HiddenAll || figure.States.Count == 1);

    private static void DrawPose(SKCanvas canvas, FigurePose pose, PictureCache pictures, float pixelsPerUnit, float originX, float originY)
    {
        // World (y up) to sheet pixels (y down) about the figure's origin.
        var toPixels = new Matrix3x2(pixelsPerUnit, 0, 0, -pixelsPerUnit, originX, originY);
        using var paint = new SKPaint { IsAntialias = true };
        var sampling = new SKSamplingOptions(SKFilterMode.Linear, SKMipmapMode.Linear);
        // As in the game, a figure fading as a whole is drawn opaque into a layer that takes the alpha.
        var shared = FigurePose.SharedAlpha(pose.Parts);
        using var layer = new SKPaint { Color = SKColors.White.WithAlpha((byte)(shared * 255)) };
        if (shared < 1)
            canvas.SaveLayer(layer);
        foreach (var part in pose.Parts)
        {
            // Row-vector order: the part's transform applies first, then the sheet's. The lengths
            // of the two transformed unit axes give the picture's size in pixels, whatever its
            // rotation; a part 0.5 units wide at 200 pixels per unit asks for 100.
            var m = part.Transform * toPixels;
            var w = (int)MathF.Ceiling(new Vector2(m.M11, m.M12).Length());
            var h = (int)MathF.Ceiling(new Vector2(m.M21, m.M22).Length());
            // The matrix below divides by the returned image's own size, so the picture fills the
            // part even if that differs from the size requested. M21 and M12 swap places because
            // SKMatrix works on column vectors.
            var image = pictures.Get(part.Picture, w, h);
            // The image's pixels to the unit square, then on through the pose.
            var matrix = new SKMatrix(
                m.M11 / image.Width, m.M21 / image.Height, m.M31,
                m.M12 / image.Width, m.M22 / image.Height, m.M32,
                0, 0, 1);
            canvas.Save();
            canvas.Concat(in matrix);
            // Divides out the alpha the layer will apply: with shared 0.5, a part at 0.25 is drawn
            // at 0.5, and the layer brings it back to 0.25. The cap at 1 keeps the byte cast in
            // range.
            paint.Color = SKColors.White.WithAlpha((byte)(Math.Min(part.Alpha / shared, 1) * 255));
            canvas.DrawImage(image, 0, 0, sampling, paint);
            canvas.Restore();
        }
        // Blends the layer onto the sheet; the condition must match the one guarding SaveLayer, or
        // the canvas's save stack goes out of balance.
        if (shared < 1)
            canvas.Restore();
    }

    /// <summary>World-unit box (left, top as the lowest y, width, height) covering every sampled pose.</summary>
    private static SKRect Bounds(FigureDefinition figure, IReadOnlyList<FigureState> states)
    {
        // Starts inside out so that the first point sets all four edges; if no point arrives, Left
        // stays above Right and the fallback box, 0.6 wide and 1 tall, is returned.
        var box = new SKRect(float.MaxValue, float.MaxValue, float.MinValue, float.MinValue);
        var pose = new FigurePose(figure);
        foreach (var state in states)
        {
            for (var i = 0; i <= Samples; i++)
            {
                pose.Evaluate(state, state.Length * i / Samples);
                foreach (var part in pose.Parts)
                {
                    // An affine transform keeps the unit square a parallelogram, so its four
                    // corners are enough to find its extent.
                    foreach (var corner in Corners)
                    {
                        var p = Vector2.Transform(corner, part.Transform);
                        box = new SKRect(Math.Min(box.Left, p.X), Math.Min(box.Top, p.Y), Math.Max(box.Right, p.X), Math.Max(box.Bottom, p.Y));
                    }
                }
            }
        }
        return box.Left > box.Right ? new SKRect(-0.3f, 0, 0.3f, 1) : box;
    }

    private static readonly Vector2[] Corners = [new(0, 0), new(1, 0), new(0, 1), new(1, 1)];

    /// <summary>
    /// Replaces any file already at the path; the directory must exist. Call it before the surface
    /// is disposed.
    /// </summary>
    private static void Save(SKSurface surface, string path)
    {
        using var image = surface.Snapshot();
        using var data = image.Encode(SKEncodedImageFormat.Png, 100);
        using var file = File.Create(path);
        data.SaveTo(file);
    }
}
