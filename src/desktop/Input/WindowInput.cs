using System.Numerics;
using Hoshimori.Desktop.Render;
using Hoshimori.Host.Platform;
using Raylib_cs;

namespace Hoshimori.Desktop.Input;

/// <summary>
/// Turns the window's keyboard, mouse and focus into the game's input events, once a frame. Keys come
/// from the window's queue and mouse buttons from <see cref="MouseButtonEvents"/>, so no press is lost
/// however short; where the buttons cannot be queued they are read once a frame.
/// </summary>
sealed class WindowInput
{
    static readonly (KeyboardKey Device, Key Game)[] Keys =
    [
        (KeyboardKey.Up, Key.Up), (KeyboardKey.Down, Key.Down), (KeyboardKey.Left, Key.Left), (KeyboardKey.Right, Key.Right),
        (KeyboardKey.W, Key.W), (KeyboardKey.A, Key.A), (KeyboardKey.S, Key.S), (KeyboardKey.D, Key.D),
        (KeyboardKey.Enter, Key.Enter), (KeyboardKey.KpEnter, Key.Enter), (KeyboardKey.Space, Key.Space),
        (KeyboardKey.Escape, Key.Escape), (KeyboardKey.Backspace, Key.Backspace),
        (KeyboardKey.X, Key.X), (KeyboardKey.C, Key.C), (KeyboardKey.Z, Key.Z),
    ];

    readonly HashSet<KeyboardKey> held = [];
    Vector2 lastPointer = new(float.NaN);
    bool mouseHeld;
    bool focused = true;

    public void Pump(IInputSink sink, Letterbox frame)
    {
        bool nowFocused = Raylib.IsWindowFocused();
        if (focused && !nowFocused)
        {
            held.Clear();
            mouseHeld = false;
            sink.FocusLost();
        }
        focused = nowFocused;

        // Presses come from the queue, so a tap that goes down and up within one frame still counts.
        for (var k = (KeyboardKey)Raylib.GetKeyPressed(); k != KeyboardKey.Null; k = (KeyboardKey)Raylib.GetKeyPressed())
        {
            foreach (var (device, game) in Keys)
                if (device == k && held.Add(k))
                    sink.KeyDown(game);
        }
        foreach (var (device, game) in Keys)
        {
            if (held.Contains(device) && Raylib.IsKeyUp(device))
            {
                held.Remove(device);
                sink.KeyUp(game);
            }
        }

        if (MouseButtonEvents.Listening)
        {
            // Each press and release as it came, at the point where it came: a click that went down
            // and up within one frame is still a press and a release.
            while (MouseButtonEvents.TryNext(out bool down, out Vector2 at))
            {
                MovePointer(sink, frame.ToReference(at));
                if (down != mouseHeld)
                {
                    if (down)
                        sink.MouseDown();
                    else
                        sink.MouseUp();
                    mouseHeld = down;
                }
            }
            MovePointer(sink, frame.ToReference(Raylib.GetMousePosition()));
            return;
        }

        MovePointer(sink, frame.ToReference(Raylib.GetMousePosition()));
        bool pressed = Raylib.IsMouseButtonDown(MouseButton.Left) || Raylib.IsMouseButtonPressed(MouseButton.Left);
        if (pressed && !mouseHeld)
            sink.MouseDown();
        if (!Raylib.IsMouseButtonDown(MouseButton.Left) && (mouseHeld || pressed))
            sink.MouseUp();
        mouseHeld = Raylib.IsMouseButtonDown(MouseButton.Left);
    }

    void MovePointer(IInputSink sink, Vector2 pointer)
    {
        if (pointer == lastPointer)
            return;
        sink.PointerMove(pointer);
        lastPointer = pointer;
    }
}
