namespace Glintwick.Editor;

// The tool in hand.
public sealed partial class MapToolManager
{
    /// <summary>The start of the name of the group that holds the fall directions and their lock.</summary>
    public const string DirectionGroup = "GroupDirection";

    private const string IdleHint = "Pick a tool from a palette, then click or drag on the board. A right click clears a cell.";
    private const string RailHint = "Now click the cell that this rail carries its chip to, or the same cell to remove the rail.";

    /// <summary>The picture of every tool key; a key that isn't here is no tool.</summary>
    public readonly Dictionary<string, Sprite> dicSpriteBlockList = [];

    /// <summary>The items that open a list of tools, such as the rail pictures, and are none themselves.</summary>
    public readonly HashSet<string> ListOpeners = [];

    public Node ObjSelectedItemInfo = null!;

    /// <summary>The box around the tool's picture; red for a locked direction, or while a rail waits for its next cell.</summary>
    public Image ImageSelectedItemInfo = null!;

    public Image ImageSelectedItem = null!;

    public MenuType SelectedMenuType { get; private set; }

    /// <summary>Empty for no tool.</summary>
    public string SelectedSpriteKey { get; private set; } = "";

    /// <summary>The palette item that was chosen last.</summary>
    public PaletteItem? SelectedItem { get; private set; }

    /// <summary>Why the level that is about to be saved can't be won; null when no save is asked about.</summary>
    public string? SaveWarning { get; set; }

    /// <summary>What a click on the board would do now.</summary>
    public string Hint => SaveWarning ?? (isReadyNextRail ? RailHint
        : slotMovingMenu.IsLive ? PathCatalog.Parts[0].Hint
        : slotRotationMenu.IsLive ? PathCatalog.Parts[1].Hint
        : (SelectedSpriteKey.Length > 0 || IsListOpen) && SelectedItem?.Node.Get<Tip>() is { } tip ? tip.Text
        : MapData.main.target == GoalTarget.NotAssign ? GoalCatalog.Describe(GoalTarget.NotAssign)
        : IdleHint);

    /// <summary>What is in hand is an item that opened a list, from which a tool is still to be picked.</summary>
    private bool IsListOpen => SelectedSpriteKey.Length == 0 && SelectedItem is { } item && ListOpeners.Contains(item.Node.Name);

    public Sprite? GetBlockSprite(string key) => dicSpriteBlockList.GetValueOrDefault(key);

    public Sprite? GetBlockSprite(ChipType type, int chipID) => GetBlockSprite(MapData.GetChipJsonFormat(type, chipID));

    public Sprite? GetBlockSprite(IBlockType type) => GetBlockSprite(MapData.GetBlockJsonFormat(type));

    public void OnSelectItem(MenuType menu, string key)
    {
        EndRailLink();
        var sprite = ImageSelectedItem.Sprite = GetBlockSprite(key);
        (SelectedMenuType, SelectedSpriteKey, ObjSelectedItemInfo.Active) = (menu, sprite is null ? "" : key, sprite is not null);
    }

    public void OnSelectItem(MenuType menu, PaletteItem item)
    {
        OnSelectItem(menu, item.Node.Name);
        (SelectedItem, ImageSelectedItem.Node.LocalRotation) = (item, item.Turn);
        if (item.Node.Parent is { } group && group.Name.StartsWith(DirectionGroup, StringComparison.Ordinal)
            && group.GetInChildren<Toggle>() is { IsOn: true })
        {
            SelectedSpriteKey += "L";
            ImageSelectedItemInfo.Color = Color.Red;
        }
    }

    private void DropTool()
    {
        OnSelectItem(SelectedMenuType, "");
        SelectedItem = null;
    }
}
