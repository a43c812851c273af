using System.Globalization;

namespace Glintwick.Game;

/// <summary>A numbered chip that matches like a plain one; crushing it releases the next number from its block.</summary>
public sealed class NumberChocolateChip : Chip
{
    private const float ReleaseDelay = 0.1f;

    public int inOrder;
    public SpriteRenderer spriteRenderer = null!;
    public Text numberText = null!;

    /// <summary>The pictures, by colour id.</summary>
    public Sprite[] activeBlockSprites = [];

    public void Initialize(int id, int inOrder)
    {
        (this.id, this.inOrder) = (id, inOrder);
        spriteRenderer.Sprite = activeBlockSprites[id];
        numberText.Value = inOrder.ToString(CultureInfo.InvariantCulture);
    }

    public override IEnumerator<Wait> DestroyChipFunction()
    {
        (canMove, IsMatching) = (false, true);
        Shatter();
        yield return Wait.Seconds(ReleaseDelay);

        GameMain.main.ActiveNumberChocolate(inOrder + 1);
        GameMain.main.DecreaseCollect(CollectBlockType.NumberChocolate, countPrevValue: true);
        Node.Despawn();
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        chipType = ChipType.NumberChocolate;
    }
}
