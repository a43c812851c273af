namespace Glintwick.Desktop;

/// <summary>
/// GL's copy of pixels from one framebuffer to another with no shading and no blending, outside any scissor, which the
/// software renderers do as copies of memory; found once for the current OpenGL context.
/// </summary>
internal sealed unsafe class Blit
{
    public const int Both = 0x8D40;
    public const int Read = 0x8CA8;
    public const int Draw = 0x8CA9;
    private const int DrawBinding = 0x8CA6;
    private const int ScissorTest = 0x0C11;
    private const int ColorBufferBit = 0x4000;
    private const int Nearest = 0x2600;

    private static readonly string[] Functions = ["glGetIntegerv", "glBindFramebuffer", "glBlitFramebuffer", "glIsEnabled", "glEnable", "glDisable"];

    private readonly delegate* unmanaged[Cdecl]<int, int*, void> getIntegers;
    private readonly delegate* unmanaged[Cdecl]<int, int, void> bindFramebuffer;
    private readonly delegate* unmanaged[Cdecl]<int, int, int, int, int, int, int, int, int, int, void> blitFramebuffer;
    private readonly delegate* unmanaged[Cdecl]<int, byte> isEnabled;
    private readonly delegate* unmanaged[Cdecl]<int, void> enable;
    private readonly delegate* unmanaged[Cdecl]<int, void> disable;

    private Blit()
    {
        getIntegers = (delegate* unmanaged[Cdecl]<int, int*, void>)Sdl.GetGlFunction("glGetIntegerv");
        bindFramebuffer = (delegate* unmanaged[Cdecl]<int, int, void>)Sdl.GetGlFunction("glBindFramebuffer");
        blitFramebuffer = (delegate* unmanaged[Cdecl]<int, int, int, int, int, int, int, int, int, int, void>)
            Sdl.GetGlFunction("glBlitFramebuffer");
        isEnabled = (delegate* unmanaged[Cdecl]<int, byte>)Sdl.GetGlFunction("glIsEnabled");
        enable = (delegate* unmanaged[Cdecl]<int, void>)Sdl.GetGlFunction("glEnable");
        disable = (delegate* unmanaged[Cdecl]<int, void>)Sdl.GetGlFunction("glDisable");
    }

    /// <summary>The copying for the current OpenGL context; none where it lacks a function for it.</summary>
    public static Blit? Find() => Array.Exists(Functions, name => Sdl.GetGlFunction(name) == 0) ? null : new Blit();

    /// <summary>The framebuffer drawn into now.</summary>
    public int DrawnInto()
    {
        int framebuffer;
        getIntegers(DrawBinding, &framebuffer);
        return framebuffer;
    }

    /// <summary>Binds a framebuffer for reading (<see cref="Read"/>), drawing (<see cref="Draw"/>) or both.</summary>
    public void Bind(int target, int framebuffer) => bindFramebuffer(target, framebuffer);

    /// <summary>
    /// Copies the box from <paramref name="from"/> of the framebuffer bound for reading into the box at <paramref name="to"/>
    /// of the one bound for drawing, each given by two corners; a box upside down turns the pixels over. The scissor is left
    /// as it was.
    /// </summary>
    public void Copy((int X0, int Y0, int X1, int Y1) from, (int X0, int Y0, int X1, int Y1) to)
    {
        bool wasScissored = isEnabled(ScissorTest) != 0;
        if (wasScissored)
            disable(ScissorTest);
        blitFramebuffer(from.X0, from.Y0, from.X1, from.Y1, to.X0, to.Y0, to.X1, to.Y1, ColorBufferBit, Nearest);
        if (wasScissored)
            enable(ScissorTest);
    }
}
