/*
 * Builds the reports on pre-boosters, level ratings and random boxes. Related reports start from
 * the same entries, taken from a static list or from RatedLevel, and then add what sets them
 * apart. No state is kept between calls. Several events use a value of 1 or 0, whose mean is the
 * share of players who took that step.
 */
using static Glintwick.Game.AppEventCommonParam.ParamType;
using static Glintwick.Game.AppEventCommonParam.ParamTypeIncGID;

namespace Glintwick.Game;

// Reports about pre-boosters, level ratings and random boxes, which the game doesn't have at present.
public sealed partial class AppEventManager
{
    /// <summary>
    /// The position is the booster's index in SendAppEventPreBoosterUsed, so reordering the names
    /// would mislabel reports.
    /// </summary>
    private static readonly string[] PreBoosterNames = ["+3 MOVE", "2*2 block +2", "3*3 block +2"];

    private static readonly AppEventCommonParam.ParamType[] PreBoosterParameters =
        [PLAYER_LIFE_REMAINS, PLAYER_DAYS_SINCE_INSTALL, DID_PLAYER_EVER_PAY, PLAYER_TOTAL_SPENT_IN_DOLLAR];

    /// <summary>
    /// Both random box reports start from this list, and the one for closing adds the highest level
    /// and stage.
    /// </summary>
    private static readonly AppEventCommonParam.ParamType[] RandomBoxParameters =
    [
        PLAYER_UID, DID_PLAYER_EVER_PAY, PLATFORM, SESSION_TIME_IN_MINUTES, PLAYER_LOGGED_IN_AS, TIME_STAMP_DAY,
        TIME_STAMP_TIME_IN_A_DAY,
    ];

    /// <summary>
    /// Index 1 gives "2*2 block +2". An index below 0 or above 2 finds no name and gives an empty
    /// text instead of an exception. The spread makes a new array, so the static list stays as it
    /// is.
    /// </summary>
    public void SendAppEventPreBoosterUsed(int gid, int boosterTypeIndex) =>
        SendAppEvent("PREBOOSTER_USED", null, new AppEventTable()
            .Shared([.. PreBoosterParameters, BUFFS_APPLIED])
            .With("BOOSTER_TYPE", PreBoosterNames.ElementAtOrDefault(boosterTypeIndex) ?? "")
            .Level(gid, LEVEL_NUMBER));

    /// <summary>
    /// The caller supplies the booster's text here, with no lookup by index.
    /// </summary>
    public void SendAppEventPreBoosterPurchased(int gid, string boosterType) =>
        SendAppEvent("PREBOOSTER_PURCHASED", null, new AppEventTable()
            .Shared(PreBoosterParameters)
            .With("BOOSTER_TYPE", boosterType)
            .Level(gid, LEVEL_NUMBER));

    /// <summary>
    /// The table is empty, so the value of 1 makes the sum a count of events.
    /// </summary>
    public void SendAppEventPreBoosterBuyAndStock() => SendAppEvent("PREBOOSTER_BUY_AND_STOCK", 1, new AppEventTable());

    /// <summary>
    /// The value and the button text come from the same flag, so they agree.
    /// </summary>
    public void SendAppEventLevelRatingAnswer(int gid, bool isGood, int getStar) =>
        SendAppEvent("LEVEL_RATING_ANSWER_M", isGood ? 1 : 0, RatedLevel(gid)
            .With("HOW_MANY_STARS", getStar)
            .With("WHAT_BUTTON_CLICKED", isGood ? "GOOD" : "BAD"));

    /// <summary>
    /// The value tells whether the player responded, not which answer was given.
    /// </summary>
    public void SendAppEventLevelRatingConversionRate(int gid, bool isRespond, int getStar) =>
        SendAppEvent("LEVEL_RATING_CONVERSION_RATE_M", isRespond ? 1 : 0, RatedLevel(gid)
            .With("DID_PLAYER_RESPOND", isRespond)
            .With("HOW_MANY_STARS", getStar));

    /// <summary>
    /// Exactly two opened boxes count as a conversion. With 1 or 3 the value is 0, and the entry
    /// still shows the real count.
    /// </summary>
    public void SendAppEventRandomBoxResult(int howManyBoxesOpened) =>
        SendAppEvent("RANDOMBOX_CONVERSION_M", howManyBoxesOpened == 2 ? 1 : 0, new AppEventTable()
            .Shared(RandomBoxParameters)
            .With("HOW_MANY_BOXES_OPENED", howManyBoxesOpened));

    public void SendAppEventRandomBoxClosedByX() =>
        SendAppEvent("RANDOMBOX_CLOSED_BY_X", null, new AppEventTable()
            .Shared([.. RandomBoxParameters, PLAYER_LEVEL_HIGHEST_PLAYABLE, PLAYER_STAGE_HIGHEST_PLAYABLE]));

    /// <summary>
    /// Makes a new table per call, so callers can go on adding to it without affecting another
    /// report.
    /// </summary>
    private static AppEventTable RatedLevel(int gid) => new AppEventTable()
        .Shared(PLAYER_UID, DID_PLAYER_EVER_PAY, PLAYER_DAYS_SINCE_INSTALL, PREVIOUSLY_FAIL_COUNT)
        .Level(gid, STAGE_NUMBER, LEVEL_NUMBER);
}
