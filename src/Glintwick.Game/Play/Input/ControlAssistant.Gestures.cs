namespace Glintwick.Game;

// What a movement of the pointer does to the pressed chip.
public sealed partial class ControlAssistant
{
    /// <summary>In screen pixels; anything shorter is a click.</summary>
    private const float SwapDistance = 30;

    public static bool EnableDiagonicSwap;

    static ControlAssistant() => Engine.OnReset(() => EnableDiagonicSwap = false);

    /// <summary>True when the board would take a swap now.</summary>
    public static bool CanPlayerMove =>
        GameMain.main is { isPlaying: true, PauseControl: false, isTurnResultEnd: true, MoveCount: > 0 } level
        && level is { isGameResult: false, isConnectedCreamway: false, canBombCandyFactory: false }
        && level.CanIWait()
        && !BoosterShuffle.IsShuffling
        && !level.IsGameSuccess(isPreValueCheck: true)
        && !PopupManager.Instance.CurrentPopup.Exists()
        && Slot.isFirstJellyComplete;

    /// <summary>Clicks, swaps or rolls the pressed chip, by how far the pointer has moved, in screen pixels.</summary>
    public void CheckSwap(Vector2 move)
    {
        if (!CanPlayerMove || PressedCell is not { } cell || pressedChip is not { } chip)
        {
            ReleasePressedChip();
            return;
        }

        if (move.Length() < SwapDistance)
        {
            if (cell.canBeControl)
                chip.OnClick();
            else
                ReleasePressedChip();
            return;
        }

        ReleasePressedChip();
        var side = NearestSide(move, EnableDiagonicSwap ? Utils.allSides : Utils.straightSides);
        if (EnableDiagonicSwap)
            chip.Swap(side);
        else if (cell[side] is { canBeControl: true } target)
            Push(chip, cell, target, side);
    }

    /// <summary>Of two sides that are equally near, the earlier.</summary>
    private static Side NearestSide(Vector2 move, IEnumerable<Side> sides) =>
        sides.MaxBy(side => Vector2.Dot(move, Vector2.Normalize(new Vector2(Utils.SideOffsetX(side), Utils.SideOffsetY(side)))));

    private static void Push(Chip chip, Slot cell, Slot target, Side side)
    {
        var other = target.GetChip();
        bool combines = other is not null && !target.block.Exists() && BombMixEffect.ContainsPair(chip.chipType, other.chipType);
        if (chip is not CandyChip candy || combines)
            chip.Swap(side);
        else if (!cell.block.Exists() && other?.chipType != ChipType.MouseChip)
            Roll(candy, side);
    }

    private static void Roll(CandyChip candy, Side side)
    {
        GameMain.main.TurnStart();
        candy.Roll(side);
        GameMain.main.TurnEnd();
    }
}
