namespace Glintwick.Game;

/// <summary>The floating score and the lightning.</summary>
internal static class AnimationTemplates
{
    /// <summary>The number pops up, and is gone before the player is likely to look for the next move.</summary>
    public static Node Score()
    {
        var root = new Node();
        var digits = root.Title("", 30, 0, 0, 160);

        // Over the whole board, but not across the face of a figure that is being freed.
        (digits.SortingLayer, digits.Order) = (SortingLayer.GameEffect, GameMain.FreedFigureOrder - 1);
        root.Add(new ScoreEffect(digits));
        root.Add(Animator.Once(ScoreEffect.TweenTimeValue, t =>
            digits.Node.SetScale(Ease.OutBack.At(Curve.Between(t, 0.04f, 0.2f) - Curve.Between(t, 0.5f, 0.68f)))));
        return root;
    }

    /// <summary>A coloured glow with a white core.</summary>
    public static Node Lightning()
    {
        var root = new Node();
        root.Add(new Lightning(Line(22), Line(7)));
        root.Add(new Animator(
            new Clip("Strike", 0.12f, t => root.Alpha = 0.5f + 0.5f * t) { Holds = true },
            new Clip(Game.Lightning.FadeOut, 0.25f, t => root.Alpha = 1 - t) { Holds = true })
        { Default = "Strike" });
        return root;

        LineRenderer Line(float width) =>
            root.Add(new LineRenderer(Resources.Sprite("fx/beam"), width) { Additive = true, Order = BoardOrder.Effect });
    }
}
