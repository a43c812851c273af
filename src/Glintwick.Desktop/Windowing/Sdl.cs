/*
 * Binds the native SDL2 functions that the program calls directly. The static constructor
 * registers Resolve, which turns the library name in the imports into the file name of the running
 * platform. Text that SDL returns arrives as a raw pointer through private imports, and the
 * properties near the top copy it into managed strings. Status codes are handed back as SDL gives
 * them, so the caller checks them and then reads LastError for the reason.
 */
using System.Reflection;
using System.Runtime.InteropServices;

namespace Glintwick.Desktop;

/// <summary>The few calls that MonoGame does not offer, made on the same SDL library that it loads.</summary>
internal static unsafe partial class Sdl
{
    /// <summary>
    /// Init and Quit take these as bits, so InitAudio and InitVideo can be combined with |.
    /// MessageBoxError has the same value as InitAudio but belongs to ShowSimpleMessageBox.
    /// </summary>
    public const uint InitAudio = 0x10;
    public const uint InitVideo = 0x20;
    public const uint WindowMinimized = 0x40;
    /// <summary>
    /// Two bits, 0x1000 and SDL's plain fullscreen bit 0x1, so a test for this mode has to compare
    /// both and not just look for a result other than 0.
    /// </summary>
    public const uint WindowFullscreenDesktop = 0x1001;
    public const uint MessageBoxError = 0x10;

    private const string Library = "SDL2";

    /// <summary>
    /// An explicit static constructor runs before the first use of any static member, so the
    /// resolver is in place before the first import is bound. An assembly can have one resolver
    /// only; a second registration throws.
    /// </summary>
    static Sdl() => NativeLibrary.SetDllImportResolver(typeof(Sdl).Assembly, Resolve);

    /// <summary>
    /// SDL doesn't clear the message when a later call succeeds, so it means something only right
    /// after a call that reported failure.
    /// </summary>
    public static string LastError => Marshal.PtrToStringUTF8(GetError()) ?? "";

    /// <summary>
    /// Null as long as no video driver is running.
    /// </summary>
    public static string? VideoDriver => Marshal.PtrToStringUTF8(GetCurrentVideoDriver());

    public static string ClipboardText
    {
        get
        {
            // SDL allocates this text for the caller, so it is copied first and then released with
            // SDL's own free.
            var text = GetClipboardText();
            var copy = Marshal.PtrToStringUTF8(text) ?? "";
            Free(text);
            return copy;
        }
        set => SetClipboardText(value);
    }

    [LibraryImport(Library, EntryPoint = "SDL_InitSubSystem")]
    public static partial int Init(uint parts);

    [LibraryImport(Library, EntryPoint = "SDL_QuitSubSystem")]
    public static partial void Quit(uint parts);

    [LibraryImport(Library, EntryPoint = "SDL_VideoInit", StringMarshalling = StringMarshalling.Utf8)]
    public static partial int VideoInit(string driver);

    [LibraryImport(Library, EntryPoint = "SDL_VideoQuit")]
    public static partial void VideoQuit();

    /// <summary>
    /// Returns 1 when the hint was taken, unlike the calls here that return 0 for success.
    /// </summary>
    [LibraryImport(Library, EntryPoint = "SDL_SetHint", StringMarshalling = StringMarshalling.Utf8)]
    public static partial int SetHint(string name, string value);

    [LibraryImport(Library, EntryPoint = "SDL_ShowSimpleMessageBox", StringMarshalling = StringMarshalling.Utf8)]
    public static partial int ShowSimpleMessageBox(uint flags, string title, string message, nint window);

    [LibraryImport(Library, EntryPoint = "SDL_OpenURL", StringMarshalling = StringMarshalling.Utf8)]
    public static partial int OpenUrl(string url);

    /// <summary>
    /// SDL calls the watch as each event is added to its queue, possibly on another thread. The
    /// event pointer holds only during the call, and the watch's return value is ignored.
    /// </summary>
    [LibraryImport(Library, EntryPoint = "SDL_AddEventWatch")]
    public static partial void AddEventWatch(delegate* unmanaged[Cdecl]<nint, SdlEvent*, int> watch, nint userData);

    /// <summary>
    /// Leaves out the room taken by task bars and docks, which GetDisplayBounds includes. Displays
    /// count from 0.
    /// </summary>
    [LibraryImport(Library, EntryPoint = "SDL_GetDisplayUsableBounds")]
    public static partial int GetDisplayUsableBounds(int display, out Bounds bounds);

    [LibraryImport(Library, EntryPoint = "SDL_GetWindowFlags")]
    public static partial uint GetWindowFlags(nint window);

    /// <summary>
    /// Flags of 0 bring the window back from fullscreen.
    /// </summary>
    [LibraryImport(Library, EntryPoint = "SDL_SetWindowFullscreen")]
    public static partial int SetWindowFullscreen(nint window, uint flags);

    [LibraryImport(Library, EntryPoint = "SDL_GetWindowPosition")]
    public static partial void GetWindowPosition(nint window, out int x, out int y);

    [LibraryImport(Library, EntryPoint = "SDL_SetWindowPosition")]
    public static partial void SetWindowPosition(nint window, int x, int y);

    [LibraryImport(Library, EntryPoint = "SDL_GetWindowSize")]
    public static partial void GetWindowSize(nint window, out int width, out int height);

    [LibraryImport(Library, EntryPoint = "SDL_SetWindowSize")]
    public static partial void SetWindowSize(nint window, int width, int height);

    [LibraryImport(Library, EntryPoint = "SDL_GetNumVideoDisplays")]
    public static partial int GetDisplayCount();

    [LibraryImport(Library, EntryPoint = "SDL_GetDisplayBounds")]
    public static partial int GetDisplayBounds(int display, out Bounds bounds);

    [LibraryImport(Library, EntryPoint = "SDL_SetWindowMinimumSize")]
    public static partial void SetWindowMinimumSize(nint window, int width, int height);

    [LibraryImport(Library, EntryPoint = "SDL_SetWindowIcon")]
    public static partial void SetWindowIcon(nint window, nint surface);

    /// <summary>
    /// The surface uses the caller's pixels without copying them, so they must stay pinned until
    /// FreeSurface. The pitch is the bytes in a row: 32 pixels of 32 bits make 128.
    /// </summary>
    [LibraryImport(Library, EntryPoint = "SDL_CreateRGBSurfaceFrom")]
    public static partial nint CreateSurface(
        byte* pixels, int width, int height, int depth, int pitch, uint redMask, uint greenMask, uint blueMask, uint alphaMask);

    [LibraryImport(Library, EntryPoint = "SDL_FreeSurface")]
    public static partial void FreeSurface(nint surface);

    /// <summary>
    /// Returns 0 on failure. A name of 0 picks the default device, which starts paused until
    /// PauseAudioDevice is called with 0.
    /// </summary>
    [LibraryImport(Library, EntryPoint = "SDL_OpenAudioDevice")]
    public static partial uint OpenAudioDevice(nint name, int capture, AudioFormat* wanted, AudioFormat* got, int allowedChanges);

    [LibraryImport(Library, EntryPoint = "SDL_PauseAudioDevice")]
    public static partial void PauseAudioDevice(uint device, int paused);

    [LibraryImport(Library, EntryPoint = "SDL_CloseAudioDevice")]
    public static partial void CloseAudioDevice(uint device);

    [LibraryImport(Library, EntryPoint = "SDL_GL_GetProcAddress", StringMarshalling = StringMarshalling.Utf8)]
    public static partial nint GetGlFunction(string name);

    /// <summary>
    /// Returned as a pointer because SDL owns the text; a string return type would make the
    /// marshaller free it.
    /// </summary>
    [LibraryImport(Library, EntryPoint = "SDL_GetError")]
    private static partial nint GetError();

    [LibraryImport(Library, EntryPoint = "SDL_GetCurrentVideoDriver")]
    private static partial nint GetCurrentVideoDriver();

    [LibraryImport(Library, EntryPoint = "SDL_GetClipboardText")]
    private static partial nint GetClipboardText();

    [LibraryImport(Library, EntryPoint = "SDL_SetClipboardText", StringMarshalling = StringMarshalling.Utf8)]
    private static partial int SetClipboardText(string text);

    [LibraryImport(Library, EntryPoint = "SDL_free")]
    private static partial void Free(nint memory);

    /// <summary>
    /// Asked about each library that the assembly imports. Returning 0 leaves other names to the
    /// runtime's usual search, while a missing SDL file throws in Load.
    /// </summary>
    private static nint Resolve(string name, Assembly assembly, DllImportSearchPath? path)
    {
        var file = OperatingSystem.IsWindows() ? "SDL2.dll"
            : OperatingSystem.IsMacOS() ? "libSDL2-2.0.0.dylib"
            : "libSDL2-2.0.so.0";
        return name == Library ? NativeLibrary.Load(file, assembly, path) : 0;
    }

    /// <summary>
    /// Passed to SDL as its SDL_Rect, so the order and the types of the fields must stay.
    /// </summary>
    public struct Bounds
    {
        public int X, Y, Width, Height;
    }

    /// <summary>SDL_AudioSpec.</summary>
    public struct AudioFormat
    {
        /// <summary>
        /// The low byte is the sample size, 0x20 or 32 bits; 0x100 marks floating point and 0x8000
        /// signed samples.
        /// </summary>
        public const ushort Float32 = 0x8120;

        public int Rate;
        public ushort Format;
        public byte Channels, Silence;
        /// <summary>
        /// Padding fills offset 10, so that Size falls on offset 12 as in the native struct.
        /// </summary>
        public ushort Frames, Padding;
        public uint Size;
        /// <summary>
        /// Runs on SDL's audio thread and gets UserData, the buffer and its length in bytes.
        /// </summary>
        public delegate* unmanaged[Cdecl]<nint, byte*, int, void> Callback;
        public nint UserData;
    }
}
