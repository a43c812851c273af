/*
 * Plays short levels and checks which analytics reports and server commands they send, in what
 * order and with which numbers. Start installs a one-row board with a chosen goal and move count,
 * enters the level and consumes the reports of the start. Lose builds on it and stops at the game
 * over popup. Traffic's AssertNext consumes the names it checks, so each call covers only what was
 * sent since the one before.
 */
namespace Glintwick.Tests;

public sealed class PlayedLevelTests : IDisposable
{
    private const string Started = "LEVEL_STARTED_M", Failed = "LEVEL_FAILED_M", TimeSpent = "TIME_SPENT_M_2";
    private const string Unmatched = "MISC_PERFORM_UNMATCHED_MOVE_M", Shuffled = "MISC_SHUFFLE_OCCURRED_M";

    /// <summary>
    /// Sets the coin balance of 100 that the purchase test reads back, and has to be stored before
    /// the launch.
    /// </summary>
    private readonly TestGame game = new(beforeLaunch: () => Preferences.SetInt("CCC", 100));
    private readonly Traffic traffic = new();

    [Fact]
    public void AWinAndTheWayToTheNextLevel()
    {
        // The row is r r g r y o. Swapping y and o matches nothing and costs no move, and moving
        // the r at 3 to the left then joins three reds. So the win comes with one move used, one
        // left and one unmatched move.
        Start(goal: 3, moves: 2);
        game.Move(4, 0, Side.Right);
        game.Move(3, 0, Side.Left);
        game.AwaitPopup(PopupType.PopupGameStart);

        traffic.AssertNext("game_end", "LEVEL_CLEARED_M", "LEVEL_CLEAR_SCORE_M", Unmatched, Shuffled);
        traffic.AssertReport("LEVEL_CLEAR_SCORE_M", game.Level.Score, "IS_FIRST_CLEAR=YES", "NUMBER_OF_MOVES_LEFT=1");
        traffic.AssertReport(Unmatched, 1, "FINISHED_LEVEL_AS=Cleared", "USED_HOW_MANY_MOVES=1");

        game.Click("Next");
        traffic.AssertNext(TimeSpent, Started, "game_start", "INTERSTITIAL_AD_WATCHING_M", "POPUP_LEVEL_CLEARED");
        traffic.AssertReport("POPUP_LEVEL_CLEARED", 0, "PLAYER_ACTION=Next");
        // The last command sent must already be the start of level 2.
        Assert.EndsWith("\"gid\":2}", traffic.Commands[^1].RequestString);
    }

    [Fact]
    public void OnlyTheFirstLossIsReportedAsSuch()
    {
        Lose();
        game.Click("Close");
        // Lose has checked that nothing is sent while the popup is open, so the failure is
        // reported only once the player declines to continue.
        traffic.AssertNext("1st_session_level_failed", Failed, Shuffled, "FIRST_TIME_LEVEL_FAILED_M");
        // Three of twelve pieces were collected: 3 / 12 = 0.25, with 9 left.
        traffic.AssertReport(Failed, 0.25f, "LEVEL_OBJECTIVE_LEFT=9", "NUMBER_OF_MOVES_LEFT=0", "DID_PLAYER_QUIT=NO");
        Assert.Equal(1, Preferences.GetInt("FirstLevelFail"));

        game.AwaitScene(SceneType.Lobby);
        // Drops what the return to the lobby has sent, as the second Start would otherwise find it
        // in front of its own reports.
        traffic.Names.Clear();
        Lose();
        game.Click("Close");
        traffic.AssertNext(Failed, Shuffled);
    }

    [Fact]
    public void AContinueIsAPurchaseAndNoFailure()
    {
        // Read from the shop table so that the expected balance, 100 - price, follows a change of
        // the price.
        int price = ServerDataTable.Instance.m_dicTableItemShop[6].normal_price;
        Lose();
        game.Click("Continue");
        game.Await("play to go on", () => game.CanAct);

        traffic.AssertNext("MOVE_PACK_PURCHASED_M", "COIN_CONSUMED_M", "ITEM_INGAME_USED_M");
        traffic.AssertReport("MOVE_PACK_PURCHASED_M", price, $"SPECIFIC_TYPE=5 Moves for {price} Coins",
            "PURCHASE_COUNT_INCLUDING_THIS=1", "COUNT_ALREADY_SPENT_INGAME_ITEM=0", "THROUGH_WHERE=Game Over Screen - Normal");
        traffic.AssertReport("COIN_CONSUMED_M", price, "PLAYER_COIN_BALANCE_BEFORE_EVENT=100",
            $"PLAYER_COIN_BALANCE_AFTER_EVENT={100 - price}", "SPECIFIC_TYPE=Move+ Pack : 5 Moves (6)", "WHERE=In-game");
        traffic.AssertReport("ITEM_INGAME_USED_M", price, "ITEM_TYPE=Move+5", "NUMBER_OF_MOVES_GIVEN=1");
    }

    [Theory]
    [InlineData("Quit", "YES", TimeSpent)]
    [InlineData("Retry", "YES-retry", "LEVEL_RESET_WITHOUT_USING_MOVE_M", Started, "game_start")]
    public void GivingUpCountsAsAFailure(string button, string answer, params string[] afterwards)
    {
        Start(goal: 12, moves: 5);
        game.Host.Press(Key.Escape);
        game.AwaitPopup(PopupType.PopupGameQuit);
        game.Click(button);
        game.Await("the popup to close", () => game.TopPopup == PopupType.PopupNone);

        // The start reports are expected here once more, although Start has already consumed one
        // of each. Retrying then adds a further start for the new attempt.
        traffic.AssertNext([Started, "game_start", Failed, Shuffled, .. afterwards]);
        traffic.AssertReport(Failed, 0, $"DID_PLAYER_QUIT={answer}", "NUMBER_OF_MOVES_LEFT=5");
    }

    [Fact]
    public void BoostersAreReportedInTheOrderOfTheirUse()
    {
        Start(goal: 3, moves: 2);
        // Both targets, 5 and 4, lie to the right of the reds, so the winning move at 3 is still
        // possible afterwards.
        foreach (var (booster, x) in new[] { (Booster.BoosterType.Hammer, 5), (Booster.BoosterType.VBomb, 4) })
        {
            game.Host.Click(Scenes.Root.GetAllInChildren<Booster>().Single(button => button.boosterType == booster).Node);
            game.Host.Run(1);
            game.Host.Click(game.PointOf(x, 0));
            game.Await("the booster to be used", () => game.Profile.BoosterCount[(int)booster] == 0);
            game.Settle();
        }

        traffic.AssertNext("ITEM_INGAME_USED_M", "ITEM_INGAME_USED_M");
        // The second use names the first one as its predecessor. It is called "Hammer" here but
        // "Magic Hammer" in the score report, so the two spellings must not be merged.
        Assert.Equal("Hammer", traffic["ITEM_INGAME_USED_M"].Parameters["ITEM_TYPE_USED_RIGHT_BEFORE"]);
        game.Move(3, 0, Side.Left);
        game.AwaitPopup(PopupType.PopupGameStart);
        traffic.AssertReport("LEVEL_CLEAR_SCORE_M", game.Level.Score,
            "NUMBER_OF_ITEMS_USED=2", "ITEM_TYPE_USED_1=Magic Hammer", "ITEM_TYPE_USED_2=V Bomb", "ITEM_TYPE_USED_3=NONE");
    }

    public void Dispose() => game.Dispose();

    private void Start(int goal, int moves)
    {
        // Listening starts here and not at launch, so the launch goes unrecorded. The check keeps
        // a second Start in the same test from listening again.
        if (NetworkManager.Transport is null)
            traffic.Listen();
        TestGame.Install(new Layout("r r g r y o") { Goals = $"N1:{goal}", Moves = moves });
        game.Enter(1);
        game.Settle();
        traffic.AssertNext(Started, "game_start", TimeSpent);
    }

    /// <summary>
    /// The only move matches three reds, which leaves the goal of twelve unmet and no moves.
    /// </summary>
    private void Lose()
    {
        Start(goal: 12, moves: 1);
        game.Move(3, 0, Side.Left);
        game.AwaitPopup(PopupType.PopupGameOverCollectInfo);
        traffic.AssertNext();
    }
}
