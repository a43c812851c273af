namespace Glintwick.Game;

/// <summary>The small looks that belong to no scene.</summary>
public static class OverlayTemplates
{
    private static readonly Dictionary<ServerItemIndex, string> RewardIcons = new()
    {
        [ServerItemIndex.Coin] = "icons/coin",
        [ServerItemIndex.BoosterHammer] = "icons/hammer",
        [ServerItemIndex.BoosterCandyPack] = "icons/candy-bomb",
        [ServerItemIndex.BoosterShuffle] = "icons/shuffle",
        [ServerItemIndex.BoosterHBomb] = "icons/rocket-h",
        [ServerItemIndex.BoosterVBomb] = "icons/rocket-v",
    };

    /// <summary>The sprite of each item from 1 on; a gift stands for the numbers that name none.</summary>
    public static Sprite[] RewardSprites() =>
    [
        .. Enumerable.Range(1, (int)ServerItemIndex.Max - 1)
            .Select(item => Resources.Sprite(RewardIcons.GetValueOrDefault((ServerItemIndex)item, "icons/gift"))),
    ];

    public static UIRect Toast(string message, Color color)
    {
        var toast = new UIRect("Toast", 560, 104).Anchored(Anchor.Bottom).At(0, 224);
        toast.Add(new Image("widgets/toast"));
        toast.Sentence(message, 26, 0, 0, 510, 80, Color.Lerp(color, Color.White, 0.7f));
        return toast;
    }

    /// <summary>A strip along the bottom, over everything, hidden until saves fail.</summary>
    public static SaveNotice SaveNotice()
    {
        var canvas = Canvas.Create("SaveNotice", Depths.Notices);
        var panel = canvas.AddChild(new UIRect("Panel", 600, 44).Anchored(Anchor.Bottom).At(0, 26));
        // Opaque, since it lies over the tip line.
        panel.Add(new Image("widgets/pill"));
        var message = panel.Sentence("", 20, 0, 0, 560, 30, Theme.Cream);
        panel.Active = false;
        return canvas.Add(new SaveNotice { Panel = panel, Message = message });
    }

    public static UIModalLoading ModalLoading()
    {
        var canvas = Canvas.Create("ModalLoading", Depths.SceneFade - 1);
        canvas.Active = false;
        var panel = canvas.Cover("Cover", Theme.Night.WithAlpha(0.7f)).Node;
        panel.Add<Widget>();
        var sweet = panel.Icon("icons/candy-bomb", 0, 0, 96).Node;
        sweet.Add(Animator.Loop(1.2f, t => sweet.LocalRotation = -360 * t));
        return canvas.Add(new UIModalLoading { PanelObject = panel });
    }
}
