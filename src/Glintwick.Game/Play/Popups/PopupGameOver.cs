namespace Glintwick.Game;

/// <summary>Shows what is missing from a lost level, and sells five more moves.</summary>
public sealed class PopupGameOver : Popup
{
    /// <summary>The height at which the content rests on an upright screen.</summary>
    public const float RestY = 250;
    private const int ContinueItem = 6;
    private const int ContinueMoves = 5;

    public Node ObjectMainView = null!;

    /// <summary>The continue and what it offers.</summary>
    public Node[] ObjNormalButton = [];

    /// <summary>What stands in their place when there is no continue.</summary>
    public Node[] ObjNoContinue = [];
    public Node TargetList = null!;
    public Func<CollectBlockByGameOver> PrefabCollect = null!;
    public Text TextCostValue = null!;

    private PacketDataSpecItemData buyItem = new();

    public override void SoundPlayShow() => SoundSFX.Play(SFXIndex.PopupOpenEffectSlide);

    /// <summary>Buys the continue.</summary>
    public override void OnEventOK()
    {
        if (!CanContinue)
            return;

        int price = buyItem.normal_price, coins = PlayerDataManager.Instance.Coin;
        if (!Purse.CheckCovers(price, AppEventManager.CoinCategory.Move))
            return;

        PlayerDataManager.Instance.DecreaseCoin(price);
        Report(price, coins);
        CPanelGameUI.Instance.ThrowPurchasedItemEffect(SpawnStringEffectType.SuccessBuyMove, ContinueMoves, isContinue: true);
        AppEventManager.m_TempBox.gameContinueCount++;
        UIManager.Instance.HideCoinCurrentMenuLayer();
        UIManager.Instance.HideLoading();
        eventClose = null;
        base.OnEventOK();
    }

    protected override void OnStart()
    {
        base.OnStart();
        ObjectMainView.SlideUpTo(Screen.Width > Screen.Height ? 0 : RestY);
        ListGoals();
        Array.ForEach(ObjNormalButton, part => part.Active = CanContinue);
        Array.ForEach(ObjNoContinue, part => part.Active = !CanContinue);
        if (!CanContinue || !ServerDataTable.Instance.m_dicTableItemShop.TryGetValue(ContinueItem, out var item))
            return;

        buyItem = item;
        UIManager.Instance.SetCoinCurrencyMenuLayer(isPopupOverLayer: true);
        TextCostValue.Value = $"{item.normal_price}";
    }

    /// <summary>More moves can't help a board that no shuffle could make playable: it would be lost again at once.</summary>
    private static bool CanContinue => GameMain.main.failReason != GameFailResultReason.ShuffleLimit;

    private void ListGoals()
    {
        foreach (var (type, icon) in CPanelGameUI.Instance.varPortrait.dicCollectObjs)
        {
            int remaining = Math.Max(GameMain.main.countOfEachTargetCount[(int)type], 0);
            if (remaining > 0 || m_PopupType == PopupType.PopupGameOverCollectInfo)
                Node.Instantiate(PrefabCollect, TargetList).SetData(type, remaining, icon.targetCount, icon.ImageTarget.Sprite!);
        }
    }

    private void Report(int price, int coinsBefore)
    {
        const Booster.BoosterType Moves = Booster.BoosterType.Move5;
        var (reports, scratch, level, game) = (AppEventManager.Instance, AppEventManager.m_TempBox, MapData.main, GameMain.main);
        int coinsAfter = coinsBefore - price;
        scratch.isPurchaseInGameOver = true;
        scratch.listUsedBoosterOrder.Add(Moves);
        reports.SendAppEventMovePackPurchased(
            Moves, level.gid, price, scratch.gameContinueCount, coinsBefore, coinsAfter, game.countOfEachTargetCount);
        reports.SendAppEventCoinConsumed(
            price, level.gid, coinsBefore, coinsAfter, AppEventManager.CoinCategory.Move, "Move+ Pack : 5 Moves", buyItem.iid);
        reports.SendAppEventInGameItemUsed(
            level.gid, price, 0, Moves, level.moveCount, game.MoveCount, game.countOfEachTargetCount);
    }
}
