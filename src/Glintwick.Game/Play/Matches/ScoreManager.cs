namespace Glintwick.Game;

/// <summary>What can score. 2x2 is the candy, 3x3 the bomb, 4x1 a rocket and 5x1 the rainbow bomb.</summary>
public enum ScoreType
{
    None = -1,
    Match3,
    ChipCrushByItemBlock,
    MakeItem2x2,
    MakeItem3x3,
    MakeItem4x1,
    MakeItem5x1,
    CrushItem2x2,
    CrushItem3x3,
    CrushItem4x1,
    CrushItem5x1,
    MixItem2x2to2x2,
    MixItem2x2to4x1,
    MixItem2x2to3x3,
    MixItem2x2to5x1,
    MixItem4x1to3x3,
    MixItem4x1to4x1,
    MixItem4x1to5x1,
    MixItem3x3to3x3,
    MixItem3x3to5x1,
    MixItem5x1to5x1,
    RemainMove,
    CollectItem,
    Max,
}

/// <summary>The points of each scoring event.</summary>
public sealed class ScoreManager : ComponentSingleton<ScoreManager>
{
    /// <summary>Points for each block beyond the base of an event.</summary>
    public const int baseBlockScore = 20;

    private readonly int[] scoreArray =
    [
        60, 60, // a plain match, a chip in a blast
        120, 200, 120, 200, // making a special
        120, 200, 120, 200, // firing it
        240, 240, 320, 520, 320, 240, 520, 400, 600, 800, // combining two
        3000, 4000, // a move left over, a goal item
    ];

    public int GetScoreUnit(ScoreType type) => type == ScoreType.None ? 0 : scoreArray[(int)type];
}
