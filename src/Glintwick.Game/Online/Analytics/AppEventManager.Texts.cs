using static Glintwick.Game.AppEventCommonParameters;

namespace Glintwick.Game;

// The words that stand for values in the reports.
public sealed partial class AppEventManager
{
    /// <summary>An enum member's name as a report spells it: x, y and z on their own stand for ":", "-" and "+".</summary>
    public static string GetLogTypeString(string enumString)
    {
        if (enumString == nameof(LevelPlayType.NULL))
            return NotApplicable;

        string text = enumString.Replace('_', ' ').Replace(" x ", ":").Replace(" y ", "-").Replace(" z ", "+");
        bool namesLevel = enumString == nameof(FacebookLoginFromWhere.Auto_Popup__x__Cleared_Level_);
        return namesLevel ? $"{text}{Profile.CurrentLevelNo - 1}" : text;
    }

    public static string GetLevelPlayType(int gid) => TextOf(gid > 0 ? LevelPlayType.Normal : LevelPlayType.NULL);

    /// <summary>For reports that may be built while no level is current.</summary>
    public static string GetLevelPlayTypeWithoutMapDataMain(int gid) => GetLevelPlayType(gid);

    public static string GetLocalNotiPushID(int index) => index switch
    {
        >= 1 and <= 4 => $"RETENTION_D{index - 1:D2}",
        6 => "LIFE_RESTORED_1",
        7 => "LIFE_LEFT_INBOX",
        8 => "LIFE_RESTORED_FULL",
        >= 104 and <= 128 => $"RETENTION_D{index - 100:D2}",
        >= 200 and < 300 => "ENGAGEMENT_LUNCH_TIME",
        >= 300 and < 400 => "ENGAGEMENT_DINNER_TIME",
        >= 400 and < 500 => "ENGAGEMENT_BED_TIME",
        _ => "",
    };

    private static string TextOf(Enum member) => GetLogTypeString(member.ToString());

    /// <summary>1 is yes and 0 is no; any other number means that the question didn't arise.</summary>
    private static string YesNoOrNeither(int answer) => answer is 0 or 1 ? GetYesOrNo(answer == 1) : NotApplicable;
}
