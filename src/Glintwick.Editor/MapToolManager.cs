/*
 * Keeps the grid, the menus and the message line in step with the current board in MapData.main.
 * Resets run from wide to narrow: MapDataReset resets the level data, Reset drops the tool and
 * refreshes the level's menus, and ResetCurrentBoardData refreshes what belongs to one board, with
 * ShowRecord redrawing the cells from the record. Slots read that record through static state, so
 * OnCreate must have set MapData.main before they are used.
 */
namespace Glintwick.Editor;

/// <summary>
/// The editor's controller. Every edit goes straight into the level's record, which the grid and the menus mirror.
/// </summary>
public sealed partial class MapToolManager : ComponentSingleton<MapToolManager>, ILevelEditor
{
    public const int BOARD_MAX_ROW = MapData.MaxHeight, BOARD_MAX_COL = MapData.MaxWidth;

    private const float MessageFadeTime = 4;

    public MapToolTopMenu topMenu = null!;
    public MapToolMainMenuCollect mainMenuCollect = null!;
    public MapToolMainMenuDrop mainMenuDrop = null!;
    public MapToolMainMenuMode mainMenuMode = null!;
    public MapToolSelectObjectObstacle obsMenu = null!;
    public MapToolGeneratorMenu generatorMenu = null!;
    public MapToolGeneratorSpecialMenu generatorSpecialMenu = null!;
    public Text TextMessageLog = null!;
    public Node ObjGroupLayerMenu = null!, ObjParentRescueGingerMan = null!;

    private Node? objCurrentMainMenuTab;
    private float tweenMessageTime = -1;

    /// <summary>The cell (x, y) is at x + 9 y.</summary>
    public MapToolSlot[] SlotsInfo { get; set; } = [];

    private static MapBoardData Board => MapData.main.CurrentMapBoardData;

    /// <summary>
    /// Cell (2, 3) is slot 2 + 9 * 3 = 29. The column isn't checked: (9, 0) would give slot 9,
    /// which is cell (0, 1).
    /// </summary>
    public MapToolSlot GetSlot(BoardPosition cell) => SlotsInfo[cell.x + BOARD_MAX_COL * cell.y];

    public void OnSelectMainMenuTab(Node panel)
    {
        // Without this return, choosing the open panel again would switch it off and on.
        if (panel == objCurrentMainMenuTab)
            return;
        objCurrentMainMenuTab?.Active = false;
        (objCurrentMainMenuTab, panel.Active) = (panel, true);
    }

    public void SetMessageLog(string text) => (TextMessageLog.Value, tweenMessageTime) = (text, MessageFadeTime);

    public void ToggleShowDirectionLayer(bool isShown)
    {
        foreach (var slot in SlotsInfo)
            slot.SetActiveDirectionLayer(isShown);
    }

    public void ToggleShowRescueBearLayer(bool isShown) => ObjParentRescueGingerMan.Active = isShown;

    public void MapDataReset()
    {
        // The data is reset first because Reset fills the menus and the grid from it.
        MapData.main.Reset();
        MapData.main.MapToolReset();
        Reset();
    }

    /// <summary>Puts the tool down, and shows the current level and board afresh.</summary>
    public void Reset()
    {
        DropTool();
        topMenu.Reset();
        mainMenuCollect.Reset();
        ResetCurrentBoardData();
    }

    public void ChangeLevel() => Reset();

    public void ChangeSubMap() => Reset();

    public void ResetCurrentBoardData()
    {
        // Reset has already ended a rail link through DropTool, but a direct call to this method
        // hasn't.
        EndRailLink();
        mainMenuDrop.Refresh();
        mainMenuMode.Reset();
        ResetGeneratorLists();
        ShowRecord();
        // Toggles on inactive nodes are included, so a layer that was switched off earlier comes
        // back with the rest.
        ObjGroupLayerMenu.GetAllInChildren<Toggle>(includeInactive: true).ForEach(layer => layer.IsOn = true);
    }

    void ILevelEditor.ChangeLevel(int gid) => topMenu.ChangeLevel(gid);

    protected override void OnCreate()
    {
        base.OnCreate();
        (LevelEditor.Current, MapData.main) = (this, new MapData { target = GoalTarget.NotAssign });
        MarkSaved();
    }

    protected override void OnStart() => SceneControlManager.Instance.StartRoutine(WatchForQuitting());

    protected override void OnLateUpdate() => ShowUnsavedMark();

    protected override void OnUpdate()
    {
        if (Input.WasReleased() || Input.WasReleased(PointerButton.Right))
            prevInputDownSlot = null;
        // The message fades over four seconds: 2 left gives alpha 0.5. The timer stops once it is
        // below 0, where the clamp holds alpha at 0.
        TextMessageLog.Alpha = Math.Clamp(tweenMessageTime / MessageFadeTime, 0, 1);
        if (tweenMessageTime >= 0)
            tweenMessageTime -= Time.Delta;
    }

    /// <summary>Brings everything that mirrors the board's cells up to date, so that no edit can leave the two apart.</summary>
    private void ShowRecord()
    {
        RefreshGeneratorList();
        RefreshGeneratorSpecialList();
        RedrawCells();
        ShowParts();
    }

    private void RedrawCells()
    {
        foreach (var slot in SlotsInfo)
            slot.Draw(LabelOf(slot));
    }
}
