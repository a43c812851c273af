namespace Glintwick.Editor;

/// <summary>What a cell shows of its generator.</summary>
public readonly record struct GeneratorLabel(int Number, bool IsHighlighted);

/// <summary>One generator's row in a menu.</summary>
public abstract class MapToolGeneratorRow : MapToolPanel
{
    public Text TextGeneratorNo = null!;

    public int GeneratorNo
    {
        get;
        set => (field, TextGeneratorNo.Value) = (value, $"{value}");
    }

    public abstract void RefreshFromMapData();
}

/// <summary>A menu with a row for each generator of one kind.</summary>
public abstract class MapToolGeneratorList<TRow> : MapToolPanel
    where TRow : MapToolGeneratorRow
{
    public Func<TRow> RowTemplate = null!;
    public Node RowParent = null!;

    /// <summary>Shown in place of the rows while there are none.</summary>
    public Node ObjEmptyNote = null!;

    private readonly List<TRow> listGeneratorDropList = [];

    /// <summary>The row whose cell is highlighted while the menu is open.</summary>
    protected TRow? SelectedGeneratorDropList { get; private set; }

    public void AddGenerator()
    {
        var row = Node.Instantiate(RowTemplate, RowParent);
        listGeneratorDropList.Add(row);
        RefreshGenerator();
        row.RefreshFromMapData();
    }

    public void RemoveGenerator(int generatorNo)
    {
        var row = listGeneratorDropList[generatorNo - 1];
        if (row == SelectedGeneratorDropList)
            SelectedGeneratorDropList = null;
        listGeneratorDropList.Remove(row);
        row.Node.Destroy();
        RefreshGenerator();
    }

    public void Reset()
    {
        while (listGeneratorDropList.Count > 0)
            RemoveGenerator(listGeneratorDropList.Count);
    }

    /// <summary>Highlights a generator's cell; 0 for none.</summary>
    protected abstract void Highlight(int generatorNo);

    protected void Select(TRow row)
    {
        SelectedGeneratorDropList = row;
        Highlight(IsLive ? row.GeneratorNo : 0);
    }

    protected override void OnEnable() => Highlight(SelectedGeneratorDropList?.GeneratorNo ?? 0);

    protected override void OnDisable() => Highlight(0);

    private void RefreshGenerator()
    {
        ObjEmptyNote.Active = listGeneratorDropList.Count == 0;
        foreach (var (index, row) in listGeneratorDropList.Index())
            row.GeneratorNo = index + 1;
    }
}
