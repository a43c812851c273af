namespace Glintwick.Game;

/// <summary>From which episode on a level may use a blocker.</summary>
public static class EnableEpisodeBlockType
{
    /// <summary>No blocker is held back.</summary>
    public static bool IsEnable(IBlockType kind, int episode) => true;
}

/// <summary>From which episode on a level may use a kind of chip.</summary>
public static class EnableEpisodeChip
{
    private static readonly Dictionary<ChipType, int> FirstEpisode = new[]
    {
        ChipType.SimpleChip, ChipType.BringDown, ChipType.SimpleBomb, ChipType.RainbowBomb, ChipType.HBomb, ChipType.VBomb,
        ChipType.CandyChip, ChipType.ChamelonChip, ChipType.OreoCracker, ChipType.NumberChocolate,
    }.ToDictionary(kind => kind, _ => 1);

    public static bool IsEnable(ChipType kind, int episode) => FirstEpisode.TryGetValue(kind, out int first) && episode >= first;
}

/// <summary>From which episode on a level may set a goal.</summary>
public static class EnableEpisodeCollect
{
    private static readonly Dictionary<CollectBlockType, int> FirstEpisode = Enum.GetValues<CollectBlockType>()
        .Except([CollectBlockType.Null, CollectBlockType.Max]).ToDictionary(kind => kind, _ => 1);

    public static bool IsEnable(CollectBlockType kind, int episode) =>
        FirstEpisode.TryGetValue(kind, out int first) && episode >= first;
}
