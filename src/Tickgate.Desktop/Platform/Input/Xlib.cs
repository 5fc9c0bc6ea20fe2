/*
 * Gives X11Button and X11OwnWindow their native calls, constants and struct layouts. A connection
 * from XOpenDisplay is passed to the calls on that display and ends with XCloseDisplay. Events are
 * read into an Event, whose bytes are viewed as a Cookie when its type is GenericEvent;
 * XGetEventData then fetches the body, to be read before XFreeEventData. The field order and
 * widths of the structs are a binary contract with the libraries, so changing one corrupts what is
 * read.
 */
using System.Runtime.InteropServices;

namespace Tickgate.Desktop.Platform.Input;

/// <summary>The few calls of the X client library and its input extension that the button stream needs; 64-bit layouts.</summary>
internal static unsafe partial class Xlib
{
    private const string X11 = "libX11.so.6", Xi = "libXi.so.6";

    public const int EnterNotify = 7, LeaveNotify = 8, GenericEvent = 35, RawButtonPress = 15, RawButtonRelease = 16;

    public const nint EnterWindowMask = 1 << 4, LeaveWindowMask = 1 << 5;

    /// <summary>Every master device: one pointer's events once, not again for each physical device behind it.</summary>
    public const int AllMasterDevices = 1;

    [LibraryImport(X11)]
    public static partial nint XOpenDisplay(byte* name);

    [LibraryImport(X11)]
    public static partial int XCloseDisplay(nint display);

    [LibraryImport(X11)]
    public static partial nuint XDefaultRootWindow(nint display);

    [LibraryImport(X11)]
    public static partial int XQueryExtension(nint display, byte* name, out int opcode, out int firstEvent, out int firstError);

    /// <summary>
    /// Returns the number of buttons; entry i of the map holds the logical number of physical
    /// button i + 1.
    /// </summary>
    [LibraryImport(X11)]
    public static partial int XGetPointerMapping(nint display, byte* map, int length);

    /// <summary>
    /// Checked before each XNextEvent, which would block the frame on an empty queue.
    /// </summary>
    [LibraryImport(X11)]
    public static partial int XPending(nint display);

    [LibraryImport(X11)]
    public static partial int XNextEvent(nint display, Event* target);

    /// <summary>
    /// Zero means no body was fetched: Data must then not be read, and there is nothing to free.
    /// </summary>
    [LibraryImport(X11)]
    public static partial int XGetEventData(nint display, Cookie* cookie);

    [LibraryImport(X11)]
    public static partial void XFreeEventData(nint display, Cookie* cookie);

    [LibraryImport(X11)]
    public static partial int XFlush(nint display);

    [LibraryImport(X11)]
    public static partial int XSync(nint display, int discard);

    [LibraryImport(X11)]
    public static partial int XSelectInput(nint display, nuint window, nint mask);

    /// <summary>
    /// With onlyIfExists at 1, a name that no client has registered gives 0 instead of a new atom.
    /// </summary>
    [LibraryImport(X11)]
    public static partial nuint XInternAtom(nint display, byte* name, int onlyIfExists);

    [LibraryImport(X11)]
    public static partial int XQueryTree(nint display, nuint window, out nuint root, out nuint parent, out nuint* children, out uint count);

    /// <summary>
    /// Offset and length count 32-bit units, whatever the format; data belongs to the caller, who
    /// returns it through XFree.
    /// </summary>
    [LibraryImport(X11)]
    public static partial int XGetWindowProperty(nint display, nuint window, nuint property, nint offset, nint length, int delete,
        nuint wanted, out nuint type, out int format, out nuint items, out nuint bytesAfter, out byte* data);

    [LibraryImport(X11)]
    public static partial int XFree(void* data);

    /// <summary>
    /// The handler serves the whole process, not one display, so callers keep the returned one and
    /// put it back.
    /// </summary>
    [LibraryImport(X11)]
    public static partial delegate* unmanaged<nint, nint, int> XSetErrorHandler(delegate* unmanaged<nint, nint, int> handler);

    [LibraryImport(Xi)]
    public static partial int XIQueryVersion(nint display, ref int major, ref int minor);

    [LibraryImport(Xi)]
    public static partial int XISelectEvents(nint display, nuint window, EventMask* masks, int count);

    /// <summary>Room for any event.</summary>
    [StructLayout(LayoutKind.Sequential)]
    public struct Event
    {
        public int Type;
        /// <summary>
        /// With the padding after Type, 23 longs make 8 + 184 = 192 bytes, the size of the
        /// library's own event union.
        /// </summary>
        private fixed long rest[23];
    }

    /// <summary>What every extension's event begins with.</summary>
    [StructLayout(LayoutKind.Sequential)]
    public struct Header
    {
        public int Type;
        public nuint Serial;
        public int SendEvent;
        public nint Display;
        public int Extension;
        public int EventType;
    }

    /// <summary>An extension's event, whose body is fetched apart.</summary>
    [StructLayout(LayoutKind.Sequential)]
    public struct Cookie
    {
        public Header Header;
        public uint Id;
        public void* Data;
    }

    /// <summary>A device's event before the server has placed it in any window.</summary>
    [StructLayout(LayoutKind.Sequential)]
    public struct RawEvent
    {
        public Header Header;
        public nuint Time;
        public int Device;
        public int Source;
        public int Detail;
        public int Flags;
    }

    [StructLayout(LayoutKind.Sequential)]
    public struct EventMask
    {
        public int Device;
        /// <summary>
        /// Counts bytes, not bits: 4 bytes cover event types 0 to 31, enough for 15 and 16.
        /// </summary>
        public int Length;
        public byte* Mask;
    }
}
