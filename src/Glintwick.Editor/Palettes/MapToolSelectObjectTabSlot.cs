namespace Glintwick.Editor;

/// <summary>Cells and floors, with the menus of the moving and rotating parts.</summary>
public sealed class MapToolSelectObjectTabSlot : MapToolSelectObject
{
    /// <summary>The rotating part's menu, then the moving part's.</summary>
    public readonly List<Node> listSubMenuPanels = [];

    public enum SubMenuType
    {
        None,
        Rotation,
        Moving,
    }

    public SubMenuType CurrentSubMenuType { get; private set; }

    protected override void SelectItem(PaletteItem item)
    {
        base.SelectItem(item);
        SetSubMenu(item.Node.Name switch
        {
            PathCatalog.RotatingPart => SubMenuType.Rotation,
            PathCatalog.MovingPart => SubMenuType.Moving,
            _ => SubMenuType.None,
        });
    }

    private void SetSubMenu(SubMenuType type)
    {
        CurrentSubMenuType = type;
        foreach (var (index, panel) in listSubMenuPanels.Index())
            panel.Active = index + 1 == (int)type;
    }
}
