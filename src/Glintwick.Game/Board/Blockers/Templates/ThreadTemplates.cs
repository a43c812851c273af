using static Glintwick.Game.Ribbon;

namespace Glintwick.Game;

/// <summary>Ribbons, knots, yarn and buttons as they come apart. A roll is drawn as coming from the left.</summary>
internal static class ThreadTemplates
{
    private static readonly Color[] Cloth = [Color.Hex(0x2ED3B7), Color.Hex(0x3AA8F0), Color.Hex(0xA65BEF)];

    public static Node Ribbon()
    {
        var piece = new Puppet("blockers/ribbon-h");
        return piece.As(new Ribbon(piece.Picture) { blockType = IBlockType.Ribbon });
    }

    /// <summary>A piece that shortens toward the left end of its picture, which is turned to where the roll leaves.</summary>
    public static Node RollingUp(string shape, float turn)
    {
        var piece = new Puppet($"blockers/ribbon-{shape}");
        piece.Body.LocalRotation = turn;
        return piece.Once(RollTime, t => piece.Picture.Fill = 1 - t);
    }

    /// <summary>A corner shortens along one arm and then along the other; the roll hides the change.</summary>
    public static Node RollingRound((string Shape, float Turn) first, (string Shape, float Turn) second)
    {
        var piece = new Puppet($"blockers/ribbon-{first.Shape}");
        var after = Resources.Sprite($"blockers/ribbon-{second.Shape}");
        return piece.Once(RollTime, t =>
        {
            bool isRound = t > 0.5f;
            piece.Pose(isRound ? after : null, tilt: isRound ? second.Turn : first.Turn);
            piece.Picture.Fill = isRound ? 0.66f * (1 - t) : 1 - 0.66f * t;
        });
    }

    public static Node Roll()
    {
        var roll = new Puppet("blockers/ribbon-roll", BoardOrder.Blocker + 1);
        return roll.Once(RollTime, t => roll.Pose(tilt: -360 * t));
    }

    public static Node RollLeaving()
    {
        var roll = new Puppet("blockers/ribbon-roll", BoardOrder.Blocker + 1);
        Confetti(roll.Root, 8);
        return roll.Once(EndTime, t => roll.Pose(tilt: -540 * t, shift: 12 * t, scale: Curve.Keys(t, 1, 1.25f, 0.7f, 0)));
    }

    public static Node LastPiece()
    {
        var piece = new Puppet("blockers/ribbon-h");
        Confetti(piece.Root, 8);
        return piece.Once(EndTime, t => piece.Body.SetScale(1 - t, 1 - t * t));
    }

    /// <summary>The last bow springs off, and the ribbon parts in the middle.</summary>
    public static Node Cut()
    {
        var bow = new Puppet("blockers/knot-1", BoardOrder.Mark);
        var left = bow.Root.Sprite("blockers/ribbon-h", order: BoardOrder.Blocker);
        var right = bow.Root.Sprite("blockers/ribbon-h", order: BoardOrder.Blocker);
        right.Node.LocalRotation = 180;
        bow.Root.Flash(Theme.Gold, 130, 0.35f, 0.5f, "fx/flare");
        Confetti(bow.Root, 12, delay: 0.5f);
        return bow.Once(CutTime, t =>
        {
            SpringOff(bow, Curve.Between(t, 0, 0.55f));
            left.Fill = right.Fill = 0.5f * (1 - Ease.InQuad.At(Curve.Between(t, 0.45f, 1)));
        });
    }

    public static Node Knot(int level)
    {
        var bow = new Puppet($"blockers/knot-{level}", BoardOrder.Mark);
        Confetti(bow.Root, 7);
        return bow.Once(0.55f, t => SpringOff(bow, t));
    }

    /// <summary>A button springs off; with <paramref name="isLast"/>, in a bigger burst.</summary>
    public static Node Button(int level, bool isLast)
    {
        var button = new Puppet($"blockers/button-{level}", BoardOrder.Mark);
        button.Root.Drift("fx/fluff", Cloth[level - 1], isLast ? 8 : 4, 26, sink: 120);
        if (isLast)
            button.Root.Ring(Cloth[level - 1], 140, delay: 0.5f);
        return button.Once(0.7f, t => SpringOff(button, t));
    }

    public static Node Snap() => Matter.Scatter(effect => effect.Drift("fx/fluff", Matter.Icing[0], 4, 22, sink: 140));

    private static void SpringOff(Puppet piece, float t)
    {
        piece.Pose(lift: 150 * t * (1 - 1.1f * t), shift: 30 * t, tilt: -200 * t, scale: 1 + 0.2f * Curve.Arch(t));
        piece.Picture.Alpha = 1 - Curve.Between(t, 0.6f, 1);
    }

    private static void Confetti(Node parent, int count, float delay = 0) =>
        parent.Burst(Fx.Sprites("fx/confetti-1", "fx/confetti-3"), Matter.Silk, count, 200, 14, delay);
}
