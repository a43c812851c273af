/*
 * Translates each StringIndex member into the text key of a preference. GetString casts the member
 * to its number and looks that up in dicString, which is filled once and only read here. The texts
 * are the part that has to stay stable: a value saved under one text is not found under another.
 */
namespace Glintwick.Game;

/// <summary>Preference keys beyond those of the profile.</summary>
public static class LocalDataString
{
    /// <summary>
    /// Each member of StringIndex has an entry here, and a new member needs one too. The texts
    /// can't be derived from the member names: OCCTokenCount becomes "OCC_TokenCount" with an
    /// underscore, while LastPlayedGid stays as it is. The index syntax lets a repeated member
    /// silently replace the earlier text instead of throwing.
    /// </summary>
    private static readonly DictEnumKeyGenericVal<string> dicString = new()
    {
        [(int)StringIndex.OCCTokenCount] = "OCC_TokenCount",
        [(int)StringIndex.OCCEnterDungeon] = "OCC_EnterDungeon",
        [(int)StringIndex.OCCLastDungeonOpenTime] = "OCC_LastDungeonOpenTime",
        [(int)StringIndex.OCCID] = "OCC_ID",
        [(int)StringIndex.OCCDidAnyBoosterUse] = "OCC_DidAnyBoosterUse",
        [(int)StringIndex.OCCDidUseRetryChance] = "OCC_DidUseRetryChance",
        [(int)StringIndex.OCCIsClearOneCoinChallenge] = "OCC_IsClearOneCoinChallenge",
        [(int)StringIndex.OCCIsOpeningDungeon] = "OCC_IsOpeningDungeon",
        [(int)StringIndex.OCCCurrentLevel] = "OCC_CurrentLevel",
        [(int)StringIndex.OCCDungeonOpenCount] = "OCC_DungeonOpenCount",
        [(int)StringIndex.OCCFirstGetTokenTime] = "OCC_FirstGetTokenTime",
        [(int)StringIndex.OCCTokenCountSwitch] = "OCC_TokenCountSwitch",
        [(int)StringIndex.OCCLevelCountForTokenTime] = "OCC_LevelCountForTokenTime",
        [(int)StringIndex.OCCDungeonLevelFailCount] = "OCC_DungeonLevelFailCount",
        [(int)StringIndex.OCCDungeonLevelPlayCount] = "OCC_DungeonLevelPlayCount",
        [(int)StringIndex.OCCClearCountPerDungeonLevel] = "OCC_ClearCountPerDungeonLevel",
        [(int)StringIndex.OCCFailCountPerDungeonLevel] = "OCC_FailCountPerDungeonLevel",
        [(int)StringIndex.OCCMidRewardCountInDungeon] = "OCC_MidRewardCountInDungeon",
        [(int)StringIndex.OCCMidRewardCountInEvent] = "OCC_MidRewardCountInEvent",
        [(int)StringIndex.OCCMidRewardFailedCount] = "OCC_MidRewardFailedCount",
        [(int)StringIndex.AbnormalTermination] = "AbnormalTermination",
        [(int)StringIndex.IsDecreasingLife] = "IsDecreasingLife",
        [(int)StringIndex.IsResetOneCoinChallenge] = "IsResetOneCoinChallenge",
        [(int)StringIndex.LastPlayedGid] = "LastPlayedGid",
        [(int)StringIndex.LastQuestResetTime] = "LastQuestResetTime",
        [(int)StringIndex.HowManyTimesInAWeekResetQuest] = "HowManyTimesInAWeekResetQuest",
        [(int)StringIndex.LastResetQuestCountTime] = "LastResetQuestCountTime",
    };

    /// <summary>
    /// The numbers run from 0 by position. Inserting or reordering members doesn't disturb
    /// dicString, because its entries name the members rather than their numbers.
    /// </summary>
    public enum StringIndex
    {
        OCCTokenCount,
        OCCEnterDungeon,
        OCCLastDungeonOpenTime,
        OCCID,
        OCCDidAnyBoosterUse,
        OCCDidUseRetryChance,
        OCCIsClearOneCoinChallenge,
        OCCIsOpeningDungeon,
        OCCCurrentLevel,
        OCCDungeonOpenCount,
        OCCFirstGetTokenTime,
        OCCTokenCountSwitch,
        OCCLevelCountForTokenTime,
        OCCDungeonLevelFailCount,
        OCCDungeonLevelPlayCount,
        OCCClearCountPerDungeonLevel,
        OCCFailCountPerDungeonLevel,
        OCCMidRewardCountInDungeon,
        OCCMidRewardCountInEvent,
        OCCMidRewardFailedCount,
        /// <summary>
        /// From here on, text and member name are the same; the members above get "OCC_" in their
        /// text.
        /// </summary>
        AbnormalTermination,
        IsDecreasingLife,
        IsResetOneCoinChallenge,
        LastPlayedGid,
        LastQuestResetTime,
        HowManyTimesInAWeekResetQuest,
        LastResetQuestCountTime,
    }

    /// <summary>
    /// Returns the key, not the value saved under it. LastPlayedGid, for example, is cast to 23 and
    /// gives "LastPlayedGid".
    /// </summary>
    public static string GetString(StringIndex index) => dicString.Get((int)index);
}
