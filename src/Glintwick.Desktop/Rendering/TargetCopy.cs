using Microsoft.Xna.Framework.Graphics;

namespace Glintwick.Desktop;

/// <summary>
/// Copies one target into another of its size and format, pixel for pixel and with no blending, as the GL driver copies
/// memory, where a pass of the scenes' effect would cost a shaded pass. Only where the picture is drawn in software, where
/// each pixel of a quad drawn again is the processor's time.
/// </summary>
internal sealed unsafe class TargetCopy
{
    private const int GlFramebuffer = 0x8D40;
    private const int GlReadFramebuffer = 0x8CA8;
    private const int GlDrawFramebuffer = 0x8CA9;
    private const int GlDrawFramebufferBinding = 0x8CA6;
    private const int GlScissorTest = 0x0C11;
    private const int GlColorBufferBit = 0x4000;
    private const int GlNearest = 0x2600;

    private readonly GraphicsDevice device;
    private readonly delegate* unmanaged[Cdecl]<int, int*, void> getIntegers;
    private readonly delegate* unmanaged[Cdecl]<int, int, void> bindFramebuffer;
    private readonly delegate* unmanaged[Cdecl]<int, int, int, int, int, int, int, int, int, int, void> blitFramebuffer;
    private readonly delegate* unmanaged[Cdecl]<int, byte> isEnabled;
    private readonly delegate* unmanaged[Cdecl]<int, void> enable;
    private readonly delegate* unmanaged[Cdecl]<int, void> disable;

    private TargetCopy(GraphicsDevice device)
    {
        this.device = device;
        getIntegers = (delegate* unmanaged[Cdecl]<int, int*, void>)Sdl.GetGlFunction("glGetIntegerv");
        bindFramebuffer = (delegate* unmanaged[Cdecl]<int, int, void>)Sdl.GetGlFunction("glBindFramebuffer");
        blitFramebuffer = (delegate* unmanaged[Cdecl]<int, int, int, int, int, int, int, int, int, int, void>)
            Sdl.GetGlFunction("glBlitFramebuffer");
        isEnabled = (delegate* unmanaged[Cdecl]<int, byte>)Sdl.GetGlFunction("glIsEnabled");
        enable = (delegate* unmanaged[Cdecl]<int, void>)Sdl.GetGlFunction("glEnable");
        disable = (delegate* unmanaged[Cdecl]<int, void>)Sdl.GetGlFunction("glDisable");
    }

    /// <summary>The copying for the current OpenGL context, where it draws in software; none elsewhere.</summary>
    public static TargetCopy? Find(GraphicsDevice device)
    {
        string[] names = ["glGetString", "glGetIntegerv", "glBindFramebuffer", "glBlitFramebuffer", "glIsEnabled", "glEnable", "glDisable"];
        return !Array.Exists(names, name => Sdl.GetGlFunction(name) == 0) && PartPresent.IsSoftware() ? new TargetCopy(device) : null;
    }

    /// <summary>Copies <paramref name="from"/> into <paramref name="to"/>, which is then the target drawn into.</summary>
    public void Copy(RenderTarget2D from, RenderTarget2D to)
    {
        // MonoGame binds a target's framebuffer as it is set, and nothing else tells which it is.
        device.SetRenderTarget(from);
        int read = Bound();
        device.SetRenderTarget(to);
        int draw = Bound();
        bool wasScissored = isEnabled(GlScissorTest) != 0;
        if (wasScissored)
            disable(GlScissorTest);
        bindFramebuffer(GlReadFramebuffer, read);
        bindFramebuffer(GlDrawFramebuffer, draw);
        blitFramebuffer(0, 0, from.Width, from.Height, 0, 0, to.Width, to.Height, GlColorBufferBit, GlNearest);
        bindFramebuffer(GlFramebuffer, draw);
        if (wasScissored)
            enable(GlScissorTest);
    }

    private int Bound()
    {
        int framebuffer;
        getIntegers(GlDrawFramebufferBinding, &framebuffer);
        return framebuffer;
    }
}
