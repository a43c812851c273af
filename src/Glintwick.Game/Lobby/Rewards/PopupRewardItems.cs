/*
 * Presents rewards that its caller has already granted, one to a slot, and runs the offer to win
 * the first again. The SetData overloads end in SetGrid and SetItem, which keep each slot's item
 * and count in arrays next to its picture and text. OnStart and the video path read slot 0 of
 * those arrays, so SetData has to run before either. An earned video grants slot 0 once more,
 * closes this popup and opens a new one.
 */
namespace Glintwick.Game;

/// <summary>Shows up to three items that were granted already, and offers the first again for a video.</summary>
public sealed class PopupRewardItems : RewardPopup
{
    public const int Slots = 3;
    public const float SlotPitch = 200;

    public Node gridRoot = null!;
    public Node[] items = [];
    public Image[] ImageRewardItem = [];
    public Text[] TextRewardValue = [];
    public readonly ServerItemIndex[] rewardItemIndex = new ServerItemIndex[Slots];
    public readonly int[] RewardCount = new int[Slots];

    /// <summary>What the video grants again: the first slot's item.</summary>
    public RewardItemData recvedRewardItemData => new(rewardItemIndex[0], RewardCount[0]);

    public void SetGrid(int count)
    {
        for (int i = 0; i < Slots; i++)
            items[i].Active = i < count;
        // The template puts the slots at 0, 200 and 400 inside the grid, so this x centres the
        // visible ones: a count of 3 gives -200, and the slots land at -200, 0 and 200. A count of
        // 0 leaves the grid where it is.
        if (count is >= 1 and <= Slots)
            gridRoot.LocalPosition = gridRoot.LocalPosition.WithX((1 - count) * SlotPitch / 2);
    }

    public void SetItem(int index, ServerItemIndex itemIndex, int value)
    {
        (rewardItemIndex[index], RewardCount[index]) = (itemIndex, value);
        ImageRewardItem[index].Sprite = UIManager.Instance.GetServerRewardItemTypeSprite(itemIndex);
        TextRewardValue[index].Value = PlayerDataManager.Instance.GetRewardCountValue(itemIndex, value);
    }

    public void SetData(ServerItemIndex itemIndex, int value) => SetData([new RewardItemData(itemIndex, value)]);

    /// <summary>Shows an item that may be a timed one, which has no count.</summary>
    public void SetData(ServerItemIndex itemIndex, int value, int buffTimeSec)
    {
        SetData(itemIndex, value);
        if (itemIndex is not (ServerItemIndex.Coin or ServerItemIndex.BoosterHammer or ServerItemIndex.BoosterCandyPack))
            TextRewardValue[0].Node.Parent!.Active = false;
    }

    public void SetData(RewardItemData[] rewards)
    {
        // Rewards past the third are dropped. An empty array hides the slots but leaves the stored
        // items and counts as they were.
        int count = Math.Min(rewards.Length, Slots);
        SetGrid(count);
        for (int i = 0; i < count; i++)
            SetItem(i, rewards[i].item_index, rewards[i].value);
    }

    public void OnPressDoubleRewardForWatchAD() => Advertisements.ShowRewardedVideo(CompleteMethod);

    public void CompleteMethod(bool completed, string advertiser)
    {
        if (!RewardedVideo.Earned(completed, advertiser))
            return;

        var (item, value) = recvedRewardItemData;
        PlayerDataManager.Instance.RewardServerItem(
            item, value, AppEventManager.ItemEarnedBy.Daily_Bonus_Double_Watch_AD, gid: -1, holdOnUpdateCoin: true);
        // OnEventClose would release the coin counter here. CloseOnly keeps it held until the next
        // popup closes.
        CloseOnly();
        (PopupManager.Instance.Open(PopupType.PopupRewardItems) as PopupRewardItems)?.SetData(item, value);
    }

    protected override void OnStart()
    {
        base.OnStart();
        if (rewardItemIndex[0] == ServerItemIndex.Coin)
            FlyCoins(RewardCount[0]);
    }
}
