namespace Glintwick.Game;

public sealed partial class Slot
{
    /// <summary>How long the milk bubbles in a cell that it flows into; the board is busy meanwhile.</summary>
    public const float fillingMilkEffectTime = 1.017f;

    /// <summary>Milk has begun to flow into the cell.</summary>
    public bool isFillSweet;

    /// <summary>The cell is full of milk.</summary>
    public bool IsFilledSweet;
    public SpriteRenderer? MilkLayer;

    /// <summary>The sides from which milk has flowed in.</summary>
    public readonly List<Side> fillingSide = [];

    private const float MilkStepTime = 0.12f;

    private int fillMilkFrameCount;

    public bool IsEnableContinuousDiagonalFill() => fillMilkFrameCount > 0;

    /// <summary>Lets the milk flow in from the entry gate and from the neighbours that are full.</summary>
    public void FillMilk()
    {
        if (IsFilledSweet)
            return;

        var inlets = OpenInlets();
        bool diagonal = inlets.Exists(Utils.IsDiagonalSide);
        ShowMilk(false);
        foreach (var side in inlets.Where(side => Utils.IsDiagonalSide(side) == diagonal))
            StartRoutine(Bubble(side));
        StartRoutine(FillingMilk());
        StartRoutine(waitNextFrameMilkFill());
    }

    /// <summary>Shows the milk at once, as cracker levels do.</summary>
    public void FillMilkTile() => ShowMilk(true);

    private static float InletTurn(Side side) => side switch
    {
        Side.Top or Side.TopLeft => 180,
        Side.Right or Side.TopRight => 90,
        Side.Left or Side.BottomLeft => -90,
        _ => 0,
    };

    private void GenerateMilkLayer()
    {
        MilkLayer = AddHiddenLayer("MilkLayer");
        ShowMilk(false);
    }

    private void ShowMilk(bool shown)
    {
        MilkLayer?.Enabled = shown;
        MilkLayer?.Node.Children[0].Active = shown;
    }

    /// <summary>The sides that milk newly comes in through. It cuts a corner only when nothing comes straight.</summary>
    private List<Side> OpenInlets()
    {
        var inlets = new List<Side>();
        if (x == Board.boardData.gateEnterX && y == Board.boardData.gateEnterY)
            Open(Board.GetGateDirection(x, y));

        foreach (var side in Utils.allSides.Where(side => nearSlot[side] is { IsFilledSweet: true }))
        {
            if (!Utils.IsDiagonalSide(side) || inlets.TrueForAll(Utils.IsDiagonalSide) && IsFlowingAround(side))
                Open(side);
        }

        return inlets;

        void Open(Side side)
        {
            if (fillingSide.Contains(side))
                return;
            fillingSide.Add(side);
            inlets.Add(side);
        }
    }

    private bool IsFlowingAround(Side corner) =>
        nearSlot[Utils.SideVertical(corner)] is { isFillSweet: true }
        || nearSlot[Utils.SideHorizontal(corner)] is { isFillSweet: true };

    private IEnumerator<Wait> Bubble(Side inlet)
    {
        var kind = Utils.IsDiagonalSide(inlet)
            ? SpawnStringEffectType.FillingSweetMilkDiagonal
            : SpawnStringEffectType.FillingSweetMilk;
        var flow = SpawnStringEffect.GetSpawnEffectObject(kind, parent: Node).DespawnAfter(fillingMilkEffectTime);
        flow.LocalRotation = InletTurn(inlet);
        GameMain.main.fillingMilkEffectCount++;
        try
        {
            yield return Wait.Seconds(fillingMilkEffectTime);
        }
        finally
        {
            InvokeBubbleEffectDespawn();
        }
    }

    private static void InvokeBubbleEffectDespawn() =>
        GameMain.main.fillingMilkEffectCount = Math.Max(GameMain.main.fillingMilkEffectCount - 1, 0);

    private IEnumerator<Wait> FillingMilk()
    {
        fillMilkFrameCount = 0;
        yield return Wait.Seconds(MilkStepTime);
        fillMilkFrameCount = 1;
        yield return Wait.Seconds(MilkStepTime);
        ShowMilk(true);
        IsFilledSweet = true;
        if (Board.boardData.IsExitPosition(x, y))
            Board.StartEffectCreamwayGateFillMilk(isEnterGate: false);
    }

    // Cells that start to fill in the same frame must not see each other flowing.
    private IEnumerator<Wait> waitNextFrameMilkFill()
    {
        yield return Wait.EndOfFrame;
        isFillSweet = true;
    }
}
