namespace Glintwick.Editor;

/// <summary>Fall directions and the other paths, with the generator menus and four sub-palettes.</summary>
public sealed class MapToolSelectObjectTabDirection : MapToolSelectObjectWithLists
{
    /// <summary>Picks up a direction in hand again, so that it follows the lock.</summary>
    public void OnValueChangedDropLock()
    {
        if (selectedItem is { Node.Parent.Name: MapToolManager.DirectionGroup } && selectedItem == Manager.SelectedItem)
            SelectItem(selectedItem);
    }
}

/// <summary>Blockers, with the pastry bag's settings and three sub-palettes.</summary>
public sealed class MapToolSelectObjectObstacle : MapToolSelectObjectWithLists
{
    public InputField InputTurnCount = null!, InputNumCount = null!;

    /// <summary>The turns between a new pastry bag's shots.</summary>
    public int TurnCount { get; private set; } = 1;

    /// <summary>The jails in each of its shots.</summary>
    public int NumCount { get; private set; } = 1;

    public void OnEndEditParam()
    {
        (TurnCount, NumCount) = (Math.Max(CountIn(InputTurnCount.Value) ?? TurnCount, 1), Math.Max(CountIn(InputNumCount.Value) ?? NumCount, 1));
        (InputTurnCount.Value, InputNumCount.Value) = ($"{TurnCount}", $"{NumCount}");
    }
}

/// <summary>The hidden figures, by size.</summary>
public sealed class MapToolSelectObjectRescueBear : MapToolSelectObject;

/// <summary>The digging blocks.</summary>
public sealed class MapToolSelectObjectSubMenuCement : MapToolSelectObject;

/// <summary>The numbered chocolates.</summary>
public sealed class MapToolSelectObjectSubMenuNumberChocolate : MapToolSelectObject;

/// <summary>The soda bottles.</summary>
public sealed class MapToolSelectObjectSubMenuSpriteDrink : MapToolSelectObject;

/// <summary>The rails' pictures.</summary>
public sealed class MapToolSelectObjectSubMenuRail : MapToolSelectObject;

/// <summary>Ribbons and their knots.</summary>
public sealed class MapToolSelectObjectSubMenuRibbon : MapToolSelectObject;

/// <summary>The tunnels.</summary>
public sealed class MapToolSelectObjectSubMenuTunnel : MapToolSelectObject;
