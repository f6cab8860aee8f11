using System.Runtime.InteropServices;

namespace Kolmvara.Engine.Desktop.Input;

/// <summary>
/// Hears every button release straight from the X server, and whether the pointer moved after the left button went
/// down. The window library only tells whether a button is down now and where the pointer is, so it misses a click
/// that begins and ends between two frames, as a touchpad's tap does, and places a press that a quick drag moved away
/// from at once where the pointer went.
/// </summary>
internal sealed unsafe partial class X11Clicks : IDisposable
{
    private const string Xlib = "libX11.so.6";
    private const string XInput = "libXi.so.6";
    private const int GenericEvent = 35;
    private const int RawButtonPress = 15;
    private const int RawButtonRelease = 16;
    private const int RawMotion = 17;
    private const int AllMasterDevices = 1;
    private const int LeftButton = 1;
    private const int RightButton = 3;

    private readonly nint display;

    private bool isLeftPressHeard;
    private bool movedAfterLeftPress;

    private X11Clicks(nint display) => this.display = display;

    /// <summary>Null where there is no X server or it lacks the extension.</summary>
    public static X11Clicks? TryOpen()
    {
        if (!OperatingSystem.IsLinux() || !Environment.Is64BitProcess)
            return null;
        if (!NativeLibrary.TryLoad(XInput, out _) || XOpenDisplay(0) is not (not 0 and var display))
            return null;

        var (major, minor) = (2, 2);
        if (XIQueryVersion(display, &major, &minor) != 0)
        {
            XCloseDisplay(display);
            return null;
        }

        var wanted = (1 << RawButtonPress) | (1 << RawButtonRelease) | (1 << RawMotion);
        var mask = new EventMask(AllMasterDevices, sizeof(int), (nint)(&wanted));
        XISelectEvents(display, XDefaultRootWindow(display), &mask, 1);
        XFlush(display);
        return new X11Clicks(display);
    }

    /// <summary>Which buttons were released, anywhere on the screen, since the last call.</summary>
    public (bool Left, bool Right) TakeReleases()
    {
        var (left, right) = (false, false);
        while (XPending(display) > 0)
        {
            Event next;
            XNextEvent(display, &next);
            if (next.Type != GenericEvent || XGetEventData(display, &next) == 0)
                continue;
            var (kind, button) = (next.Kind, AsThePlayerMappedIt(next.Data->Button));
            XFreeEventData(display, &next);
            if (kind == RawMotion)
            {
                movedAfterLeftPress |= isLeftPressHeard;
                continue;
            }
            if (button == LeftButton)
                (isLeftPressHeard, movedAfterLeftPress) = (kind == RawButtonPress, false);
            if (kind == RawButtonRelease)
                (left, right) = (left || button == LeftButton, right || button == RightButton);
        }
        return (left, right);
    }

    /// <summary>
    /// Whether the pointer moved after the last press of the left button that is still held; asked once for each
    /// press, after <see cref="TakeReleases"/>.
    /// </summary>
    public bool TakeMovedAfterLeftPress()
    {
        var moved = movedAfterLeftPress;
        (isLeftPressHeard, movedAfterLeftPress) = (false, false);
        return moved;
    }

    public void Dispose() => XCloseDisplay(display);

    private int AsThePlayerMappedIt(int button)
    {
        if (button is not (LeftButton or RightButton))
            return button;
        var map = stackalloc byte[RightButton];
        XGetPointerMapping(display, map, RightButton);
        return map[button - 1];
    }

    [LibraryImport(Xlib)]
    private static partial nint XOpenDisplay(nint name);

    [LibraryImport(Xlib)]
    private static partial void XCloseDisplay(nint display);

    [LibraryImport(Xlib)]
    private static partial nint XDefaultRootWindow(nint display);

    [LibraryImport(Xlib)]
    private static partial void XFlush(nint display);

    [LibraryImport(Xlib)]
    private static partial int XPending(nint display);

    [LibraryImport(Xlib)]
    private static partial void XNextEvent(nint display, Event* next);

    [LibraryImport(Xlib)]
    private static partial int XGetEventData(nint display, Event* next);

    [LibraryImport(Xlib)]
    private static partial void XFreeEventData(nint display, Event* next);

    [LibraryImport(Xlib)]
    private static partial void XGetPointerMapping(nint display, byte* map, int length);

    [LibraryImport(XInput)]
    private static partial int XIQueryVersion(nint display, int* major, int* minor);

    [LibraryImport(XInput)]
    private static partial void XISelectEvents(nint display, nint window, EventMask* masks, int count);

    private readonly record struct EventMask(int Device, int Length, nint Bits);

    // Only the fields that are read, at their offsets in a 64-bit process.
    [StructLayout(LayoutKind.Explicit, Size = 192)]
    private struct Event
    {
        [FieldOffset(0)]
        public int Type;

        [FieldOffset(36)]
        public int Kind;

        [FieldOffset(48)]
        public RawEvent* Data;
    }

    [StructLayout(LayoutKind.Explicit)]
    private struct RawEvent
    {
        [FieldOffset(56)]
        public int Button;
    }
}
