namespace Glintwick.Game;

/// <summary>A booster that is armed by its button and then works on the cell that the player taps.</summary>
public abstract class AimedBooster : Booster
{
    private Routine? selection;

    protected abstract string GuideText { get; }

    protected virtual SFXIndex ArmingSound => SFXIndex.GameItemButtonClickCandyBomb;

    // Between two steps of a turn the board is idle for a moment.
    private static bool CanTakeTarget => CanPlayerAct && Game.isTurnResultEnd && !PopupManager.Instance.IsOpenPopupNow();

    public override void UseBooster(bool isTutorial)
    {
        if (!CheckEnableBooster(isTutorial))
            return;

        base.UseBooster(isTutorial);
        if (onSelect && !isTutorial)
        {
            CancelBooster();
            return;
        }

        ShowGuide(GuideText);
        guide.SetIconImage(boosterType);
        SoundSFX.Play(ArmingSound);
        selection?.Stop();
        selection = StartRoutine(SelectTarget());
    }

    public override void CancelBooster()
    {
        base.CancelBooster();
        selection?.Stop();
    }

    /// <summary>True when the booster may be armed. An empty stock opens the store instead.</summary>
    public bool CheckEnableBooster(bool isTutorial)
    {
        if (!isTutorial && !CanPlayerAct)
            return false;
        if (Stock == 0 && CheckNetwork())
            PopupInGameItemStore.OpenFor(boosterType);
        return Stock > 0;
    }

    public virtual bool CheckCanCrush(Slot targetSlot) => true;

    /// <summary>Does the booster's work on the chosen cell, while play is held.</summary>
    protected abstract IEnumerator<Wait> Work(Slot slot);

    /// <summary>Bring-down items and crackers make way for a booster's piece and return afterwards.</summary>
    protected static bool MakesWay(Chip chip) => chip is ExitChip;

    protected static void PutInto(Slot slot, Chip piece)
    {
        slot.SetChip(piece);
        piece.Node.LocalPosition = Vector3.Zero;
    }

    /// <summary>Shows an effect over the board. It hangs under the level controller, and so goes with the scene.</summary>
    protected static Node Stage(Func<Node> template, Vector3 position)
    {
        var effect = Node.Instantiate(template, Game.Node);
        (effect.Layer, effect.Position) = (Game.GameEffectCamera.Layer, position.WithZ(0));
        return effect;
    }

    private IEnumerator<Wait> SelectTarget()
    {
        onSelect = true;
        yield return StartRoutine(Game.WaitForIdle());
        while (Game.CanIWait() && Game.CurrentTurn == VSTurn.Player)
        {
            bool tapped = Input.FirstTouch is { } touch ? touch.Ended : Input.WasPressed();
            if (tapped && CanTakeTarget && ControlAssistant.main.GetSlotFromTouch() is { } slot)
            {
                ControlAssistant.main.ReleasePressedChip();
                if (CheckCanCrush(slot))
                {
                    StartRoutine(Use(slot));
                    yield break;
                }

                EffectSelectFail(slot.Node);
            }

            yield return Wait.Frame;
        }

        CancelBooster();
    }

    private IEnumerator<Wait> Use(Slot slot)
    {
        onSelect = Game.isPlaying = false;
        yield return StartRoutine(Work(slot));

        HideGuide();
        CompleteUseBooster();
        Game.isPlaying = !Game.isGameResult;
        Game.TurnEndAfterUsingBooster();
        ControlAssistant.main.ReleasePressedChip();
    }

    private void EffectSelectFail(Node targetPos) => Stage(BoosterEffects.Refusal, targetPos.Position).Destroy(0.5f);
}
