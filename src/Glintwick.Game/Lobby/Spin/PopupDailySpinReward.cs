/*
 * Takes a spin from payment to prize. OnPressSpin charges if the day's free spin is gone, locks
 * the controls and starts the wheel, which draws a slot and calls doSpinResult. After a short
 * pause waitSpinResult grants the prize, shows it and unlocks the controls. The flag isPrizeOwed
 * spans that whole time, so a spin pays once, whether it ends normally or by the popup's
 * destruction or the application's exit.
 */
namespace Glintwick.Game;

/// <summary>The prize wheel: free once a day, and for a few coins after that.</summary>
public sealed partial class PopupDailySpinReward : Popup
{
    /// <summary>
    /// The length of itemData, the template's slots and the angle of a slot all have to agree with
    /// this number.
    /// </summary>
    public const int MaxItem = 8;
    public const int RetryCoinCount = 5;

    private const int NotDrawn = -1;
    private const float ResultDelay = 0.5f;

    /// <summary>The slots, clockwise from the top.</summary>
    public static readonly dailySpinItemData[] itemData =
    [
        new(ServerItemIndex.Coin, 50, 1),
        new(ServerItemIndex.BoosterCandyPack, 1, 2),
        new(ServerItemIndex.Coin, 7, 120),
        new(ServerItemIndex.BoosterVBomb, 1, 30),
        new(ServerItemIndex.Coin, 4, 220),
        new(ServerItemIndex.BoosterHBomb, 1, 30),
        new(ServerItemIndex.Coin, 2, 517),
        new(ServerItemIndex.BoosterHammer, 1, 80),
    ];

    public UIRect BGRectTransform = null!;
    public Image[] ImageRewardItems = [];
    public Text[] TextRewardItemValues = [];
    public Text TextRetryCoinCount = null!;

    /// <summary>The free button, then the paid one.</summary>
    public Node[] ObjsSpinButton = [];

    public Node objCloseButton = null!;
    public bool enableButton = true;
    public int selectedRewardItemDataIndex = NotDrawn;

    private bool isPrizeOwed;

    public static bool IsNewDay => AppEventCommonParameters.IsDifferentDay(Profile.lastRecvDailyBonusDateTime);

    private static PlayerDataManager Profile => PlayerDataManager.Instance;

    /// <summary>The slot that a draw lands on, the draw being below the sum of the weights.</summary>
    public static int SlotOf(int draw) => Array.FindIndex(itemData, slot => (draw -= slot.prob) < 0);

    public void OnPressSpin()
    {
        if (!enableButton)
            return;
        // The day counts as new until GrantPrize records the bonus. A purse that falls short
        // returns before anything has changed.
        if (!IsNewDay)
        {
            if (!Purse.CheckCovers(RetryCoinCount, AppEventManager.CoinCategory.DailySpin))
                return;
            Profile.DecreaseCoin(RetryCoinCount);
        }

        // Closing is blocked by the back button as well as by the close button until
        // waitSpinResult has paid out.
        PopupManager.Instance.DisableBackCloseEvent();
        (DisableBackKey, objCloseButton.Active, enableButton) = (true, false, false);
        (isPrizeOwed, selectedRewardItemDataIndex) = (true, NotDrawn);
        DoRotateBoardTween();
    }

    public void doSpinResult() => StartRoutine(waitSpinResult());

    public override void OnEventClose()
    {
        base.OnEventClose();
        PeriodEventData.CheckAndOpenPopup();
    }

    protected override void OnStart()
    {
        ShowButtons(isFree: IsNewDay);
        for (int i = 0; i < MaxItem; i++)
        {
            ImageRewardItems[i].Sprite = UIManager.Instance.GetServerRewardItemTypeSprite(itemData[i].rewardIndex);
            TextRewardItemValues[i].Value = $"x {itemData[i].rewardCount}";
        }

        TextRetryCoinCount.Value = $"x {RetryCoinCount}";
        base.OnStart();
    }

    protected override void OnUpdate()
    {
        // Checked on every update, so the background follows when the screen turns: it reaches 100
        // past each side in portrait and square shapes, and 0 in landscape.
        float overhang = Screen.Width > Screen.Height ? 0 : 100;
        BGRectTransform.OffsetMin = BGRectTransform.OffsetMin with { X = -overhang };
        BGRectTransform.OffsetMax = BGRectTransform.OffsetMax with { X = overhang };
    }

    // A spin that is cut short still pays out.
    protected override void OnDestroy() => GrantPrize(coinsWillFly: false);

    protected override void OnApplicationQuit() => GrantPrize(coinsWillFly: false);

    /// <summary>
    /// The weights add up to 1000, so each is a chance in a thousand. SlotOf subtracts them in turn
    /// until the draw falls below zero: 150 goes to 149, 147, 27 and then -3, which is slot 3.
    /// </summary>
    private void Draw() => selectedRewardItemDataIndex = SlotOf(Rng.Rules.Range(0, itemData.Sum(slot => slot.prob)));

    private IEnumerator<Wait> waitSpinResult()
    {
        yield return Wait.Seconds(ResultDelay);
        // The grant comes first because the reward popup only displays. It keeps the coin counter
        // held, which that popup releases when it closes.
        GrantPrize(coinsWillFly: true);
        var prize = itemData[selectedRewardItemDataIndex];
        var popup = PopupManager.Instance.Open(PopupType.PopupRewardItems, enableBackCloseButton: true, enableOverlapPopup: true);
        (popup as PopupRewardItems)?.SetData(prize.rewardIndex, prize.rewardCount);
        ShowButtons(isFree: false);
        (enableButton, DisableBackKey) = (true, false);
    }

    private void GrantPrize(bool coinsWillFly)
    {
        if (!isPrizeOwed)
            return;

        // Cleared before the payout, so a later call from OnDestroy or OnApplicationQuit finds
        // nothing owed.
        isPrizeOwed = false;
        // A spin cut short during the whirl has no slot yet, so it is drawn here with the same
        // odds.
        if (selectedRewardItemDataIndex == NotDrawn)
            Draw();
        var (item, count, _) = itemData[selectedRewardItemDataIndex];
        AppEventManager.Instance.SendAppEventDailySpinBonusCollected(
            AppEventManager.m_TempBox.AutoDailyRewardPopup, selectedRewardItemDataIndex + 1, item, count);
        Profile.RewardServerItem(
            item, count, AppEventManager.ItemEarnedBy.Daily_Spin_Bonus, gid: -1, holdOnUpdateCoin: coinsWillFly);
        // Uses up the free spin. From here on IsNewDay is false and the next spin costs coins.
        if (IsNewDay)
            Profile.SetDailyBonusReceived();
    }

    /// <summary>
    /// While the spin is free there is no close button either; it appears with the paid button.
    /// </summary>
    private void ShowButtons(bool isFree) =>
        (ObjsSpinButton[0].Active, ObjsSpinButton[1].Active, objCloseButton.Active) = (isFree, !isFree, !isFree);
}
