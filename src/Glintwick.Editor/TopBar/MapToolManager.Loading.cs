namespace Glintwick.Editor;

// Loading the tables.
public sealed partial class MapToolManager
{
    private const string NoSuchEpisode =
        "해당 에피소드가 없어 1 에피소드로 이동합니다.\n(There is no such episode, so episode 1 is shown.)";

    public LevelStore Store = null!;

    /// <summary>The places in the two lists that the next load goes to.</summary>
    public int CurrentSelectEpisodeIndex, CurrentSelectLevelIndex;

    /// <summary>Ends whatever was under way with an alarm.</summary>
    public static void ShowError(string message, Action? dismissed = null)
    {
        UIManager.Instance.HideLoading();
        PopupManager.Instance.OpenCommonPopup(PopupType.PopupCommonAlarm, "Error", message, dismissed, dismissed);
    }

    public void RememberSelection() =>
        (CurrentSelectEpisodeIndex, CurrentSelectLevelIndex) = (topMenu.DropDownEpisode.Value, topMenu.DropDownLevel.Value);

    public void WaitLoadData()
    {
        UIManager.Instance.ShowLoading();
        NetRequestLoadGameData.Request(RecvGameData);
    }

    private void RecvGameData(ResPacketLoadGameData? reply)
    {
        if (reply is null)
        {
            GiveUpLoading();
            return;
        }

        MapData.ReceiveServerGameData(reply.game);
        NetRequestLoadMapData.Request(RecvMapData);
    }

    private void RecvMapData(ResPacketLoadMapData? reply)
    {
        if (reply is null)
        {
            GiveUpLoading();
            return;
        }

        // Handed boards without any level, the tables would fall back on the shipped levels.
        if (MapData.LevelCount > 0)
            MapData.ReceiveServerMapData(reply.map);
        else
            MapData.dicArrayServerMapData.Clear();

        topMenu.ResetEpisodeList(MapData.MaxEpisode);
        if (CurrentSelectEpisodeIndex >= MapData.MaxEpisode)
        {
            PopupManager.Instance.OpenCommonPopup(PopupType.PopupCommonInfo, "Error", NoSuchEpisode);
            (CurrentSelectEpisodeIndex, CurrentSelectLevelIndex) = (0, 0);
        }

        // What wasn't saved was asked about before the load.
        topMenu.OpenEpisode(CurrentSelectEpisodeIndex, CurrentSelectLevelIndex);
        UIManager.Instance.HideLoading();
    }

    /// <summary>Without the tables there is nothing to edit, and nothing that may be saved over them.</summary>
    private void GiveUpLoading()
    {
        if (!Store.IsEmpty)
        {
            ShowError($"{Store.Fault}\nThe editor will close.", Application.Quit);
            return;
        }

        // A new folder for new levels.
        UIManager.Instance.HideLoading();
        PopupManager.Instance.OpenCommonPopup(
            PopupType.PopupCommonYesNo, "New folder", $"{Store.Folder} has no tables yet. Start it with empty ones?",
            actionCloseEvent: Application.Quit, actionEvent: StartEmptyTables, actionNegativeEvent: Application.Quit)
            ?.SetText(null, null, "Start");
    }

    private void StartEmptyTables()
    {
        try
        {
            Store.StartEmptyTables();
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
        {
            ShowError($"The tables folder {Store.Folder} can't be written: {failure.Message}\nThe editor will close.", Application.Quit);
            return;
        }

        WaitLoadData();
    }
}
