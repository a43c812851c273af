/*
 * Builds a level from its row in the static tables, and turns its goals and mode parameters back
 * into the row's text. The constructor starts from the defaults of the parameterless one, reads
 * the numbers and goals, then the mode parameters, and last the boards, each through
 * MapBoardData's own constructor. Whether or not a row is found, the level ends up with at least
 * one board. Each text has a writing and a reading method here, and the pair must agree.
 */
namespace Glintwick.Game;

/// <summary>A level from its row, and the row's two texts from the level.</summary>
public sealed partial class MapData
{
    /// <summary>What the level's row had wrong and how it was read; each board has its own list too.</summary>
    public List<string> Repairs { get; } = [];

    /// <summary>The counts of a level's goals get added up, and the sum must fit.</summary>
    private const int LargestGoal = int.MaxValue / MaxCollect;

    /// <summary>The level as the tables have it. A number without a row gives a new level under that number.</summary>
    public MapData(int gid)
        : this()
    {
        this.gid = gid;
        // Without a row the defaults stay, and the single board that Reset made is marked as new.
        if (!dicServerGameData.TryGetValue(gid, out var row))
        {
            isNewLevel = CurrentMapBoardData.isNewMap = true;
            return;
        }

        (receivedServerMapCount, target) = (row.map_count, (GoalTarget)row.game_mode);
        moveCount = orgMoveCount = row.move_count;
        scorePoint = [row.star_point_1, row.star_point_2, row.star_point_3];
        (bonusOpenConditionLevel, bonusOpenConditionStarCount) = (row.res_level, row.res_star);
        ReadGoals(row.collect_data);
        // Needs the target set above, since most parameters are accepted only under their own
        // goal.
        foreach (string item in LevelText.Items(row.map_mode))
            ReadModeParameter(item);

        // Removes the default board before the stored ones are added, or it would stay as the
        // first. OfType also skips null entries.
        listBoardData.Clear();
        if (dicArrayServerMapData.TryGetValue(gid, out var boards))
            listBoardData.AddRange(boards.OfType<PacketGameMapData>().Select(board => new MapBoardData(board)));
        else if (LevelEditor.Current is { } editor && SceneControlManager.Instance.CurrentSceneType == SceneType.MapTool)
            ReportLostBoards(editor);

        if (listBoardData.Count == 0)
            AddNewSubMap();
    }

    /// <summary>The goal mode has items that enter at marked cells and leave at others.</summary>
    public static bool HasBringDownCells(GoalTarget target) => target is GoalTarget.BringDown or GoalTarget.CollectCracker;

    /// <summary>
    /// Goals without a code or a positive count are left out, so gaps close: goals in places 0 and
    /// 2 come back in 0 and 1.
    /// </summary>
    public string GetCollectJsonFormat() => string.Join(',', collectBlocks
        .Where(goal => goal is { blockType.Length: > 0, count: > 0 })
        .Select(goal => goal.GetJsonFormat()));

    /// <summary>
    /// If the mode has no parameters, the text ends in a comma. The empty item this gives the
    /// reader matches no key.
    /// </summary>
    public string GetParamJsonFormat() =>
        (reducingMoveCount > 0 ? LevelText.Join("", "ReducingMoveCount:", reducingMoveCount, ",") : "") + ModeParameters();

    /// <summary>
    /// With the defaults a bring-down level gives "KeepShow:3,Prob:33/33/34". Lists use slashes
    /// because commas separate the parameters.
    /// </summary>
    private string ModeParameters() => target switch
    {
        _ when HasBringDownCells(target) =>
            LevelText.Join("", "KeepShow:", keepShowBringDownObjectCount, ",Prob:", LevelText.Numbers('/', dropBringDownProb)),
        GoalTarget.RescueVS => "ThrowProb:" + LevelText.Numbers('/', bossThrowObsProbs),
        GoalTarget.Digging => LevelText.Join(":", "Direction", diggingScrollDirection),
        _ => "",
    };

    private static void ReportLostBoards(ILevelEditor editor)
    {
        PopupManager.Instance.OpenCommonPopup(PopupType.PopupCommonAlarm, "Error", "Sorry, Map board data is lost");
        editor.MapDataReset();
    }

    private void ReadGoals(string? text)
    {
        // The index is the item's place in the text, so a skipped goal leaves its place empty and
        // later ones don't move up.
        foreach (var (index, item) in LevelText.Items(text).Take(MaxCollect).Index())
        {
            if (item.Split(':') is not [var code, var count])
            {
                Repairs.Add($"goal {index + 1}, \"{item}\", isn't a code and a count, and is left out");
                continue;
            }

            if (MapDataCollectBlock.GetCollectBlockTypeFromString(code) == CollectBlockType.Null)
                Repairs.Add($"goal {index + 1} counts \"{code}\", which is nothing that play collects");
            // An unknown code is kept despite the note. Negative counts become 0, and four goals
            // at the limit of 536,870,911 add up to 2,147,483,644, which still fits an int.
            collectBlocks[index] = new MapDataCollectBlock(code, Math.Clamp(LevelText.Number(count), 0, LargestGoal));
        }
    }

    private void ReadModeParameter(string item)
    {
        string value = "";
        // Sets value as a side effect, even when the key doesn't match, so a branch must use it
        // right after its own successful test. For "KeepShow:3" it skips the 8 letters and the
        // colon, leaving "3".
        bool Is(string key)
        {
            value = LevelText.From(item, key.Length + 1);
            return item.StartsWith(key, StringComparison.Ordinal);
        }

        // The number lists are read into the existing arrays, so a list that is too short keeps
        // the old values at its end.
        if (Is("ReducingMoveCount"))
            reducingMoveCount = LevelText.Number(value);
        else if (HasBringDownCells(target) && Is("KeepShow"))
            keepShowBringDownObjectCount = LevelText.Number(value);
        else if (HasBringDownCells(target) && Is("Prob"))
            LevelText.ReadNumbers(value.Split('/'), dropBringDownProb);
        else if (target == GoalTarget.RescueVS && Is("ThrowProb"))
            LevelText.ReadNumbers(value.Split('/'), bossThrowObsProbs);
        else if (target == GoalTarget.Digging && Is("Direction"))
            diggingScrollDirection = LevelText.Number(value);
    }
}
