using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace Glintwick.Desktop;

/// <summary>Hands SDL's events to the engine one by one. Polling once a frame would lose every quick click.</summary>
internal static unsafe class WindowEvents
{
    /// <summary>False in a window that never had the focus, as on an X server with no window manager.</summary>
    public static bool HasLostFocus { get; private set; }

    private static int exposures;
    private static int fullscreenSwitches;

    /// <summary>True once after the player pressed F11 or Alt+Enter.</summary>
    public static bool TakeFullscreenSwitch() => Interlocked.Exchange(ref fullscreenSwitches, 0) != 0;

    /// <summary>True once after the window system lost what the window showed, as when a window covering it moved away.</summary>
    public static bool TakeExposure() => Interlocked.Exchange(ref exposures, 0) != 0;

    public static void Listen() => Sdl.AddEventWatch(&OnEvent, 0);

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static int OnEvent(nint userData, SdlEvent* e)
    {
        switch (e->Type)
        {
            case SdlEventType.MouseMotion:
                MovePointer(e->X, e->Y);
                break;
            case SdlEventType.MouseButtonDown or SdlEventType.MouseButtonUp
                when e->Button is SdlEvent.LeftButton or SdlEvent.RightButton:
                var button = e->Button == SdlEvent.LeftButton ? PointerButton.Left : PointerButton.Right;
                MovePointer(e->X, e->Y);
                Input.Enqueue(InputEvent.Button(button, e->Type == SdlEventType.MouseButtonDown));
                break;
            case SdlEventType.MouseWheel:
                Input.Enqueue(InputEvent.Wheel(e->WheelNotches));
                break;
            case SdlEventType.KeyDown or SdlEventType.KeyUp when KeyMap.SwitchesFullscreen(e->ScanCode, e->Modifiers):
                // The game never sees these keys, so Alt+Enter doesn't also press Enter.
                if (e->Type == SdlEventType.KeyDown && e->Repeat == 0)
                    Interlocked.Exchange(ref fullscreenSwitches, 1);
                break;
            case SdlEventType.KeyDown or SdlEventType.KeyUp when KeyMap.Find(e->KeyCode, e->ScanCode) is { } key:
                Input.Enqueue(InputEvent.Keyboard(key, e->Type == SdlEventType.KeyDown));
                break;
            case SdlEventType.TextInput:
                foreach (char character in Marshal.PtrToStringUTF8((nint)(&e->Text)) ?? "")
                    Input.Enqueue(InputEvent.Typed(character));
                break;
            case SdlEventType.Window when e->WindowChange is SdlWindowChange.Shown or SdlWindowChange.Exposed
                or SdlWindowChange.Restored or SdlWindowChange.SizeChanged:
                Interlocked.Exchange(ref exposures, 1);
                break;
            case SdlEventType.Window when e->WindowChange is SdlWindowChange.FocusGained or SdlWindowChange.FocusLost:
                HasLostFocus = e->WindowChange == SdlWindowChange.FocusLost;
                break;
            case SdlEventType.Window when e->WindowChange == SdlWindowChange.PointerLeft && !Input.IsHeld():
                // Or a button at the window's edge would keep its hover look.
                MovePointer(-1, -1);
                break;
        }

        return 0;
    }

    private static void MovePointer(int x, int y)
    {
        var topLeft = Screen.Window.At(Vector2.UnitY);
        Input.Enqueue(InputEvent.Pointer(topLeft + new Vector2(x + 0.5f, -y - 0.5f) / Screen.WindowScale));
    }
}
