namespace Glintwick.Editor;

// A save is a chain of commands, each sent from the reply to the one before: the level, its boards, and both read back.
public sealed partial class MapToolTopMenu
{
    private const string Insert = "IN", Update = "UP";

    /// <summary>The level has fewer boards than it had, so the old ones are deleted first.</summary>
    private bool clearAllMap;
    private int reqSaveMapIndex;

    /// <summary>What runs once the save in progress has ended well, or not.</summary>
    private Action? afterSave, afterFailedSave;

    public void OnPressButtonSaveMobile()
    {
        (afterSave, afterFailedSave) = (null, null);
        if (LevelCheck.Describe(Level) is { } fault)
            WarnBeforeSaving(fault, OnPressButtonSave, cancelled: null);
        else
            PopupManager.Instance.OpenCommonPopup(PopupType.PopupCommonYesNo, "Save", "[Mobile] Save ?", actionEvent: OnPopupSaveYes);
    }

    public void OnPopupSaveYes() => OnPressButtonSave();

    /// <summary>Saves, after a warning if the level can't be won or has something odd, and then runs one of the two.</summary>
    public void SaveThen(Action saved, Action? notSaved)
    {
        void Save()
        {
            (afterSave, afterFailedSave) = (saved, notSaved);
            OnPressButtonSave();
        }

        if (LevelCheck.Describe(Level) is { } fault)
            WarnBeforeSaving(fault, Save, notSaved);
        else
            Save();
    }

    /// <summary>Half-made levels are often saved, so the warning lets the save go ahead; the hint line says it all.</summary>
    private static void WarnBeforeSaving(string fault, Action save, Action? cancelled)
    {
        Manager.SaveWarning = fault;
        Action Then(Action? next) => () =>
        {
            Manager.SaveWarning = null;
            next?.Invoke();
        };
        PopupManager.Instance.OpenCommonPopup(
            PopupType.PopupCommonYesNo, "Save", $"{fault}\nSave it all the same?", Then(cancelled), Then(save), Then(cancelled))
            ?.SetText(null, null, "Save");
    }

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
    private bool WasSaved(ResPacketBase? reply)
    {
        if (reply is not null)
            return true;
        MapToolManager.ShowError($"Saving failed.\n{Manager.Store.Fault}");
        // Kept in sight once the alarm is answered; the level stays marked as unsaved.
        Manager.SetMessageLog($"Not saved: {Manager.Store.Fault}");
        EndSave(saved: false);
        return false;
    }

    private void EndSave(bool saved)
    {
        var next = saved ? afterSave : afterFailedSave;
        (afterSave, afterFailedSave) = (null, null);
        next?.Invoke();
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
            EndSave(saved: false);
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
            EndSave(saved: false);
            return;
        }

        MapData.UpdateServerMapData(Level.gid, reply);
        UIManager.Instance.HideLoading();
        ResetLevelList(FirstLevelOfEpisode);
        Manager.SetMessageLog("MapData Saved");
        Manager.MarkSaved();
        EndSave(saved: true);
    }
}
