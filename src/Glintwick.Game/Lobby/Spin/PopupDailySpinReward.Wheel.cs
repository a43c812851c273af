/*
 * Runs the wheel in two phases, each started from a rotation of zero. DoRotateBoardTween whirls it
 * for eight whole turns, and its completion calls EndSpin. Only then is the prize drawn, and the
 * slow-down is aimed at that slot before doSpinResult takes over.
 */
namespace Glintwick.Game;

// The wheel whirls for a second, then slows down onto the slot that was drawn.
public sealed partial class PopupDailySpinReward
{
    public const float SlotDegrees = 360f / MaxItem;

    private const float WhirlDelay = 0.01f;
    private const float WhirlTime = 1;
    private const int WhirlTurns = 8;
    /// <summary>
    /// One flap for each slot that passes: 8 turns of 8 slots. The flaps alternate out and back, so
    /// the number has to stay even for the pointer to end at rest.
    /// </summary>
    private const int WhirlFlaps = 64;
    private const float FlapDegrees = -36;
    private const float TickTime = 0.0625f;

    /// <summary>The wheel and its pointer.</summary>
    public Node rouletteBody = null!, selectBar = null!;

    /// <summary>The seconds and the whole turns of the slow-down.</summary>
    public float duration = 5;

    public int numOfRotation = 10;

    private Tween? tweenBody, tweenSelectBar;
    private Voice? loopSound;

    public void DoRotateBoardTween()
    {
        StopRouletteTween();
        rouletteBody.LocalRotation = selectBar.LocalRotation = 0;
        tweenBody = rouletteBody.TweenRotateBy(WhirlTurns * 360, WhirlTime)
            .SetEase(Ease.Linear).SetDelay(WhirlDelay).OnComplete(EndSpin);
        tweenSelectBar = selectBar.TweenRotate(FlapDegrees, WhirlTime / WhirlFlaps)
            .SetLoops(WhirlFlaps, yoyo: true).SetEase(Ease.Linear).SetDelay(WhirlDelay);
        loopSound = SoundSFX.Play("CW_Lobby_wheel_loop");
    }

    public void EndSpin()
    {
        Draw();
        int slot = selectedRewardItemDataIndex;
        // The whirl ended on a whole turn, so going back to zero does not show.
        rouletteBody.LocalRotation = selectBar.LocalRotation = 0;
        // Slot i is mounted at -45 * i degrees, so turning by the same angle forward brings it to
        // the top. Slot 3 gives 3600 + 135 = 3735 degrees, and the pointer below ticks 3 + 80 = 83
        // times.
        tweenBody = rouletteBody.TweenRotateBy(numOfRotation * 360 + slot * SlotDegrees, duration)
            .SetEase(Ease.OutCirc).OnComplete(doSpinResult);
        tweenSelectBar = new Sequence(selectBar)
            .Append(selectBar.TweenRotateBy(FlapDegrees, TickTime).SetLoops(slot + numOfRotation * MaxItem))
            .Append(selectBar.TweenRotateBy(-FlapDegrees, TickTime))
            .SetEase(Ease.OutCirc);
        SoundSFX.Play("CW_Lobby_wheel_end");
    }

    public void StopRouletteTween()
    {
        tweenBody?.Kill();
        tweenSelectBar?.Kill();
        loopSound?.Stop();
    }
}
