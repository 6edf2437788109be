using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using SDL;
using static SDL.SDL3;

namespace Gantrix.Desktop.Windowing;

/// <summary>
/// X reports a button twice, from the mouse itself and from the pointer that it drives, and SDL counts on the two arriving together.
/// A window manager that looks at clicks holds the pointer's back, so a quick one would arrive as a double click. This drops the
/// pointer's report of a press or release that SDL has already taken from the mouse's own, and only that. Without the keyboard, as
/// when another window or none has it, SDL passes over the mouse's own reports, and the pointer's are then all that it has to go by:
/// dropping those lost every click.
/// </summary>
sealed unsafe class X11ClickEchoes : IDisposable
{
    const int GenericEvent = 35, ButtonPress = 4, ButtonRelease = 5, FirstWheelButton = 4, LastWheelButton = 7;

    readonly LastReports* last = (LastReports*)NativeMemory.AllocZeroed((nuint)sizeof(LastReports));

    public X11ClickEchoes() => SDL_SetX11EventHook(&Passes, (nint)last);

    public void Dispose()
    {
        SDL_SetX11EventHook(null, 0);
        NativeMemory.Free(last);
    }

    /// <summary>Whether SDL is to see a report of a button, given what became of the mouse's own last reports.</summary>
    /// <param name="held">Whether SDL holds the button down now, before this report.</param>
    internal static bool Passes(ref LastReports last, in DeviceEvent e, bool held)
    {
        var press = e.Head.Kind == ButtonPress;
        ref var own = ref press ? ref last.Press : ref last.Release;
        if (e.Device != e.Source) return !own.Taken || e.Source != own.Report.Source || (int)(e.Time - own.Report.Time) > 0;
        (own, last.Unsettled) = (new(e, HeldBefore: held, Taken: false), press ? Kind.Press : Kind.Release);
        return true;
    }

    /// <summary>Once SDL has handled the mouse's own last report, its buttons show whether it took it.</summary>
    /// <param name="held">Whether SDL holds that report's button down now.</param>
    internal static void Settle(ref LastReports last, bool held)
    {
        if (last.Unsettled == Kind.None) return;
        var press = last.Unsettled == Kind.Press;
        ref var own = ref press ? ref last.Press : ref last.Release;
        own = own with { Taken = own.HeldBefore != press && held == press };
        last.Unsettled = Kind.None;
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    static SDLBool Passes(nint state, nint xEvent)
    {
        ref var last = ref *(LastReports*)state;
        Settle(ref last, Held((last.Unsettled == Kind.Press ? last.Press : last.Release).Report.Button));
        var cookie = (Cookie*)xEvent;
        if (cookie->Head is not { Type: GenericEvent, Kind: ButtonPress or ButtonRelease } || cookie->Data == null) return true;
        var e = cookie->Data;
        // SDL drops the wheel's echoes itself.
        if (e->Button is >= FirstWheelButton and <= LastWheelButton) return true;
        return Passes(ref last, *e, Held(e->Button));
    }

    // X numbers the side buttons after the wheel's four.
    static bool Held(int button) =>
        ((uint)SDL_GetMouseState(null, null) & (1u << ((button > LastWheelButton ? button - LastWheelButton + 3 : button) - 1))) != 0;

    // Xlib's XGenericEvent, XGenericEventCookie and the beginning of XIDeviceEvent.
    internal readonly record struct Head(int Type, nuint Serial, int Sent, nint Display, int Extension, int Kind);

    internal readonly record struct DeviceEvent(Head Head, nuint Time, int Device, int Source, int Button);

    internal enum Kind { None, Press, Release }

    /// <param name="Taken">SDL changed its button by it.</param>
    internal readonly record struct OwnReport(DeviceEvent Report, bool HeldBefore, bool Taken);

    internal struct LastReports
    {
        public OwnReport Press, Release;
        public Kind Unsettled;
    }

    readonly struct Cookie(Head head, uint id, DeviceEvent* data)
    {
        public readonly Head Head = head;
        public readonly uint Id = id;
        public readonly DeviceEvent* Data = data;
    }
}
