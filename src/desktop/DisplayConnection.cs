using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using Hoshimori.Desktop.Input;

namespace Hoshimori.Desktop;

/// <summary>
/// The display as the window library holds it. The display can go away after the start-up check
/// found it: the library then fails to open it and goes on to draw through no context (a crash),
/// or Xlib finds its connection broken and exits with a line of its own. So the library is given
/// its display here, before the window, and a connection lost at any later moment ends the game
/// with the start-up check's message and exit code.
/// </summary>
static unsafe class DisplayConnection
{
    static byte[] lostMessage = [];
    static int lostExitCode;
    static delegate* unmanaged[Cdecl]<int, void> exitNow;

    /// <summary>
    /// Opens the window library's display, and from now on makes a lost display say
    /// <paramref name="problem"/> and exit with <paramref name="exitCode"/>. False when it cannot be opened.
    /// </summary>
    public static bool Open(string problem, int exitCode)
    {
        if (!OperatingSystem.IsLinux() && !OperatingSystem.IsFreeBSD())
            return true;
        lostMessage = System.Text.Encoding.UTF8.GetBytes(problem + "\n");
        lostExitCode = exitCode;
        WhenLost();
        // Once the library has opened it, its own start finds it open and cannot fail on it.
        if (NativeSymbols.Find("GetWindowHandle", "glfwInit") is { } init)
            return ((delegate* unmanaged[Cdecl]<int>)init)() != 0;
        return true;
    }

    static void WhenLost()
    {
        if (!NativeLibrary.TryLoad("libX11.so.6", out var x11) || !NativeLibrary.TryLoad("libc.so.6", out var libc)
            || !NativeLibrary.TryGetExport(x11, "XSetIOErrorHandler", out var setHandler)
            || !NativeLibrary.TryGetExport(libc, "_exit", out var exit))
            return;
        exitNow = (delegate* unmanaged[Cdecl]<int, void>)exit;
        ((delegate* unmanaged[Cdecl]<delegate* unmanaged[Cdecl]<IntPtr, int>, IntPtr>)setHandler)(&OnLost);
    }

    // Xlib calls this when the connection breaks and ends the process if it returns, so it does not:
    // it says what happened and leaves at once, on the thread and in the call where it was found.
    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    static int OnLost(IntPtr display)
    {
        using (var error = Console.OpenStandardError())
            error.Write(lostMessage);
        exitNow(lostExitCode);
        return 0;
    }
}
