using System.Runtime.InteropServices;

namespace Tickgate.Desktop.Platform.Input;

/// <summary>Finds this process's window on an X display by the process id that it carries.</summary>
internal static unsafe class X11OwnWindow
{
    /// <summary>The program's window is a child of the root, or of a window manager's frame, which may nest once more.</summary>
    private const int Depth = 3;

    /// <returns>The window, or 0 if none carries this process's id.</returns>
    public static nuint Find(nint display)
    {
        nuint atom;
        fixed (byte* name = "_NET_WM_PID\0"u8)
            atom = Xlib.XInternAtom(display, name, 1);
        if (atom == 0)
            return 0;

        // Other programs' windows may go while they are looked at, and the library's own answer to that ends the process.
        var before = Xlib.XSetErrorHandler(&Ignore);
        try
        {
            return Under(display, Xlib.XDefaultRootWindow(display), atom, Depth);
        }
        finally
        {
            Xlib.XSync(display, 0);
            Xlib.XSetErrorHandler(before);
        }
    }

    private static nuint Under(nint display, nuint window, nuint atom, int depth)
    {
        if (depth == 0 || Xlib.XQueryTree(display, window, out _, out _, out var children, out var count) == 0)
            return 0;
        try
        {
            for (var i = 0; i < count; i++)
            {
                if (Pid(display, children[i], atom) == Environment.ProcessId)
                    return children[i];
            }

            for (var i = 0; i < count; i++)
            {
                if (Under(display, children[i], atom, depth - 1) is var found and not 0)
                    return found;
            }

            return 0;
        }
        finally
        {
            if (children is not null)
                Xlib.XFree(children);
        }
    }

    private static long Pid(nint display, nuint window, nuint atom)
    {
        const nuint cardinal = 6;
        if (Xlib.XGetWindowProperty(display, window, atom, 0, 1, 0, cardinal, out _, out var format, out var items, out _, out var data) != 0)
            return -1;
        try
        {
            // A 32-bit property comes back as C longs.
            return format == 32 && items == 1 ? *(long*)data : -1;
        }
        finally
        {
            if (data is not null)
                Xlib.XFree(data);
        }
    }

    [UnmanagedCallersOnly]
    private static int Ignore(nint display, nint error) => 0;
}
