namespace Glintwick.Game;

/// <summary>A group of cells that moves in the obstacle phase of a turn in which one of them was crushed.</summary>
public abstract class MapDataBoardPart
{
    /// <summary>The outline effects that mark the part on the board.</summary>
    public readonly List<Node> listEffects = [];

    public bool isTrigger;

    public abstract bool Covers(int x, int y);

    public abstract string GetJsonFormat();

    public virtual void InitForGamePlay()
    {
        isTrigger = false;
        ClearEffects();
    }

    public void ClearEffects()
    {
        listEffects.ForEach(effect => effect.Despawn());
        listEffects.Clear();
    }

    public void TurnStartGamePlay() => isTrigger = false;

    public virtual void MoveEndGamePlay() { }

    public bool IsTriggerOnGamePlay() => isTrigger;

    public void CheckTriggerCrushSlot(int x, int y) => isTrigger |= Covers(x, y);

    protected static bool InRectangle(int x, int y, int left, int top, int width, int height) =>
        x >= left && x < left + width && y <= top && y > top - height;
}

/// <summary>A rectangle that shuttles between two places, each given by its top-left cell.</summary>
public sealed class MapDataMovingSlot(int sx, int sy, int tx, int ty, int w, int h) : MapDataBoardPart
{
    public int startX = sx;
    public int startY = sy;
    public int targetX = tx;
    public int targetY = ty;
    public int width = w;
    public int height = h;

    /// <summary>The part sits at its target place.</summary>
    public bool isMoveReverse { get; set; }

    public override bool Covers(int x, int y) =>
        InRectangle(x, y, isMoveReverse ? targetX : startX, isMoveReverse ? targetY : startY, width, height);

    public override string GetJsonFormat() => LevelText.Join("", startX, startY, targetX, targetY, ":", width, height);

    public override void InitForGamePlay()
    {
        base.InitForGamePlay();
        isMoveReverse = false;
    }

    public override void MoveEndGamePlay() => isMoveReverse = !isMoveReverse;
}

/// <summary>
/// A square that turns by a quarter. With <see cref="isGrid"/> its pivot is the centre cell's lower-left corner.
/// </summary>
public sealed class MapDataRotationSlot(bool isGrid, int x, int y, int size, bool isClockwork = true) : MapDataBoardPart
{
    public bool isGrid = isGrid;
    public int centerX = x;
    public int centerY = y;
    public int size = size;
    public bool isClockwork = isClockwork;

    public int Left => centerX - size / 2;

    public int Top => centerY + size / 2 - (isGrid ? 1 : 0);

    public override bool Covers(int x, int y) => InRectangle(x, y, Left, Top, size, size);

    public override string GetJsonFormat() => LevelText.Join("", centerX, centerY, ":", size, isClockwork ? "C" : "R");
}
