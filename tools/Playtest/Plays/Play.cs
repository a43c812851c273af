/*
 * Plays one order from launch to result and turns what happens into a PlayResult. Run starts the
 * game, the constructor opens the level from the lobby, and Finish loops: Conclusion looks for a
 * result, the clock is checked for a hang, and Advance lets the player wait or move. Two times
 * carry over between rounds: lastBusy tells how long the board has been still, lastProgress how
 * long play has got nowhere.
 */
using System.Diagnostics;

namespace Glintwick.Playtest;

/// <summary>One level in a fresh game, from the lobby's play button to its result, with every turn audited.</summary>
public sealed class Play
{
    /// <summary>How long a board must be still before a player takes it for settled.</summary>
    private const float Glance = 0.4f;

    /// <summary>Timed pauses and last flights may outlast the turn by this long; what is still wrong then is a fault.</summary>
    private const float Grace = 6;
    /// <summary>
    /// Seconds on the game's clock; it stops a play that keeps making progress but doesn't end.
    /// </summary>
    private const float LongestPlay = 7200;

    private readonly GameDriver game;
    private readonly Player player;
    private readonly GameMain level;
    private double lastProgress = Time.UnscaledNow;
    private double lastBusy = Time.UnscaledNow;
    private int movesUsed;
    /// <summary>
    /// The move count at the last look. It starts at 0, so the first Advance counts no moves as
    /// used.
    /// </summary>
    private int movesLeft;
    private int moveBudget;

    private Play(GameDriver game, PlayOrder order)
    {
        this.game = game;
        player = Player.Create(order.Player, game, order.Seed);
        if (order.RandomBoard)
            RandomLevel.Install(order.Level);

        // Set here rather than stored, since other tables may go on past the highest shipped level.
        game.Profile.CurrentLevelNo = order.Level;
        // Click searches the top popup first, so popups are closed before the lobby's button is
        // looked for.
        while (game.TopPopup != PopupType.PopupNone)
            game.Host.Press(Key.Escape);
        game.Click("Start");
        game.Await("the level", () => GameMain.main.Exists());
        level = GameMain.main;
        moveBudget = MapData.main.moveCount;
    }

    private bool HasLeft => !level.Exists();

    public static PlayResult Run(PlayOrder order)
    {
        var watch = Stopwatch.StartNew();
        PlayResult result;
        GameDriver? game = null;
        try
        {
            // The same order gives the same seed: seed 2 on level 5 makes 20019.
            var options = new EngineOptions { Seed = order.Seed * 10007 + order.Level, ResourceOverlay = order.Tables };
            game = new GameDriver(options, order.Player == PlayerKind.Monkey ? Monkey.Endow : null);
            result = new Play(game, order).Finish(order);
        }
        catch (Exception failure)
        {
            result =
                new PlayResult(order, failure is TimeoutException ? Outcome.Hang : Outcome.Error) { Fault = failure.ToString() };
        }

        // An error held by the host replaces the result, even a win.
        if (game?.Host.Errors is [var first, ..])
            result = new PlayResult(order, Outcome.Error) { Fault = first.ToString() };
        result = result with { GameSeconds = Time.UnscaledNow, WallSeconds = watch.Elapsed.TotalSeconds };
        Engine.Stop();
        return result;
    }

    private PlayResult Finish(PlayOrder order)
    {
        while (game.Host.Errors.Count == 0)
        {
            if (Conclusion(order.Player) is { } outcome)
            {
                // Read before Leave, as the level may be gone once the way on is taken.
                bool shuffledOut = level.failReason == GameFailResultReason.ShuffleLimit;
                var result = new PlayResult(order, outcome)
                {
                    Score = level.Score,
                    MovesUsed = movesUsed,
                    MoveBudget = moveBudget,
                    Stars = outcome == Outcome.Win ? Math.Max(level.StarPoint, 1) : 0,
                    HitShuffleLimit = shuffledOut,
                };
                Leave(outcome, order.Player);
                return result;
            }

            if (Time.UnscaledNow - lastProgress > GameDriver.Patience || Time.UnscaledNow > LongestPlay)
                return new PlayResult(order, Outcome.Hang) { Fault = DescribeHang() };
            if (Advance() is { } fault)
                return new PlayResult(order, Outcome.Error) { Fault = $"After move {movesUsed}: {fault}" };
        }

        // No text is needed here, since Run puts in the host's first error.
        return new PlayResult(order, Outcome.Error);
    }

    /// <summary>
    /// Game over doesn't end a monkey's play, as it may click on from there; its loss comes when
    /// the level is gone.
    /// </summary>
    private Outcome? Conclusion(PlayerKind kind) => game.TopPopup switch
    {
        PopupType.PopupGameStart => Outcome.Win,
        PopupType.PopupCommonAlarm when level.IsRefused => Outcome.Refused,
        PopupType.PopupGameOver or PopupType.PopupGameOverCollectInfo when kind != PlayerKind.Monkey => Outcome.Loss,
        _ => HasLeft ? Outcome.Loss : null,
    };

    /// <summary>Lets a frame or a move pass, and returns what the audit found wrong, if anything.</summary>
    private string? Advance()
    {
        // A drop from 20 to 18 counts two moves. A rise isn't subtracted, and moves that run down
        // in bonus time aren't counted.
        if (level.MoveCount < movesLeft && !level.isBonusTime)
            (movesUsed, lastProgress) = (movesUsed + movesLeft - level.MoveCount, Time.UnscaledNow);
        movesLeft = level.MoveCount;
        if (!game.CanAct)
            lastBusy = Time.UnscaledNow;
        // A popup that takes input gives the player something to do, so this time doesn't count
        // toward a hang.
        if (game.TopPopup is not (PopupType.PopupNone or PopupType.PopupGameMessageStart) && EventSystem.Current.Enabled)
            lastProgress = Time.UnscaledNow;

        double still = Time.UnscaledNow - lastBusy;
        string? fault = still >= Glance ? Audit.FindFault(level, game.Board) : null;
        // A fault gets time to clear: lastBusy stays put while the board is still, so the wait
        // grows until it passes Grace and the fault is returned.
        if (still < Glance || fault is not null)
        {
            player.Wait();
            return still > Grace ? fault : null;
        }

        // Waits at most 0.4 s for the move to register. When Move finds nothing, lastProgress
        // stands still, so a board that isn't shuffled ends as a hang.
        if (player.Move())
            game.Host.RunUntil(() => level.MoveCount != movesLeft || HasLeft, Glance);
        lastBusy = Time.UnscaledNow;
        return null;
    }

    // A result is only worth having if the way on from it works too.
    private void Leave(Outcome outcome, PlayerKind kind)
    {
        // A monkey goes on meddling with the result for 15 seconds.
        for (double end = Time.UnscaledNow + 15; kind == PlayerKind.Monkey && Time.UnscaledNow < end;)
            player.Wait();
        game.Await("the scene change to end", () => !SceneControlManager.Instance.IsLoadingScene);
        if (outcome == Outcome.Refused && kind != PlayerKind.Monkey)
        {
            game.Host.Press(Key.Escape);
            game.AwaitScene(SceneType.Lobby);
        }
    }

    private string DescribeHang() => game.CanAct
        ? $"After move {movesUsed}: no move is taken, and no shuffle comes."
        : $"After move {movesUsed}: popup {game.TopPopup}, isPlaying {level.isPlaying}, isTurnResultEnd {level.isTurnResultEnd}, "
            + $"isGameResult {level.isGameResult}; {Audit.FindFault(level, game.Board)}";
}
