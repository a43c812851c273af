namespace Glintwick.Desktop;

/// <summary>Which of the engine's keys an SDL key is.</summary>
internal static class KeyMap
{
    private const int F11 = 68;

    /// <summary>F11, or Alt with either Enter.</summary>
    public static bool SwitchesFullscreen(int scanCode, ushort modifiers) =>
        scanCode == F11 || (scanCode is 40 or 88 && (modifiers & SdlEvent.AltKeys) != 0);

    /// <summary>Letters follow the user's layout. Everything else goes by place, as some layouts shift their digits.</summary>
    public static Key? Find(int keyCode, int scanCode) => keyCode switch
    {
        'a' => Key.A,
        'c' => Key.C,
        'v' => Key.V,
        'y' => Key.Y,
        '\e' => Key.Escape,
        '\b' => Key.Backspace,
        _ => ByPlace(scanCode),
    };

    private static Key? ByPlace(int scanCode) => scanCode switch
    {
        >= 30 and <= 38 => Key.D1 + (scanCode - 30),
        39 => Key.D0,
        40 or 88 => Key.Enter,
        43 => Key.Tab,
        74 => Key.Home,
        76 => Key.Delete,
        77 => Key.End,
        79 => Key.Right,
        80 => Key.Left,
        81 => Key.Down,
        82 => Key.Up,
        224 or 228 => Key.LeftControl,
        225 or 229 => Key.LeftShift,
        227 or 231 when OperatingSystem.IsMacOS() => Key.LeftControl,
        _ => null,
    };
}
