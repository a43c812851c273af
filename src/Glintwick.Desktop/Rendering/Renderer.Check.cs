using Microsoft.Xna.Framework.Graphics;
using Xna = Microsoft.Xna.Framework;

namespace Glintwick.Desktop;

/// <summary>The window tests' check that the picture shown is the picture that drawing the whole frame gives.</summary>
internal sealed partial class Renderer
{
    /// <summary>What no frame draws, so that a pixel that showing the picture missed stands out.</summary>
    private static readonly Xna.Color Unpainted = new(0xff, 0x00, 0xff);

    private readonly PixelCheck? check;
    private bool isShownStraight;

    /// <summary>
    /// Draws the frame whole on the kind of surface that the picture in the window was drawn on: the window itself, or a
    /// target like the kept picture. Drawn upside down, a target fills pixels whose centres lie on an edge otherwise.
    /// </summary>
    private void Redraw(Painter painter, bool shows, bool wasBehind)
    {
        string kind = isUnder ? $"under {underDamage.Areas.Length}{(isCopied ? " copied" : "")}"
            : direct is not null ? (damage.IsWhole ? "whole" : "many")
            : !shows ? "none"
            : wasBehind ? "again"
            : damage.IsNone ? "exposed"
            : $"areas {damage.Areas.Length}{(isCopied ? " copied" : "")}";
        if (shows)
            isShownStraight = direct is not null;

        var size = device.PresentationParameters.Bounds.Size;
        if (isShownStraight)
        {
            DrawAll(painter.Painted);
            check!.TakeRedrawnFromWindow(kind);
        }
        else
        {
            device.SetRenderTarget(check!.TargetFor(size.X, size.Y));
            DrawAll(painter.Painted);
            device.SetRenderTarget(null);
            check.TakeRedrawn(kind);
        }

        if (shows)
            device.Clear(Unpainted);
        else
            check.CompareUnshown();
    }
}
