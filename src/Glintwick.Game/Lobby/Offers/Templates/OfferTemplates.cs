/*
 * Builds the two offer popups from a shared frame and a row of reward cards. Offer makes the
 * window, coin prize, prices and buy button, and Cards makes one card per booster. Each builder
 * hands the resulting images and texts to its popup, whose OnStart and OnUpdate fill in what is
 * still blank.
 */
namespace Glintwick.Game;

/// <summary>The looks, contents and prices of the offer packs.</summary>
public static class OfferTemplates
{
    private const float CardPitch = 122;

    public static Popup StarterPack()
    {
        var popup = new PopupStarterPack();
        var (frame, coins) = Offer(popup, "Starter Pack", "$5.90", "$2.90");
        // One card fewer than there are rewards, because the coins, first in rewardType, have
        // their place in the showcase.
        var cards = Cards(frame, popup.rewardType.Length - 1);
        // The icons are set here since PopupStarterPack fills only the counts.
        foreach (var (card, item) in cards.Zip(popup.rewardType.Skip(1)))
            card.Icon.Sprite = UIManager.Instance.GetServerRewardItemTypeSprite(item);
        // The coin text goes first to restore the order of rewardCount, with which OnStart pairs
        // these texts.
        popup.textRewardCount = [coins, .. cards.Select(card => card.Count)];
        frame.Root.Sentence("Everything you need for a sweet start!", 25, 0, -178, 480, 36);
        return popup;
    }

    public static Popup ChristmasPack()
    {
        // The rate and the prices are entered separately and must agree: 50% off $9.80 is $4.90,
        // the price reported.
        var popup = new PopupPeriodEventPack
        {
            periodEventType = PeriodEvent.Christmas,
            priceDollarForLog = 4.9f,
            discountRate = 50,
            rewardBoosterType = [ServerItemIndex.BoosterHammer, ServerItemIndex.BoosterCandyPack, ServerItemIndex.BoosterHBomb],
            rewardBoosterCount = [3, 2, 2],
            rewardCoinCount = 50,
        };
        (var frame, popup.TextRewardCoinCount) = Offer(popup, "Christmas Pack", "$9.80", "$4.90");
        var cards = Cards(frame, popup.rewardBoosterType.Length);
        // Both lists keep the order of rewardBoosterType, as OnStart fills them by index.
        popup.ImageRewardBoosterType = [.. cards.Select(card => card.Icon)];
        popup.TextRewardBoosterCount = [.. cards.Select(card => card.Count)];

        var seal = frame.PopIn(frame.Root.Picture("widgets/seal", 176, 226, 124, 124).Node);
        seal.LocalRotation = -12;
        popup.TextDiscountRate = seal.Title("", 25, 0, 2, 96, Flavor.Pink);
        frame.Root.Icon("icons/clock", -90, -178, 44);
        popup.TextRemainTime = frame.Root.Heading("", 32, 30, -178, 180);
        return popup;
    }

    /// <summary>The frame of an offer, with its sack of coins, its prices and its buy button.</summary>
    private static (PopupFrame Frame, Text Coins) Offer(OfferPopup popup, string title, string oldPrice, string price)
    {
        var frame = new PopupFrame(popup, title, 570, 700);
        var prize = RewardTemplates.Showcase(frame, 152, 280).Group("Prize", 0, 14);
        frame.Root.Heading(oldPrice, 34, -170, frame.ButtonRow + Ui.Lift, 130).Color = Theme.Quiet;
        // A bar 4 high at the old price's position strikes it through.
        frame.Root.Picture("widgets/white", -170, frame.ButtonRow + Ui.Lift, 104, 4).Color = Theme.Bad;
        frame.Button(price, 80, frame.ButtonRow, 320, popup.OnPressButtonBuy).Node.Name = "Buy";
        return (frame, RewardTemplates.Prize(frame, prize, "icons/coins-large", "").Count);
    }

    /// <summary>
    /// The offset centres the row: four cards stand at -183, -61, 61 and 183, three at -122, 0 and
    /// 122. The result is a finished list, not a lazy query, because callers go through it more
    /// than once and each pass would otherwise build new cards.
    /// </summary>
    private static List<(Image Icon, Text Count)> Cards(PopupFrame frame, int count) =>
    [
        .. Enumerable.Range(0, count)
            .Select(i => (i - (count - 1) / 2f) * CardPitch)
            .Select(x => frame.PopInTurn(frame.Root.Picture("widgets/card", x, -72, 116, 144).Node))
            .Select(card => (card.Icon(null, 0, 20, 80), card.Heading("", 30, 0, -40, 90))),
    ];
}
