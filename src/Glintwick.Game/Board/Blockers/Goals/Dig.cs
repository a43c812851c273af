/*
 * Decides what comes out of a block of earth when it breaks, and holds the bedrock that goes with
 * it. Break first asks Loot whether the kind hides a piece. If so, Unearth shows the piece, sends
 * it to its goal and then removes the block. Any other kind sets off its surprise, if it has one,
 * and is removed at once.
 */
using static Glintwick.Game.IBlockType;

namespace Glintwick.Game;

/// <summary>A block of earth, which may hold loot or a surprise.</summary>
public sealed partial class Dig : LayeredBlock
{
    private const int ExtraMoves = 5;
    private const float CrumbleTime = 2;

    public override bool EnableBoosterCandyPack => false;

    protected override void PlayCrushSound(IBlockType type) => SoundSFX.Play(level switch
    {
        0 => SFXIndex.DigLastBlock,
        2 when type == Digging_HP3_Bomb2 => SFXIndex.Dig5Move,
        _ => SFXIndex.DigBlock,
    });

    protected override void Break()
    {
        // The pattern matches only when Loot gives a pair, so a null falls through to the
        // surprises.
        if (Loot() is var (piece, goal))
        {
            StartLeaving(Unearth(piece, goal));
            return;
        }

        // These ranges, like those in Loot, rely on the HP1 to HP3 members of a kind standing
        // together and in order in IBlockType. A member put between them would be taken for that
        // kind.
        if (blockType is >= Digging_HP1_Bomb1 and <= Digging_HP3_Bomb1)
            BlastAround();
        else if (blockType is >= Digging_HP1_Bomb2 and <= Digging_HP3_Bomb2)
            GiveMoves();
        else if (blockType is >= Digging_HP1_Bomb3 and <= Digging_HP3_Bomb3)
            BlastColumn();
        // The cell is given back to the chips right away, and the object stays two more seconds.
        Remove(CrumbleTime);
    }

    private (SpawnStringGamePlayingType Piece, CollectBlockType Goal)? Loot() => blockType switch
    {
        >= Digging_HP1_Collect and <= Digging_HP3_Collect =>
            (SpawnStringGamePlayingType.EffectDiggingCollect, CollectBlockType.DiggingCandy),
        >= Digging_HP1_Treasure_G1 and <= Digging_HP3_Treasure_G1 =>
            (SpawnStringGamePlayingType.EffectDiggingCollectTreasureG1, CollectBlockType.DiggingTreasure_G1),
        >= Digging_HP1_Treasure_G2 and <= Digging_HP3_Treasure_G2 =>
            (SpawnStringGamePlayingType.EffectDiggingCollectTreasureG2, CollectBlockType.DiggingTreasure_G2),
        >= Digging_HP1_Treasure_G3 and <= Digging_HP3_Treasure_G3 =>
            (SpawnStringGamePlayingType.EffectDiggingCollectTreasureG3, CollectBlockType.DiggingTreasure_G3),
        _ => null,
    };

    /// <summary>
    /// Runs inside StartLeaving, and Remove comes last, so the block holds its cell for the half
    /// second in which the loot is on show.
    /// </summary>
    private IEnumerator<Wait> Unearth(SpawnStringGamePlayingType piece, CollectBlockType goal)
    {
        var loot = SpawnStringGamePlaying.GetSpawnObject(piece, Node.Position);
        yield return Wait.Seconds(0.5f);

        var icon = CPanelGameUI.Instance.GetCollectObjectGameCameraPosition(goal);
        // The trail hangs on the loot and is despawned after the time worked out for the flight.
        float flight = GameMain.CalculateThrowingTime(loot.Position, icon);
        EffectOn(loot, SpawnStringEffectType.BringDownEffectTrail).DespawnAfter(flight);
        GameMain.main.PrevThrowCollectItem(goal);
        SendToGoal(loot, goal);
        Remove(CrumbleTime);
    }

    private void GiveMoves()
    {
        CPanelGameUI.Instance.ThrowPurchasedItemEffectForDigging(
            SpawnStringEffectType.SuccessBuyMove, ExtraMoves, slot.Node.Position);
        GameMain.main.IsGettingItem = true;
    }
}

/// <summary>Bedrock, which fills the gaps of a digging board.</summary>
public sealed class DigBlank : BlockInterface
{
    public DigBlank() => blockType = DiggingBlank;

    public override bool EnableBoosterHammer => false;

    public override bool EnableBoosterCandyPack => false;

    /// <summary>
    /// A match beside it may pass on a hit, but BlockCrush is the empty one of the base class, so
    /// nothing happens.
    /// </summary>
    public override bool CanBeCrushedByNearSlot() => true;
}
