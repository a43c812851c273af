/*
 * Lets the user add and remove moving and rotating parts by clicking buttons laid over the grid. A
 * click changes the Board's part lists, and ShowParts then rebuilds every button's selection from
 * those lists, so the buttons only mirror the board. For each menu that is live it also works out
 * again which buttons to offer, because a part added or removed changes where others fit.
 */
namespace Glintwick.Editor;

// The buttons over the grid that mark moving and rotating parts.
public sealed partial class MapToolManager
{
    public readonly Dictionary<BoardPosition, MapToolMovingButton> dicCellMovingButton = [];
    /// <summary>
    /// A rotating part with isGrid set has its button in dicGridRotationButton, any other in
    /// dicCellRotationButton. Both are keyed by the part's centre.
    /// </summary>
    public readonly Dictionary<BoardPosition, MapToolRotationButton> dicCellRotationButton = [], dicGridRotationButton = [];
    public MapToolMainMenuSlotSubMenuMoving slotMovingMenu = null!;
    public MapToolMainMenuSlotSubMenuRotation slotRotationMenu = null!;
    public Node GroupMovingPoint = null!, GroupRotationPoint = null!;
    public Toggle ToggleMovingLayer = null!, ToggleRotationLayer = null!;

    private IEnumerable<MapToolRotationButton> RotationButtons =>
        dicCellRotationButton.Values.Concat(dicGridRotationButton.Values);

    public void ToggleShowMovingLayer(bool isShown) => GroupMovingPoint.Active = isShown;

    public void ToggleShowRotationLayer(bool isShown) => GroupRotationPoint.Active = isShown;

    public void OnSelectMovingSlot(MapToolMovingButton button)
    {
        var menu = slotMovingMenu;
        // A selected button already stands for a part, so clicking it removes that part; the
        // menu's settings matter only when adding.
        if (button.IsSelected)
            Board.RemoveMovingSlot(button.posX, button.posY);
        else
            Board.AddMovingSlot(button.posX, button.posY, menu.direction, menu.sizeWidth, menu.sizeHeight, menu.movingCount);
        ShowParts();
    }

    public void OnSelectRotationSlot(MapToolRotationButton button)
    {
        if (button.IsSelected)
            Board.RemoveRotationSlot(button.posX, button.posY);
        else
            Board.AddRotationSlot(
                button.IsOnCorner, button.posX, button.posY, slotRotationMenu.size, slotRotationMenu.isClockwise);
        ShowParts();
    }

    public void HideMovingButton() => Offer(dicCellMovingButton.Values, _ => false);

    public void HideRotationButton() => Offer(RotationButtons, _ => false);

    /// <summary>
    /// Offers the parts that there are, and every place where the menu's part has room at its start and its target.
    /// </summary>
    public void ShowEnableMovingButton()
    {
        var (menu, travel) = (slotMovingMenu, slotMovingMenu.Travel);
        // Only other moving parts take up room here; rotating parts are not looked at.
        bool Fits(int left, int top) => IsFree(BoardArea.Below(left, top, menu.sizeWidth, menu.sizeHeight), Board.listMovingSlot);

        ToggleMovingLayer.IsOn = true;
        // A selected button is offered even though its own part fills the place, or it could not
        // be clicked to remove the part.
        Offer(dicCellMovingButton.Values, button =>
            button.IsSelected || Fits(button.posX, button.posY) && Fits(button.posX + travel.x, button.posY + travel.y));
    }

    /// <summary>
    /// The same for the menu's square, whose middle is a cell when its size is odd and a corner when it is even.
    /// </summary>
    public void ShowEnableRotationButton()
    {
        int size = slotRotationMenu.size;
        ToggleRotationLayer.IsOn = true;
        Offer(RotationButtons, button =>
        {
            var square = new MapDataRotationSlot(button.IsOnCorner, button.posX, button.posY, size);
            // A size of 3 leaves the buttons on cells, a size of 2 those on corners.
            bool isMiddle = button.IsOnCorner == (size % 2 == 0);
            return button.IsSelected || isMiddle && IsFree(BoardArea.Of(square), Board.listRotationSlot);
        });
    }

    /// <summary>
    /// The board test comes first, so places are compared with the parts only when the whole area
    /// is on the board.
    /// </summary>
    private static bool IsFree(BoardArea area, IEnumerable<MapDataBoardPart> parts) =>
        area.IsOnBoard && !area.Places.Any(cell => parts.Any(part => part.Covers(cell.x, cell.y)));

    private static void Offer<T>(IEnumerable<T> buttons, Func<T, bool> isOffered)
        where T : MapToolPartButton
    {
        foreach (var button in buttons)
            button.IsOffered = isOffered(button);
    }

    private void ShowParts()
    {
        // Everything is deselected first, since a part just removed is in no list and its button
        // would stay selected.
        foreach (var button in RotationButtons.Concat<MapToolPartButton>(dicCellMovingButton.Values))
            button.Deselect();
        // A part whose start has no button is passed over.
        foreach (var part in Board.listMovingSlot)
            dicCellMovingButton.GetValueOrDefault(new BoardPosition(part.startX, part.startY))?.Select(part);
        foreach (var part in Board.listRotationSlot)
        {
            var buttons = part.isGrid ? dicGridRotationButton : dicCellRotationButton;
            buttons.GetValueOrDefault(new BoardPosition(part.centerX, part.centerY))?.Select(part);
        }

        // Offering also switches the layer's toggle on, so it is done only for a live menu.
        if (slotMovingMenu.IsLive)
            ShowEnableMovingButton();
        if (slotRotationMenu.IsLive)
            ShowEnableRotationButton();
    }
}
