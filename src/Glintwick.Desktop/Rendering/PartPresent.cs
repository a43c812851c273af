using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace Glintwick.Desktop;

/// <summary>
/// Puts only the changed areas of the picture kept in the window, where GLX copies a part of the back buffer to it and the
/// picture is drawn in software, so that a whole present costs a pass over every pixel and a copy of each. Anywhere else
/// (another system, Wayland, a graphics card) there is none, and every frame is presented whole.
/// </summary>
internal sealed unsafe class PartPresent
{
    private const int GlRenderer = 0x1F01;
    private const int GlxScreen = 0x800C;
    private const int ZPixmap = 2;
    private const int IsViewable = 2;
    private const int Expose = 12;
    private const int ConfigureNotify = 22;

    /// <summary>The renderers that draw in the processor, where a pixel not copied is time saved.</summary>
    private static readonly string[] SoftwareRenderers = ["llvmpipe", "softpipe", "Software Rasterizer"];

    private static int errors;
    private static nuint watched;
    private static bool isTouched;

    private readonly nint display;
    private readonly nuint drawable;
    private readonly Blit blit;
    private readonly delegate* unmanaged[Cdecl]<nuint> currentDrawable;
    private readonly delegate* unmanaged[Cdecl]<nint, nuint, int, int, int, int, void> copySubBuffer;
    private readonly delegate* unmanaged[Cdecl]<nint, nuint, byte*, int> getAttributes;
    private readonly delegate* unmanaged[Cdecl]<nint, int, int> sync;
    private readonly delegate* unmanaged[Cdecl]<nint, byte*, delegate* unmanaged[Cdecl]<nint, byte*, nint, int>, nint, int> checkIfEvent;
    private readonly delegate* unmanaged[Cdecl]<nint, nuint, int, int, uint, uint, nuint, int, nint> getImage;
    private readonly delegate* unmanaged[Cdecl]<nint, int> free;
    private readonly delegate* unmanaged[Cdecl]<delegate* unmanaged[Cdecl]<nint, nint, int>, nint> setErrorHandler;

    /// <summary>The size of the last present, since which the window has shown each frame whole.</summary>
    private (int Width, int Height)? presentedAt;

    private PartPresent(nint display, nuint drawable, nint x11, Blit blit)
    {
        (this.display, this.drawable, this.blit) = (display, drawable, blit);
        currentDrawable = (delegate* unmanaged[Cdecl]<nuint>)Sdl.GetGlFunction("glXGetCurrentDrawable");
        copySubBuffer = (delegate* unmanaged[Cdecl]<nint, nuint, int, int, int, int, void>)Sdl.GetGlFunction("glXCopySubBufferMESA");
        getAttributes = (delegate* unmanaged[Cdecl]<nint, nuint, byte*, int>)NativeLibrary.GetExport(x11, "XGetWindowAttributes");
        sync = (delegate* unmanaged[Cdecl]<nint, int, int>)NativeLibrary.GetExport(x11, "XSync");
        checkIfEvent = (delegate* unmanaged[Cdecl]<nint, byte*, delegate* unmanaged[Cdecl]<nint, byte*, nint, int>, nint, int>)
            NativeLibrary.GetExport(x11, "XCheckIfEvent");
        getImage = (delegate* unmanaged[Cdecl]<nint, nuint, int, int, uint, uint, nuint, int, nint>)NativeLibrary.GetExport(x11, "XGetImage");
        free = (delegate* unmanaged[Cdecl]<nint, int>)NativeLibrary.GetExport(x11, "XFree");
        setErrorHandler = (delegate* unmanaged[Cdecl]<delegate* unmanaged[Cdecl]<nint, nint, int>, nint>)
            NativeLibrary.GetExport(x11, "XSetErrorHandler");
    }

    /// <summary>The copying of parts for the current OpenGL context, or none where anything about it is in doubt.</summary>
    public static PartPresent? Find()
    {
        if (!OperatingSystem.IsLinux() || Sdl.VideoDriver != "x11" || !NativeLibrary.TryLoad("libX11.so.6", out var x11))
            return null;
        string[] names = [
            "glXGetCurrentDisplay", "glXGetCurrentDrawable", "glXGetCurrentContext", "glXQueryContext", "glXQueryExtensionsString",
            "glXCopySubBufferMESA", "glGetString",
        ];
        if (Array.Exists(names, name => Sdl.GetGlFunction(name) == 0) || Blit.Find() is not { } blit
            || !Array.TrueForAll(["XGetWindowAttributes", "XSync", "XCheckIfEvent", "XGetImage", "XFree", "XSetErrorHandler"], name => NativeLibrary.TryGetExport(x11, name, out _)))
            return null;

        var display = ((delegate* unmanaged[Cdecl]<nint>)Sdl.GetGlFunction("glXGetCurrentDisplay"))();
        var drawable = ((delegate* unmanaged[Cdecl]<nuint>)Sdl.GetGlFunction("glXGetCurrentDrawable"))();
        var context = ((delegate* unmanaged[Cdecl]<nint>)Sdl.GetGlFunction("glXGetCurrentContext"))();
        if (display == 0 || drawable == 0 || context == 0)
            return null;
        int screen;
        if (((delegate* unmanaged[Cdecl]<nint, nint, int, int*, int>)Sdl.GetGlFunction("glXQueryContext"))(display, context, GlxScreen, &screen) != 0)
            return null;
        var extensions = Marshal.PtrToStringUTF8(
            ((delegate* unmanaged[Cdecl]<nint, int, nint>)Sdl.GetGlFunction("glXQueryExtensionsString"))(display, screen))?.Split(' ') ?? [];
        return extensions.Contains("GLX_MESA_copy_sub_buffer") && IsSoftware() ? new PartPresent(display, drawable, x11, blit) : null;
    }

    /// <summary>Whether the current OpenGL context draws in the processor.</summary>
    public static bool IsSoftware()
    {
        var renderer = Marshal.PtrToStringUTF8(((delegate* unmanaged[Cdecl]<int, nint>)Sdl.GetGlFunction("glGetString"))(GlRenderer)) ?? "";
        return Array.Exists(SoftwareRenderers, name => renderer.StartsWith(name, StringComparison.Ordinal));
    }

    /// <summary>
    /// Copies an area, counted from the window's top left, from the picture kept (the framebuffer bound, a MonoGame target,
    /// which is stored upside down) to the back buffer and from there to the window.
    /// </summary>
    public void Show(in PixelArea area, int width, int height)
    {
        int right = Math.Min(area.Right, width), bottom = Math.Min(area.Bottom, height);
        if (right <= area.Left || bottom <= area.Top)
            return;
        blit.Bind(Blit.Draw, 0);
        blit.Copy((area.Left, area.Top, right, bottom), (area.Left, height - area.Top, right, height - bottom));

        // The window may change its size under the copy, which the X server then refuses: the next frame is presented.
        errors = 0;
        var before = setErrorHandler(&Refuse);
        copySubBuffer(display, drawable, area.Left, height - bottom, right - area.Left, bottom - area.Top);
        sync(display, 0);
        setErrorHandler((delegate* unmanaged[Cdecl]<nint, nint, int>)before);
        if (errors > 0)
            (presentedAt, IsRefused) = (null, true);
    }

    /// <summary>The last copy was refused, and the window may show anything: the next frame is to be presented whole.</summary>
    public bool IsRefused { get; private set; }

    /// <summary>A present at this size makes the driver take the window's size, and the window show the frame whole.</summary>
    public void Presented(int width, int height) => (presentedAt, IsRefused) = ((width, height), false);

    /// <summary>
    /// Whether the window shows the last frame whole, at this size, which the driver has too; a copy of another size is
    /// refused, and that ends the program. The size has to be the window's before and after drawing.
    /// </summary>
    public bool Copies(int width, int height) =>
        presentedAt == (width, height) && currentDrawable() == drawable && WindowSize() == (width, height) && IsUntouched();

    /// <summary>
    /// Whether the X server has told of no exposure or change of the window that is still to be handled; one that is
    /// (the window shrunk and grown back since the events were last read, say) wants the frame presented whole.
    /// </summary>
    public bool IsUntouched()
    {
        sync(display, 0);
        (watched, isTouched) = (drawable, false);
        var unused = stackalloc byte[192];
        checkIfEvent(display, unused, &Look, 0);
        return !isTouched;
    }

    /// <summary>The window lost its picture, or has another size: the next frame is presented whole.</summary>
    public void Forget() => presentedAt = null;

    /// <summary>For the window tests: the window's pixels as the X server holds them, 0xAABBGGRR; false where it can't give them.</summary>
    public bool ReadWindow(uint[] pixels, int width, int height)
    {
        errors = 0;
        var before = setErrorHandler(&Refuse);
        var image = getImage(display, drawable, 0, 0, (uint)width, (uint)height, nuint.MaxValue, ZPixmap);
        setErrorHandler((delegate* unmanaged[Cdecl]<nint, nint, int>)before);
        if (image == 0)
            return false;

        // XImage: its data at 16, its byte order at 24, and the bytes of a line and the bits of a pixel at 44 and 48.
        var data = *(byte**)(image + 16);
        int order = *(int*)(image + 24), line = *(int*)(image + 44), bits = *(int*)(image + 48);
        bool read = errors == 0 && order == 0 && bits == 32 && pixels.Length >= width * height;
        for (int y = 0; read && y < height; y++)
        {
            var row = (uint*)(data + y * line);
            for (int x = 0; x < width; x++)
            {
                uint pixel = row[x];
                pixels[y * width + x] = 0xff000000 | (pixel >> 16 & 0xff) | (pixel & 0xff00) | (pixel & 0xff) << 16;
            }
        }

        free((nint)data);
        free(image);
        return read;
    }

    /// <summary>The window's size as the X server has it now, while it is mapped; none while it is not.</summary>
    public (int Width, int Height) WindowSize()
    {
        // XWindowAttributes: the width and height at 8 and 12, the map state at 92, of 136 bytes.
        var attributes = stackalloc byte[136];
        return getAttributes(display, drawable, attributes) != 0 && *(int*)(attributes + 92) == IsViewable
            ? (*(int*)(attributes + 8), *(int*)(attributes + 12))
            : (-1, -1);
    }

    /// <summary>Notes an event of the window and leaves every event where it is, for SDL to read.</summary>
    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static int Look(nint display, byte* xEvent, nint argument)
    {
        // XEvent: the type at 0; the window at 32 in an exposure, and the window told of in a configure event.
        int type = *(int*)xEvent;
        if (type is Expose or ConfigureNotify && *(nuint*)(xEvent + 32) == watched)
            isTouched = true;
        return 0;
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static int Refuse(nint display, nint error)
    {
        errors++;
        return 0;
    }
}
