namespace Glintwick.Editor;

// A save is a chain of commands, each sent from the reply to the one before: the level, its boards, and both read back.
public sealed partial class MapToolTopMenu
{
    private const string Insert = "IN", Update = "UP";

    /// <summary>The level has fewer boards than it had, so the old ones are deleted first.</summary>
    private bool clearAllMap;
    private int reqSaveMapIndex;

    public void OnPressButtonSaveMobile() =>
        PopupManager.Instance.OpenCommonPopup(PopupType.PopupCommonYesNo, "Save", "[Mobile] Save ?", actionEvent: OnPopupSaveYes);

    public void OnPopupSaveYes() => OnPressButtonSave();

    public void OnPressButtonSave()
    {
        UIManager.Instance.ShowLoading();
        if (!MapToolMainMenuMode.HasSeveralBoards(Level.target))
            Level.SetCurrentOneMap();
        clearAllMap = Level.SubMapCount < Level.receivedServerMapCount;
        if (clearAllMap)
            Level.listBoardData.ForEach(board => board.isNewMap = true);

        reqSaveMapIndex = 0;
        NetRequestSaveGameData.Request(
            new ReqPacketSaveGameData(Level) { type = Level.isNewLevel ? Insert : Update }, RecvSaveGameData);
    }

    /// <summary>False, with an alarm, for the reply to a save that failed.</summary>
    private static bool WasSaved(ResPacketBase? reply)
    {
        if (reply is null)
            MapToolManager.ShowError($"Saving failed.\n{Manager.Store.Fault}");
        return reply is not null;
    }

    private void RecvSaveGameData(ResPacketSaveGameData? reply)
    {
        if (!WasSaved(reply))
            return;
        if (clearAllMap)
            NetRequestSaveMapData.RequestClearAllMap(new ReqPacketClearAllMapData(Level.gid), RecvClearAllMapData);
        else
            RequestSaveMapData(reqSaveMapIndex);
    }

    private void RecvClearAllMapData(ResPacketSaveMapData? reply)
    {
        if (WasSaved(reply))
            RequestSaveMapData(0);
    }

    private void RequestSaveMapData(int index)
    {
        var board = Level.listBoardData[index];
        var request = new ReqPacketSaveMapData(Level.gid, board.isNewMap ? 0 : index + 1, Level.target, board);
        board.isNewMap = false;
        NetRequestSaveMapData.Request(request, RecvSaveMapData);
    }

    private void RecvSaveMapData(ResPacketSaveMapData? reply)
    {
        if (!WasSaved(reply))
            return;
        if (++reqSaveMapIndex < Level.SubMapCount)
            RequestSaveMapData(reqSaveMapIndex);
        else
            NetRequestLoadGameData.Request(Level.gid, RecvReloadCurrentGameData);
    }

    private void RecvReloadCurrentGameData(ResPacketLoadGameData? reply)
    {
        Level.isNewLevel = false;
        if (reply is not { game: [var row, ..] })
        {
            MapToolManager.ShowError("Reload game data error (Network)");
            return;
        }

        // An update leaves out a level that the tables don't have yet.
        MapData.dicServerGameData.TryAdd(Level.gid, row);
        MapData.UpdateServerGameData(Level.gid, reply);
        Level.receivedServerMapCount = row.map_count;
        NetRequestLoadMapData.Request(Level.gid, RecvReloadCurrentMapData);
    }

    private void RecvReloadCurrentMapData(ResPacketLoadMapData? reply)
    {
        if (reply is not { map.Length: > 0 })
        {
            MapToolManager.ShowError("Reload map data error (Network)");
            return;
        }

        MapData.UpdateServerMapData(Level.gid, reply);
        UIManager.Instance.HideLoading();
        ResetLevelList(FirstLevelOfEpisode);
        Manager.SetMessageLog("MapData Saved");
    }
}
