namespace Glintwick.Playtest;

public enum PlayerKind
{
    Skilled,
    Random,
    Monkey,
}

/// <summary>Someone at the mouse. Players have their own dice, so that they never disturb the game's.</summary>
public abstract class Player(GameDriver game, int seed)
{
    protected GameDriver Game => game;

    protected Rng Dice { get; } = new(seed);

    public static Player Create(PlayerKind kind, GameDriver game, int seed) => kind switch
    {
        PlayerKind.Skilled => new SkilledPlayer(game, seed),
        PlayerKind.Random => new RandomPlayer(game, seed),
        _ => new Monkey(game, seed),
    };

    /// <summary>Called while the game is busy or shows a popup; lets at least one frame pass.</summary>
    public virtual void Wait()
    {
        if (game.TopPopup == PopupType.PopupLiteTutorial)
            game.Host.Press(Key.Escape);
        else
            game.Host.Step();
    }

    /// <summary>Called on a settled board. False when the player sees nothing to do.</summary>
    public virtual bool Move()
    {
        var sketch = new Sketch(game.Board);
        var drags = sketch.LegalDrags().ToList();
        if (drags.Count == 0)
            return false;

        var drag = Choose(sketch, drags);
        game.Swap(drag.From.x, drag.From.y, drag.Side);
        return true;
    }

    private protected virtual Drag Choose(Sketch sketch, List<Drag> drags) => Dice.Pick(drags);
}

/// <summary>Makes any legal move.</summary>
internal sealed class RandomPlayer(GameDriver game, int seed) : Player(game, seed);

/// <summary>Takes the move that does most for the goals, looking one move ahead and seeing no refills.</summary>
internal sealed class SkilledPlayer(GameDriver game, int seed) : Player(game, seed)
{
    private protected override Drag Choose(Sketch sketch, List<Drag> drags)
    {
        var priorities = new Priorities(sketch);
        return drags.MaxBy(drag => new Forecast(sketch.Copy(), priorities).Play(drag) + Dice.Range(0, 0.5f));
    }
}
