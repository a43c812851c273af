using static Glintwick.Game.Booster;

namespace Glintwick.Tests;

/// <summary>What a player does with the booster bar.</summary>
public static class BoosterHands
{
    public static int Stock(this TestGame game, BoosterType type) => game.Profile.BoosterCount[(int)type];

    public static void Press(this TestGame game, BoosterType type)
    {
        game.Click(type.ToString());
        game.Host.Run(0.3f);
    }

    /// <summary>Arms a booster, taps a cell, and waits for what follows.</summary>
    public static void Fire(this TestGame game, BoosterType type, int x, int y)
    {
        game.Press(type);
        game.Host.Click(game.PointOf(x, y));
        game.Settle();
    }
}
