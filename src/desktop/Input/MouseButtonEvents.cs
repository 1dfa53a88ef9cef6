using System.Numerics;
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using Raylib_cs;

namespace Hoshimori.Desktop.Input;

/// <summary>
/// Every press and release of the left mouse button, in the order the window received them. The
/// window library only keeps whether the button is down at the end of each frame, so a click whose
/// press and release both come between two frames (a touchpad's tap, a quick finger) leaves no trace
/// there. Its own button callback is wrapped instead: each event is queued, then handed on.
/// </summary>
static unsafe class MouseButtonEvents
{
    const int LeftButton = 0, Release = 0, Press = 1;

    static readonly Queue<(bool Down, Vector2 At)> Queue = new();
    static delegate* unmanaged[Cdecl]<IntPtr, int, int, int, void> handedOn;

    /// <summary>Whether the events are being queued; when not, the caller reads the button once a frame.</summary>
    public static bool Listening { get; private set; }

    /// <summary>Wraps the window's button callback, once the window is open. False where that cannot be done.</summary>
    public static bool Listen()
    {
        if (Listening)
            return true;
        if (!OperatingSystem.IsLinux() || NativeSymbols.Find("GetWindowHandle", "glfwSetMouseButtonCallback") is not { } setCallback)
            return false;
        var set = (delegate* unmanaged[Cdecl]<IntPtr, delegate* unmanaged[Cdecl]<IntPtr, int, int, int, void>, IntPtr>)setCallback;
        handedOn = (delegate* unmanaged[Cdecl]<IntPtr, int, int, int, void>)set((IntPtr)Raylib.GetWindowHandle(), &OnButton);
        Listening = true;
        return true;
    }

    /// <summary>The next press (true) or release (false) and where the pointer was then, in window pixels.</summary>
    public static bool TryNext(out bool down, out Vector2 at)
    {
        if (Queue.TryDequeue(out var e))
        {
            (down, at) = e;
            return true;
        }
        (down, at) = (false, default);
        return false;
    }

    // Called by the window library while it polls its events, on the main thread. The library's own
    // callback runs first, so the pointer position it reports is that of this very event.
    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    static void OnButton(IntPtr window, int button, int action, int mods)
    {
        if (handedOn != null)
            handedOn(window, button, action, mods);
        if (button == LeftButton && action is Press or Release)
            Queue.Enqueue((action == Press, Raylib.GetMousePosition()));
    }
}
