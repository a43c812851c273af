/*
 * Looks up managers and level data on every access instead of caching them, so the controller
 * follows a replaced BoardManager.main or MapData.main.
 */
namespace Glintwick.Game;

// Short ways to what the level controller works with.
public sealed partial class GameMain
{
    private static BoardManager Board => BoardManager.main;

    private static bool HasBoard => Board.Exists() && Board.slotGroup.Exists();

    private static PopupManager Popups => PopupManager.Instance;

    private static PlayerDataManager Profile => PlayerDataManager.Instance;

    private static AppEventManager Reports => AppEventManager.Instance;

    private static AppEventTempBox TempBox => AppEventManager.m_TempBox;

    private static int Level => MapData.main.gid;

    private static bool IsTestPlay => SceneControlManager.Instance.OldSceneType == SceneType.MapTool;

    /// <summary>
    /// Null both for a missing cell and for a cell without a chip.
    /// </summary>
    private static Chip? ChipAt(int x, int y) => Board.GetSlot(x, y)?.GetChip();
}
