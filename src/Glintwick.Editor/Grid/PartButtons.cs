namespace Glintwick.Editor;

/// <summary>
/// A place on the grid at which a moving or rotating part can be marked. It takes clicks only while it is offered.
/// </summary>
public abstract class MapToolPartButton : Button
{
    public int posX, posY;

    /// <summary>Holds the drawing of the part that is marked here.</summary>
    public Node Selection = null!;

    public bool IsSelected => Selection.Children.Count > 0;

    public bool IsOffered
    {
        get => Node.Active;
        set => Node.Active = value;
    }

    public void Deselect() => Selection.DestroyChildren();
}

/// <summary>Stands on the top-left cell of a moving part.</summary>
public sealed class MapToolMovingButton : MapToolPartButton
{
    public void Select(MapDataMovingSlot part) => PartLooks.Draw(Selection, part);

    protected override void OnCreate() => Clicked = () => MapToolManager.Instance.OnSelectMovingSlot(this);
}

/// <summary>Stands in the middle of a rotating part.</summary>
public sealed class MapToolRotationButton : MapToolPartButton
{
    public ButtonPositionType positionType;

    public enum ButtonPositionType
    {
        Cell,

        /// <summary>The cell's lower-left corner.</summary>
        Grid,
    }

    public bool IsOnCorner => positionType == ButtonPositionType.Grid;

    public void Select(MapDataRotationSlot part) => PartLooks.Draw(Selection, part);

    protected override void OnCreate() => Clicked = () => MapToolManager.Instance.OnSelectRotationSlot(this);
}
