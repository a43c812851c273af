/*
 * Shows a score as a pooled number that rises from the place of the crush. SetScoreEffect spawns
 * and scales the node, books its return to the pool, and has Show fill in the text and colours and
 * start the rise. The rise and the node's stay both last TweenTimeValue.
 */
using System.Globalization;

namespace Glintwick.Game;

/// <summary>The points that float up from a crush, in the colour of what was crushed.</summary>
public sealed class ScoreEffect(Text digits) : Component
{
    public const float TweenTimeValue = 1.2f;
    public const float TweenPosYValue = 60;

    private const int MaxDigits = 6;
    private const int BigScore = 2000;
    private const float BigScale = 1.4f;

    public static void SetScoreEffect(int score, Vector3 position, int colorId)
    {
        var effect = GamePools.PoolGameEffect.Spawn(
            SpawnStringEffect.Get(SpawnStringEffectType.ScoreEffect), position, GameMain.main.GameEffectCamera.Node);
        // Set in both cases, as a pooled node may still have the scale of its last use.
        effect.SetScale(score >= BigScore ? BigScale : 1);
        effect.DespawnAfter(TweenTimeValue).Require<ScoreEffect>().Show(score, colorId);
    }

    private void Show(int score, int colorId)
    {
        string text = score.ToString(CultureInfo.InvariantCulture);
        // An id outside the list, such as -1, gets the first hue.
        var hue = Theme.Hues.ElementAtOrDefault(colorId) ?? Theme.Hues[0];
        digits.Value = text[Math.Max(0, text.Length - MaxDigits)..];
        (digits.Color, digits.OutlineColor) = (Color.Lerp(hue.Light, Color.White, 0.35f), hue.Line);
        Node.TweenLocalMoveY(Node.LocalPosition.Y + TweenPosYValue, TweenTimeValue).SetEase(Ease.OutBack);
    }
}
