namespace Glintwick.Editor;

// A new episode is a chain too: a row for each of its levels, then a board for each, then a full load.
public sealed partial class MapToolTopMenu
{
    private int newEpisodeSubLevelIndex, newEpisodeSubMapIndex;

    /// <summary>The board that every new level gets.</summary>
    private MapBoardData newEpisodeBoard = new();

    public void OnPressButtonNewEpisode() => Manager.AskBeforeLeaving(() => PopupManager.Instance.OpenCommonPopup(
        PopupType.PopupCommonYesNo, "Really?", "Makes 45Level. Proces ?", actionEvent: OnPressNewEpisodeYes));

    /// <summary>The level on show stays as it is until the episode has been made, so that a failure loses nothing of it.</summary>
    public void OnPressNewEpisodeYes()
    {
        UIManager.Instance.ShowLoading();
        newEpisodeSubLevelIndex = newEpisodeSubMapIndex = 0;
        Manager.RememberSelection();
        var pattern = new MapData();
        pattern.Reset();
        pattern.MapToolReset();
        newEpisodeBoard = pattern.listBoardData[0];
        SendNewEpisode();
    }

    private void SendNewEpisode()
    {
        int firstGid = LevelsPerEpisode * MapData.MaxEpisode + 1;
        if (newEpisodeSubLevelIndex < LevelsPerEpisode)
        {
            var level = new MapData { target = GoalTarget.NotAssign, gid = firstGid + newEpisodeSubLevelIndex };
            NetRequestSaveGameData.Request(new ReqPacketSaveGameData(level) { type = Insert }, WaitNetworkNewEpisode);
        }
        else if (newEpisodeSubMapIndex < LevelsPerEpisode)
        {
            var request =
                new ReqPacketSaveMapData(firstGid + newEpisodeSubMapIndex, 0, GoalTarget.NotAssign, newEpisodeBoard);
            NetRequestSaveMapData.Request(request, WaitNetworkNewEpisodeSendMap);
        }
        else
        {
            UIManager.Instance.HideLoading();
            Manager.SetMessageLog($"Episode {MapData.MaxEpisode + 1} added");
            Manager.WaitLoadData();
        }
    }

    private void WaitNetworkNewEpisode(ResPacketSaveGameData? reply) => ContinueNewEpisode(reply, ref newEpisodeSubLevelIndex);

    private void WaitNetworkNewEpisodeSendMap(ResPacketSaveMapData? reply) =>
        ContinueNewEpisode(reply, ref newEpisodeSubMapIndex);

    private void ContinueNewEpisode(ResPacketBase? reply, ref int sent)
    {
        if (WasSaved(reply))
        {
            sent++;
            SendNewEpisode();
        }
    }
}
