namespace Glintwick.Game;

/// <summary>The board's input: turns a drag, or taps on two neighbours, into a swap, a roll or a click.</summary>
public sealed partial class ControlAssistant : Component
{
    /// <summary>How long a pressed chip waits for a second tap.</summary>
    private const float waitingLimitTime = 1;

    public static ControlAssistant main = null!;

    public required Camera controlCamera;

    private InputEvent inputEvent = null!;
    private bool isMobilePlatform;
    private Chip? pressedChip;
    private Vector2 pressPoint;
    private bool firstTap;
    private float waitingTimeAfterFirstTap;

    private delegate void InputEvent();

    /// <summary>The pressed chip's cell, or null when no chip on the board is pressed.</summary>
    private Slot? PressedCell => pressedChip?.Slot;

    /// <summary>The cell under the finger or the mouse, or null.</summary>
    public Slot? GetSlotFromTouch() =>
        (isMobilePlatform ? Input.FirstTouch?.Position : Input.PointerPosition) is { } point ? CellOf(Probe(point)) : null;

    public void ReleasePressedChip() => pressedChip = null;

    protected override void OnCreate()
    {
        (main, isMobilePlatform) = (this, Device.IsMobile);
        inputEvent = isMobilePlatform ? MobileUpdate2 : DecktopUpdate2;
    }

    protected override void OnUpdate()
    {
        if (Time.Scale == 0 || !GameMain.main.Exists())
            return;

        if (!GameMain.main.isGameResult)
            inputEvent();
        if (firstTap && GameMain.main.isPlaying)
            waitingTimeAfterFirstTap += Time.Delta;
        if (waitingTimeAfterFirstTap > waitingLimitTime)
            (firstTap, waitingTimeAfterFirstTap, pressedChip) = (false, 0, null);
    }

    private static Slot? CellOf(Node? hit) => hit?.Get<Chip>() is { } chip ? chip.Slot : hit?.Get<Slot>();

    private Node? Probe(Vector2 point) => Collider.Probe(controlCamera.ScreenToWorld(point))?.Node;

    private void MobileUpdate2()
    {
        if (Input.FirstTouch is not { } touch || !HoldsChip(touch.Position, touch.Began))
            return;

        CheckCantSwapOfMobile(touch);
        Follow(touch.Position);
    }

    private void DecktopUpdate2()
    {
        if (!Input.IsHeld() || !HoldsChip(Input.PointerPosition, Input.WasPressed()))
            return;

        CheckCantSwapOfDesktop();
        Follow(Input.PointerPosition);
    }

    private void CheckCantSwapOfMobile(Touch touch) => ShakeIfBarred(touch.Position);

    private void CheckCantSwapOfDesktop() => ShakeIfBarred(Input.PointerPosition);

    private void ShakeIfBarred(Vector2 point)
    {
        if (Probe(point) is not { } hit || CellOf(hit)?.block.Exists() == true)
            AnimationAssistant.main.ShakeChip(pressedChip);
    }

    private void Follow(Vector2 point)
    {
        if (Probe(point) is null)
            ReleasePressedChip();
        else
            CheckSwap(point - pressPoint);
    }

    private bool HoldsChip(Vector2 point, bool isNewPress) => (!isNewPress || Press(point)) && PressedCell is not null;

    /// <summary>Takes a new press; false when it was a second tap, or changes nothing.</summary>
    private bool Press(Vector2 point)
    {
        var hit = Probe(point);
        if ((hit?.Get<Chip>() ?? hit?.Get<Slot>()?.GetChip()) is not { } chip)
            return false;

        if (PressedCell is { } first && chip.Slot is { } second && AreNeighbours(first, second))
        {
            // From middle to middle: two taps near the cells' corners could point at another neighbour.
            CheckSwap(controlCamera.WorldToScreen(second.Node.Position) - controlCamera.WorldToScreen(first.Node.Position));
            return false;
        }

        (pressedChip, pressPoint) = (chip, point);
        OnTimerAfterFirstTap();
        return true;
    }

    private void OnTimerAfterFirstTap() => (firstTap, waitingTimeAfterFirstTap) = (true, 0);

    private static bool AreNeighbours(Slot first, Slot second) => Utils.straightSides.Any(side => first[side] == second);
}
