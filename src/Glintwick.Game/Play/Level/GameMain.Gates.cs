namespace Glintwick.Game;

// Nothing on the board signals that it has finished. Whatever moves raises a counter and lowers it again on every
// path, and whatever must wait polls a gate.
public sealed partial class GameMain
{
    /// <summary>How long a gate must stay open before the board counts as settled.</summary>
    public const float SettleTime = 0.1f;

    /// <summary>Swaps, moving board parts, crow moves and centre texts in progress.</summary>
    public int animate;

    /// <summary>Chips in a match, a crush or a combination.</summary>
    public int matching;

    /// <summary>Chips that have not landed.</summary>
    public int gravity;

    /// <summary>Rolling candies.</summary>
    public int rolling;

    public int fillingMilkEffectCount;

    /// <summary>Bought moves and boosters on their way to the display.</summary>
    public int throwingMoveEffectCount;

    /// <summary>Goal items on their way to their icons; they don't keep the board busy.</summary>
    public int throwingCollectItemCount;

    public int SpewingCandyFactoryCount;

    /// <summary>Nothing may fall.</summary>
    public bool isLockDrop;

    /// <summary>A generator made a chip in this frame.</summary>
    public bool isJustGenerateChip;

    private bool IsStill => animate == 0 && leavingBlockers == 0 && CanIAnimate();

    /// <summary>The board is idle.</summary>
    public bool CanIWait() => IsStill && fillingMilkEffectCount == 0 && throwingMoveEffectCount == 0;

    public bool CanIMatch() => animate == 0 && gravity == 0 && rolling == 0;

    public bool CanIAnimate() => gravity == 0 && matching == 0 && rolling == 0;

    public bool CanINextTurn() => isTurnResultEnd && IsStill;

    /// <summary>During an animation, chips fall only if some were falling already.</summary>
    public bool CanIGravity() => (animate == 0 || gravity > 0) && !isLockDrop;

    public bool CanIShuffle() => CanINextTurn() && CanMoveBoard() && !isLockDrop && !isJustGenerateChip;

    public bool CanISpewCandyFactory() => SpewingCandyFactoryCount == 0;

    public bool CanMoveBoard() => fillingMilkEffectCount == 0;

    public bool IsCompletedThrowCollectItem() => throwingCollectItemCount == 0;

    /// <summary>Ends once the board has been idle for a moment. Start it on the component that waits.</summary>
    public IEnumerator<Wait> WaitForIdle() => Utils.WaitFor(CanIWait, SettleTime);

    private Routine Idle() => StartRoutine(WaitForIdle());
}
