namespace Glintwick.Game;

/// <summary>What covers a change of scene: the bare village, under the game's emblem and a row of hopping sweets.</summary>
public static class Curtain
{
    private const float HopTime = 0.9f;

    public static UIRect Build()
    {
        var canvas = Canvas.Create("Curtain", Depths.SceneFade);
        var panel = canvas.Group("Color");
        // A fade stops just short of opaque; with a lining it still hides the change.
        panel.Cover("Lining", Backdrop.Zenith);
        var village = Backdrop.Build(panel);
        panel.Emblem(0, 110);

        var sweets = Theme.Hues.Select((hue, i) => panel.Icon($"chips/chip-{hue.Name}", (i - 2.5f) * 60, 0, 52).Rect).ToArray();
        panel.Add(Animator.Loop(HopTime, t =>
        {
            for (int i = 0; i < sweets.Length; i++)
                sweets[i].AnchoredY = -60 + 22 * Curve.Arch((t + 1 - i * 0.09f) % 1 * 2.2f);
        }));

        canvas.Add(new UISceneLoading { PanelsGroupChangeEffect = [panel], ImageColorFade = village });
        return canvas;
    }

    /// <summary>The game's name on its emblem, 560 by 240.</summary>
    public static UIRect Emblem(this Node parent, float x, float y)
    {
        var emblem = parent.Picture("lobby/title", x, y).Rect;
        var name = emblem.Title("Glintwick", 84, 0, -34, 420);
        (name.Color, name.OutlineColor) = (Color.Hex(0xFFF3B0), Color.Hex(0x5A1040));
        return emblem;
    }
}
