namespace Glintwick.Tests;

/// <summary>Short ways to do things to a blocker.</summary>
internal static class BlockerSteps
{
    public static T Block<T>(this TestGame game, int x, int y)
        where T : BlockInterface => Assert.IsType<T>(game.Cell(x, y).block, exactMatch: false);

    /// <summary>Places a kind that no level record can; setting it up is left to the caller.</summary>
    public static T Put<T>(this TestGame game, string template, int x, int y)
        where T : BlockInterface => BoardManager.PutBlock<T>(game.Cell(x, y), template, template);

    /// <summary>Crushes a cell in a board event of its own, some number of times, and lets the board settle.</summary>
    public static void Hit(this TestGame game, int x, int y, int times = 1)
    {
        game.Level.EventCounter();
        for (int i = 0; i < times; i++)
            game.Board.SlotCrush(x, y, radius: false, ScoreType.ChipCrushByItemBlock);
        game.Settle();
    }

    public static void Hammer(this TestGame game, int x, int y)
    {
        game.Click("Hammer");
        game.Host.Run(0.5f);
        game.Host.Click(game.PointOf(x, y));
        game.Settle();
    }

    /// <summary>Uses up moves without touching the board, so that only the obstacles act.</summary>
    public static void Pass(this TestGame game, int moves = 1)
    {
        for (int i = 0; i < moves; i++)
        {
            game.Level.TurnEnd();
            game.Settle();
        }
    }

    public static int Count<T>(this TestGame game) => game.Board.Cells.Count(cell => cell.block is T);

    /// <summary>Waits for the goal items in the air, and tells how many of a goal are still wanted.</summary>
    public static int Wanted(this TestGame game, CollectBlockType goal)
    {
        game.Await("the goal items to land", game.Level.IsCompletedThrowCollectItem);
        return game.Remaining(goal);
    }
}
