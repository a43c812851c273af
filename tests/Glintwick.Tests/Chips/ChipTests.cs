/*
 * Covers what single chips do: swaps, blockers, falling, hints, pushes, and the plus-move and
 * chameleon kinds. Most tests use one row, r r g r, where swapping the last two chips makes a line
 * of three reds. Settle and Finish wait for the board, while Host.Run and Host.Step advance time
 * by hand where a state on the way matters.
 */
namespace Glintwick.Tests;

public sealed class ChipTests
{
    [Fact]
    public void ASwapThatMakesNoLineIsTakenBackForFree()
    {
        using var game = TestGame.Play("r g b y");
        game.Move(0, 0, Side.Right);
        game.AssertBoard("r g b y");
        Assert.Equal(20, game.Level.MoveCount);
        Assert.Equal(1, AppEventManager.m_TempBox.GameUnMatchedMoveBlockCount);
        Assert.All(game.Board.Cells, cell => Assert.True(cell.GetChip()!.IsAt(cell)));
    }

    /// <summary>
    /// Both cases are the same swap, dragged from either end. The red that completes the line is
    /// the dragged chip in the first and the other one in the second.
    /// </summary>
    [Theory]
    [InlineData(3, Side.Left)]
    [InlineData(2, Side.Right)]
    public void ASwapStandsWhicheverChipMakesTheLine(int x, Side side)
    {
        using var game = TestGame.Play("r r g r");
        game.Move(x, 0, side);
        game.AssertBoard("_ _ _ g");
        Assert.Equal(19, game.Level.MoveCount);
    }

    [Fact]
    public void AChipUnderABlockerIsNeitherSwappedNorCrushed()
    {
        using var game = TestGame.Play("r r g r:O1");
        game.Move(2, 0, Side.Right);
        game.AssertBoard("r r g r:O1");
        // The hit is spent on the blocker, so the chip is still there afterwards and stands free.
        game.Cell(3, 0).GetChip()!.DestroyChip();
        game.Settle();
        game.AssertBoard("r r g r");
    }

    [Fact]
    public void AFallingChipLandsOnlyOnce()
    {
        using var game = TestGame.Play("r\ng\nb\ny\no");
        var chip = game.Cell(0, 4).GetChip()!;
        for (int y = 0; y < 4; y++)
            game.Cell(0, y).GetChip()!.HideChip(enableCollect: false);
        // The fall must be seen to start first, or the wait for its end would be over at once. Any
        // stop on the way down four cells would end the second wait early and fail the check of
        // the cell.
        game.Await("the fall", () => chip.move);
        game.Await("the landing", () => !chip.move);
        Assert.True(chip.IsAt(game.Cell(0, 0)));
        Assert.Equal((Chip.baseScale, 0), (chip.Node.LocalScale, game.Level.gravity));
    }

    [Fact]
    public void AChipThatIsHintedCanBeDraggedAfterAPress()
    {
        using var game = TestGame.Play("r r g r");
        var chip = game.Cell(3, 0).GetChip()!;
        chip.CloseToYou(game.Level.eventCount, -Vector3.UnitX);
        game.Host.Run(0.8f);
        chip.OnClick();
        game.Host.Run(0.07f);
        Assert.True(game.Level is { isLockDrop: false, gravity: 0 });
        // The press has to end the hint's movement, which shifts the picture and not the chip's
        // node, or a drag would begin with the two apart.
        Assert.Equal(chip.Node.Position, chip.picture.Position);
    }

    [Fact]
    public void AHintSwellsAndRocksTheChipsOnceWithoutAPulse()
    {
        using var game = TestGame.Play(new Layout("r r g r") { SpareMove = false });
        var chip = game.Cell(0, 0).GetChip()!;
        var (swell, lean, pulsed) = (0f, 0f, false);
        // Peaks are gathered frame by frame, as the hint is over again before the eight seconds
        // end.
        for (float t = 0; t < 8; t += Time.Delta)
        {
            game.Host.Step();
            (swell, lean) = (Math.Max(swell, chip.picture.LocalScale.X), Math.Max(lean, Math.Abs(chip.picture.LocalRotation)));
            pulsed |= chip.aniController!.Current == "Hint";
        }

        Assert.NotNull(game.Level.bestMove);
        // The picture's scale is relative to its chip, which is itself scaled by baseScale, so a
        // swell to 1.3 on the board is divided by that.
        Assert.Equal(1.3f / Chip.baseScale.X, swell, 0.01f);
        Assert.Equal(15, lean, 0.5f);
        Assert.False(pulsed);
        Assert.Equal((Vector3.One, 0f), (chip.picture.LocalScale, chip.picture.LocalRotation));
    }

    [Fact]
    public void PushedChipsSwingBackToTheirCells()
    {
        using var game = Field.Play((0, 0, Field.Candy));
        AnimationAssistant.main.Explode(game.Cell(4, 4).Node.Position, radius: 200, force: 3);
        game.Host.Run(0.1f);
        Assert.False(game.Cell(5, 4).GetChip()!.IsAt(game.Cell(5, 4)));
        game.Finish();
        Assert.All(game.Board.Cells, cell => Assert.True(cell.GetChip()!.IsAt(cell)));
    }

    [Fact]
    public void APlusMoveChipGivesFiveMoves()
    {
        using var game = TestGame.Play("r r g r");
        game.Board.AddPowerup(0, 0, Powerup.Plus5Move);
        game.Settle();
        game.Move(3, 0, Side.Left);
        // 20 moves, less 1 for the drag, plus 5.
        Assert.Equal(24, game.Level.MoveCount);
    }

    [Fact]
    public void AChameleonTakesAnotherColourAndLeavesNoTraceOnThePlainChipThatItWas()
    {
        using var game = TestGame.Play("r");
        var chameleon = (SimpleChip)game.Board.AddPowerup(0, 0, Powerup.Chameleon)!;
        chameleon.DoDynamic();
        game.Host.Run(0.7f);
        // The colour change puts a new chameleon in the cell. The old object, still held here,
        // must be plain red again.
        Assert.True(game.Cell(0, 0).GetChip() is SimpleChip { subType: SimpleChipSubType.Chameleon, id: not 0 });
        Assert.Equal(SimpleChipSubType.None, chameleon.subType);
        Assert.Same(Resources.Sprite("chips/chip-red"), chameleon.spriteRenderer.Sprite);
    }

    [Fact]
    public void EveryNamedTemplateCanBeSpawnedAndPlayed()
    {
        using var game = TestGame.Play("r");
        Assert.Equal("EffHBombP", SpawnStringBlock.GetSpawnBlockObjectHBomb(5).Name);
        Assert.Equal("Eff_jam_yellow_attack", SpawnStringEffect.Get(SpawnStringEffectType.JamShootPurple));
        Assert.Equal("", SpawnStringBlock.Get(SpawnStringBlockType.CandyBombRed));
        // Kinds with an empty name, such as CandyBombRed above, have nothing to spawn.
        foreach (var kind in Enum.GetValues<SpawnStringBlockType>().Where(kind => SpawnStringBlock.Get(kind) != ""))
            SpawnStringBlock.GetSpawnBlockObject(kind).DespawnAfter(2.5f);
        foreach (string name in GamePools.PoolGameEffect.TemplateNames)
            GamePools.PoolGameEffect.Spawn(name).DespawnAfter(2.5f);
        // Three seconds outlast the 2.5 after which each one is despawned, so the board must be
        // idle again.
        game.Host.Run(3);
        Assert.True(game.Level.CanIWait());
    }
}
