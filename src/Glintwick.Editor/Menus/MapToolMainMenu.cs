/*
 * Hides every page on creation, then switches the first tab on at the start; OnChangedTab passes a
 * chosen page to the manager, which hides the one shown before.
 */
namespace Glintwick.Editor;

/// <summary>The tabs beside the grid, of which one is open.</summary>
public sealed class MapToolMainMenu : MapToolPanel
{
    public readonly Dictionary<MenuType, Node> Pages = [];
    public Toggle firstOnTabMenu = null!;

    public enum MenuType
    {
        Drop,
        Slot,
        Direction,
        Block,
        Obstacle,
        Mode,
        Collect,
    }

    public void OnChangedTab(MenuType menu, bool isOn)
    {
        // A tab going off needs no work here, as the manager hides its page when another opens.
        if (isOn)
            Manager.OnSelectMainMenuTab(Pages[menu]);
    }

    protected override void OnCreate()
    {
        foreach (var page in Pages.Values)
            page.Active = false;
    }

    protected override void OnStart() => firstOnTabMenu.IsOn = true;
}
