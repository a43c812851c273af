namespace Glintwick.Game;

/// <summary>Component tweens that play together as a popup opens or closes, each after its own delay.</summary>
public sealed class UITweenList : Component
{
    public readonly List<ComponentTween> m_listTweenOpen = [], m_listTweenClose = [];

    public IReadOnlyList<ComponentTween> listTweenOpen => m_listTweenOpen;

    public void PlayTweenListOpen() => Rewind(m_listTweenOpen, play: true);

    public void PlayTweenListClose() => Rewind(m_listTweenClose, play: true);

    protected override void OnCreate()
    {
        // Latest first, so that of two tweens on one object the earlier gives the starting pose.
        foreach (var list in (List<ComponentTween>[])[m_listTweenClose, m_listTweenOpen])
        {
            list.Sort((a, b) => b.Delay.CompareTo(a.Delay));
            Rewind(list, play: false);
        }
    }

    private static void Rewind(List<ComponentTween> tweens, bool play)
    {
        foreach (var tween in tweens)
        {
            tween.ResetToBeginning();
            tween.Enabled = play;
        }
    }
}

/// <summary>Plays several tween lists as one.</summary>
public sealed class UITweenListPlayer(params UITweenList[] arrUITweenList) : Component
{
    public void PlayTweenListOpen() => Array.ForEach(arrUITweenList, list => list.PlayTweenListOpen());

    public void PlayTweenListClose() => Array.ForEach(arrUITweenList, list => list.PlayTweenListClose());
}

/// <summary>Restarts the tween animation beside it every few seconds.</summary>
public sealed class TweenLoopAnimation : Component
{
    public float delay;

    protected override void OnStart() => StartRoutine(Loop());

    private IEnumerator<Wait> Loop()
    {
        while (Node.Get<TweenAnimation>() is { } animation)
        {
            yield return Wait.Seconds(delay);
            animation.Restart();
        }
    }
}
