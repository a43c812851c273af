/*
 * Turns each crush of a carton into one more row of milk. The height is kept in GameMain, so all
 * cartons raise the same level, and the one that reaches the target sets canMakeOreoCracker and
 * clears away the listed bells and cartons.
 */
namespace Glintwick.Game;

/// <summary>Every hit on a carton raises the milk by a row. All cartons go when the milk reaches the cow bells.</summary>
public sealed class MilkCarton : BlockInterface
{
    public const string Pour = "Pour";

    public MilkCarton() => blockType = IBlockType.MilkCarton;

    public override bool EnableBoosterHammer => true;

    public override bool EnableBoosterCandyPack => true;

    public override bool CanBeCrushedByNearSlot() => false;

    public override void BlockCrush(int fromCrushId = -1, int subId = -1)
    {
        if (destroying)
            return;

        var (game, board) = (GameMain.main, BoardManager.main);
        Node.Require<Animator>().SetTrigger(Pour);
        Debris(BlockerEffects.MilkSplash);
        // The height goes up before the row is made, so at height 2 a hit makes row 3.
        board.GenerateMilkTileRow(++game.curOreoMilkHeight);
        if (game.curOreoMilkHeight < game.targetOreoMilkHeight)
            return;

        game.canMakeOreoCracker = true;
        board.listCowBell.ForEach(bell => bell.OrNull()?.Destroy());
        board.listCowBell.Clear();
        board.listMilkCarton.ForEach(carton => carton.OrNull()?.DestroyMilkCarton());
        board.listMilkCarton.Clear();
    }

    public void DestroyMilkCarton()
    {
        Debris(BlockerEffects.MilkSplash);
        Remove();
    }
}
