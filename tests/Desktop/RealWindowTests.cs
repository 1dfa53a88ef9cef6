using System.Diagnostics;
using System.Numerics;
using Hoshimori.Desktop.Render;
using Hoshimori.Host.Render;
using SkiaSharp;

namespace Hoshimori.Desktop.Tests;

/// <summary>
/// The real executable in a real window: real key and mouse events go in, and the screen is read
/// back. The demo frame shows day sky above a planet; a click turns it to night, the arrows turn
/// the planet, and a star follows the pointer.
/// </summary>
[Trait("Category", "RealWindow")]
public sealed class RealWindowTests : IDisposable
{
    static readonly Vector2 Sky = new(720, 40);
    static readonly ScreenRect Ground = new(40, 430, 300, 360);

    readonly VirtualDisplay display = new(1600, 1000);
    readonly Process game;
    readonly string window;

    public RealWindowTests()
    {
        game = Process.Start(display.Start(Executable.Path))!;
        window = display.Tool("search", "--sync", "--name", "ほしもり").Split('\n')[0];
    }

    public void Dispose()
    {
        if (!game.HasExited)
            game.Kill();
        game.WaitForExit(5000);
        game.Dispose();
        display.Dispose();
    }

    [RealWindowFact]
    public void DrawsTheFrameTakesKeysAndClicksAndStaysLetterboxedWhenResized()
    {
        Shot day = Until(s => IsDaySky(s.At(Sky)), "the first frame");
        Assert.True(day.LitShare() > 0.95, "the frame is mostly black");

        // Esc belongs to the game: the window stays open.
        display.Tool("key", "--window", window, "Escape");
        Thread.Sleep(300);
        Assert.False(game.HasExited, "Esc closed the window");

        Shot before = Settled();
        display.Tool("keydown", "--window", window, "Right");
        Thread.Sleep(600);
        display.Tool("keyup", "--window", window, "Right");
        Shot turned = Settled();
        Assert.True(Difference(before, turned, Ground) > 12, "holding Right did not turn the planet");

        Vector2 star = new(1200, 150);
        Click(turned, star);
        Shot night = Until(s => IsNightSky(s.At(Sky)), "the click to turn day to night");
        Assert.True(IsStar(night.At(star)), $"no star under the pointer: {night.At(star)}");

        // Taller than the frame: bars above and below, the frame still whole and the pointer still true.
        display.Tool("windowsize", window, "800", "600");
        Shot tall = Until(s => s.Width == 800 && s.Frame.Y == 75 && IsNightSky(s.At(Sky)) && s.BarsAreBlack(), "the 800×600 frame");
        Vector2 there = new(300, 200);
        display.Tool("mousemove", "--window", window, Px(tall.Frame.ToWindow(there).X), Px(tall.Frame.ToWindow(there).Y));
        Until(s => s.Width == 800 && IsStar(s.At(there)), "the star to follow the pointer in the letterboxed frame");

        // Wider than the frame: bars left and right.
        display.Tool("windowsize", window, "1000", "450");
        Until(s => s.Width == 1000 && s.Frame.X == 100 && IsNightSky(s.At(Sky)) && s.BarsAreBlack(), "the 1000×450 frame");
        Assert.False(game.HasExited);
    }

    void Click(Shot shot, Vector2 reference)
    {
        Vector2 p = shot.Frame.ToWindow(reference);
        display.Tool("mousemove", "--window", window, Px(p.X), Px(p.Y));
        display.Tool("mousedown", "--window", window, "1");
        Thread.Sleep(100);
        display.Tool("mouseup", "--window", window, "1");
    }

    static string Px(float v) => ((int)MathF.Round(v)).ToString(System.Globalization.CultureInfo.InvariantCulture);

    static bool IsDaySky(SKColor c) => c.Blue > 200 && c.Red < 190 && c.Green > 170;
    static bool IsNightSky(SKColor c) => c.Blue is > 30 and < 110 && c.Red < 60 && c.Blue > c.Red + 15;
    static bool IsStar(SKColor c) => c.Red > 170 && c.Green > 130 && c.Blue < 140;

    /// <summary>Mean difference per channel over a part of the frame.</summary>
    static double Difference(Shot a, Shot b, ScreenRect area)
    {
        double sum = 0;
        int n = 0;
        for (float y = area.Y; y < area.Bottom; y += 6)
            for (float x = area.X; x < area.Right; x += 6, n++)
            {
                SKColor p = a.At(new(x, y)), q = b.At(new(x, y));
                sum += (Math.Abs(p.Red - q.Red) + Math.Abs(p.Green - q.Green) + Math.Abs(p.Blue - q.Blue)) / 3.0;
            }
        return sum / n;
    }

    /// <summary>A screenshot once the window has had a few frames to draw what it was sent.</summary>
    Shot Settled()
    {
        Thread.Sleep(250);
        return Take();
    }

    Shot Until(Func<Shot, bool> ready, string what)
    {
        var clock = Stopwatch.StartNew();
        while (true)
        {
            if (game.HasExited)
                Assert.Fail($"the game ended while waiting for {what}: {game.StandardError.ReadToEnd()}");
            Shot shot = Take();
            if (ready(shot))
                return shot;
            Assert.True(clock.Elapsed < TimeSpan.FromSeconds(30), $"never saw {what}");
            Thread.Sleep(150);
        }
    }

    Shot Take()
    {
        var geometry = display.Tool("getwindowgeometry", "--shell", window).Split('\n')
            .Select(l => l.Split('=')).ToDictionary(kv => kv[0], kv => int.Parse(kv[1], System.Globalization.CultureInfo.InvariantCulture));
        return new Shot(display.Screenshot(), geometry["X"], geometry["Y"], geometry["WIDTH"], geometry["HEIGHT"]);
    }

    sealed record Shot(SKBitmap Screen, int Left, int Top, int Width, int Height)
    {
        public Letterbox Frame { get; } = Letterbox.For(Width, Height);

        public SKColor At(Vector2 reference)
        {
            Vector2 p = Frame.ToWindow(reference);
            return Screen.GetPixel(Left + (int)p.X, Top + (int)p.Y);
        }

        /// <summary>The share of the frame that is not black, from a grid of points.</summary>
        public double LitShare()
        {
            int lit = 0, n = 0;
            for (float y = 5; y < 810; y += 20)
                for (float x = 5; x < 1440; x += 20, n++)
                    if (At(new(x, y)) is var c && c.Red + c.Green + c.Blue > 30)
                        lit++;
            return (double)lit / n;
        }

        /// <summary>True when everything of the window outside the frame is black.</summary>
        public bool BarsAreBlack()
        {
            for (int y = 0; y < Height; y += 4)
                for (int x = 0; x < Width; x += 4)
                {
                    bool inside = x >= Frame.X - 1 && x <= Frame.X + Frame.Width && y >= Frame.Y - 1 && y <= Frame.Y + Frame.Height;
                    if (!inside && Screen.GetPixel(Left + x, Top + y) is var c && c.Red + c.Green + c.Blue > 30)
                        return false;
                }
            return true;
        }
    }
}
