namespace Glintwick.Game;

/// <summary>The golden candies that lie hidden under tiles.</summary>
public static class FigureTemplates
{
    /// <summary>The short side of the large picture, in cells.</summary>
    private const float LargeCells = 3;

    /// <summary>A buried figure stays quieter than the chips on it.</summary>
    private static readonly Color Buried = Color.Hex(0xEDB456);

    public static void Register(ContentAssistant content)
    {
        foreach (int cells in Enumerable.Range(1, 4))
            content.Register($"Eff_Saveginger_{2 * cells}{cells}", () => Figure(cells));
    }

    /// <summary>An upright figure, <paramref name="cells"/> wide and twice as tall.</summary>
    private static Node Figure(int cells)
    {
        var node = new Node();
        var rays = node.Light("widgets/rays", Theme.Gold.WithAlpha(0), 180 + 120 * cells);
        var bed = Bed(node, cells);
        var body = node.AddChild("Body");
        var picture = body.Sprite(cells == 1 ? "creatures/figure-small" : "creatures/figure-large", order: BoardOrder.Figure);
        picture.Node.SetScale(cells == 1 ? 1 : cells / LargeCells);
        picture.Color = Buried;
        var trail = node.AddChild(new Node("Particle") { Active = false });
        trail.Trail(Theme.Gold, 44);
        trail.ForEachInChildren(0, static (Graphic graphic, int _) => graphic.SortingLayer = SortingLayer.GameEffect);

        var shimmer = new Clip("Shimmer", 1, t =>
        {
            picture.Glow = 0.5f * Curve.Arch(t);
            body.LocalRotation = 4f / cells * Curve.Wobble(t, 3);
        })
        { Trigger = AnimationController.IdleAnimationName };
        var standUp = Freed(AnimationGingermanUnderTile.StandingUp, "Rotation", -90);
        node.Add(new Animator(shimmer, Freed("Rise", "NoRotation", 0), standUp)
        {
            Rest = () => (picture.Glow, body.LocalRotation) = (0, 0),
        });
        node.Add(new AnimationGingermanUnderTile());
        return node;

        // It swells, stands up if it lay, and shrinks to a size that can fly to the goal.
        Clip Freed(string name, string trigger, float turn) => new(name, 1, t =>
        {
            (rays.Alpha, rays.Node.LocalRotation) = (Curve.Keys(t, 0, 1, 1, 0), -80 * t);
            picture.Glow = 0.35f * Curve.Arch(t);
            float risen = Curve.Between(t, 0, 0.2f);
            (bed.Alpha, picture.Color) = (1 - risen, Color.Lerp(Buried, Color.White, risen));
            body.LocalRotation = turn * Ease.OutBack.At(Curve.Between(t, 0.15f, 0.7f)) + 7 * Curve.Wobble(t, 3);
            body.SetScale(Curve.Keys(t, 1, 1.1f + 0.3f / cells, 1.1f + 0.2f / cells, 0.8f / cells));
        })
        { Trigger = trigger, Holds = true };
    }

    /// <summary>Chips hide most of a figure, so its cells are lined with amber that shows between them.</summary>
    private static SpriteRenderer Bed(Node figure, int cells)
    {
        var bed = figure.Sprite("widgets/white-round", order: BoardOrder.Figure - 1);
        (bed.Size, bed.Color) = (new Vector2(cells, 2 * cells) * BoardManager.slotoffset - new Vector2(2), Color.Hex(0xA84E08));
        return bed;
    }
}
