/*
 * Opens a level: StartProto installs the map data, checks that a board can be built, builds it,
 * launches the level's routines, fills the display and shows the start message. A test play skips
 * the message and goes straight to the follow-up. StartSession stops all routines of this
 * component first, so the obstacle phase and the delayed music must be started after it. Data that
 * can't be built ends in Refuse, before any board or session is started.
 */
namespace Glintwick.Game;

// Entering a level: the board, the display, the start message and the routines that watch the level.
public sealed partial class GameMain
{
    private const float ScaleInTime = 0.8f;
    private const float ScaleInDelay = 0.1f;

    /// <summary>The level's data can't be played; the player is told so and sent back.</summary>
    public bool IsRefused { get; private set; }

    /// <summary>Starts a level from a fresh record.</summary>
    public void StartProto(int level) => StartProto(new MapData(level));

    public void StartProto(MapData mapData)
    {
        // Set before the check, because Refuse reads the level's number through MapData.main.
        MapData.main = mapData;
        mapData.currentBoardDataIndex = mapData.currentLineDataIndex = 0;
        if (!BoardManager.CanBuild(mapData))
        {
            Refuse();
            return;
        }

        TempBox.InitGamePlay();
        Board.StartBoard();
        StartSession(mapData.target);
        CPanelGameUI.Instance.Reset(0, mapData.moveCount, mapData.scorePoint, mapData.collectBlocks, mapData.gid);
        if (IsTestPlay)
            ProcessAfterOnMessageStartCompleted();
        else
            OpenStartMessage();

        CPanelGameUI.Instance.ShowUITween();
        PlayIntro(mapData.target);
        Reports.SendAppEventTimeSpent(SceneType.Lobby, mapData.gid);
        ScaleIn();
    }

    /// <summary>Launches the routines that run for the whole level.</summary>
    public void StartSession(GoalTarget sessionType)
    {
        // Without this, a second call would leave two GamePlaySession loops judging the same
        // board.
        StopAllRoutines();
        // waitDynamicBoard polls this flag before it does anything else, so levels without a jelly
        // step must have it set here.
        if (MapData.main.target != GoalTarget.Jelly)
            Slot.isFirstJellyComplete = true;

        StartRoutine(GamePlaySession());
        if (sessionType == GoalTarget.Creamway)
            StartRoutine(CreamwayRoutine());
        StartRoutine(ShowingHintRoutine());
        StartRoutine(FindingSolutionsRoutine());
        SetBestMovesNull();
        AnimationController.Instance.ProcessAnimation();
    }

    public static void PlayGameBGM() => Sounds.PlayMusic("BGM");

    private void OpenStartMessage() =>
        Popups.Open(PopupType.PopupGameMessageStart, enableBackCloseButton: true, OnMessageStartCompleted, enableBlocking: false);

    /// <summary>
    /// Targets not listed get no sound and a delay of 0, so their music starts without an intro.
    /// For Jelly the old music stops, the intro sound plays, and the music follows after 2.7
    /// seconds.
    /// </summary>
    private void PlayIntro(GoalTarget target)
    {
        (SFXIndex? Sound, float MusicDelay) intro = target switch
        {
            GoalTarget.Score => (SFXIndex.GameStartGoalTargetNormal, 3.6f),
            GoalTarget.BringDown => (SFXIndex.GameStartGoalTargetBringDown, 3.6f),
            GoalTarget.Creamway => (SFXIndex.GameStartGoalTargetCreamway, 3.6f),
            GoalTarget.RescueVS => (SFXIndex.GameStartGoalTargetVS, 4.366f),
            GoalTarget.RescueGingerMan => (SFXIndex.GameStartGoalTargetGingerman, 4.366f),
            GoalTarget.Jelly => (SFXIndex.GameStartGoalTargetJelly, 2.7f),
            GoalTarget.Digging => (SFXIndex.GameStartGoalTargetDigging, 2.7f),
            _ => (null, 0),
        };
        Sounds.StopMusic();
        if (intro.Sound is { } sound)
            SoundSFX.Play(sound);
        StartRoutine(SoundConnectDelay(intro.MusicDelay));
    }

    private static IEnumerator<Wait> SoundConnectDelay(float delay)
    {
        yield return Wait.Seconds(delay);
        PlayGameBGM();
    }

    private void ScaleIn()
    {
        // Cleared by the board's tween alone, after its delay and run: 0.1 + 0.8 = 0.9 seconds.
        doingStartCameraTween = true;
        Board.slotGroup!.TweenScale(0.7f, ScaleInTime).From().SetDelay(ScaleInDelay)
            .OnComplete(() => doingStartCameraTween = false);
        UIGameBG.TweenScale(1.3f, ScaleInTime).From().SetDelay(ScaleInDelay);
    }

    private void Refuse()
    {
        // isGameResult also makes ControlAssistant ignore input while the alarm is open. Both
        // callbacks of the alarm lead to LeaveLevel.
        IsRefused = isGameResult = true;
        CPanelGameUI.Instance.Node.Active = false;
        Log.Warning($"Level {Level} can't be built from its data.");
        Popups.OpenCommonPopup(PopupType.PopupCommonAlarm, "Oops!", "Sorry, this level can't be played.", LeaveLevel, LeaveLevel);
    }
}
