/*
 * Scripts the entries of ordinary generators. OnPressEntry remembers a row and an index within it;
 * OnPressSelectBlock, reached from a button or a number key, writes the chip into the board's
 * record and has the row redraw itself from there. Rows find their cell by generator number, so
 * their numbers must match the manager's.
 */
namespace Glintwick.Editor;

/// <summary>The first seven chips of a generator.</summary>
public sealed class GeneratorDropList : MapToolGeneratorRow
{
    public readonly List<Image> ImageDropBlocks = [], ImageFrames = [];

    public BoardPosition Cell => Manager.GetSlotFromGeneratorNo(GeneratorNo).boardPosition;

    public override void RefreshFromMapData()
    {
        // Needs an image for each entry in the record; a random entry shows no sprite.
        foreach (var (index, entry) in Board.dicGeneratorDropBlock[Cell].dropBlocks.Index())
            ImageDropBlocks[index].Sprite = entry.IsRandom ? null : Manager.GetBlockSprite(entry.chipType, entry.chipColor);
    }
}

/// <summary>Scripts the generators: select an entry, then a chip, by its button or by the keys 1 to 6.</summary>
public sealed class MapToolGeneratorMenu : MapToolGeneratorList<GeneratorDropList>
{
    /// <summary>The name of the button that makes an entry random again.</summary>
    public const string RandomChip = "RA";

    private int SelectedGeneratorDropListIndex;

    public void OnPressEntry(GeneratorDropList row, int index)
    {
        // The old frame is whitened before the index changes, since the old index is what finds
        // it. Pressing the same entry again leaves it red.
        SelectedGeneratorDropList?.ImageFrames[SelectedGeneratorDropListIndex].Color = Color.White;
        (SelectedGeneratorDropListIndex, row.ImageFrames[index].Color) = (index, Color.Red);
        Select(row);
    }

    public void OnPressSelectBlock(string code)
    {
        if (SelectedGeneratorDropList is not { } row)
        {
            Manager.SetMessageLog("Select an entry first");
            return;
        }

        Board.SetGeneratorDropBlock(row.Cell, SelectedGeneratorDropListIndex, code);
        row.RefreshFromMapData();
    }

    protected override void Highlight(int generatorNo) => Manager.OnSelectGeneratorDropListToHighlight(generatorNo);

    protected override void OnUpdate()
    {
        // Digits typed into a field, or while a popup is active, must not change the generator.
        if (SelectedGeneratorDropList is not null && !InputField.IsAnyFocused && !PopupManager.Instance.IsActive)
            OnKeyPressSelectBlock();
    }

    private void OnKeyPressSelectBlock()
    {
        for (int color = 1; color <= MapData.MaxBlockColor; color++)
        {
            // For colour 3 this tests D0 + 3, the key 3.
            if (Input.WasPressed(Key.D0 + color))
                OnPressSelectBlock(MapData.GetChipJsonFormat(ChipType.SimpleChip, color));
        }
    }
}
