namespace Glintwick.Game;

/// <summary>The special that a match earns: how it is made, what it scores, and what it counts for.</summary>
internal sealed record MatchReward(
    ScoreType Score, CollectBlockType Goal, Action<int, int, Vector3, int> Make, Action<AppEventTempBox> Tally)
{
    private static readonly MatchReward HorizontalRocket = new(
        ScoreType.MakeItem4x1,
        CollectBlockType.MakeHBomb,
        (x, y, position, color) => BoardManager.main.GetNewColorHBomb(x, y, position, color, isCombination: true),
        box => box.howManyMakeBlock4x1++);

    private static readonly MatchReward VerticalRocket = HorizontalRocket with
    {
        Goal = CollectBlockType.MakeVBomb,
        Make = (x, y, position, color) => BoardManager.main.GetNewColorVBomb(x, y, position, color, isCombination: true),
    };

    private static readonly MatchReward Bomb = new(
        ScoreType.MakeItem3x3,
        CollectBlockType.MakeSimpleBomb,
        (x, y, position, color) => BoardManager.main.GetNewBomb(x, y, position, color, isCombination: true),
        box => box.howManyMakeBlock3x3++);

    private static readonly MatchReward Rainbow = new(
        ScoreType.MakeItem5x1,
        CollectBlockType.MakeRainbowChip,
        (x, y, position, _) => BoardManager.main.GetNewRainbowBomb(x, y, position, isCombination: true),
        box => box.howManyMakeBlock5x1++);

    /// <summary>Null for a plain match. A rocket lies across the line of four that made it.</summary>
    public static MatchReward? For(GameMain.Solution match) => match switch
    {
        { count: <= 3 } or { h: false, v: false } => null,
        { count: 4 } => match.v ? HorizontalRocket : VerticalRocket,
        { h: true, v: true } when match.negH + match.posH <= 3 && match.negV + match.posV <= 3 => Bomb,
        _ => Rainbow,
    };
}
