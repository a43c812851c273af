namespace Glintwick.Game;

/// <summary>Asks whether to leave the level, or start it again.</summary>
public sealed class PopupGameQuit : Popup
{
    public Node ObjectMainView = null!;
    public Text TextTitle = null!;

    /// <summary>Darkens the level further while the question stands.</summary>
    public Image ImageBackBlocking = null!;

    public void OnPressButtonRetry()
    {
        BoardManager.main.RemoveTutorialOutlineEffect();
        SoundSFX.Play(SFXIndex.ButtonClick);
        GameMain.main.OnEventGameRetry();
    }

    protected override void OnStart()
    {
        ImageBackBlocking.Color = Color.Clear;
        ImageBackBlocking.TweenAlpha(0.7f, 0.5f).SetDelay(PopupSlide.InTime / 2);
        base.OnStart();
        TextTitle.Value = "Do you really want to quit?";
        ObjectMainView.SlideUpTo(0);
    }
}
