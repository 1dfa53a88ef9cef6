/*
 * Starts the game and runs its loop, returning 0 after a normal end and 2 when the font, display
 * or window check fails. The checks run first, so a failure is reported on standard error before
 * the game is created. Each pass then feeds input to the game, advances it, lets it fill a draw
 * list and renders that list.
 */
using System.Diagnostics;
using Hoshimori.Desktop;
using Hoshimori.Desktop.Audio;
using Hoshimori.Desktop.Input;
using Hoshimori.Desktop.Pictures;
using Hoshimori.Desktop.Render;
using Hoshimori.Host.Platform;
using Hoshimori.Host.Render;
using Raylib_cs;

const int ExitSetupProblem = 2;

using var face = Preflight.JapaneseFace(out string? noFont);
if (face is null)
{
    Console.Error.WriteLine(noFont);
    return ExitSetupProblem;
}
if (Preflight.DisplayProblem() is { } noDisplay)
{
    Console.Error.WriteLine(noDisplay);
    return ExitSetupProblem;
}

// Resources travel with the executable, so it runs from any working directory.
string resources = Path.Combine(AppContext.BaseDirectory, "resources");
using var pictures = new SvgPictures(Path.Combine(resources, "pictures"));

Raylib.SetTraceLogLevel(TraceLogLevel.Warning);
// Raylib reads these flags while opening the window, so they must be set before InitWindow.
Raylib.SetConfigFlags(ConfigFlags.ResizableWindow);
// The display may have gone since it was found.
string unreachable = Preflight.CannotReach(Environment.GetEnvironmentVariable("DISPLAY") ?? "");
if (!DisplayConnection.Open(unreachable, ExitSetupProblem))
{
    Console.Error.WriteLine(unreachable);
    return ExitSetupProblem;
}
Raylib.InitWindow((int)DrawList.ReferenceWidth, (int)DrawList.ReferenceHeight, "ほしもり");
if (!Raylib.IsWindowReady())
{
    Console.Error.WriteLine("hoshimori: the window could not be opened; check that OpenGL 3.3 is available (on Debian: libgl1-mesa-dri).");
    return ExitSetupProblem;
}
Raylib.SetWindowMinSize(480, 270);
// Without this Escape would make WindowShouldClose true and end the loop.
Raylib.SetExitKey(KeyboardKey.Null);
Raylib.SetTargetFPS(60);
MouseButtonEvents.Listen();

using RaylibAudio? sound = RaylibAudio.TryOpen();
IAudioDevice audio = sound is null ? new SilentAudio() : sound;
IGameHost game = GameFactory.Create(resources, audio, pictures);

// The block disposes the renderer before CloseWindow, since unloading its textures and mesh needs
// the window's graphics context.
using (var renderer = new FrameRenderer(pictures, face))
{
    var input = new WindowInput();
    var list = new DrawList();
    var clock = Stopwatch.StartNew();
    double last = 0;
    while (!Raylib.WindowShouldClose() && !game.QuitRequested)
    {
        input.Pump(game.Input, Letterbox.For(Raylib.GetScreenWidth(), Raylib.GetScreenHeight()));
        double now = clock.Elapsed.TotalSeconds;
        // Steps by real elapsed seconds: from 0.033 to 0.050 the game advances 0.017.
        game.Advance(now - last);
        last = now;
        sound?.Update();
        list.Clear();
        game.Draw(list);
        renderer.Render(list);
    }
}
(game as IDisposable)?.Dispose();
Raylib.CloseWindow();
return 0;
