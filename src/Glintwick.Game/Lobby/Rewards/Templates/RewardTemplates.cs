/*
 * Builds each popup as a node tree and ties its buttons to the popup's own methods. Items leaves
 * its slots blank for PopupRewardItems to fill, while Coins and CoinShop get their fixed amount
 * here through VideoCoins. All three place a Prize inside a Showcase, the first once for each
 * slot.
 */
namespace Glintwick.Game;

/// <summary>The looks of the rewards and of the coin shop.</summary>
public static class RewardTemplates
{
    /// <summary>The coins of a reward start their flight at this height, so the prize sits there.</summary>
    private const float PrizeY = 100;

    public static Popup Items()
    {
        var popup = new PopupRewardItems();
        var frame = new PopupFrame(popup, "You Won!", 560, 620);
        var row = Showcase(frame, PrizeY, 300).Group("Row");
        // Three slots at a pitch of 200 with icons of 148 span 548. At 0.8 that is about 438,
        // which fits a well of 560 - 72 = 488.
        row.SetScale(0.8f);
        popup.gridRoot = row.Group("Grid");
        // ToList creates the slots at once. Left lazy, the query would not have run when the
        // grid's children are read below, and each later pass over it would build the slots again.
        var slots = Enumerable.Range(0, PopupRewardItems.Slots)
            .Select(i => Prize(frame, popup.gridRoot.Group($"Item{i}", i * PopupRewardItems.SlotPitch), null, "")).ToList();
        // The children come in slot order, so an index means the same slot in items,
        // ImageRewardItem and TextRewardValue.
        popup.items = [.. popup.gridRoot.Children];
        popup.ImageRewardItem = [.. slots.Select(slot => slot.Icon)];
        popup.TextRewardValue = [.. slots.Select(slot => slot.Count)];
        frame.Button("Claim", 0, frame.ButtonRow + 104, 380, popup.OnPressClaim);
        frame.Button("Double It", 0, frame.ButtonRow, 380, popup.OnPressDoubleRewardForWatchAD, Flavor.Blue, "icons/video");
        return popup;
    }

    public static Popup Coins()
    {
        var popup = new PopupRewardCoins();
        var frame = new PopupFrame(popup, "Free Coins!", 560, 620);
        VideoCoins(frame, "icons/coins-medium");
        frame.Root.Sentence("Thanks for watching!", 30, 0, -114, 460, 44).Localizing("Popup_RewardCoins_Desc");
        frame.Button("Claim", 0, frame.ButtonRow, 380, popup.OnPressClaim);
        return popup;
    }

    public static Popup CoinShop()
    {
        var popup = new PopupShopCoin();
        var frame = new PopupFrame(popup, "Coin Shop", 560, 620);
        VideoCoins(frame, "icons/coins-large");
        frame.Root.Sentence("Watch a short video\nto earn free coins.", 30, 0, -114, 460, 84).Localizing("Popup_ShopCoin_Desc");
        frame.Button("Watch", 0, frame.ButtonRow, 380, popup.OnClickWatchAds, Flavor.Green, "icons/video");
        return popup;
    }

    /// <summary>A dark well with slowly turning rays, for something precious.</summary>
    public static Node Showcase(PopupFrame frame, float y, float height)
    {
        var well = frame.Root.Picture("widgets/well-dark", 0, y, frame.Root.Size.X - 72, height).Rect;
        var window = well.Group("Light").Stretch(6, 6, 6, 6);
        // The rays are 520 across, more than the window, so the mask cuts them off at its edge.
        // The well is returned rather than this window, which keeps the prize itself out of the
        // mask.
        window.Add<Mask>();
        window.Spotlight(0, 0, 520);
        window.Particles(Fx.Glints(Theme.Gold) with { Rate = 6, Area = well.Size * 0.85f, Life = (0.6f, 1) }, loops: true);
        return well;
    }

    /// <summary>A large icon over its count, which pops in in its turn.</summary>
    public static (Image Icon, Text Count) Prize(PopupFrame frame, Node place, string? sprite, string count)
    {
        frame.PopInTurn(place);
        return (place.Icon(sprite, 0, 20, 148), place.Group("Count", 0, -96).Title(count, 52, 0, 0, 180));
    }

    /// <summary>
    /// The shop's promise and the reward popup both take their number from
    /// PopupRewardCoins.RewardCount, so the two cannot drift apart.
    /// </summary>
    private static void VideoCoins(PopupFrame frame, string sprite) =>
        Prize(frame, Showcase(frame, PrizeY, 300).Group("Prize", 0, 10), sprite, $"x {PopupRewardCoins.RewardCount}");
}
