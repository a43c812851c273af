/*
 * Builds the booster store and the booster pack offer, and ties their controls to the popup
 * components. ItemStore hands over Pack as a factory, which SetPopup calls once for each row; Pack
 * in turn uses Seal and Mark. Empty texts and pictures are placeholders that SetPopup, SetItem or
 * the offer's OnStart fills.
 */
namespace Glintwick.Game;

/// <summary>The booster store and the booster pack offer.</summary>
public static class StoreTemplates
{
    public static Popup ItemStore()
    {
        var popup = new PopupInGameItemStore { ObjBaseItem = Pack };
        var frame = new PopupFrame(popup, "Boosters", 580, 720);
        var intro = frame.Root.Picture("widgets/well-dark", 0, frame.Top - 76, 512, 144).Node;
        popup.TextTitle = frame.Title;
        popup.ImageBooster = intro.Spotlight(-176, 0, 170).Icon(null, 0, 0, 100);
        popup.TextDesc = intro.Sentence("", 26, 70, 0, 330, 120, Color.White).Localizing();
        // Rows go into the first child of the scroll column, so clearing them leaves the column
        // itself standing.
        popup.ItemParent = frame.Root.Group("Packs", 0, -88, 540, 468).ScrollColumn(spacing: 14, padding: 14).Node.Children[0];
        return popup;
    }

    public static Popup BoosterPack(PopupBoosterPack.BoosterPackType type, int boosters, int coins, float dollars)
    {
        // The settings are given at creation because OnStart reads them to choose the booster and
        // write the counts.
        var popup = new PopupBoosterPack
        {
            boosterPackType = type,
            rewardBoosterCount = boosters,
            rewardCoinCount = coins,
            priceDollar = dollars,
        };
        var frame = new PopupFrame(popup, "Booster Pack", 560, 480);
        var stage = frame.Root.Picture("widgets/well-dark", 0, 52, 492, 250).Node;
        popup.ImageRewardBoosterType = stage.Spotlight(-120, 22, 220).Icon(null, 0, 0, 124);
        popup.TextRewardBoosterCount = stage.Title("", 44, -120, -82, 160);
        stage.Icon("icons/plus", 0, 14, 52);
        stage.Spotlight(120, 22, 220).Icon("icons/coins-medium", 0, 0, 132);
        popup.TextRewardCoinCount = stage.Title("", 44, 120, -82, 160);
        // Invariant formatting keeps the point and two decimals in any culture: 4.99 gives $4.99
        // and 5 gives $5.00.
        frame.Button(FormattableString.Invariant($"${dollars:0.00}"), 0, frame.ButtonRow, 280, popup.OnPressButtonBuy);
        return popup;
    }

    private static ItemsInGameStore Pack()
    {
        var row = new UIRect("Pack", 516, 134);
        row.Picture("widgets/card", 0, 0, 516, 134);
        var buy = row.Pressable(new Button(), "Buy", "widgets/button-green", 146, 0, 184, 88);
        buy.Face!.Icon("icons/coin", -44, Ui.Lift, 46);
        // The order of ObjsMark matters: SetItem lights POPULAR for a mark of 2 and BEST VALUE for
        // 3.
        return row.Add(new ItemsInGameStore
        {
            ButtonBuy = buy,
            ImageBooster = row.Icon(null, -190, Ui.Lift, 88),
            TextCount = row.Heading("", 52, -94, Ui.Lift, 100),
            TextCost = buy.Face!.Title("", 38, 22, Ui.Lift, 84, Flavor.Green),
            TextDiscount = Seal(row),
            ObjsMark = [Mark(row, "POPULAR", Flavor.Pink), Mark(row, "BEST VALUE", Flavor.Green)],
        });
    }

    /// <summary>
    /// Returns the label rather than the seal, so the label must stay a direct child: SetItem hides
    /// the seal through the label's parent.
    /// </summary>
    private static Text Seal(Node row)
    {
        var seal = row.Picture("widgets/seal", 4, Ui.Lift, 84, 84).Node;
        seal.LocalRotation = 10;
        var label = seal.Title("", 22, 0, 1, 58, Flavor.Pink);
        // The height of 60 leaves room for the two lines that SetItem writes, such as 20% above
        // off.
        label.Rect.SizeDelta = new Vector2(58, 60);
        return label;
    }

    /// <summary>
    /// All tags share one place on the row, which works because SetItem shows at most one of them.
    /// </summary>
    private static Node Mark(Node row, string label, Flavor flavor)
    {
        var tag = row.Picture(flavor == Flavor.Green ? "widgets/badge-green" : "widgets/badge", -166, 62, 148, 34).Node;
        tag.Title(label, 19, 0, 0, 124, flavor);
        return tag;
    }
}
