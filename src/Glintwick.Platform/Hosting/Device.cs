using System.Globalization;
using System.Runtime.InteropServices;
using System.Text;

namespace Glintwick.Platform;

public enum DeviceOrientation
{
    Unknown,
    Portrait,
    PortraitUpsideDown,
    LandscapeLeft,
    LandscapeRight,
    FaceUp,
    FaceDown,
}

/// <summary>Facts about the machine.</summary>
public static class Device
{
    public static bool IsMobile => Engine.Options.IsMobile;

    public static string Name => Environment.MachineName;

    public static string Model => $"PC ({RuntimeInformation.OSArchitecture})";

    public static string OperatingSystem => RuntimeInformation.OSDescription;

    /// <summary>The user's language as a two-letter code.</summary>
    public static string Language => CultureInfo.CurrentUICulture.TwoLetterISOLanguageName;

    /// <summary>A desktop has no tilt sensor.</summary>
    public static DeviceOrientation Orientation => DeviceOrientation.Unknown;

    /// <summary>The same on every run by this user on this machine, and tells nothing about either.</summary>
    public static string Identifier =>
        Convert.ToHexStringLower(Sha256.HashData(Encoding.UTF8.GetBytes($"{Name}/{Environment.UserName}")), 0, 16);

    /// <summary>Answers in the next frame. A desktop has no advertising identifier, so the answer is empty.</summary>
    public static void RequestAdvertisingIdentifier(Action<string> answer) => Tween.Call(Scenes.Root, 0, () => answer(""));

    /// <summary>A desktop has nothing to shake.</summary>
    public static void Vibrate() { }
}
