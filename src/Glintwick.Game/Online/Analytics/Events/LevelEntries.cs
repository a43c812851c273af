/*
 * Extends AppEventTable with groups of entries for reports about a level: goals left, playing
 * time, result, boosters and coins. Each method adds to the table it receives and returns it, so
 * the groups can be chained in the order in which they should appear. Much of the data comes from
 * AppEventManager's m_TempBox, which must still describe the game being reported.
 */
using static Glintwick.Game.AppEventCommonParam.ParamType;

namespace Glintwick.Game;

/// <summary>The entries that several reports about a level have in common.</summary>
internal static class LevelEntries
{
    /// <summary>
    /// Fixes how many booster entries a report has, whatever number was used.
    /// </summary>
    private const int NamedBoosters = 5;

    /// <summary>
    /// Looked up on each use, so a box that is replaced later is noticed.
    /// </summary>
    private static AppEventTempBox Box => AppEventManager.m_TempBox;

    /// <summary>
    /// Adds up all goals: 3, 0 and 2 left give 5, and an empty array gives 0.
    /// </summary>
    public static AppEventTable ObjectiveLeft(this AppEventTable table, int[] remainingGoalCounts) =>
        table.With("LEVEL_OBJECTIVE_LEFT", remainingGoalCounts.Sum());

    public static AppEventTable Playtime(this AppEventTable table)
    {
        // Halves round up here, so 12.5 seconds become 13, where the default rounding to even
        // would give 12.
        double seconds = Math.Round((Clock.Now - Box.dateTimeGameStart).TotalSeconds, MidpointRounding.AwayFromZero);
        // A clock set back during the game would give a negative time, which is reported as 0.
        return table.With("PLAYTIME_IN_SECONDS", Math.Max(0, (int)seconds));
    }

    /// <summary>
    /// 0 stands for a level to which the question doesn't apply; any value other than 0 and 1
    /// counts as NO.
    /// </summary>
    public static AppEventTable AreaTutorial(this AppEventTable table) =>
        table.With("AREA_TUTORIAL", Box.didAreaTutorialPlay switch
        {
            0 => AppEventCommonParameters.NotApplicable,
            1 => "YES",
            _ => "NO",
        });

    /// <summary>
    /// The earlier count and stars come from the box, so they must be from before this game and not
    /// yet updated with its result.
    /// </summary>
    public static AppEventTable ResultAndRecord(this AppEventTable table, int stars, int score) => table
        .With("GAME_RESULT_NUMBER_OF_STARS", stars)
        .With("GAME_RESULT_SCORE", score)
        .With("PREVIOUSLY_PLAYED_COUNT", Box.prevGamePlayCount)
        .Shared(PREVIOUSLY_FAIL_COUNT)
        .With("PREVIOUS_RECORD_NUMBER_OF_STARS", Box.prevGameStar);

    /// <summary>How many boosters were used, and the first few by name.</summary>
    public static AppEventTable BoostersUsed(this AppEventTable table)
    {
        var used = Box.listUsedBoosterOrder;
        table.Shared(NUMBER_OF_ITEMS_USED);
        for (int i = 0; i < NamedBoosters; i++)
        {
            // Places without a booster are filled with NONE, so the same five entries appear each
            // time. With two used, entries 3 to 5 hold NONE; a sixth booster isn't named.
            var booster = i < used.Count ? used[i] : Booster.BoosterType.NONE;
            table.With($"ITEM_TYPE_USED_{i + 1}", AppEventCommonParameters.GetBoosterName(booster));
        }

        return table;
    }

    /// <summary>How the level stood when a booster was used.</summary>
    public static AppEventTable Standing(this AppEventTable table, int[] remainingGoalCounts, int movesGiven, int movesLeft) =>
        table.ObjectiveLeft(remainingGoalCounts)
            .With("NUMBER_OF_MOVES_GIVEN", movesGiven)
            .With("NUMBER_OF_MOVES_LEFT", movesLeft);

    /// <summary>
    /// Both balances are given by the caller, so the change can be read from one event: 500 before
    /// and 410 after mean 90 spent.
    /// </summary>
    public static AppEventTable CoinBalance(this AppEventTable table, int before, int after) =>
        table.With(PLAYER_COIN_BALANCE_BEFORE_EVENT, before).With("PLAYER_COIN_BALANCE_AFTER_EVENT", after);
}
