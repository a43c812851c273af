namespace Glintwick.Game;

/// <summary>What the game asks of the level editor, which it never references.</summary>
public interface ILevelEditor
{
    /// <summary>Starts the edited level afresh.</summary>
    void MapDataReset();

    /// <summary>Shows a level as the tables have it.</summary>
    void ChangeLevel(int gid);

    /// <summary>Puts back the boards as they were before a test play.</summary>
    void EndTestGamePlay();
}

public static class LevelEditor
{
    static LevelEditor() => Engine.OnReset(() => Current = null);

    /// <summary>Null in the player's game.</summary>
    public static ILevelEditor? Current { get; set; }
}
