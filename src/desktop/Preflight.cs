using System.Runtime.InteropServices;
using Hoshimori.Desktop.Text;
using SkiaSharp;

namespace Hoshimori.Desktop;

/// <summary>
/// What must be in place before a window opens. The window library cannot report a missing display
/// (it crashes), so the display is looked for first, and every problem is said in one line.
/// </summary>
public static class Preflight
{
    public static string? DisplayProblem()
    {
        if (!OperatingSystem.IsLinux() && !OperatingSystem.IsFreeBSD())
            return null;
        string? wayland = Environment.GetEnvironmentVariable("WAYLAND_DISPLAY");
        string? x11 = Environment.GetEnvironmentVariable("DISPLAY");
        if (string.IsNullOrEmpty(x11))
        {
            return string.IsNullOrEmpty(wayland)
                ? "hoshimori: no display found. Run it from a desktop session, or set DISPLAY to a running X server (for example: Xvfb :1 & DISPLAY=:1 ./play)."
                : "hoshimori: the window needs X11; on Wayland, enable Xwayland so that DISPLAY is set.";
        }
        return CanOpenX11(x11) ? null : CannotReach(x11);
    }

    /// <summary>What is said when the X display named by DISPLAY cannot be reached, or goes away.</summary>
    public static string CannotReach(string display) =>
        $"hoshimori: cannot reach the X display {display}. Start an X server there, or set DISPLAY to one that runs.";

    public static SKTypeface? JapaneseFace(out string? problem)
    {
        SKTypeface? face = TextFace.FindJapanese();
        problem = face is not null ? null
            : "hoshimori: no Japanese font found. Install one, for example on Debian or Ubuntu: sudo apt-get install fonts-motoya-l-maruberi";
        return face;
    }

    static bool CanOpenX11(string display)
    {
        if (!NativeLibrary.TryLoad("libX11.so.6", out IntPtr lib))
            return true; // No Xlib to ask; let the window library try and report.
        try
        {
            var open = Marshal.GetDelegateForFunctionPointer<XOpenDisplay>(NativeLibrary.GetExport(lib, "XOpenDisplay"));
            var close = Marshal.GetDelegateForFunctionPointer<XCloseDisplay>(NativeLibrary.GetExport(lib, "XCloseDisplay"));
            IntPtr connection = open(display);
            if (connection == IntPtr.Zero)
                return false;
            close(connection);
            return true;
        }
        finally
        {
            NativeLibrary.Free(lib);
        }
    }

    [UnmanagedFunctionPointer(CallingConvention.Cdecl)]
    delegate IntPtr XOpenDisplay([MarshalAs(UnmanagedType.LPUTF8Str)] string name);

    [UnmanagedFunctionPointer(CallingConvention.Cdecl)]
    delegate int XCloseDisplay(IntPtr display);
}
