/*
 * Runs one row of the stage list. SetData gives it a stage number and the stars, and sets its
 * texts and look; OnPressButton then opens or closes it. Opening creates a button for each level
 * and grows the row, while closing shrinks it and destroys the buttons only at the end. tweenState
 * guards the presses, so a row in motion cannot be pressed into a second set of buttons.
 */
namespace Glintwick.Game;

public enum EpisodeItemTweenState
{
    Opening,
    Closing,
    Open,
    Close,
}

/// <summary>A stage in the lobby's list: a header that opens into the buttons of its levels.</summary>
public sealed class UIEpisodeItemList : Component
{
    public const int LevelsPerStage = 20;
    public const float OpenHeight = 750;

    private const float TurnTime = 0.4f;
    private const float ResizeTime = 0.5f;

    public int EpisodeNo;
    public required UIRect RectPanel;
    public required Text TextEpisodeNo, TextLevelRange;
    public required Image ImageEpisodeState;
    public required Node PosLevelBallParent;
    public required Func<UILevelBallButtonEvent> LevelBallTemplate;
    public required Sprite SpriteStateLock, SpriteStateNormal;

    /// <summary>Gives the header the look of its stage number, locked or not.</summary>
    public required Action<int, bool> DressHeader;

    /// <summary>
    /// Runs Close, Opening, Open, Closing and back to Close; opening without a tween goes from
    /// Close straight to Open.
    /// </summary>
    public EpisodeItemTweenState tweenState = EpisodeItemTweenState.Close;
    public readonly List<Node> listObjLevelBalls = [];

    /// <summary>
    /// The closed size, taken at creation before a tween can change it. Closing returns to it, and
    /// opening replaces only its height.
    /// </summary>
    private Vector2 baseSizeDelta;
    private int[] arrayStar = [];
    private Tween? closing;

    /// <summary>
    /// Stages count from 1: stage 3 begins at (3 - 1) * 20 + 1 = 41.
    /// </summary>
    private int FirstLevel => (EpisodeNo - 1) * LevelsPerStage + 1;

    /// <summary>
    /// The cap lets the last stage be shorter than the others when the levels do not fill it.
    /// </summary>
    private int LastLevel => Math.Min(EpisodeNo * LevelsPerStage, ServerDataTable.MAX_LEVEL);

    /// <summary>
    /// A stage unlocks when the player reaches its first level, so stage 2 needs level 21. Designer
    /// tables unlock them all.
    /// </summary>
    private bool IsLocked => !DesignerTables.IsOn && PlayerDataManager.Instance.CurrentLevelNo < FirstLevel;

    /// <summary>The levels that get a button: a designer's tables may leave some out.</summary>
    private IEnumerable<int> Levels => Enumerable.Range(FirstLevel, Math.Max(LastLevel - FirstLevel + 1, 0))
        .Where(level => !DesignerTables.IsOn || DesignerTables.IsHeld(level));

    /// <summary><paramref name="stars"/> holds the best stars of every level, from level 1.</summary>
    public void SetData(int episodeNo, int[]? stars)
    {
        (EpisodeNo, arrayStar) = (episodeNo, stars ?? []);
        TextEpisodeNo.Value = $"Stage {episodeNo}";
        var levels = Levels.ToList();
        TextLevelRange.Value = levels.Count > 0 ? $"{levels[0]}~{levels[^1]} Levels" : "No levels";
        ImageEpisodeState.Sprite = IsLocked ? SpriteStateLock : SpriteStateNormal;
        DressHeader(episodeNo, IsLocked);
    }

    public void OnPressButton(bool doNotTween)
    {
        if (IsLocked || tweenState is EpisodeItemTweenState.Opening or EpisodeItemTweenState.Closing)
            return;

        SoundSFX.Play(SFXIndex.ButtonClick);
        if (tweenState == EpisodeItemTweenState.Open)
            closeOtherEp();
        else
            Open(doNotTween);
    }

    public void closeOtherEp()
    {
        tweenState = EpisodeItemTweenState.Closing;
        ImageEpisodeState.Node.TweenRotate(0, TurnTime);

        // An earlier closing would end first, and let the stage reopen only to lose its buttons to this one.
        closing?.Kill();
        // The buttons stay until the row has shrunk, so the drawer does not empty in full view.
        // The state changes last, which keeps presses out until the list is clear.
        closing = RectPanel.TweenSize(baseSizeDelta, ResizeTime).OnComplete(() =>
        {
            listObjLevelBalls.ForEach(ball => ball.Destroy());
            listObjLevelBalls.Clear();
            tweenState = EpisodeItemTweenState.Close;
        });
    }

    protected override void OnCreate() => baseSizeDelta = RectPanel.SizeDelta;

    private void Open(bool doNotTween)
    {
        PlayerDataManager.Instance.CurrentOpenStage = EpisodeNo;
        foreach (int level in Levels)
        {
            var ball = Node.Instantiate(LevelBallTemplate, PosLevelBallParent);
            ball.SetLevel(level);
            // The array starts at level 1, so level 21 reads index 20. A level beyond its end
            // counts as having no stars.
            if (level < PlayerDataManager.Instance.CurrentLevelNo)
                ball.ShowCleared(arrayStar.ElementAtOrDefault(level - 1));
            listObjLevelBalls.Add(ball.Node);
        }

        ImageEpisodeState.Node.TweenRotate(90, TurnTime);
        var openSize = baseSizeDelta with { Y = OpenHeight };
        // The instant path ends here, without closing other stages or scrolling the list.
        if (doNotTween)
        {
            (tweenState, RectPanel.SizeDelta) = (EpisodeItemTweenState.Open, openSize);
            return;
        }

        var lobby = Node.GetInParents<SceneLobby>()!;
        // The lobby counts rows from 0, so stage 1 is row 0. The scroll takes as long as the
        // resize, so both end together.
        lobby.closeOtherList(EpisodeNo - 1);
        lobby.ScrollTo(EpisodeNo - 1, ResizeTime);
        tweenState = EpisodeItemTweenState.Opening;
        RectPanel.TweenSize(openSize, ResizeTime).OnComplete(() => tweenState = EpisodeItemTweenState.Open);
    }
}
