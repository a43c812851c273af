using static Glintwick.Game.AppEventManager;

namespace Glintwick.Game;

/// <summary>Notes that the game takes during a run, for a later report to read.</summary>
public sealed class AppEventTempBox
{
    // The level being played.
    public readonly List<Booster.BoosterType> listUsedBoosterOrder = [];
    public Booster.BoosterType itemTypeUsedRightBefore = Booster.BoosterType.NONE;
    public DateTime dateTimeGameStart = Clock.Now;
    public int gameContinueCount, GameUnMatchedMoveBlockCount, NumOfItemsAlreadyUsedInLevel, totalCollectCount, UsedMoveCount;
    public int prevGameBestScore, prevGameClearCount, prevGameFailCount, prevGamePlayCount, prevGameStar;
    public int howManyMakeBlock2x2, howManyMakeBlock3x3, howManyMakeBlock4x1, howManyMakeBlock5x1;
    public bool isPurchaseInGameOver;

    /// <summary>0 without a tutorial, 1 when its move was made, anything else when it wasn't.</summary>
    public int didAreaTutorialPlay;

    /// <summary>0 when the player played on to the end, -1 on a quit, anything else on a retry.</summary>
    public int didPlayerQuit;

    /// <summary>1 or 0; -1 until a level has ended.</summary>
    public int didClearLastPlayedLevel = -1;

    // The session.
    public int sessionGameClearCount, sessionGameFailCount, sessionGamePlayCount, TotalSpendInGameItemsCount, TotalSpentCoin;
    public bool firstSessionFailCheck = true;
    public DateTime dateTimeSpendStart = Clock.Now;
    public DateTime PurchaseFunnelStepElapsedTime = Clock.Now;
    public SessionStartedAs remotePushAs = SessionStartedAs.Relaunched;

    // How the player came to a screen, and left it.
    public AdAccessedBy adAccessedBy = AdAccessedBy.Etc;
    public LifeAccessedBy askLifeAccessedBy = LifeAccessedBy.Etc, sendLifeAccessedBy = LifeAccessedBy.Etc;
    public GetPermissionAccessedBy permissionAccessedBy = GetPermissionAccessedBy.ETC;
    public StageClearPopupClosedAction stageClearedPopupClosedAction;
    public CoinCategory coinCategory;
    public CoinPurchasedProductType coinProductType;
    public bool AutoDailyRewardPopup, forceUpdate, isOpenedUpdatePopup;

    // The account.
    public FacebookLoginFromWhere fbLoginWhere = FacebookLoginFromWhere.ETC;
    public int loggedInType, isExistFacebookAcount, isExistPlayerAccount;

    // Carried over from earlier runs.
    public bool IsFirstLevelFail, IsFirstLifeZero, TokenCountSwitch;
    public int countFailStreak, DungeonOpenCount, FirstGetTokenTime, LevelCountForTokenTime;
    public int DungeonLevelPlayCount, DungeonLevelFailCount, MidRewardCountInDungeon, MidRewardCountInEvent, MidRewardFailedCount;

    /// <summary>Forgets the last level.</summary>
    public void InitGamePlay()
    {
        dateTimeGameStart = Clock.Now;
        listUsedBoosterOrder.Clear();
        totalCollectCount = gameContinueCount = NumOfItemsAlreadyUsedInLevel = GameUnMatchedMoveBlockCount = UsedMoveCount = 0;
        howManyMakeBlock2x2 = howManyMakeBlock3x3 = howManyMakeBlock4x1 = howManyMakeBlock5x1 = 0;
        itemTypeUsedRightBefore = Booster.BoosterType.NONE;
    }

    public void SetTotalCollectCount(int[] goalCounts) => totalCollectCount = goalCounts.Sum();
}
