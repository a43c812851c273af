/*
 * Holds the ranges and weights of a daily bonus and draws one from them. ServerDataTable calls
 * SetTableFromOptionTable once its option table is filled; GetRandRewardItemData then picks an
 * item by weight and an amount within that item's range.
 */
namespace Glintwick.Game;

/// <summary>The amounts and weights of a daily bonus.</summary>
public sealed class LiteDailyBonusTable
{
    public int coinValueMin, coinValueMax;
    public int boosterHammerValueMin, boosterHammerValueMax;
    public int boosterCandyPackValueMin, boosterCandyPackValueMax;
    public int priorityCoin, prioriyBoosterHammer, priorityBoosterCandyPack;

    /// <summary>
    /// An option that is missing keeps the field's earlier value, which is 0 until one has been
    /// read.
    /// </summary>
    public void SetTableFromOptionTable()
    {
        var table = ServerDataTable.Instance;
        table.ReadOption("DailyBonusCoinMin", ref coinValueMin);
        table.ReadOption("DailyBonusCoinMax", ref coinValueMax);
        table.ReadOption("DailyBonusHammerMin", ref boosterHammerValueMin);
        table.ReadOption("DailyBonusHammerMax", ref boosterHammerValueMax);
        table.ReadOption("DailyBonusCandyPackMin", ref boosterCandyPackValueMin);
        table.ReadOption("DailyBonusCandyPackMax", ref boosterCandyPackValueMax);
        table.ReadOption("DailyBonusPriorityCoin", ref priorityCoin);
        table.ReadOption("DailyBonusPriorityHammer", ref prioriyBoosterHammer);
        table.ReadOption("DailyBonusPriorityCandyPack", ref priorityBoosterCandyPack);
    }

    public RewardItemData GetRandRewardItemData()
    {
        // Subtracting the coin weight puts coins below zero: weights 50, 30 and 20 give -50 to 49,
        // where 0 to 29 is the hammer and 30 up the candy pack.
        int draw = Rng.Rules.Range(0, priorityCoin + prioriyBoosterHammer + priorityBoosterCandyPack) - priorityCoin;
        var (item, min, max) = draw < 0 ? (ServerItemIndex.Coin, coinValueMin, coinValueMax)
            : draw < prioriyBoosterHammer ? (ServerItemIndex.BoosterHammer, boosterHammerValueMin, boosterHammerValueMax)
            : (ServerItemIndex.BoosterCandyPack, boosterCandyPackValueMin, boosterCandyPackValueMax);
        // The upper bound is exclusive, so the 1 lets max itself be drawn.
        return new RewardItemData(item, Rng.Rules.Range(min, max + 1));
    }
}
