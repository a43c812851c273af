/*
 * Checks what a level looks like once built from its data, before or just after the first move:
 * blocks, links between cells, outlines, multi-cell figures, yarn, the tutorial frame and starting
 * jelly. The tests read the built board and often its boardData record too, since the two have to
 * agree. One test builds nothing and asks CanBuild about the level data itself.
 */
namespace Glintwick.Tests;

public sealed class BoardBuildTests
{
    [Fact]
    public void EveryBlockerCodeIsBuiltAsItsOwnKind()
    {
        var kinds = Enum.GetValues<IBlockType>().Where(kind => MapData.GetBlockJsonFormat(kind) != "")
            .Except([IBlockType.NumberChocolate]).ToList();
        // Layout text lists the top row first while rows count from the bottom, so the chunks are
        // reversed to put kind i at (i % 9, i / 9). Numbered chocolates get the order 2 because
        // number 1 would start as a free chip and leave no block to find.
        var rows = kinds.Select(kind => MapData.GetBlockJsonFormat(kind) + (MapData.IsNumberChocolate(kind) ? ":2" : ""))
            .Chunk(9).Reverse().Select(row => string.Join(' ', row));
        using var game = new TestGame();
        TestGame.Install(new Layout(string.Join('\n', rows)) { SpareMove = false });
        game.Enter(1);

        Assert.Equal(kinds, kinds.Select((_, i) => game.Cell(i % 9, i / 9).block!.blockType));
        Assert.Equal(kinds, kinds.Select((_, i) => game.Board.boardData.blocks[i % 9, i / 9]));
        Assert.Equal((6, 2, 1), (game.Board.listCandyFactory.Count, game.Board.listCrowBlock.Count, game.Board.listSlime.Count));
    }

    [Theory]
    [InlineData("r:TN1", "Right Left")]
    [InlineData("r:TN2", "Top Bottom")]
    [InlineData("r:TN3", "Bottom Left")]
    [InlineData("r:TN6", "Top Left")]
    [InlineData("r:WH", "Bottom Right Left BottomRight BottomLeft")]
    public void TunnelsAndWallsCutLinksBothWays(string middle, string open)
    {
        using var game = TestGame.Play($"o y o\n g {middle} g\n o y o");
        // The first round checks the links as built, the second after RefreshNearSlots, which must
        // not reopen what a tunnel or wall has cut.
        for (int pass = 0; pass < 2; pass++)
        {
            var cell = game.Cell(1, 1);
            Assert.Equal(open, string.Join(' ', Utils.allSides.Where(side => cell[side] is not null)));
            // Each neighbour is found by position, and its link back to the middle must be missing
            // wherever the middle's own link is.
            Assert.Equal(open, string.Join(' ', Utils.allSides.Where(side =>
                game.Board.GetNearSlot(1, 1, side)![Utils.MirrorSide(side)] is not null)));
            game.Board.RefreshNearSlots();
        }
    }

    [Fact]
    public void TheOutlineRoundsOuterCornersAndLinesHoles()
    {
        // A corner (x, y) is the lower left point of cell (x, y). Corners (1, 1) to (2, 2)
        // surround the hole, and (3, 3) is where two cells touch diagonally.
        using var game = TestGame.Play(". . . r\n o y o .\n g . g\n o y o");
        (int X, int Y)[] corners = [(0, 0), (1, 0), (0, 1), (1, 1), (2, 1), (1, 2), (2, 2), (3, 3), (4, 4), (6, 6)];
        Assert.Equal(
            "RoundLB HB VL LB RB LT RT LT_RB RoundRT Null",
            string.Join(' ', corners.Select(corner => game.Board.GetOutlineType(corner.X, corner.Y))));
    }

    [Fact]
    public void AFigureCoversItsCellsUnlessItReachesOffTheBoard()
    {
        using var game = TestGame.Play(new Layout("r:B1:RB42 o y g\n g y:RB24 o r") { Goals = "RB:1" });
        var record = game.Board.boardData;

        var figure = Assert.Single(game.Board.ObjRescueGingerMan);
        // The key is the figure's top left cell. A 4x2 figure covers columns 0 to 3 and rows 1 to
        // 0, so its centre lies halfway between (0, 1) and (3, 0).
        Assert.Equal(("0x1", 90f), (figure.Key, figure.Value.Rotation));
        Assert.Equal((game.Cell(0, 1).Node.Position + game.Cell(3, 0).Node.Position) / 2, figure.Value.Position);
        // The 2x4 figure written on this cell would run off the board, so the cell belongs to the
        // 4x2 one.
        Assert.Equal(RescueGingerManSize.Size4x2, record.rescueGinerManSize[1, 0]);
        Assert.Equal((3, 1), (record.rescueGingerManSubPosX[3, 0], record.rescueGingerManSubPosY[3, 0]));
    }

    [Fact]
    public void ALevelCannotBeBuiltIfABoardThatItWillPlayHasNoColour()
    {
        using var game = new TestGame();
        var level = new MapData { target = GoalTarget.Creamway };
        level.AddNewSubMap();
        // A Creamway level goes on to the second board, so a board without any colour to drop
        // rules it out. A Digging level does not need those colours.
        Array.Clear(level.listBoardData[1].dropBlockProb);
        Assert.False(BoardManager.CanBuild(level));

        level.target = GoalTarget.Digging;
        Assert.True(BoardManager.CanBuild(level));
    }

    [Fact]
    public void YarnRunsOnlyBetweenTwoButtons()
    {
        using var game = TestGame.Play("r:YARN.1 o:YARN y:YARN g:YARN.2 b:YARN");
        // The last yarn lies beyond the second button and is not made, hence the null. Plain yarn
        // between the buttons has button level 0.
        Assert.Equal(
            [1, 0, 0, 2, null],
            Enumerable.Range(0, 5).Select(x => (game.Cell(x, 0).block as Yarn)?.clothButtonLevel));
        Assert.All(Enumerable.Range(0, 4), x => Assert.Null(game.Cell(x, 0).GetChip()));
    }

    [Theory]
    [InlineData("2,0,3,0", 6)]
    [InlineData("1,0,3,0", 0)]
    public void TheFirstSwapIsFramedUntilItIsMade(string cells, int pieces)
    {
        using var game = TestGame.Play(new Layout("r r g r") { BoardRow = row => row.map_param = "Tutorial:" + cells });
        // Two adjacent cells have six outer edges, one for each piece of the frame. Cells 1 and 3
        // are not neighbours and get no frame.
        Assert.Equal((pieces, pieces > 0), (game.Board.objTutorialEffects.Count, game.Board.objTutorialGuideCursor.Exists()));

        game.Move(3, 0, Side.Left);
        Assert.False(game.Board.enabledTutorialOutlineEffect || game.Board.objTutorialGuideCursor.Exists());
    }

    [Theory]
    [InlineData("r:J o", true)]
    [InlineData("r o", false)]
    public void AJellyLevelBeginsOnceItsJellyHasLanded(string board, bool painted)
    {
        using var game = TestGame.Play(new Layout(board) { Mode = GoalTarget.Jelly, Goals = "J:5" });
        Assert.True(game.CanAct);
        // The starting jelly paints its cell without reducing the goal of 5.
        Assert.Equal((painted, 5), (game.Cell(0, 0).JellyLayer!.Enabled, game.Remaining(CollectBlockType.Jelly)));
    }
}
