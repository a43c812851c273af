namespace Glintwick.Tests;

/// <summary>A full board without a line on which nothing falls, so that the holes show exactly what was crushed.</summary>
internal static class Field
{
    public const int Size = 9;
    public const string Rainbow = "N0W";
    public const string Candy = "N0L";

    /// <summary>Every colour but purple, which is left to the pieces under test.</summary>
    public static char ColorAt(int x, int y) => "roygb"[(x + 2 * y) % 5];

    public static Layout With(params (int X, int Y, string Token)[] pieces)
    {
        string Token(int x, int y) => Array.Find(pieces, piece => (piece.X, piece.Y) == (x, y)).Token ?? $"{ColorAt(x, y)}";

        // A goal that nothing here serves, so that no collected piece adds to the score.
        return new Layout(Draw(Token, " ")) { Goals = "O1:9" };
    }

    public static TestGame Play(params (int X, int Y, string Token)[] pieces) => Play(With(pieces));

    public static TestGame Play(Layout layout, int seed = 1)
    {
        var game = TestGame.Play(layout, seed);
        foreach (var cell in game.Board.Cells)
            cell.gravity = false;
        return game;
    }

    /// <summary>Drags, and stops before a shuffle could follow.</summary>
    public static void Drag(this TestGame game, int x, int y, Side side)
    {
        game.Swap(x, y, side);
        game.Finish();
    }

    /// <summary>Crushes a chip as a match would, without the match's points.</summary>
    public static void Fire(this TestGame game, int x, int y, int color = Chip.Colorless, Side side = Side.Null)
    {
        game.Cell(x, y).GetChip()!.DestroyChip(color, side);
        game.Finish();
    }

    /// <summary>Waits for the board to be idle, by when nothing may be left paused or locked.</summary>
    public static void Finish(this TestGame game)
    {
        game.Await("the board to be idle", game.Level.CanIWait);
        Assert.False(game.Level.isLockDrop);
        Assert.DoesNotContain(game.Board.Cells, cell => cell.isPausingGravity);
    }

    public static void AssertHoles(this TestGame game, Func<int, int, bool> isHole) => Assert.Equal(
        Draw((x, y) => isHole(x, y) ? "_" : "#"), Draw((x, y) => game.Board.GetSlot(x, y)?.GetChip() is null ? "_" : "#"));

    public static void AssertJelly(this TestGame game, Func<int, int, bool> isPainted) => Assert.Equal(
        Draw((x, y) => isPainted(x, y) ? "J" : "-"), Draw((x, y) => game.Cell(x, y).IsPaintedJelly ? "J" : "-"));

    public static int Count(Func<int, int, bool> counts) => MapBoardData.Cells.Count(cell => counts(cell.X, cell.Y));

    private static string Draw(Func<int, int, string> cell, string gap = "") => string.Join('\n',
        Enumerable.Range(0, Size).Reverse().Select(y => string.Join(gap, Enumerable.Range(0, Size).Select(x => cell(x, y)))));
}
