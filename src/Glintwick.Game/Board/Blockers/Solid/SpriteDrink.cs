namespace Glintwick.Game;

/// <summary>One to three bottles of soda, which only crushes of their own colour open.</summary>
public sealed class SpriteDrink : BlockInterface
{
    private const int MaxLevel = 3;

    public int DrinkID;

    /// <summary>The bottles left.</summary>
    public int Level = 1;

    public required SpriteRenderer spriteRenderer;
    public required Sprite[] levelSprites;

    public override bool EnableBoosterHammer => true;

    public override bool EnableBoosterCandyPack => true;

    public override bool CanBeCrushedByNearSlot() => true;

    /// <summary>Sets the drink up; <paramref name="level"/> is 0 for one bottle.</summary>
    public void Initialize(int id, int level)
    {
        Initialize();
        DrinkID = id;
        SetLevel(level + 1);
    }

    // A hit of another colour uses up the event as well.
    public override void BlockCrush(int fromCrushId = -1, int subId = -1)
    {
        if (TakeHit() && (DrinkID == fromCrushId || DrinkID == subId))
            CrushByForce();
    }

    /// <summary>Opens one bottle, whatever the colour and the event.</summary>
    public void CrushByForce()
    {
        if (destroying)
            return;

        SetLevel(Level - 1);
        Debris(BlockerEffects.Fizz(DrinkID));
        Node.Require<Animator>().SetTrigger(LayeredBlock.LevelDown);
        if (Level > 0)
            return;

        GameMain.main.DecreaseCollect(CollectBlockType.CarbonatedDrink, countPrevValue: true);
        Remove();
        GameMain.main.CheckRescueGingerMan(slot.x, slot.y);
    }

    private void SetLevel(int level)
    {
        Level = level;
        if (level == 0)
            return;

        spriteRenderer.Sprite = levelSprites[level - 1];
        Become(IBlockType.SpriteDrink_1_HP1 + MaxLevel * DrinkID + level - 1);
    }
}
