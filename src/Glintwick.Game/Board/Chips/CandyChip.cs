using static Glintwick.Game.AnimationController;

namespace Glintwick.Game;

/// <summary>The colourless special that rolls across the board when it is crushed or dragged.</summary>
public sealed class CandyChip : Chip
{
    public const float MakeTime = 0.58f;

    /// <summary>Removes the candy without an effect or a score.</summary>
    public void CrushCandyChip() => Node.Despawn();

    /// <summary>Replaces the candy by one that rolls from its cell.</summary>
    public void Roll(Side side)
    {
        var (slot, position) = (Slot!, Node.Position - Vector3.UnitZ);
        CrushCandyChip();
        var effect = SpawnStringBlock.GetSpawnBlockObject(SpawnStringBlockType.SmallCandyMixEffect, position);
        var roll = effect.Require<SmallCandyMixEffect>();
        slot.SetChip(roll);
        roll.Rolling(side);
    }

    public override void ShowCreateEffect() =>
        AppearFrom(SpawnStringBlock.GetSpawnBlockObject(SpawnStringBlockType.SmallCandyMake), MakeTime);

    public override void PlayIdleAnimation(IdleAnimationType type, AnimationProperty prop) => PlayIdleFor(prop);

    protected override void OnCreate()
    {
        base.OnCreate();
        (chipType, aniType) = (ChipType.CandyChip, IdleAnimationType.SmallCandy);
    }

    protected override void Crush(int fromCrushId, Side crushDir, IEnumerator<Wait> routine) => Roll(crushDir switch
    {
        Side.Top or Side.Bottom => Rng.Rules.Chance() ? Side.Right : Side.Left,
        Side.Right or Side.Left => Rng.Rules.Chance() ? Side.Top : Side.Bottom,
        Side.Null => Rng.Rules.Pick(Utils.straightSides),
        _ => crushDir,
    });
}
