using Glintwick.Editor;
using Glintwick.Game;

namespace Glintwick.WindowTests;

public sealed class EditorTests
{
    internal static readonly Vector2 BlockersTab = new(-318, 257), CrunchyBlock = new(-502, 206);
    internal static readonly Vector2 NextLevel = new(-316, 315), Play = new(468, 322), Save = new(574, 322);

    // Beside the buttons' lettering, where their own colour shows. The save button is green once a level is open.
    internal static readonly Vector2 SaveFace = new(538, 322);
    internal static readonly Vector2 Yes = new(190, -156);

    internal static readonly Vector2 FirstCell = new(59, -3), LastCell = new(299, -3);
    internal static readonly Vector2 FirstCellInPlay = new(-136, -20);
    private static readonly Vector2 ScoreWing = new(-270, 455);

    /// <summary>Level 2 is won by one swap in its bottom row, which lines up three of its four chips.</summary>
    internal const string RedRow = "N1,N1,N2,N1";

    /// <summary>Waits for the editor's first level, opens level 2 and paints crunchy blocks along a row of it.</summary>
    internal static void PaintCrunchyRowOnLevel2(RunningApp editor)
    {
        editor.WaitUntil(() => IsGreen(editor.ColorAt(SaveFace)), "a level");
        // Level 1 would open its hint over the board.
        editor.Click(NextLevel);
        editor.Click(BlockersTab);
        editor.Click(CrunchyBlock);
        editor.Drag(FirstCell, LastCell);
        editor.WaitUntil(() => IsBiscuit(editor.ColorAt(LastCell)), "the painted blocks");
    }

    internal static Vector2 CellInPlay(int x, int y) => new(-68 * (4 - x), -68 * (4 - y) - 20);

    [WindowFact]
    public void ALevelIsPaintedPlayedSavedAndFoundAgain()
    {
        using var desktop = new VirtualDesktop();
        string tables = Directory.CreateDirectory(Path.Combine(desktop.DataDirectory, "mine")).FullName;
        string levelFile = Path.Combine(tables, LevelStore.LevelFile), boardFile = Path.Combine(tables, LevelStore.BoardFile);
        File.WriteAllText(
            levelFile,
            """[{"gid":2,"game_mode":0,"map_count":1,"move_count":1,"collect_data":"N1:3","star_point_1":10,"star_point_2":20,"star_point_3":30}]""");
        string cells = string.Join(',', RedRow.Split(',').Concat(Enumerable.Repeat("R", 81 - 4)));
        string boards = $$"""[{"gid":2,"mid":1,"game_mode":0,"board_data":"{{cells}}"}]""";
        File.WriteAllText(boardFile, boards);

        using (var editor = desktop.LaunchEditor(tables))
        {
            PaintCrunchyRowOnLevel2(editor);

            editor.Click(Play);
            editor.Layout = ScreenLayout.Portrait;
            editor.WaitUntil(
                () => IsCream(editor.ColorAt(ScoreWing)) && IsBiscuit(editor.ColorAt(FirstCellInPlay))
                    && IsRed(editor.ColorAt(CellInPlay(0, 0))),
                "the blocks and the red chips in play");

            // The one move wins, and a won test play goes back to the editor.
            bool IsBack()
            {
                editor.Layout = ScreenLayout.Landscape;
                bool isBack = IsGreen(editor.ColorAt(SaveFace));
                editor.Layout = isBack ? ScreenLayout.Landscape : ScreenLayout.Portrait;
                return isBack;
            }

            Repeat(editor, () => editor.Drag(CellInPlay(3, 0), CellInPlay(2, 0)), IsBack, "the swap to win the level");
            Repeat(editor, () => editor.Click(Save), () => IsGreen(editor.ColorAt(Yes)), "the question whether to save");
            Repeat(editor, () => editor.Click(Yes), () => File.ReadAllText(boardFile) != boards, "the save");
            editor.Quit();
        }

        Assert.False(File.Exists(desktop.PreferencesFile), "The editor wrote to the player's profile.");
        var board = new MapBoardData(Assert.Single(Json.Read(File.ReadAllText(boardFile), GameJson.Records.PacketGameMapDataArray)));
        Assert.Equal(
            [(2, 4), (3, 4), (4, 4), (5, 4), (6, 4)],
            MapBoardData.Cells.Where(cell => board.blocks[cell.X, cell.Y] == IBlockType.Crunky_HP1));
        // The swap's row comes back from the play as it was edited.
        Assert.Equal(RedRow, string.Join(',', Enumerable.Range(0, 4).Select(x => board.GetSlotInfoJsonFormat(x, 0, GoalTarget.Score))));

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

    internal static bool IsRed(Color color) => color is { R: > 0.8f, G: < 0.45f, B: < 0.5f };

    private static bool IsCream(Color color) => color is { R: > 0.9f, G: > 0.8f };

    internal static bool IsBiscuit(Color color) => color is { R: > 0.6f, G: > 0.4f } && color.R > color.B + 0.2f;
}
