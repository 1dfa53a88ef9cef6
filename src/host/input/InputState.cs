using System.Numerics;
using Hoshimori.Host.Platform;

namespace Hoshimori.Host.Input;

/// <summary>
/// The input of one tick. Devices queue their happenings through <see cref="IInputSink"/>; at the start
/// of each tick the queue is applied, so a press that came between two ticks is seen by exactly
/// one tick, even when it was released again before that tick; a mouse button's release then comes
/// in the next tick.
/// </summary>
public sealed class InputState : IInputSink
{
    const int KeyCount = (int)Key.Z + 1;

    enum Kind { KeyDown, KeyUp, Move, MouseDown, MouseUp, FocusLost }

    readonly Queue<(Kind kind, Key key, Vector2 at)> queue = new();
    readonly bool[] held = new bool[KeyCount];
    readonly bool[] pressed = new bool[KeyCount];

    public Vector2 Pointer { get; private set; } = new(-1, -1);
    public bool PointerMoved { get; private set; }
    public bool MouseHeld { get; private set; }
    public bool MousePressed { get; private set; }
    public bool MouseReleased { get; private set; }
    public bool FocusWasLost { get; private set; }

    /// <summary>After a key press the pointer counts as over nothing until it moves or clicks.</summary>
    public bool PointerIdle { get; private set; } = true;

    public void KeyDown(Key key) => queue.Enqueue((Kind.KeyDown, key, default));
    public void KeyUp(Key key) => queue.Enqueue((Kind.KeyUp, key, default));
    public void PointerMove(Vector2 position) => queue.Enqueue((Kind.Move, default, position));
    public void MouseDown() => queue.Enqueue((Kind.MouseDown, default, default));
    public void MouseUp() => queue.Enqueue((Kind.MouseUp, default, default));
    public void FocusLost() => queue.Enqueue((Kind.FocusLost, default, default));

    internal void BeginTick()
    {
        Array.Clear(pressed);
        PointerMoved = MousePressed = MouseReleased = FocusWasLost = false;
        while (queue.Count > 0)
        {
            var (kind, key, at) = queue.Peek();
            // However quick a click, its release waits for the tick after its press (and a second
            // press for the tick after that release), so each is seen, and a pad press moves once.
            if ((kind == Kind.MouseUp && MousePressed) || (kind == Kind.MouseDown && MouseReleased))
                break;
            queue.Dequeue();
            switch (kind)
            {
                case Kind.KeyDown:
                    if (!held[(int)key])
                    {
                        held[(int)key] = true;
                        pressed[(int)key] = true;
                    }
                    PointerIdle = true;
                    break;
                case Kind.KeyUp:
                    held[(int)key] = false;
                    break;
                case Kind.Move:
                    if (at != Pointer)
                    {
                        Pointer = at;
                        PointerMoved = true;
                        PointerIdle = false;
                    }
                    break;
                case Kind.MouseDown:
                    if (!MouseHeld)
                    {
                        MouseHeld = true;
                        MousePressed = true;
                    }
                    PointerIdle = false;
                    break;
                case Kind.MouseUp:
                    if (MouseHeld)
                    {
                        MouseHeld = false;
                        MouseReleased = true;
                    }
                    break;
                case Kind.FocusLost:
                    Array.Clear(held);
                    if (MouseHeld)
                    {
                        MouseHeld = false;
                        MouseReleased = true;
                    }
                    FocusWasLost = true;
                    break;
            }
        }
    }

    public bool GetKey(Key key) => held[(int)key];
    public bool GetKeyDown(Key key) => pressed[(int)key];

    /// <summary>The named buttons: "Submit" is Enter or Space, "Cancel" Backspace, "Menu" Escape.</summary>
    public bool GetButtonDown(string button) => button switch
    {
        "Submit" => GetKeyDown(Key.Enter) || GetKeyDown(Key.Space),
        "Cancel" => GetKeyDown(Key.Backspace),
        "Menu" => GetKeyDown(Key.Escape),
        _ => false,
    };

    /// <summary>
    /// The navigation axes: "Horizontal" and "Vertical" from the arrows and WASD; "SUB" has no keys. A key
    /// pressed in this tick counts even if it was let go before the tick, so a quick tap still moves.
    /// </summary>
    public float GetAxisRaw(string axis) =>
        AxisKeys(axis) is { } k ? Axis(k.Plus, k.PlusToo) - Axis(k.Minus, k.MinusToo) : 0;

    /// <summary>Whether a key of the named axis went down in this tick.</summary>
    public bool GetAxisDown(string axis) =>
        AxisKeys(axis) is { } k && (GetKeyDown(k.Plus) || GetKeyDown(k.PlusToo) || GetKeyDown(k.Minus) || GetKeyDown(k.MinusToo));

    static (Key Plus, Key PlusToo, Key Minus, Key MinusToo)? AxisKeys(string axis) => axis switch
    {
        "Horizontal" => (Key.Right, Key.D, Key.Left, Key.A),
        "Vertical" => (Key.Up, Key.W, Key.Down, Key.S),
        _ => null,
    };

    float Axis(Key a, Key b) => GetKey(a) || GetKey(b) || GetKeyDown(a) || GetKeyDown(b) ? 1 : 0;

    public bool GetMouseButtonDown(int button) => button == 0 && MousePressed;
}
