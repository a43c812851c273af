namespace Glintwick.Game;

/// <summary>A part of a popup that pops in at a time of its own.</summary>
public sealed record TweeningPopupObject(Node obj, float delay = 0.25f, float duration = 0.26f);

public partial class Popup
{
    private const float PopTime = 0.3f;
    private const float PopStagger = 0.1f;
    private const float ZoomHeadStart = 0.2f;

    /// <summary>Buttons that pop in first.</summary>
    public readonly List<Node> DefaultTweeningButtons = [];

    public readonly List<TweeningPopupObject> tweeningObjects = [];

    /// <summary>Buttons that pop in after the parts.</summary>
    public readonly List<Node> CloseTweeningButtons = [];

    /// <summary>Items that pop in one after another, after the parts.</summary>
    public readonly List<Node> ListTweenObjects = [];

    public float listTweenObjectsDelay;

    /// <summary>The whole popup zooms in.</summary>
    public bool ShowOpenCloseTweenEffect = true;

    public float tweenTimeToOpen = 0.4f;
    public DateTime PopupOpenDateTime;

    /// <summary>When the last part, and the last list item, pops in.</summary>
    protected float tweeningMaxDelay, totalListDelay;

    private readonly Dictionary<Node, Vector3> dicTweeningBaseScale = [];

    /// <summary>The opening animation.</summary>
    public void StartPopupTween()
    {
        PopupOpenDateTime = Clock.Now;
        if (ShowOpenCloseTweenEffect)
        {
            Application.TargetFrameRate = GlobalSetting.FPS;
            Grow(Node, tweenTimeToOpen).OnComplete(OnZoomedIn);
        }

        tweeningMaxDelay = tweeningObjects.Where(part => IsShown(part.obj)).Select(part => part.delay).DefaultIfEmpty().Max();
        totalListDelay = tweeningMaxDelay + listTweenObjectsDelay + PopStagger * ListTweenObjects.Count(IsShown);

        DefaultTweeningButtons.ForEach(button => Pop(button, 0));
        if (DefaultTweeningButtons.Count > 0)
            SoundSFX.PlayCap(SFXIndex.PopupOpenEffectLow);

        tweeningObjects.ForEach(part => Pop(part.obj, part.delay, part.duration));
        if (tweeningObjects.Count > 0)
            SoundSFX.PlayCapDelay(this, tweeningObjects[0].delay, SFXIndex.PopupOpenEffectMid);

        CloseTweeningButtons.ForEach(button => Pop(button, tweeningMaxDelay + PopStagger));
        if (CloseTweeningButtons.Count > 0)
            SoundSFX.PlayCapDelay(this, tweeningMaxDelay + 2 * PopStagger, SFXIndex.PopupOpenEffectHigh);

        PopList();
    }

    /// <summary>Pops in a part that is shown, leaving the zoom its head start.</summary>
    protected void Pop(Node part, float delay, float duration = PopTime)
    {
        if (IsShown(part))
            Grow(part, duration).SetDelay(delay + (ShowOpenCloseTweenEffect ? ZoomHeadStart : 0));
    }

    private static bool IsShown(Node part) => part.Exists() && part.Active;

    /// <summary>Once a popup stands, a level rests at the lower rate; the lobby keeps the full one.</summary>
    private static void OnZoomedIn()
    {
        if (SceneControlManager.Instance.CurrentSceneType is SceneType.Game)
            Application.TargetFrameRate = GlobalSetting.LOW_FPS;
    }

    private void PopList()
    {
        float delay = tweeningMaxDelay + listTweenObjectsDelay;
        foreach (var item in ListTweenObjects.Where(IsShown))
        {
            delay += PopStagger;
            Pop(item, delay);
            var sound = item == ListTweenObjects[^1] ? SFXIndex.PopupOpenEffectLow : SFXIndex.PopupOpenEffectHigh;
            SoundSFX.Play(sound, delay: delay);
        }
    }

    private Tween Grow(Node part, float duration)
    {
        dicTweeningBaseScale.TryAdd(part, part.LocalScale);
        part.LocalScale = Vector3.Zero;
        return part.TweenScale(dicTweeningBaseScale[part], duration).SetEase(Ease.OutBack);
    }
}
