namespace Glintwick.Game;

/// <summary>The board's gold outline, and the frame and hand that show a first swap.</summary>
public static class FrameTemplates
{
    public static void Register(ContentAssistant content)
    {
        for (var type = BoardOutlineType.LT; type <= BoardOutlineType.RT_LB; type++)
        {
            string sprite = $"board/outline-{type}";
            content.Register($"Outline{type}", () => Outline(sprite));
        }

        content.Register("TutorialOutlineEffect", TutorialEdge);
        content.Register("TutorialGuideCursor", Hand);
    }

    private static Node Outline(string sprite)
    {
        var node = BoardLook.Picture(sprite, BoardOrder.Frame);
        node.Particles(Fx.Glints(Theme.Gold) with { Burst = 1, Life = (0.5f, 0.9f), Area = new Vector2(16, 16) })
            .Order = BoardOrder.Frame + 1;
        node.GetInChildren<ParticleSystem>()!.PlayOnEnable = false;
        node.Add<AnimationBoardLine>();
        return node;
    }

    private static Node TutorialEdge()
    {
        var node = BoardLook.Picture("board/tutorial-edge", BoardOrder.Mark);
        node.Add(Animator.Loop(1.1f, t => node.Alpha = 0.9f + 0.1f * Curve.Wave(t)));
        return node;
    }

    /// <summary>A hand that touches the lower right of the chip at its node, and so leaves it and the others in view.</summary>
    public static Node Hand()
    {
        var node = BoardLook.Picture("board/tutorial-hand", BoardOrder.Effect + 10, 36, -36);
        node.Children[0].SetScale(0.68f);
        node.Children[0].LocalRotation = 13;
        return node;
    }
}
