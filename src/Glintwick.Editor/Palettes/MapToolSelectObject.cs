namespace Glintwick.Editor;

/// <summary>A palette's button. Its node's name is its tool key.</summary>
public sealed class PaletteItem : Button
{
    /// <summary>How far its picture is turned, in degrees.</summary>
    public float Turn { get; init; }
}

/// <summary>A palette of tools.</summary>
public class MapToolSelectObject : MapToolPanel
{
    /// <summary>Holds the items.</summary>
    public Node layoutGroup = null!;

    /// <summary>The frame around the chosen item.</summary>
    public Node ObjSelectedObject = null!;

    public MenuType menuType;

    /// <summary>The item that was clicked last.</summary>
    protected PaletteItem? selectedItem;

    /// <summary>The item that wears the frame.</summary>
    protected virtual PaletteItem? FramedItem =>
        Manager.SelectedItem is { } item && item.Node.GetInParents<MapToolSelectObject>() == this ? item : null;

    protected virtual void SelectItem(PaletteItem item) => Manager.OnSelectItem(menuType, item);

    protected override void OnStart()
    {
        foreach (var item in layoutGroup.GetAllInChildren<PaletteItem>())
            item.Clicked = () => OnClickItem(item);
    }

    protected override void OnLateUpdate()
    {
        ObjSelectedObject.Active = FramedItem is not null;
        if (FramedItem is { } item)
            ObjSelectedObject.Position = item.Node.Position;
    }

    private void OnClickItem(PaletteItem item)
    {
        selectedItem = item;
        if (!Input.IsHeld(Key.LeftShift) && !Input.IsHeld(Key.LeftControl))
            SelectItem(item);
    }
}

/// <summary>A palette some of whose items open a list or a menu beneath it. One is open at a time.</summary>
public abstract class MapToolSelectObjectWithLists : MapToolSelectObject
{
    /// <summary>What each such key opens.</summary>
    public readonly Dictionary<string, Node> SubLists = [];

    private PaletteItem? opener;

    protected override PaletteItem? FramedItem => opener ?? base.FramedItem;

    /// <summary>Choosing the open list's item again closes the list.</summary>
    protected override void SelectItem(PaletteItem item)
    {
        base.SelectItem(item);
        Open(SubLists.ContainsKey(item.Node.Name) && item != opener ? item : null);
    }

    protected override void OnLateUpdate()
    {
        // A list stays open only while the tool in hand is one of this tab's.
        if (opener is not null && (Manager.SelectedMenuType != menuType || Manager.SelectedItem is null))
            Open(null);
        base.OnLateUpdate();
    }

    private void Open(PaletteItem? item)
    {
        opener = item;
        foreach (var (key, list) in SubLists)
            list.Active = key == item?.Node.Name;
    }
}
