namespace Glintwick.Editor;

/// <summary>The panel that slides in at the right edge. Its start also starts the first load.</summary>
public sealed class MapToolOptionMenu : MapToolPanel
{
    public const float ShownX = -159;

    private const float HiddenX = 34, SlideTime = 0.5f;

    public UIRect ViewPanel = null!;
    public Toggle ToggleShowButton = null!;
    public Button ButtonLevelPaste = null!;

    private int clipBoardCopyLevel;

    public void OnPressShowButton(bool isShown)
    {
        ViewPanel.KillTweens();
        ViewPanel.TweenAnchoredX(isShown ? ShownX : HiddenX, SlideTime);
    }

    public void OnPressLevelCopy()
    {
        // What is pasted is the level as the tables have it.
        if (!MapData.dicArrayServerMapData.ContainsKey(Level.gid))
        {
            Manager.SetMessageLog("Save the level first");
            return;
        }

        (clipBoardCopyLevel, ButtonLevelPaste.Interactable) = (Level.gid, true);
        Manager.SetMessageLog($"{clipBoardCopyLevel} test");
    }

    public void OnPressLevelPaste() => Manager.AskBeforeLeaving(() =>
    {
        // The pasted level differs from this level's saved one until it is saved in its place.
        string saved = Manager.SavedLevel;
        MapData.CopyAndPasteGameData(Level.gid, clipBoardCopyLevel);
        Manager.SavedLevel = saved;
        Manager.SetMessageLog($"{clipBoardCopyLevel} check");
    });

    protected override void OnStart()
    {
        bool isNarrow = Screen.Height * 4 == Screen.Width * 3 || PlayerDataManager.Instance.IsIPad;
        ToggleShowButton.SetQuietly(!isNarrow);
        ViewPanel.AnchoredX = isNarrow ? HiddenX : ShownX;

        Manager.RememberSelection();
        MapData.MaxEpisode = 0;
        Manager.WaitLoadData();
    }
}
