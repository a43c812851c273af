namespace Glintwick.Game;

/// <summary>Rearranges the board. It has no store: with none in stock, a press buys one and uses it.</summary>
public sealed class BoosterShuffle : Booster
{
    public const int itemPrice = 3;
    private const int itemCount = 1;

    private static BoosterShuffle? current;

    private bool usingBooster;

    /// <summary>A shuffle is under way. A move before it has taken hold of the board would waste it.</summary>
    public static bool IsShuffling => current.Exists() && current.usingBooster;

    public override BoosterType boosterType => BoosterType.Shuffle;

    public override void ForceStart()
    {
        base.ForceStart();
        View.TextPrice.Value = $" x {itemPrice}";
    }

    public override void UseBooster(bool isTutorial)
    {
        if (!CheckEnableBoosterForShuffle(isTutorial))
            return;
        StartRoutine(Shuffle());
        base.UseBooster(isTutorial);
    }

    public override void UpdateTextBoosterCount()
    {
        base.UpdateTextBoosterCount();
        (View.buttonBuy.Active, View.priceObj.Active) = (false, Stock == 0);
    }

    /// <summary>True when a shuffle from the stock may start. With an empty stock, it tries to buy one.</summary>
    public bool CheckEnableBoosterForShuffle(bool isTutorial)
    {
        if (!isTutorial && !(CanPlayerAct && Game.CanINextTurn() && Game.MoveCount > 0))
            return false;
        if (Stock > 0)
            return true;
        if (CheckNetwork())
            OnPressBuyItem();
        return false;
    }

    protected override void OnCreate() => current = this;

    private void OnPressBuyItem()
    {
        if (!Purse.CheckCovers(itemPrice, AppEventManager.CoinCategory.InGameItem))
            return;

        PlayerDataManager.Instance.IncreaseBoosterData(boosterType, itemCount, AppEventManager.ItemEarnedBy.Purchased_with_Coins);
        SoundSFX.Play(SFXIndex.Shuffle);
        StartRoutine(Shuffle());
        PlayerDataManager.Instance.DecreaseCoin(itemPrice);
    }

    private IEnumerator<Wait> Shuffle()
    {
        usingBooster = true;
        ShowGuide("");
        guide.SetIconOff();
        guide.SetBackGroundOff();
        yield return StartRoutine(Game.WaitForIdle());

        Game.isPlaying = !Game.isGameResult;
        SoundSFX.Play(SFXIndex.Shuffle);
        yield return StartRoutine(Game.ShuffleBooster());

        CompleteUseBooster();
        HideGuide();
        guide.SetIconOn();
        guide.SetBackGroundOn();
        ControlAssistant.main.ReleasePressedChip();
        usingBooster = false;
    }
}
