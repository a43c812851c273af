namespace Glintwick.Game;

/// <summary>The board's input: turns a drag, or taps on two neighbours, into a swap, a roll or a click.</summary>
public sealed partial class ControlAssistant : Component
{
    /// <summary>How long a pressed chip waits for a second tap.</summary>
    private const float waitingLimitTime = 1;

    public static ControlAssistant main = null!;

    public required Camera controlCamera;

    private Chip? pressedChip;
    private Vector2 pressPoint;
    private float waitingTimeAfterFirstTap;

    /// <summary>The finger on a touch device, and the mouse elsewhere.</summary>
    private static Vector2? Pointer => Device.IsMobile ? Input.FirstTouch?.Position : Input.PointerPosition;

    private static bool PointerWentDown => Device.IsMobile ? Input.FirstTouch is { Began: true } : Input.WasPressed();

    private static bool PointerIsDown => Device.IsMobile ? Input.FirstTouch is not null : Input.IsHeld();

    /// <summary>The pressed chip's cell, or null when no chip on the board is pressed.</summary>
    private Slot? PressedCell => pressedChip?.Slot;

    /// <summary>The cell under the pointer, or null.</summary>
    public Slot? GetSlotFromTouch() => Pointer is { } point ? CellOf(Probe(point)) : null;

    public void ReleasePressedChip() => pressedChip = null;

    protected override void OnCreate() => main = this;

    protected override void OnUpdate()
    {
        if (Time.Scale == 0 || !GameMain.main.Exists())
            return;

        if (!GameMain.main.isGameResult && PointerIsDown && Pointer is { } point)
            FollowPointer(point);

        if (pressedChip is not null && GameMain.main.isPlaying)
            waitingTimeAfterFirstTap += Time.Delta;
        if (waitingTimeAfterFirstTap > waitingLimitTime)
            ReleasePressedChip();
    }

    private static Slot? CellOf(Node? hit) => hit?.Get<Chip>() is { } chip ? chip.Slot : hit?.Get<Slot>();

    private Node? Probe(Vector2 point) => Collider.Probe(controlCamera.ScreenToWorld(point))?.Node;

    private void FollowPointer(Vector2 point)
    {
        var hit = Probe(point);
        if (PointerWentDown && (hit is null || !Press(hit, point)))
            return;
        if (PressedCell is null)
            return;

        if (hit is null || CellOf(hit)?.block.Exists() == true)
            AnimationAssistant.main.ShakeChip(pressedChip);

        if (hit is null)
            ReleasePressedChip();
        else
            CheckSwap(point - pressPoint);
    }

    /// <summary>Takes a new press; false when it was a second tap, or changes nothing.</summary>
    private bool Press(Node hit, Vector2 point)
    {
        var chip = hit.Get<Chip>() ?? hit.Get<Slot>()?.GetChip();
        if (PressedCell is { } first)
        {
            if (chip is null)
                return false;

            if (chip.Slot is { } second && AreNeighbours(first, second))
            {
                // From middle to middle: two taps near the cells' corners could point at another neighbour.
                CheckSwap(controlCamera.WorldToScreen(second.Node.Position) - controlCamera.WorldToScreen(first.Node.Position));
                return false;
            }
        }

        (pressedChip, pressPoint, waitingTimeAfterFirstTap) = (chip, point, 0);
        return true;
    }

    private static bool AreNeighbours(Slot first, Slot second) => Utils.straightSides.Any(side => first[side] == second);
}
