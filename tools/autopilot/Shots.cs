using Hoshimori.Desktop;
using Hoshimori.Desktop.Pictures;
using Hoshimori.Desktop.Render;
using Hoshimori.Game.Core.Events;
using Hoshimori.Host.Render;
using Hoshimori.Host.Scene;
using Raylib_cs;
using SkiaSharp;

namespace Hoshimori.Autopilot;

/// <summary>
/// Pictures of a play-through through the real renderer: one at each fully typed line and each return
/// of control, then contact sheets of them in order. Needs a display (Xvfb will do).
/// </summary>
public sealed class Shots : IDisposable
{
    const int Columns = 4;
    const int Rows = 4;
    const int ThumbWidth = 480;
    const int ThumbHeight = 270;

    readonly Engine engine;
    readonly string folder;
    readonly SKTypeface face;
    readonly FrameRenderer renderer;
    readonly DrawList list = new();
    readonly List<(string file, string caption)> taken = new();
    bool wasTyping;
    bool wasEvent;
    double nextTimed;

    /// <summary>Seconds of play between pictures taken by the clock as well, 0 for none.</summary>
    public double Every { get; init; }

    /// <summary>The scenes the clock's pictures are taken in; all when empty.</summary>
    public IReadOnlyCollection<string> EveryIn { get; init; } = [];

    /// <param name="pictures">The pictures the game reads too, rasterised here for the window.</param>
    public Shots(Engine engine, SvgPictures pictures, string folder)
    {
        this.engine = engine;
        this.folder = folder;
        Directory.CreateDirectory(folder);
        face = Preflight.JapaneseFace(out var noFont) ?? throw new InvalidOperationException(noFont);
        if (Preflight.DisplayProblem() is { } noDisplay)
            throw new InvalidOperationException(noDisplay);
        Raylib.SetTraceLogLevel(TraceLogLevel.Warning);
        Raylib.InitWindow((int)DrawList.ReferenceWidth, (int)DrawList.ReferenceHeight, "ほしもり tour");
        renderer = new FrameRenderer(pictures, face);
    }

    /// <summary>Looks at the game after a tick and takes a picture when a line has just finished typing or control has just returned.</summary>
    public void AfterTick()
    {
        var typing = istextfill.filltext;
        var inEvent = istextfill.isevent;
        if (wasTyping && !typing)
            Take("line");
        else if (wasEvent && !inEvent)
            Take("free");
        wasTyping = typing;
        wasEvent = inEvent;
        if (Every > 0 && engine.TimeSinceStart >= nextTimed)
        {
            nextTimed = engine.TimeSinceStart + Every;
            if (EveryIn.Count == 0 || EveryIn.Contains(engine.Current?.Name ?? ""))
                Take("clock");
        }
    }

    public void Take(string why)
    {
        list.Clear();
        engine.Draw(list);
        renderer.Render(list);
        var file = Path.Combine(folder, $"{taken.Count:0000}.png");
        var image = Raylib.LoadImageFromScreen();
        Raylib.ExportImage(image, file);
        Raylib.UnloadImage(image);
        taken.Add((file, $"{engine.TimeSinceStart:0.0}s {engine.Current?.Name} {why}"));
    }

    /// <summary>Sheets of sixteen pictures each, captioned with time, scene and why.</summary>
    public void WriteSheets()
    {
        using var font = new SKFont(face, 18);
        using var ink = new SKPaint { Color = new SKColor(60, 40, 30), IsAntialias = true };
        File.WriteAllLines(Path.Combine(folder, "captions.txt"), taken.Select(t => $"{Path.GetFileName(t.file)} {t.caption}"));
        for (var start = 0; start < taken.Count; start += Columns * Rows)
        {
            using var sheet = new SKBitmap(Columns * ThumbWidth, Rows * (ThumbHeight + 28));
            using var canvas = new SKCanvas(sheet);
            canvas.Clear(new SKColor(250, 244, 230));
            for (var i = 0; i < Columns * Rows && start + i < taken.Count; i++)
            {
                var (file, caption) = taken[start + i];
                using var shot = SKBitmap.Decode(file);
                var x = i % Columns * ThumbWidth;
                var y = i / Columns * (ThumbHeight + 28);
                if (shot != null)
                {
                    using var image = SKImage.FromBitmap(shot);
                    canvas.DrawImage(image, new SKRect(x + 4, y + 4, x + ThumbWidth - 4, y + ThumbHeight - 4),
                        new SKSamplingOptions(SKFilterMode.Linear, SKMipmapMode.Linear));
                }
                canvas.DrawText(caption, x + 8, y + ThumbHeight + 18, SKTextAlign.Left, font, ink);
            }
            using var data = sheet.Encode(SKEncodedImageFormat.Png, 90);
            File.WriteAllBytes(Path.Combine(folder, $"sheet-{start / (Columns * Rows):000}.png"), data.ToArray());
        }
    }

    public void Dispose()
    {
        renderer.Dispose();
        Raylib.CloseWindow();
        face.Dispose();
    }
}
