/*
 * Registers the templates for rail portals and part badges under the names by which other code
 * asks for them, and builds the light for a part's edge. Each registration holds a factory, which
 * puts the node together from a board picture.
 */
namespace Glintwick.Game;

/// <summary>Rail portals, and the frames and badges of moving and rotating parts.</summary>
public static class PartTemplates
{
    public static void Register(ContentAssistant content)
    {
        // The key ends in the hue's first letter as a capital, as in EffPotalR for a hue named
        // red; AddPortal builds the same key from its colour letter.
        foreach (var hue in Theme.Hues)
            content.Register($"EffPotal{char.ToUpperInvariant(hue.Name[0])}", () => Portal(hue));
        content.Register("MovingPartBadge", () => Badge("board/part-move"));
        content.Register("ClockwiseBadge", () => Badge("board/part-rotate"));
        content.Register("CounterClockwiseBadge", () => Badge("board/part-rotate", mirrored: true));
    }

    /// <summary>The light along one side of a cell; unturned, the left one.</summary>
    internal static Node Edge()
    {
        var node = BoardLook.Picture("board/part-edge", BoardOrder.Wall - 1);
        node.Add(Animator.Loop(1.8f, t => node.Alpha = 0.85f + 0.15f * Curve.Wave(t)));
        return node;
    }

    private static Node Portal(Hue hue)
    {
        // Laid out for the top side, for which AddPortal leaves the turn at 0.
        var node = BoardLook.Picture($"board/portal-{hue.Name}", BoardOrder.Wall);
        node.Twinkle(hue.Light, new Vector2(56, 12), 3, BoardOrder.Wall + 1).Node.MoveTo(0, 26);
        node.Add<AnimationRailPortal>();
        return node;
    }

    private static Node Badge(string sprite, bool mirrored = false)
    {
        const float Size = 0.9f;
        var node = BoardLook.Picture(sprite, BoardOrder.Mark);
        // A negative width flips the picture, so one sprite serves both directions of turning.
        node.Children[0].SetScale(mirrored ? -Size : Size, Size);
        return node;
    }
}
