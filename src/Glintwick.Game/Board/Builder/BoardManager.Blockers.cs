/*
 * Turns the blocker kinds in the board data into objects on the cells. GenerateBlocks resets the
 * tracking state and passes each cell to CompatibleCreateBlock, which finds a template with
 * BlockerTemplate, has PutBlock make the object and tie it to its slot, and then sets it up by its
 * class. The final kind goes back into the board data, where chip generation later reads it, and
 * Enlist registers the blocker. Slots must exist before this runs.
 */
namespace Glintwick.Game;

public sealed partial class BoardManager
{
    /// <summary>
    /// The number of strength levels in each run of kinds. The divisions and remainders below rely
    /// on the levels being consecutive enum values, with the level changing fastest.
    /// </summary>
    private const int HitLevels = 3;

    /// <summary>Puts a blocker on a cell. Kinds that no level record can place make nothing.</summary>
    public void CompatibleCreateBlock(int x, int y, IBlockType type)
    {
        // A kind without a template gives null, which fails the pattern, so the method returns
        // before it touches the slot or the board data.
        if (GetSlot(x, y) is not { } slot || BlockerTemplate(type) is not var (template, prefix))
            return;

        var block = PutBlock<BlockInterface>(slot, template, prefix);
        switch (block)
        {
            case SpriteDrink drink:
                // The quotient is the colour and the remainder the level, both from zero: an
                // offset of 7 gives colour 2 and hits 1.
                var (color, hits) = Math.DivRem(type - IBlockType.SpriteDrink_1_HP1, HitLevels);
                drink.Initialize(color, hits);
                break;
            case NumberChocolateBlock numbered:
                // The plain kind draws a random chip; the numbered kinds carry their id as an
                // offset from the first.
                int id = type == IBlockType.NumberChocolate ? boardData.GetRandomChip() : type - IBlockType.NumberChocolate_1;
                numbered.Initialize(id, boardData.inOrder[x, y]);
                break;
            case PastryBag bag:
                (bag.makeTurnCount, bag.makeChocolateCount) = (boardData.param1[x, y], boardData.param2[x, y]);
                // Initialize takes no arguments, so both counts have to be in place before it is
                // called.
                bag.Initialize();
                break;
            default:
                block.Initialize();
                break;
        }

        // Drinks and numbered chocolates know their exact kind only now.
        boardData.blocks[x, y] = block.blockType;
        Enlist(block);
    }

    /// <summary>Makes a blocker on a cell, named by a prefix and the cell's place. The caller sets it up.</summary>
    public static T PutBlock<T>(Slot slot, string template, string prefix)
        where T : BlockInterface
    {
        // The object is made under the slot's node, and block and slot then refer to each other,
        // so the link already stands when the caller initializes it. Nothing here enlists the
        // block or records its kind.
        var block = Content.GetItem(template, slot.Node).Require<T>();
        block.Node.Name = prefix + slot.Place;
        block.slot = slot;
        slot.SetBlock(block);
        return block;
    }

    private static void WallIn(Slot slot)
    {
        slot.canBeCrush = slot.canBeControl = false;
        foreach (var side in Utils.straightSides)
            slot.SetWall(side);
    }

    /// <summary>
    /// Finds blanks by the blocks that stand on the cells, not by the board data, so it has an
    /// effect only once they are placed.
    /// </summary>
    private void WallInBlanks()
    {
        foreach (var slot in Cells.Where(slot => slot.block is DigBlank))
            WallIn(slot);
    }

    private void GenerateBlocks()
    {
        // Enlist only adds, so entries and the friend count of an earlier board would otherwise
        // carry over into this one.
        listCrowBlock.Clear();
        listCandyFactory.Clear();
        listPastryBag.Clear();
        listSlime.Clear();
        remainRescueFriendInBoard = 0;
        foreach (var slot in Cells)
            CompatibleCreateBlock(slot.x, slot.y, boardData.blocks[slot.x, slot.y]);
        SlotGravity.Reshading();
    }

    /// <summary>
    /// Sorts by class, not by kind, so the kinds that share a class share a list. A blank joins no
    /// list but has its cell walled in, and classes not named here need nothing.
    /// </summary>
    private void Enlist(BlockInterface block)
    {
        switch (block)
        {
            case CandyFactory factory: listCandyFactory.Add(factory); break;
            case Crow crow: listCrowBlock.Add(crow); break;
            case PastryBag bag: listPastryBag.Add(bag); break;
            case GreenSlimeParent slime: listSlime.Add(slime); break;
            case MilkCarton carton: listMilkCarton.Add(carton); break;
            case NumberChocolateBlock numbered: listNumberChocolate.Add(numbered); break;
            case RescueFriend: remainRescueFriendInBoard++; break;
            case DigBlank: WallIn(block.slot); break;
        }
    }

    /// <summary>The template of a blocker kind, and how the names of its objects begin.</summary>
    private (string Template, string Prefix)? BlockerTemplate(IBlockType type)
    {
        // The first matching arm wins, and the ranges hold only while the enum keeps its order.
        // Layered takes the level from the remainder, and Grouped first adds the group from the
        // quotient. Four past Digging_HP1_Bomb1, the group is 4 / 3 + 1 = 2 and the level 4 % 3 +
        // 1 = 2, which names "Obstacle_D_Question_b2_lv2".
        return type switch
        {
            IBlockType.ChocolateJail => ("ChocolateJail", "ChocolateJail_"),
            IBlockType.RescueFriend => ("Obstacle_gingerman_idle", "RescueFriend"),
            IBlockType.Crow => ("Eff_Crow_idle", "Block_"),
            IBlockType.MagicalCrow => ("Eff_MC_idle", "Block_"),
            IBlockType.PastryBag => ("Obstacle_pastrybag_idle", "PastryBag_"),
            IBlockType.GreenSlime => ("Obstacle_Slime_body_idle", "Slime_"),
            IBlockType.DiggingBlank => ("Obstacle_D_Blank", "DigBlank_"),
            IBlockType.MilkCarton => ("Obstacle_MilkCarton", "MilkCorton_"),
            IBlockType.Pocket => ("Obstacle_Pocket", "Pocket_"),
            >= IBlockType.CandyFactory_1 and <= IBlockType.CandyFactory_6 =>
                ("Eff_jam_" + chipTypesSimple[type - IBlockType.CandyFactory_1], "JamBottle_"),
            >= IBlockType.Crunky_HP1 and <= IBlockType.Crunky_HP3 => Layered("Obstacle_Crunky", IBlockType.Crunky_HP1),
            >= IBlockType.Digging_HP1 and <= IBlockType.Digging_HP3 => Layered("Obstacle_D_normal", IBlockType.Digging_HP1),
            >= IBlockType.Digging_HP1_Collect and <= IBlockType.Digging_HP3_Collect =>
                Layered("Obstacle_D_normal_Candy", IBlockType.Digging_HP1_Collect),
            >= IBlockType.Digging_HP1_Bomb1 and <= IBlockType.Digging_HP3_Bomb3 =>
                Grouped("Obstacle_D_Question_b", IBlockType.Digging_HP1_Bomb1),
            >= IBlockType.Digging_HP1_Treasure_G1 and <= IBlockType.Digging_HP3_Treasure_G3 =>
                Grouped("Obstacle_D_normal_Treasure_G", IBlockType.Digging_HP1_Treasure_G1),
            >= IBlockType.SpriteDrink_1_HP1 and <= IBlockType.SpriteDrink_6_HP3 =>
                ("Obstacle_Sprite_Drink_" + chipTypesSimple[(type - IBlockType.SpriteDrink_1_HP1) / HitLevels], "SpriteDrink_"),
            _ when MapData.IsNumberChocolate(type) => ("Obstacle_Number_Chocolate", "NumberChocolate_"),
            _ => null,
        };

        (string, string) Layered(string family, IBlockType first) => ($"{family}_lv{(type - first) % HitLevels + 1}", "Block_");

        (string, string) Grouped(string family, IBlockType first) => Layered($"{family}{(type - first) / HitLevels + 1}", first);
    }
}
