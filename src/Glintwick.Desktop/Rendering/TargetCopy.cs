using Microsoft.Xna.Framework.Graphics;

namespace Glintwick.Desktop;

/// <summary>
/// Copies one target into another of its size and format, pixel for pixel and with no blending, as the GL driver copies
/// memory, where a pass of the scenes' effect would cost a shaded pass. Only where the picture is drawn in software, where
/// each pixel of a quad drawn again is the processor's time.
/// </summary>
internal sealed class TargetCopy(GraphicsDevice device, Blit blit)
{
    /// <summary>The copying for the current OpenGL context, where it draws in software; none elsewhere.</summary>
    public static TargetCopy? Find(GraphicsDevice device) =>
        Sdl.GetGlFunction("glGetString") != 0 && PartPresent.IsSoftware() && Blit.Find() is { } blit ? new TargetCopy(device, blit) : null;

    /// <summary>Copies <paramref name="from"/> into <paramref name="to"/>, which is then the target drawn into.</summary>
    public void Copy(RenderTarget2D from, RenderTarget2D to)
    {
        // MonoGame binds a target's framebuffer as it is set, and nothing else tells which it is.
        device.SetRenderTarget(from);
        int read = blit.DrawnInto();
        device.SetRenderTarget(to);
        int draw = blit.DrawnInto();
        blit.Bind(Blit.Read, read);
        blit.Bind(Blit.Draw, draw);
        blit.Copy((0, 0, from.Width, from.Height), (0, 0, to.Width, to.Height));
        blit.Bind(Blit.Both, draw);
    }
}
