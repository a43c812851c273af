namespace Glintwick.Game;

/// <summary>A tool that the player holds in stock, and the button that shows it.</summary>
public abstract partial class Booster : Component
{
    /// <summary>The first five index the stock; the moves appear only in reports.</summary>
    public enum BoosterType
    {
        Hammer,
        CandyPack,
        Shuffle,
        HBomb,
        VBomb,
        Max,
        Move5,
        Move1,
        NONE,
    }

    public abstract BoosterType boosterType { get; }

    /// <summary>The button's place in the bar.</summary>
    public int uiIndex { get; set; }

    /// <summary>The booster is armed and waits for a target.</summary>
    public bool onSelect { get; protected set; }

    public ButtonBooster View { get; private set; } = null!;

    public int Stock => PlayerDataManager.Instance.BoosterCount[(int)boosterType];

    /// <summary>Boosters that are in the stock already, but that the button shows only when their flight lands.</summary>
    public int InFlight { get; set; }

    protected static GameMain Game => GameMain.main;

    protected InGameUIBoosterUsingGuide guide { get; private set; } = null!;

    protected bool mIsTutorial { get; private set; }

    /// <summary>It is the player's turn, on an idle board, and the winning move has not been made.</summary>
    protected static bool CanPlayerAct =>
        Game is { isPlaying: true, isGameResult: false, isConnectedCreamway: false, CurrentTurn: VSTurn.Player }
        && Game.CanIWait() && !Game.IsGameSuccess(isPreValueCheck: true) && !BoosterShuffle.IsShuffling;

    public static Sprite IconOf(BoosterType type) => UIManager.Instance.GetServerRewardItemTypeSprite(
        type == BoosterType.Shuffle ? (int)ServerItemIndex.BoosterShuffle : ServerDataTable.GetBoosterItemIndex(type));

    public virtual void ForceStart()
    {
        Node.Name = boosterType.ToString();
        Caching();
        SetImage();
        guide.RegistBoosterButton(View);
        UIManager.Instance.eventCancelBooster += CancelBooster;
    }

    /// <summary>Answers a press of the button.</summary>
    public virtual void UseBooster(bool isTutorial)
    {
        mIsTutorial = isTutorial;
        Application.TargetFrameRate = GlobalSetting.FPS;
        CPanelGameUI.Instance.isPlayingBoosterItem = true;
        ControlAssistant.main.ReleasePressedChip();
    }

    /// <summary>Disarms the booster. Work on a cell that was already chosen goes on.</summary>
    public virtual void CancelBooster()
    {
        Application.TargetFrameRate = GlobalSetting.LOW_FPS;
        CPanelGameUI.Instance.isPlayingBoosterItem = false;
        CPanelGameUI.Instance.UpdateTextBoosterCount();
        ControlAssistant.main.ReleasePressedChip();
        onSelect = false;
        HideGuide();
    }

    public virtual void UpdateTextBoosterCount()
    {
        int shown = Stock - InFlight;
        View.TextBoosterCount.Value = $"{shown}";
        View.buttonNumberObj.Active = shown > 0;
        View.buttonBuy.Active = shown <= 0;
    }

    /// <summary>True when the store can be reached; otherwise tells the player.</summary>
    protected static bool CheckNetwork()
    {
        bool isReachable = IRVManager.CurrentNetStatus == IRVManager.NetStatus.NetVerified;
        if (!isReachable)
            PopupManager.Instance.Open(PopupType.PopupConnectionLost, enableBackCloseButton: true);
        return isReachable;
    }

    protected void ShowGuide(string text)
    {
        View.selectEffect.Active = guide.Node.Active = true;
        guide.TurnOnOnlyOneBoosterUI(uiIndex);
        guide.textGuide.Value = text;
    }

    protected void HideGuide() => (View.selectEffect.Active, guide.Node.Active) = (false, false);

    protected override void OnUpdate()
    {
        if (Input.WasPressed(Key.Escape))
            CancelBooster();
    }

    protected override void OnDestroy() => UIManager.Instance.eventCancelBooster -= CancelBooster;

    private void Caching() => (View, guide) = (Node.Require<ButtonBooster>(), CPanelGameUI.Instance.BoosterGuide);

    private void SetImage() => View.itemImage.Sprite = IconOf(boosterType);
}
