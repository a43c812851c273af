using static Glintwick.Game.AnimationController;

namespace Glintwick.Game;

public enum SimpleChipSubType
{
    None,
    Chameleon,
}

/// <summary>
/// The plain coloured chip. It may carry five extra moves, or be a chameleon, which looks different but keeps its colour:
/// the phase that would change it is never started.
/// </summary>
public sealed class SimpleChip : Chip
{
    public const float chameleonChangeDelay = 1;

    /// <summary>The colour changes this long before its effect ends.</summary>
    public const float ChameleonEffectTail = 0.4f;

    public const int ExtraMoves = 5;

    public static readonly Vector3 ChameleonIdleAngles = new(-20, 0, 0);
    public static readonly Vector3 ChameleonIdleScale = new(35);
    public static readonly Vector3 ChameleonActionOffset = new(0, -22, 0);

    public bool increaseMoveCount;
    public SimpleChipSubType subType;
    public SpriteRenderer spriteRenderer = null!;
    public Sprite chameleonSprite = null!;

    private Sprite? ownSprite;
    private Node? ObjChameleonIdle;

    /// <summary>Where a chip of a digging board would get its token; there are no tokens.</summary>
    public void AttachOCCToken() { }

    public void SetPowerupChameleon()
    {
        (subType, aniType, spriteRenderer.Sprite) = (SimpleChipSubType.Chameleon, IdleAnimationType.Chameleon, chameleonSprite);
        ObjChameleonIdle ??= SpawnStringEffect.GetSpawnEffectObject(SpawnStringEffectType.ChameleonChipIdle, parent: picture);
        (ObjChameleonIdle.LocalEulerAngles, ObjChameleonIdle.LocalScale) = (ChameleonIdleAngles, ChameleonIdleScale);
        if (!AnimationController.Instance.IsRegistedLoopAnimation(aniType))
            ObjChameleonIdle.Get<Animator>()?.Stop();
    }

    /// <summary>A chameleon changes its colour. Only the chameleon phase calls this, and nothing starts that phase.</summary>
    public void DoDynamic()
    {
        if (subType == SimpleChipSubType.Chameleon)
            StartRoutine(ChangeColor());
    }

    public override void PlayIdleAnimation(IdleAnimationType type, AnimationProperty prop)
    {
        if (ObjChameleonIdle?.Get<Animator>() is { Default: { } clip } decoration)
            decoration.Play(clip);
    }

    public override IEnumerator<Wait> DestroyChipFunction()
    {
        (canMove, IsMatching) = (false, true);
        if (increaseMoveCount)
            GameMain.main.IncreaseMoveCount(ExtraMoves);
        Shatter();
        yield return Wait.Seconds(GameMain.BlockDropDelayTime);
        Node.Despawn();
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        (chipType, ownSprite) = (ChipType.SimpleChip, spriteRenderer.Sprite);
    }

    protected override void OnDespawned()
    {
        base.OnDespawned();
        ObjChameleonIdle = null;
        (subType, aniType, spriteRenderer.Sprite) = (SimpleChipSubType.None, IdleAnimationType.None, ownSprite);
    }

    private IEnumerator<Wait> ChangeColor()
    {
        GameMain.main.chameleonColorChanged++;
        var effect = ShowEffect(SpawnStringEffectType.ChameleonChipAction, chameleonChangeDelay);
        effect.Position += ChameleonActionOffset;
        effect.LocalEulerAngles = new Vector3(0, 180, 0);
        SoundSFX.PlayCap(SFXIndex.ChameleonChangeColor);
        yield return Wait.Seconds(chameleonChangeDelay - ChameleonEffectTail);

        int color = BoardManager.main.boardData.GetRandomChipExceptOneColor(id);
        if (!destroing && Slot is { } slot)
            BoardManager.main.AddPowerup(slot.x, slot.y, Powerup.Chameleon, color);
    }
}
