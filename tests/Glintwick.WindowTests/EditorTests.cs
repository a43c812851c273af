using Glintwick.Editor;
using Glintwick.Game;

namespace Glintwick.WindowTests;

public sealed class EditorTests
{
    private static readonly Vector2 BlockersTab = new(-318, 257), CrunchyBlock = new(-502, 206);
    private static readonly Vector2 NextLevel = new(-316, 315), Play = new(468, 322), Save = new(574, 322);

    // Beside the buttons' lettering, where their own colour shows. The save button is green once a level is open.
    internal static readonly Vector2 SaveFace = new(538, 322);
    private static readonly Vector2 Yes = new(190, -156), Quit = new(-218, -194);

    private static readonly Vector2 FirstCell = new(59, -3), LastCell = new(299, -3);
    private static readonly Vector2 FirstCellInPlay = new(-136, -20), ScoreWing = new(-270, 455), QuitPanel = new(0, -130);

    [WindowFact]
    public void ALevelIsPaintedPlayedSavedAndFoundAgain()
    {
        using var desktop = new VirtualDesktop();
        string tables = Directory.CreateDirectory(Path.Combine(desktop.DataDirectory, "mine")).FullName;
        string levelFile = Path.Combine(tables, LevelStore.LevelFile), boardFile = Path.Combine(tables, LevelStore.BoardFile);
        File.WriteAllText(levelFile, "[]");
        File.WriteAllText(boardFile, "[]");

        using (var editor = desktop.LaunchEditor(tables))
        {
            editor.WaitUntil(() => IsGreen(editor.ColorAt(SaveFace)), "a level");
            // Level 1 would open its hint over the board.
            editor.Click(NextLevel);
            editor.Click(BlockersTab);
            editor.Click(CrunchyBlock);
            editor.Drag(FirstCell, LastCell);
            editor.WaitUntil(() => IsBiscuit(editor.ColorAt(LastCell)), "the painted blocks");

            editor.Click(Play);
            editor.Layout = ScreenLayout.Portrait;
            editor.WaitUntil(
                () => IsCream(editor.ColorAt(ScoreWing)) && IsBiscuit(editor.ColorAt(FirstCellInPlay)), "the blocks in play");
            bool IsAsking() => IsCream(editor.ColorAt(QuitPanel)) && IsPink(editor.ColorAt(Quit));
            Repeat(editor, () => editor.Press("Escape"), IsAsking, "the question whether to leave");
            Repeat(editor, () => editor.Click(Quit), () => !IsAsking(), "the level to end");

            editor.Layout = ScreenLayout.Landscape;
            editor.WaitUntil(() => IsGreen(editor.ColorAt(SaveFace)), "the editor again");
            Repeat(editor, () => editor.Click(Save), () => IsGreen(editor.ColorAt(Yes)), "the question whether to save");
            Repeat(editor, () => editor.Click(Yes), () => File.ReadAllText(levelFile) != "[]", "the save");
            editor.Quit();
        }

        Assert.False(File.Exists(desktop.PreferencesFile), "The editor wrote to the player's profile.");
        var board = new MapBoardData(Assert.Single(Json.Read<PacketGameMapData[]>(File.ReadAllText(boardFile))));
        Assert.Equal(
            [(2, 4), (3, 4), (4, 4), (5, 4), (6, 4)],
            MapBoardData.Cells.Where(cell => board.blocks[cell.X, cell.Y] == IBlockType.Crunky_HP1));

        using var again = desktop.LaunchEditor(tables);
        again.WaitUntil(() => IsGreen(again.ColorAt(SaveFace)), "a level");
        again.Click(NextLevel);
        again.WaitUntil(() => IsBiscuit(again.ColorAt(FirstCell)) && IsBiscuit(again.ColorAt(LastCell)), "the saved blocks");
        again.Quit();
    }

    /// <summary>Input is off for the end of a fade, which can't be seen, so an act that has no effect is tried again.</summary>
    private static void Repeat(RunningApp app, Action act, Func<bool> isDone, string what)
    {
        var nextTry = DateTime.MinValue;
        app.WaitUntil(
            () =>
            {
                if (isDone())
                    return true;
                if (DateTime.UtcNow > nextTry)
                {
                    act();
                    nextTry = DateTime.UtcNow.AddSeconds(5);
                }

                return false;
            },
            what);
    }

    internal static bool IsGreen(Color color) => color.G > 0.6f && color.G > color.R + 0.2f && color.G > color.B + 0.1f;

    private static bool IsPink(Color color) => color is { R: > 0.8f, G: < 0.55f, B: > 0.4f and < 0.8f };

    private static bool IsCream(Color color) => color is { R: > 0.9f, G: > 0.8f };

    private static bool IsBiscuit(Color color) => color is { R: > 0.6f, G: > 0.4f } && color.R > color.B + 0.2f;
}
