/*
 * Starts a test game of the level being edited: the press checks a copy of the level first, and
 * just a level without a fault goes on to the test setup and the change of scene.
 */
namespace Glintwick.Editor;

// The Play button.
public sealed partial class MapToolTopMenu
{
    public void OnPressButtonGamePlay()
    {
        SoundSFX.Play(SFXIndex.ButtonClick);
        if (!CheckTestPlay())
            return;
        Manager.InitTestGamePlay();
        SceneControlManager.Instance.LoadScene(SceneType.Game, SceneChangeEffect.Color);
    }

    /// <summary>False, with an alarm that says why, for a level that can't be played.</summary>
    public bool CheckTestPlay()
    {
        var level = MapToolManager.CopyForPlay(Level);
        // Tiles matter in Creamway alone, and a single board whose tiles are all 0 is enough to
        // stop the level.
        bool lacksTiles = level.target == GoalTarget.Creamway
            && level.listBoardData.Exists(board => board.rockCandyTile.Cast<int>().All(tile => tile == 0));
        // The faults are tried in order and the first one found is shown, so CanBuild is asked
        // only after the other two have passed.
        string? fault = lacksTiles ? "0 BackTile\n(Every board needs a tile from the Cells tab.)"
            : !level.CurrentMapBoardData.slots.Cast<bool>().Contains(true) ? "The board has no cells."
            : !BoardManager.CanBuild(level) ? "Every board needs a colour with a weight above 0."
            : null;
        if (fault is not null)
            MapToolManager.ShowError(fault);
        return fault is null;
    }
}
