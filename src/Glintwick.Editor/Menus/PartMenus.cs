namespace Glintwick.Editor;

/// <summary>The shape and way of the next moving part. While it is open, the grid offers the places where that fits.</summary>
public sealed class MapToolMainMenuSlotSubMenuMoving : MapToolPanel
{
    private static readonly Side[] Sides = [Side.Right, Side.Top, Side.Left, Side.Bottom];

    public MovingDirection direction = MovingDirection.Right;
    public int movingCount = 2, sizeWidth = 1, sizeHeight = 1;

    /// <summary>No board record holds it.</summary>
    public int turnCount = 3;

    /// <summary>From the part's start to its target.</summary>
    public BoardPosition Travel => default(BoardPosition).Step(Sides[(int)direction], movingCount);

    public void OnChangedDirection(MovingDirection chosen) => Change(out direction, chosen);

    public void OnSliderMovingCount(int count) => Change(out movingCount, count);

    public void OnChangedDropdownTurnCount(int count) => Change(out turnCount, count);

    public void OnChangedWidth(int width) => Change(out sizeWidth, width);

    public void OnChangedHeight(int height) => Change(out sizeHeight, height);

    protected override void OnEnable() => Manager.ShowEnableMovingButton();

    protected override void OnDisable() => Manager.HideMovingButton();

    private static void Change<T>(out T setting, T value)
    {
        setting = value;
        Manager.ShowEnableMovingButton();
    }
}

/// <summary>The same for the next rotating part.</summary>
public sealed class MapToolMainMenuSlotSubMenuRotation : MapToolPanel
{
    public const int SmallestSize = 2;

    public int size = SmallestSize;
    public bool isClockwise = true;

    public void OnChangedSize(int chosen)
    {
        size = chosen;
        Manager.ShowEnableRotationButton();
    }

    protected override void OnEnable() => Manager.ShowEnableRotationButton();

    protected override void OnDisable() => Manager.HideRotationButton();
}
