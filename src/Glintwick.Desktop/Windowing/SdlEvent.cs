using System.Runtime.InteropServices;

namespace Glintwick.Desktop;

internal enum SdlEventType : uint
{
    Window = 0x200,
    KeyDown = 0x300,
    KeyUp = 0x301,
    TextInput = 0x303,
    MouseMotion = 0x400,
    MouseButtonDown = 0x401,
    MouseButtonUp = 0x402,
    MouseWheel = 0x403,
}

internal enum SdlWindowChange : byte
{
    Shown = 1,
    Exposed = 3,
    SizeChanged = 6,
    Restored = 9,
    PointerLeft = 11,
    FocusGained = 12,
    FocusLost = 13,
}

/// <summary>The fields of the SDL_Event union that the window reads. Which of them hold depends on the type.</summary>
[StructLayout(LayoutKind.Explicit, Size = 56)]
internal struct SdlEvent
{
    public const byte LeftButton = 1;
    public const byte RightButton = 3;
    public const ushort AltKeys = 0x300;

    [FieldOffset(0)] public SdlEventType Type;
    [FieldOffset(12)] public SdlWindowChange WindowChange;

    /// <summary>Not 0 for a key held down that the system repeats.</summary>
    [FieldOffset(13)] public byte Repeat;

    /// <summary>The first byte of a zero-terminated UTF-8 text.</summary>
    [FieldOffset(12)] public byte Text;

    /// <summary>The key's place on the keyboard, as its USB usage code.</summary>
    [FieldOffset(16)] public int ScanCode;

    /// <summary>What the key means in the user's layout.</summary>
    [FieldOffset(20)] public int KeyCode;

    /// <summary>The modifier keys held with the key.</summary>
    [FieldOffset(24)] public ushort Modifiers;

    [FieldOffset(16)] public byte Button;
    [FieldOffset(20)] public int X;
    [FieldOffset(24)] public int Y;
    [FieldOffset(32)] public float WheelNotches;
}
