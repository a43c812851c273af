/*
 * Offers the promotion held by QV_main and reports how the player answered. OnStart either shows
 * the banner or, with nothing ready, withdraws the popup unseen.
 */
namespace Glintwick.Game;

/// <summary>Shows the promoted game's banner, and leads to its store page.</summary>
public sealed class PopupCrossPromotion : PopupCombination
{
    private const string AccessedBy = "Corsspromotion Icon";

    private bool isPressDownloadButton;

    public Image ImageBanner { get; set; } = null!;

    public override void OnEventOK()
    {
        // Set before the base call, so that a close which follows the download isn't reported as a
        // refusal too.
        isPressDownloadButton = true;
        AppEventManager.Instance.SendAppEventWrenfoldCrossPromotionConversionRate(isClose: false, AccessedBy);
        base.OnEventOK();
        Application.OpenUrl(QV_main.instance.TargetAppUrl);
    }

    public override void OnEventClose()
    {
        if (!isPressDownloadButton)
            AppEventManager.Instance.SendAppEventWrenfoldCrossPromotionConversionRate(isClose: true, AccessedBy);
        base.OnEventClose();
    }

    protected override void OnStart()
    {
        if (!QV_main.instance.IsReady)
        {
            // The base start is skipped, as this popup is only waiting to leave.
            StartRoutine(Withdraw());
            return;
        }

        ImageBanner.Sprite = QV_main.instance.QV_LageBanner;
        base.OnStart();
    }

    /// <summary>Leaves through the stack, or its blocker would stay up over an empty screen.</summary>
    private IEnumerator<Wait> Withdraw()
    {
        Node.Alpha = 0;
        // Close doesn't say which popup it means, so this one waits until it is the current one.
        while (PopupManager.Instance.CurrentPopup != this)
            yield return Wait.Frame;
        PopupManager.Instance.Close();
    }
}
