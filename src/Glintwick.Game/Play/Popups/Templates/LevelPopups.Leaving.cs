namespace Glintwick.Game;

public static partial class LevelPopups
{
    private static Popup GameOver()
    {
        var popup = new PopupGameOver { ShowOpenCloseTweenEffect = false, PrefabCollect = GoalRow };
        popup.ObjectMainView = PopupFrame.Bare(popup).Group("MainView");
        var panel = popup.ObjectMainView.Group("Panel", 0, -PopupGameOver.RestY - 20, 580, 700);
        PopupFrame.Dress(panel, "So close!", popup.OnEventClose);

        var stage = panel.Picture("widgets/well-dark", 0, 178, 512, 224).Node;
        var offer = stage.Group("Offer");
        Mascot(offer, "sad", -140, 0, 0.92f);
        var moves = offer.Spotlight(92, 24, 240).Icon("icons/moves", 0, 0, 124).Node;
        moves.Add(Animator.Loop(1.4f, t => moves.SetScale(1 + 0.05f * Curve.Wave(t))));
        offer.Title("5 more moves!", 32, 92, -72, 280);

        panel.Heading("Still to collect", 28, 0, 34, 400);
        popup.TargetList = panel.Picture("widgets/well", 0, -76, 512, 168).Node.Row("Goals", 0, 0, 2);

        var buy = panel.Pressable(new Button(), "Continue", "widgets/button-green", 0, -250, 420, 104);
        buy.Clicked = popup.OnEventOK;
        popup.ObjNormalButton = [offer, buy.Node];
        var alone = stage.Group("NoOffer");
        Mascot(alone, "sad", 0, 0, 0.92f);
        popup.ObjNoContinue = [alone, panel.Button("OK", 0, -250, 300, popup.OnEventClose).Node];
        buy.Face!.Title("Continue", 42, -74, Ui.Lift, 200, Flavor.Green);
        var price = buy.Face!.Picture("widgets/pill", 112, Ui.Lift, 132, 52).Node;
        price.Icon("icons/coin", -38, 0, 44);
        popup.TextCostValue = price.Title("", 32, 18, 0, 70);
        return popup;
    }

    private static CollectBlockByGameOver GoalRow()
    {
        var row = new UIRect("Goal", 120, 140);
        var icon = row.Icon(null, 0, 22, 64);
        icon.Node.SetScale(1.25f);
        return row.Add(new CollectBlockByGameOver
        {
            ImageTarget = icon,
            ObjCheck = row.Icon("icons/tick", 0, -46, 40).Node,
            TextTargetCount = row.Heading("", 31, 0, -46, 112),
        });
    }

    private static Popup Quit()
    {
        var popup = new PopupGameQuit { ShowOpenCloseTweenEffect = false };
        var root = PopupFrame.Bare(popup);
        popup.ImageBackBlocking = root.Cover("Shade", Color.Clear);
        popup.ImageBackBlocking.Node.Alpha = 0.45f; // The blocker behind it has dimmed the level already.
        var panel = root.Group("MainView", 0, 0, 560, 560);
        popup.ObjectMainView = panel;
        PopupFrame.Dress(panel, "Leave level", popup.OnEventClose);

        var stage = panel.Picture("widgets/well-dark", 0, 110, 492, 224).Node;
        Mascot(stage, "sad", -70, 0, 0.92f);
        stage.Icon("icons/heart-broken", 100, 0, 116);
        popup.TextTitle = panel.Heading("", 36, 0, -46, 490);
        panel.Sentence("Your progress in this level will be lost.", 24, 0, -94, 490, 40).Localizing("Popup_GameQuit_Desc");
        panel.Button("Quit", -124, -194, 236, popup.OnEventOK, Flavor.Pink, "icons/exit");
        panel.Button("Retry", 124, -194, 236, popup.OnPressButtonRetry, Flavor.Green, "icons/retry");
        return popup;
    }
}
