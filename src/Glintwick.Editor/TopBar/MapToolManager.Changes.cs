namespace Glintwick.Editor;

// Edits that aren't saved: the mark beside the level's name, and the question before anything would drop them.
public sealed partial class MapToolManager
{
    private static readonly Key[] Keys = Enum.GetValues<Key>();

    /// <summary>The mark is worked out again after input, which is what edits come from, or a load or save.</summary>
    private bool isMarkStale = true;

    /// <summary>The level as it was last loaded or saved, in the words of a save.</summary>
    public string SavedLevel
    {
        get;
        set => (field, isMarkStale) = (value, true);
    } = "";

    /// <summary>Shown beside the level's name while there are changes that aren't saved.</summary>
    public Node ObjUnsavedMark = null!;

    /// <summary>The level that is edited, also while a copy of it is played.</summary>
    public MapData EditedLevel => editedLevel ?? MapData.main;

    public bool HasUnsavedChanges => Fingerprint(EditedLevel) != SavedLevel;

    /// <summary>What a save would write of a level.</summary>
    public static string Fingerprint(MapData level) => string.Join(
        '\n',
        level.listBoardData.Select(board => Json.Write(new PacketGameMapData(level.gid, 0, level.target, board), Records.PacketGameMapData))
            .Prepend(Json.Write(new PacketGameLevelData(level), Records.PacketGameLevelData)));

    private static GameJson Records => GameJson.Records;

    public void MarkSaved() => SavedLevel = Fingerprint(EditedLevel);

    /// <summary>
    /// Runs <paramref name="leave"/> at once when it would lose nothing; else asks whether to save or discard the changes
    /// first. <paramref name="stay"/> runs when the designer thinks better of it, or the save fails.
    /// </summary>
    public void AskBeforeLeaving(Action leave, Action? stay = null)
    {
        if (!HasUnsavedChanges)
        {
            leave();
            return;
        }

        var popup = PopupManager.Instance.Open(
            EditorPopups.DiscardChanges, actionCloseEvent: stay, actionEvent: () => topMenu.SaveThen(leave, stay),
            actionNegativeEvent: leave);
        (popup as PopupCommon)?.SetText(null, $"Discard the changes to level {EditedLevel.gid}?");
    }

    /// <summary>
    /// Escape and the window's close button quit, but ask first. Asked during a test play, the question waits for the
    /// editor's return.
    /// </summary>
    private IEnumerator<Wait> WatchForQuitting()
    {
        Application.AsksBeforeClosing = true;
        // An Escape that began while a field or a popup had it ends that, and only that.
        bool wasBusy = false, endsSomethingElse = false;
        while (true)
        {
            yield return Wait.Frame;
            bool isHere = Node.IsActiveInTree && !SceneControlManager.Instance.IsLoadingScene;
            if (Input.WasPressed(Key.Escape))
                endsSomethingElse = wasBusy;
            bool escapes = isHere && Input.WasReleased(Key.Escape) && !endsSomethingElse && !wasBusy
                && !UIManager.Instance.IsModalLoading;
            wasBusy = InputField.IsAnyFocused || PopupManager.Instance.IsActive;
            if (!escapes && !Application.IsCloseAsked)
                continue;

            if (!HasUnsavedChanges)
                Application.Quit();
            else if (isHere && PopupManager.Instance.CurrentPopupType != EditorPopups.DiscardChanges)
                AskBeforeLeaving(Application.Quit);
            Application.IsCloseAsked &= !isHere;
        }
    }

    private void ShowUnsavedMark()
    {
        isMarkStale |= Input.IsHeld() || Input.IsHeld(PointerButton.Right) || Input.WasReleased()
            || Input.WasReleased(PointerButton.Right) || Input.Typed.Count > 0 || Array.Exists(Keys, Input.WasReleased);
        if (isMarkStale)
            ObjUnsavedMark.Active = HasUnsavedChanges;
        isMarkStale = false;

        // After the name, or over the list's corner where a long name leaves no room before the arrow.
        var caption = topMenu.DropDownLevel.Caption;
        float right = caption.Rect.Size.X / 2, after = Math.Min(caption.Extent.X, 2 * right) - right + 11;
        ObjUnsavedMark.LocalPosition = after + 6 <= right ? new Vector3(after, 0, 0) : new Vector3(right + 6, 13, 0);
    }
}
