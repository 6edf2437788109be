using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using SDL;
using static SDL.SDL3;

namespace Gantrix.Desktop.Windowing;

/// <summary>
/// X reports a button twice, from the mouse itself and from the pointer that it drives, and SDL counts on the two arriving together.
/// A window manager that looks at clicks holds the pointer's back, so a quick one would arrive as a double click. This drops the echo.
/// </summary>
sealed unsafe class X11ClickEchoes : IDisposable
{
    const int GenericEvent = 35, ButtonPress = 4, ButtonRelease = 5, FirstWheelButton = 4, LastWheelButton = 7;

    readonly DeviceEvent* latest = (DeviceEvent*)NativeMemory.AllocZeroed((nuint)sizeof(DeviceEvent));

    public X11ClickEchoes() => SDL_SetX11EventHook(&Passes, (nint)latest);

    public void Dispose()
    {
        SDL_SetX11EventHook(null, 0);
        NativeMemory.Free(latest);
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    static SDLBool Passes(nint state, nint xEvent)
    {
        var cookie = (Cookie*)xEvent;
        if (cookie->Head is not { Type: GenericEvent, Kind: ButtonPress or ButtonRelease } || cookie->Data == null) return true;
        var e = cookie->Data;
        // SDL drops the wheel's echoes itself.
        if (e->Button is >= FirstWheelButton and <= LastWheelButton) return true;

        var latest = (DeviceEvent*)state;
        if (e->Device != e->Source) return e->Source != latest->Source || (int)(e->Time - latest->Time) > 0;
        *latest = *e;
        return true;
    }

    // Xlib's XGenericEvent, XGenericEventCookie and the beginning of XIDeviceEvent.
    readonly record struct Head(int Type, nuint Serial, int Sent, nint Display, int Extension, int Kind);

    readonly record struct DeviceEvent(Head Head, nuint Time, int Device, int Source, int Button);

    readonly struct Cookie(Head head, uint id, DeviceEvent* data)
    {
        public readonly Head Head = head;
        public readonly uint Id = id;
        public readonly DeviceEvent* Data = data;
    }
}
