/*
 * Animates rewards flying to the move counter or to a booster button, and credits them. The public
 * methods pack their arguments into a Reward and start BuyEffect, which swells a label for 0.5 s,
 * throws it for 1.5 s and then shows the landing. Boosters enter the player's stock before the
 * flight, whereas moves are added only when it ends.
 */
namespace Glintwick.Game;

public sealed partial class CPanelGameUI
{
    private const float RewardSwellTime = 0.5f;
    private const float throwEffectTime = 1.5f;
    private const float textTweenTime = 1.2f;

    /// <summary>Flies moves to the move counter. Those of a bought continue reopen the lost level when they land.</summary>
    public void ThrowPurchasedItemEffect(SpawnStringEffectType EffectType, int NumOfItem, bool isContinue = false) =>
        StartRoutine(BuyEffect(new Reward(EffectType, NumOfItem) { IsContinue = isContinue }, varPortrait.throwingTarget));

    public void ThrowPurchasedItemEffectForDigging(SpawnStringEffectType EffectType, int NumOfItem, Vector3 startPos) =>
        StartRoutine(BuyEffect(new Reward(EffectType, NumOfItem), varPortrait.throwingTarget, startPos));

    /// <summary>Flies boosters to their button, whose count goes up when they land.</summary>
    public void ThrowPurchasedBoosterItemEffect(
        SpawnStringEffectType EffectType, Booster.BoosterType boosterType, int NumOfItem, AppEventManager.ItemEarnedBy earnedBy)
    {
        int index = PlayerDataManager.Instance.GetBoosterUiIndexesFromBoosterType(boosterType, needException: true);
        StartRoutine(BuyEffect(new Reward(EffectType, NumOfItem) { EarnedBy = earnedBy }, varPortrait.boosterUI[index].Node));
    }

    private IEnumerator<Wait> BuyEffect(Reward reward, Node target, Vector3? startPos = null)
    {
        var game = GameMain.main;
        // Moves have no Stock, so no button is matched and the steps on booster are skipped.
        var booster = varPortrait.boosterUI.Find(button => button.boosterType == reward.Stock);
        // Raised before the stock grows and lowered on landing, just before the texts are
        // refreshed, so that the button can leave out what is still flying.
        booster?.InFlight += reward.Count;

        // Granted at once, so that the boosters are saved together with the coins that paid for them.
        if (reward.Stock is { } type)
            PlayerDataManager.Instance.IncreaseBoosterData(type, reward.Count, reward.EarnedBy);
        game.throwingMoveEffectCount++;
        // The finally block also runs if a step throws or the routine is disposed midway, so
        // neither counter is left raised.
        try
        {
            var effect = SpawnStringEffect.GetSpawnEffectObject(reward.Effect).DespawnAfter(RewardSwellTime + throwEffectTime);
            effect.Position = (startPos ?? game.GameEffectCamera.Node.Position).WithZ(0);
            effect.GetInChildren<Text>()!.Value = $"+{reward.Count}";
            effect.SetScale(0);
            effect.TweenScale(1, RewardSwellTime);
            SoundSFX.Play(SFXIndex.BuyBooster);
            yield return Wait.Seconds(RewardSwellTime);

            // The label may have been despawned during the wait. Only the throw is skipped then;
            // the reward still lands on time.
            if (effect.IsSpawned())
                Throw(effect, ToEffectWorld(target.Position));
            yield return Wait.Seconds(throwEffectTime);

            SoundSFX.Play(SFXIndex.IncreaseBooster);
            // Only moves are credited here, since boosters already were. They are added before
            // DoGameContinue, so the reopened level has them.
            if (reward.Effect == SpawnStringEffectType.SuccessBuyMove)
                game.IncreaseMoveCount(reward.Count);
            if (reward.IsContinue)
                game.DoGameContinue();
            ShowLanding(target, reward.Count);
        }
        finally
        {
            booster?.InFlight -= reward.Count;
            UpdateTextBoosterCount();
            game.throwingMoveEffectCount--;
        }
    }

    private void Throw(Node effect, Vector3 to)
    {
        const float Half = throwEffectTime / 2;
        // The axes get different easings, so the path bends instead of running straight; the
        // easing that overshoots acts on x in portrait and on y in landscape.
        var (across, up) = IsOrientationPortrait ? (Ease.InOutBack, Ease.InOutCubic) : (Ease.InOutCubic, Ease.InOutBack);
        effect.TweenMoveX(to.X, throwEffectTime).SetEase(across);
        effect.TweenMoveY(to.Y, throwEffectTime).SetEase(up);
        effect.TweenScale(1.18f, Half);
        // Delayed by the first half, so the label grows to 1.18 for 0.75 s and then shrinks to 0.5
        // for the other 0.75 s.
        effect.TweenScale(0.5f, Half).SetDelay(Half);
    }

    private static void ShowLanding(Node target, int count)
    {
        DisplayEffects.PlayOn(target, SpawnStringEffectType.UIEffectAddMove, 1);
        var label = DisplayEffects.PlayOn(target, SpawnStringEffectType.TextEffectAddStuffs, textTweenTime);
        label.GetInChildren<Text>()!.Value = $"+{count}";
        label.TweenLocalMoveY(30, textTweenTime).SetEase(Ease.OutBack);
    }

    private sealed record Reward(SpawnStringEffectType Effect, int Count)
    {
        public bool IsContinue { get; init; }

        /// <summary>
        /// Matters for boosters only, as rewards without a Stock never reach IncreaseBoosterData.
        /// </summary>
        public AppEventManager.ItemEarnedBy EarnedBy { get; init; } = AppEventManager.ItemEarnedBy.Other_Reward;

        /// <summary>The stock that the reward goes to, if any.</summary>
        public Booster.BoosterType? Stock => Effect switch
        {
            SpawnStringEffectType.SuccessBuyMagicHammer => Booster.BoosterType.Hammer,
            SpawnStringEffectType.SuccessBuyCandyPack => Booster.BoosterType.CandyPack,
            SpawnStringEffectType.SuccessBuyBoosterHBomb => Booster.BoosterType.HBomb,
            SpawnStringEffectType.SuccessBuyBoosterVBomb => Booster.BoosterType.VBomb,
            _ => null,
        };
    }
}
