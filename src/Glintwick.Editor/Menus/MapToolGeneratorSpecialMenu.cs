namespace Glintwick.Editor;

/// <summary>The weight of each chip that a special generator can make.</summary>
public sealed class GeneratorSpecialDropList : MapToolGeneratorRow
{
    /// <summary>The input of each of <see cref="MapData.blockListNames"/>.</summary>
    public readonly Dictionary<string, InputField> dicItems = [];

    public Text TextTotalProb = null!;

    public override void RefreshFromMapData()
    {
        var entries = Board.dicGeneratorSpecialDropBlock[Slot.boardPosition].dropBlocks;
        foreach (var (index, name) in MapData.blockListNames.Index())
            dicItems[name].Value = $"{entries[index].prob}";
        ShowTotal(TextTotalProb, entries.Sum(entry => entry.prob));
    }
}

/// <summary>Sets the special generators' weights.</summary>
public sealed class MapToolGeneratorSpecialMenu : MapToolGeneratorList<GeneratorSpecialDropList>
{
    public void OnChangeItemsProb(GeneratorSpecialDropList row, string name, string text)
    {
        // A right click can take the generator away while one of its weights is being typed.
        if (!row.Slot.isGeneratorSpecial)
            return;
        Board.SetGeneratorSpecialDropBlock(
            row.Slot.boardPosition, MapData.GetGeneratorSpecialBlockIndex(name), name, CountIn(text));
        row.RefreshFromMapData();
        Select(row);
    }
}
