namespace Glintwick.Game;

// How a chip answers the player: taps, swaps and hints.
public partial class Chip
{
    public const string ClickTrigger = "setClick";
    public const string HintFlag = "isHint";
    public const float ClickTime = 0.5f;

    private const float HintScale = 1.3f;
    private const float HintNudge = 14;
    private const float HintPollTime = 0.1f;

    private bool isPlayingClickAnimation;
    private Tween? wiggle;

    public virtual void OnClick()
    {
        if (aniController is null || isPlayingClickAnimation || PopupManager.Instance.CurrentPopup is not null)
            return;

        aniController.SetTrigger(ClickTrigger);
        isPlayingClickAnimation = true;

        // A tap restarts the wait for a hint, but gives no reason to look for a shuffle.
        GameMain.main.EventCounter();
        GameMain.main.shuffleOrder++;
        After(ClickTime, EndOfClickAnimation);
        SoundSFX.Play(SFXIndex.ClickBlock);
    }

    public void EndOfClickAnimation() => isPlayingClickAnimation = false;

    public void Swap(Side side)
    {
        if (Slot?[side] is { } neighbour)
            AnimationAssistant.main.SwapTwoItem(this, neighbour.GetChip(), side);
    }

    /// <summary>Pulses until the board's event count moves on, as do the two motions below.</summary>
    public void Flashing(int eventCount)
    {
        if (aniController is not { } flasher)
            return;

        flasher.SetBool(HintFlag, true);
        StartRoutine(UntilEvent(eventCount, HintPollTime, () => flasher.SetBool(HintFlag, false)));
    }

    /// <summary>Swells and rocks from side to side, once; the next hint waits for the board to change.</summary>
    public void LookAtMe(int eventCount)
    {
        var motion = Swell()
            .Append(picture.TweenRotate(-15, 0.1f))
            .Append(picture.TweenRotate(15, 0.2f).SetLoops(8, yoyo: true))
            .Append(picture.TweenRotate(0, 0.1f))
            .Append(picture.TweenScale(1, 0.3f));
        StartRoutine(UntilEvent(eventCount, HintPollTime, () => EndMotion(motion)));
    }

    /// <summary>Swells and leans toward the cell that it should be swapped to.</summary>
    public void CloseToYou(int eventCount, Vector3 dir)
    {
        LocksDrop = true;
        var motion = Swell()
            .Append(picture.TweenMove(Node.Position + dir * HintNudge, 0.5f).SetLoops(6, yoyo: true))
            .Append(picture.TweenScale(1, 0.3f));
        StartRoutine(UntilEvent(eventCount, 0, () =>
        {
            EndMotion(motion);
            LocksDrop = false;
        }));
    }

    /// <summary>Shakes its head; asking again meanwhile changes nothing.</summary>
    internal void Wiggle()
    {
        if (wiggle is { IsPlaying: true })
            return;

        wiggle = new Sequence(picture)
            .Append(picture.TweenRotate(-10, 0.05f))
            .Append(picture.TweenRotate(10, 0.06f).SetLoops(7, yoyo: true))
            .Append(picture.TweenRotate(0, 0.05f));
    }

    private static IEnumerator<Wait> UntilEvent(int eventCount, float pollTime, Action end)
    {
        while (GameMain.main.eventCount == eventCount)
            yield return Wait.Seconds(pollTime);
        end();
    }

    private Sequence Swell() => new Sequence(picture).Append(picture.TweenScale(HintScale / baseScale.X, 0.3f));

    private void EndMotion(Tween motion)
    {
        motion.Kill();
        (picture.LocalPosition, picture.LocalRotation, picture.LocalScale) = (Vector3.Zero, 0, Vector3.One);
    }
}
