namespace Glintwick.Editor;

/// <summary>What a cell shows of its generator.</summary>
public readonly record struct GeneratorLabel(int Number, bool IsHighlighted);

/// <summary>One generator's row in a menu.</summary>
public abstract class MapToolGeneratorRow : MapToolPanel
{
    public Text TextGeneratorNo = null!;
    public MapToolSlot Slot = null!;

    public abstract void RefreshFromMapData();
}

/// <summary>A menu with a row for each generator of one kind, numbered in the order in which they were placed.</summary>
public abstract class MapToolGeneratorList<TRow> : MapToolPanel
    where TRow : MapToolGeneratorRow
{
    public Func<TRow> RowTemplate = null!;
    public Node RowParent = null!;

    /// <summary>Shown in place of the rows while there are none.</summary>
    public Node ObjEmptyNote = null!;

    private readonly List<TRow> rows = [];

    /// <summary>The row whose cell is highlighted while the menu is open.</summary>
    protected TRow? SelectedRow { get; private set; }

    public GeneratorLabel? LabelOf(MapToolSlot slot) => IndexOf(slot) is >= 0 and var index
        ? new GeneratorLabel(index + 1, IsLive && rows[index] == SelectedRow)
        : null;

    /// <summary>Adds or removes a cell's row, as the cell has gained or lost its generator.</summary>
    public void Follow(MapToolSlot slot, bool hasGenerator)
    {
        int index = IndexOf(slot);
        if (hasGenerator && index < 0)
            AddGenerator(slot);
        else if (!hasGenerator && index >= 0)
            RemoveGenerator(index + 1);
    }

    public void Reset()
    {
        while (rows.Count > 0)
            RemoveGenerator(rows.Count);
    }

    protected void Select(TRow row)
    {
        SelectedRow = row;
        Manager.RedrawCells();
    }

    protected override void OnEnable() => RedrawHighlight();

    protected override void OnDisable() => RedrawHighlight();

    private int IndexOf(MapToolSlot slot) => rows.FindIndex(row => row.Slot == slot);

    private void AddGenerator(MapToolSlot slot)
    {
        var row = Node.Instantiate(RowTemplate, RowParent);
        row.Slot = slot;
        row.RefreshFromMapData();
        rows.Add(row);
        RefreshGenerator();
    }

    private void RemoveGenerator(int generatorNo)
    {
        var row = rows[generatorNo - 1];
        if (row == SelectedRow)
            SelectedRow = null;
        rows.Remove(row);
        row.Node.Destroy();
        RefreshGenerator();
    }

    private void RefreshGenerator()
    {
        ObjEmptyNote.Active = rows.Count == 0;
        foreach (var (index, row) in rows.Index())
            row.TextGeneratorNo.Value = $"{index + 1}";
    }

    private void RedrawHighlight()
    {
        if (SelectedRow is not null)
            Manager.RedrawCells();
    }
}
