using Raylib_cs;

namespace Tickgate.Desktop.Platform.Input;

/// <summary>
/// The left button from the X server's raw device events, on a connection of our own beside the window's. The server
/// sends every press and release to whoever asks, in order, whatever grabs are up, so none is lost however short, and
/// the window's own events go on as before. Raw events say nothing of where they happened, so the same connection
/// hears the pointer enter and leave the window, in the same order. Until it first hears either, and where the window
/// cannot be found, a press counts if the pointer is over the window in the frame that hears it.
/// </summary>
internal sealed unsafe class X11Button : IButtonEvents
{
    private const int Left = 1;

    private readonly ButtonClaim claim = new();
    private readonly byte[] logical;
    private readonly int opcode;
    /// <summary>Whether the pointer is over the window, as far as this connection has heard.</summary>
    private bool? overWindow;
    private nint display;

    private X11Button(nint display, int opcode, byte[] logical) => (this.display, this.opcode, this.logical) = (display, opcode, logical);

    /// <returns>Null where there is no X display, or it cannot send raw events to every client even during a grab.</returns>
    public static X11Button? Open()
    {
        if (!OperatingSystem.IsLinux() && !OperatingSystem.IsFreeBSD())
            return null;
        try
        {
            return Connect();
        }
        catch (Exception error) when (error is DllNotFoundException or EntryPointNotFoundException)
        {
            return null;
        }
    }

    public bool TakeInto(List<ButtonEdge> edges)
    {
        var guess = Raylib.IsCursorOnScreen();
        Xlib.Event next;
        while (Xlib.XPending(display) > 0)
        {
            Xlib.XNextEvent(display, &next);
            // A press held in the window grabs the pointer, and while it does only the window hears it come and go;
            // the grab's end tells the rest where it went.
            if (next.Type is Xlib.EnterNotify or Xlib.LeaveNotify)
                overWindow = next.Type == Xlib.EnterNotify;
            var cookie = (Xlib.Cookie*)&next;
            if (next.Type != Xlib.GenericEvent || cookie->Header.Extension != opcode || Xlib.XGetEventData(display, cookie) == 0)
                continue;
            var raw = (Xlib.RawEvent*)cookie->Data;
            if (cookie->Header.EventType is Xlib.RawButtonPress or Xlib.RawButtonRelease && Logical(raw->Detail) == Left)
                claim.Take(cookie->Header.EventType == Xlib.RawButtonPress ? ButtonEdge.Press : ButtonEdge.Release, overWindow ?? guess, edges);
            Xlib.XFreeEventData(display, cookie);
        }

        return claim.EndFrame(Raylib.IsMouseButtonPressed(MouseButton.Left));
    }

    public void Dispose()
    {
        if (display != 0)
            Xlib.XCloseDisplay(display);
        display = 0;
    }

    private static X11Button? Connect()
    {
        var display = Xlib.XOpenDisplay(null);
        if (display == 0)
            return null;
        var (major, minor) = (2, 2);
        var opcode = 0;
        fixed (byte* name = "XInputExtension\0"u8)
        {
            // Before 2.1 the server sent raw events only to the grabbing client while a grab was up, and the window
            // grabs the pointer from every press to its release.
            if (Xlib.XQueryExtension(display, name, out opcode, out _, out _) == 0 || Xlib.XIQueryVersion(display, ref major, ref minor) != 0 ||
                (major, minor) is (2, 0))
            {
                Xlib.XCloseDisplay(display);
                return null;
            }
        }

        var bits = stackalloc byte[4];
        bits[Xlib.RawButtonPress / 8] |= 1 << (Xlib.RawButtonPress % 8);
        bits[Xlib.RawButtonRelease / 8] |= 1 << (Xlib.RawButtonRelease % 8);
        var mask = new Xlib.EventMask { Device = Xlib.AllMasterDevices, Length = 4, Mask = bits };
        Xlib.XISelectEvents(display, Xlib.XDefaultRootWindow(display), &mask, 1);
        var window = X11OwnWindow.Find(display);
        if (window != 0)
            Xlib.XSelectInput(display, window, Xlib.EnterWindowMask | Xlib.LeaveWindowMask);
        Xlib.XFlush(display);
        return new(display, opcode, Mapping(display));
    }

    /// <summary>The pointer's buttons as the player has mapped them: a left-handed mouse's physical left is the third.</summary>
    private static byte[] Mapping(nint display)
    {
        var map = new byte[256];
        fixed (byte* start = map)
            return map[..Math.Max(0, Xlib.XGetPointerMapping(display, start, map.Length))];
    }

    private int Logical(int physical) => physical >= 1 && physical <= logical.Length ? logical[physical - 1] : physical;
}
