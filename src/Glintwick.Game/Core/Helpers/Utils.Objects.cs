namespace Glintwick.Game;

public static partial class Utils
{
    /// <summary>Shuffles in place, by default with the stream that decides play.</summary>
    public static void Shuffle<T>(IList<T>? list, Rng? rng = null)
    {
        if (list is null)
            return;

        for (int n = list.Count; n > 1; n--)
        {
            int i = (rng ?? Rng.Rules).Range(0, n);
            (list[i], list[n - 1]) = (list[n - 1], list[i]);
        }
    }

    public static void EnableAllSpriteRenderer(Node? node) =>
        node?.ForEachInChildren<SpriteRenderer, bool>(true, SetEnabled, includeInactive: true);

    public static void DisableAllSpriteRenderer(Node? node) => node?.ForEachInChildren<SpriteRenderer, bool>(false, SetEnabled);

    /// <summary>Ends once the condition has held, without a break, for longer than some seconds of unscaled time.</summary>
    public static IEnumerator<Wait> WaitFor(Func<bool> condition, float delay)
    {
        for (float total = 0; total <= delay;)
        {
            total = condition() ? total + Time.UnscaledDelta : 0;
            yield return Wait.Frame;
        }
    }

    /// <summary>Keeps a flying object's top pointing along its motion.</summary>
    public static IEnumerator<Wait> LookAtTarget(Node flyer, float flyingTime)
    {
        var previous = flyer.Position;
        for (float elapsed = 0; elapsed < flyingTime; elapsed += Time.Delta)
        {
            yield return Wait.Frame;
            if (!flyer.IsActiveInTree)
                yield break;

            var motion = (flyer.Position - previous).Flat();
            if (motion != Vector2.Zero)
                flyer.Rotation = motion.Degrees() - 90;
            previous = flyer.Position;
        }
    }

    private static void SetEnabled(SpriteRenderer renderer, bool enabled) => renderer.Enabled = enabled;
}
