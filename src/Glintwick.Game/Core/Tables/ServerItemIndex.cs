namespace Glintwick.Game;

/// <summary>What can be bought or won.</summary>
public enum ServerItemIndex
{
    None = 0,
    Coin = 1,
    BoosterHammer = 7,
    BoosterCandyPack = 8,
    BoosterShuffle = 16,
    BoosterHBomb = 17,
    BoosterVBomb = 18,
    Max = 19,
}

/// <summary>An amount of one item.</summary>
public sealed record RewardItemData(ServerItemIndex item_index = ServerItemIndex.None, int value = 0);

/// <summary>A slot of the daily wheel; <paramref name="prob"/> is its weight.</summary>
public sealed record dailySpinItemData(ServerItemIndex rewardIndex, int rewardCount, int prob);
