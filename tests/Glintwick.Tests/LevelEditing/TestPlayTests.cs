/*
 * Plays levels from the editor and checks that the way back restores the edited level, the screen
 * and the player's progress. A test edits, clicks Play, waits for the game scene and for the
 * player's turn, then quits or finishes and waits for the editor's scene. Snapshot puts the level
 * into one string, so that a single comparison covers its goals, boards and selected board.
 */
using Glintwick.Editor;

namespace Glintwick.Tests;

public sealed class TestPlayTests : EditorTest
{
    [Fact]
    public void EveryBoardComesBackExactlyAsEdited()
    {
        Editor.Click(
            "Next level", "Goal mode", "Creamway", "Tiles on all", "Mode", "Next board", "Tiles on all", "Paths", "GateExit");
        Editor.Paint(4, 0);
        string before = Snapshot();

        // The second round shows that coming back leaves the editor fit to play again.
        for (int play = 0; play < 2; play++)
        {
            Editor.Click("Play");
            Editor.AwaitScene(SceneType.Game);
            Assert.Equal(ScreenLayout.Portrait, Screen.Layout);
            Assert.True(Editor.Host.RunUntil(() => ControlAssistant.CanPlayerMove));
            // Play alters the same level data that the snapshot reads, so the equality after the
            // return shows a real restoration.
            Assert.NotEqual(before, Snapshot());

            Editor.Host.Press(Key.Escape);
            Editor.Host.Run(1);
            Editor.Answer("Quit");
            Editor.AwaitScene(SceneType.MapTool);
            Assert.Equal((before, ScreenLayout.Landscape, null), (Snapshot(), Screen.Layout, Sounds.Music));
        }

        Editor.Confirm("Save");
        Assert.Equal("-1-1:40", new MapData(2).listBoardData[1].GetWayJsonFormat());
    }

    [Theory]
    [InlineData(1)]
    [InlineData(900)]
    public void AWinOrALossLeadsBackWithoutTouchingThePlayersProgress(int wanted)
    {
        Editor.Click("Level", "LEVEL 8", "Moves", "1 MOVE", "Chips", "N1");
        // The bottom row becomes N1, N1, N2, N1. Dragging column 3 onto column 2 lines up three N1
        // with the only move, which meets a goal of 1 and falls short of 900.
        foreach (int x in (int[])[0, 1, 3])
            Editor.Paint(x, 0);
        Editor.Click("N2");
        Editor.Paint(2, 0);
        Editor.Click("Goals", "Goal 1", "N1");
        Editor.Enter("Count 1", $"{wanted}");
        string before = Snapshot();
        Editor.Click("Play");
        Editor.AwaitScene(SceneType.Game);
        Assert.True(Editor.Host.RunUntil(() => ControlAssistant.CanPlayerMove));

        Vector2 PointOf(int x) => Camera.Main!.WorldToScreen(BoardManager.main.GetSlotPosition(x, 0));
        Editor.Host.Drag(PointOf(3), PointOf(2));
        Editor.AwaitScene(SceneType.MapTool);
        // Level 8 was played, yet the player's current level is still 1.
        Assert.Equal((before, 1, false), (Snapshot(), PlayerDataManager.Instance.CurrentLevelNo, PopupManager.Instance.IsActive));
    }

    [Fact]
    public void EveryPlayHasAFullStockAndNoAdvertisement()
    {
        Editor.Click("Level", "LEVEL 44");
        // With the hammers used up beforehand, the check below fails unless starting a play
        // refills the stock.
        PlayerDataManager.Instance.UpdateBoosterData(Booster.BoosterType.Hammer, 0);
        Editor.Click("Play");
        Editor.AwaitScene(SceneType.Game);
        Assert.DoesNotContain(0, PlayerDataManager.Instance.BoosterCount);

        Editor.Host.Run(3);
        Editor.Host.Press(Key.Escape);
        Editor.Answer("Quit");
        Assert.True(SceneControlManager.Instance.IsLoadingScene && !Advertisements.IsShowing);
    }

    [Fact]
    public void ALevelThatCannotBePlayedIsRefused()
    {
        Editor.Click("Goal mode", "Creamway", "Play");
        Assert.Equal("0 BackTile\n(Every board needs a tile from the Cells tab.)", Editor.PopupText);

        Editor.Answer("OK");
        // The tiles clear the first reason for refusal, so the next popup must come from the
        // colour weights.
        Editor.Click("Tiles on all", "Colours");
        foreach (string color in (string[])["Red", "Orange", "Yellow", "Green"])
            Editor.Enter($"{color} weight", "0");
        Editor.Click("Play");
        Assert.Contains("colour", Editor.PopupText);
        Assert.False(SceneControlManager.Instance.IsLoadingScene);
    }

    /// <summary>
    /// Boards are written with level and board number 0, so only their contents and order count.
    /// </summary>
    private string Snapshot() => Editor.Level.currentBoardDataIndex + Json.Write(new PacketGameLevelData(Editor.Level), GameJson.Records.PacketGameLevelData)
        + string.Concat(
            Editor.Level.listBoardData.Select(board => Json.Write(new PacketGameMapData(0, 0, Editor.Level.target, board), GameJson.Records.PacketGameMapData)));
}
