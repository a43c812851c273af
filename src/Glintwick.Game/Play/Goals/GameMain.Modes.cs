namespace Glintwick.Game;

// What the goal modes need of the controller: quotas, numbered chocolates, hidden figures and the digging scroll.
public sealed partial class GameMain
{
    public const int FreedFigureOrder = 11;

    /// <summary>Bring-down items or crackers that the level asks for.</summary>
    public int targetBringDownCount;

    public int createdBringDownCount;
    public int targetBringDownRemainCount;

    /// <summary>The row that the milk of a cracker level must reach before crackers come.</summary>
    public int targetOreoMilkHeight;

    public int curOreoMilkHeight = -1;
    public bool canMakeOreoCracker;

    /// <summary>The time of one step of the digging scroll.</summary>
    public float movingSlotTime = BoardManager.MOVING_SLOT_TIME;

    public Ease movingSlotEase = Ease.Linear;

    /// <summary>Releases the numbered chocolates whose turn it is.</summary>
    public void ActiveNumberChocolate(int inOrder)
    {
        foreach (var block in Board.listNumberChocolate.ToArray())
            block.OrNull()?.ActiveNumberChocolate(inOrder);
    }

    /// <summary>Frees the figure that lies under a cell, if nothing covers any of it.</summary>
    public void CheckRescueGingerMan(int x, int y)
    {
        var board = Board.boardData;
        var size = board.rescueGinerManSize[x, y];
        if (size == RescueGingerManSize.Null)
            return;

        var (left, top) = (x - board.rescueGingerManSubPosX[x, y], y + board.rescueGingerManSubPosY[x, y]);
        var (width, height) = (Utils.GetRescueGingerManSizeWidth(size), Utils.GetRescueGingerManSizeHeight(size));
        for (int i = 0; i < width * height; i++)
        {
            if (Board.GetSlot(left + i % width, top - i / width) is { } cell && CoversFigure(cell))
                return;
        }

        if (Board.ObjRescueGingerMan.Remove($"{left}x{top}", out var figure) && figure.Exists())
            StartRoutine(AnimateRescueGingerManObject(figure, isWide: width > height));
    }

    /// <summary>Whether the digging board should scroll on; it also sets the pace, which is fast until the last step.</summary>
    public bool CheckDiggingCondition()
    {
        int row = Board.SearchHighestDigBlock();
        movingSlotTime = BoardManager.MOVING_SLOT_TIME * (row <= 1 ? 0.3f : 1);
        movingSlotEase = row <= 1 ? Ease.Linear : Ease.OutBounce;
        return row <= 2 && !Board.DigCheckLineDataIndexEnd();
    }

    private static bool CoversFigure(Slot cell) =>
        cell.block.OrNull() is ChocolateJail or GreenSlimeChild or SpriteDrink || cell.IsExistRockCandy();

    private IEnumerator<Wait> AnimateRescueGingerManObject(Node figure, bool isWide)
    {
        PrevThrowCollectItem(CollectBlockType.RescueGingerMan);
        figure.GetInChildren<Animator>()?.SetTrigger(isWide ? "Rotation" : "NoRotation");
        foreach (var picture in figure.GetAllInChildren<Graphic>(includeInactive: true))
            (picture.SortingLayer, picture.Order) = (SortingLayer.GameEffect, FreedFigureOrder);
        SoundSFX.Play(SFXIndex.GingerManRemove);

        // Out of its group, the figure still arrives when the board is replaced meanwhile.
        figure.SetParent(Node);
        yield return Wait.Seconds(1);
        figure.Find("Particle")?.Active = true;
        ThrowCollectItem(figure, CollectBlockType.RescueGingerMan, startDelay: 0.1f);
    }
}
