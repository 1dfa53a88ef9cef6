using System.Diagnostics;
using System.Numerics;
using Hoshimori.Desktop.Render;
using Hoshimori.Host.Render;
using SkiaSharp;

namespace Hoshimori.Desktop.Tests;

/// <summary>
/// The real executable in a real window: real key and mouse events go in, and the screen is read
/// back. The game opens on its title: black, the name, then the night sky with the three choices
/// in their frame; a click on continue opens the panel of save slots.
/// </summary>
[Trait("Category", "RealWindow")]
public sealed class RealWindowTests : IDisposable
{
    static readonly Vector2 Sky = new(720, 40);
    static readonly Vector2 InsideTheChoicesFrame = new(1080, 470);
    static readonly Vector2 Continue = new(1180, 555);
    static readonly Vector2 InsideTheSlotsPanel = new(720, 430);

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
    public void ShowsTheTitleTakesAClickAndStaysLetterboxedWhenResized()
    {
        Shot title = Until(s => IsTitleSky(s.At(Sky)), "the night sky after the name");
        Assert.True(title.LitShare() > 0.95, "the title is mostly black");

        // Esc belongs to the game: the window stays open.
        display.Tool("key", "--window", window, "Escape");
        Thread.Sleep(300);
        Assert.False(game.HasExited, "Esc closed the window");

        Shot choices = Until(s => IsCream(s.At(InsideTheChoicesFrame)), "the frame of the three choices");
        Assert.False(IsCream(choices.At(InsideTheSlotsPanel)), "the slots show before continue was chosen");
        // The choices take input a moment after they show; until then a click does nothing.
        Until(s =>
        {
            Click(s, Continue);
            Thread.Sleep(250);
            return IsCream(Take().At(InsideTheSlotsPanel));
        }, "a click on continue to open the save slots");

        // Taller than the frame: bars above and below, the frame still whole.
        display.Tool("windowsize", window, "800", "600");
        Until(s => s.Width == 800 && s.Frame.Y == 75 && IsTitleSky(s.At(Sky)) && IsCream(s.At(InsideTheSlotsPanel)) && s.BarsAreBlack(), "the 800×600 frame");

        // Wider than the frame: bars left and right.
        display.Tool("windowsize", window, "1000", "450");
        Until(s => s.Width == 1000 && s.Frame.X == 100 && IsTitleSky(s.At(Sky)) && s.BarsAreBlack(), "the 1000×450 frame");
        Assert.False(game.HasExited);
    }

    void Click(Shot shot, Vector2 reference)
    {
        Vector2 p = shot.Frame.ToWindow(reference);
        // No hold at all: the press and the release reach the window within one frame.
        display.Tool("mousemove", "--window", window, Px(p.X), Px(p.Y), "click", "1");
    }

    static string Px(float v) => ((int)MathF.Round(v)).ToString(System.Globalization.CultureInfo.InvariantCulture);

    static bool IsTitleSky(SKColor c) => c.Blue is > 60 and < 150 && c.Red < 100 && c.Blue > c.Red + 20;
    static bool IsCream(SKColor c) => c.Red > 235 && c.Green > 225 && c.Blue > 200;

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
