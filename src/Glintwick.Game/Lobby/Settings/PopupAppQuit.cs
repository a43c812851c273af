/*
 * Reports each answer to the quit question before acting on it. Quit and the back button go on to
 * PromoteOrQuit, while the X button and Keep Playing end at the base class. The promotion opens
 * only if the server data enables it and it is ready; otherwise the application quits at once.
 */
namespace Glintwick.Game;

/// <summary>Asks before the application quits, and may promote another game on the way out.</summary>
public sealed class PopupAppQuit : PopupCombination
{
    public override void OnEventClose()
    {
        Report("X button");
        base.OnEventClose();
    }

    public override void OnEventOK()
    {
        Report("Quit");
        base.OnEventOK();
        PromoteOrQuit();
    }

    public override void OnEventNegative()
    {
        Report("Keep Playing");
        base.OnEventNegative();
    }

    public void OnEventAppQuitByBackButton()
    {
        Report("Back Button");
        // Calling this class's own OnEventClose would report "X button" as a second answer.
        base.OnEventClose();
        PromoteOrQuit();
    }

    protected override void OnStart()
    {
        AppEventManager.Instance.SendAppEventMISCTryToQuitByBackButton();
        base.OnStart();
    }

    private static void Report(string response) => AppEventManager.Instance.SendAppEventMISCPlayerRespondToQuitPopup(response);

    private static void PromoteOrQuit()
    {
        if (ServerDataTable.Instance.EnableAndroidAppQuitCrossPromotionPopup && QV_main.instance.IsReady)
            PopupManager.Instance.Open(PopupType.PopupAppQuitCrossPromotion, enableBackCloseButton: true);
        else
            SaveNotice.Quit();
    }
}
