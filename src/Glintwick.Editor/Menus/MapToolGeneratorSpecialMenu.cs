namespace Glintwick.Editor;

/// <summary>The weight of one chip, on a node that is named after the chip's code.</summary>
public sealed class GeneratorSpecialDropItems(GeneratorSpecialDropList row) : Component
{
    public InputField Input = null!;

    public void OnEndEdit(string text) => row.OnChangeItemsProb(Node.Name, text);
}

/// <summary>The weight of each chip that a special generator can make.</summary>
public sealed class GeneratorSpecialDropList : MapToolGeneratorRow
{
    /// <summary>One for each of <see cref="MapData.blockListNames"/>.</summary>
    public readonly Dictionary<string, GeneratorSpecialDropItems> dicItems = [];

    public Text TextTotalProb = null!;

    public override void RefreshFromMapData()
    {
        var cell = Manager.GetSlotFromGeneratorSpecialNo(GeneratorNo).boardPosition;
        foreach (var (name, entry) in MapData.blockListNames.Zip(Board.dicGeneratorSpecialDropBlock[cell].dropBlocks))
            SetBlock(name, entry.prob);
        RefreshTotalProb();
    }

    public void OnChangeItemsProb(string name, string text)
    {
        // A right click can take the generator away while one of its weights is being typed.
        if (IsDestroyed)
            return;
        if (WeightIn(text) is { } weight)
            Manager.generatorSpecialMenu.SetProb(this, name, weight);
        else
            RefreshFromMapData();
    }

    private void SetBlock(string name, int weight) => dicItems[name].Input.Value = $"{weight}";

    private void RefreshTotalProb() =>
        ShowTotal(TextTotalProb, dicItems.Values.Sum(item => Math.Max(Utils.ParseIntOrZero(item.Input.Value), 0)));
}

/// <summary>Sets the special generators' weights.</summary>
public sealed class MapToolGeneratorSpecialMenu : MapToolGeneratorList<GeneratorSpecialDropList>
{
    /// <summary>A name that no entry has changes nothing.</summary>
    public void SetProb(GeneratorSpecialDropList row, string name, int weight)
    {
        if (MapData.GetGeneratorSpecialBlockIndex(name) is not (>= 0 and var index))
            return;
        var cell = Manager.GetSlotFromGeneratorSpecialNo(row.GeneratorNo).boardPosition;
        Board.SetGeneratorSpecialDropBlock(cell, index, name, weight);
        row.RefreshFromMapData();
        Select(row);
    }

    protected override void Highlight(int generatorNo) => Manager.OnSelectGeneratorSpecialDropListToHighlight(generatorNo);
}
