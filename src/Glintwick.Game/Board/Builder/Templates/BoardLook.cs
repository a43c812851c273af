namespace Glintwick.Game;

/// <summary>Pieces that the board's own templates share.</summary>
internal static class BoardLook
{
    /// <summary>A template that is one sprite, on a child so that it can be posed and offset.</summary>
    public static Node Picture(string sprite, int order, float x = 0, float y = 0)
    {
        var node = new Node();
        node.Sprite(sprite, x, y, order);
        return node;
    }

    /// <summary>Puts everything that has been added so far at one drawing order.</summary>
    public static Node InOrder(this Node node, int order)
    {
        node.ForEachInChildren(order, static (Graphic graphic, int value) => graphic.Order = value, includeInactive: true);
        return node;
    }

    /// <summary>A slow twinkle over an area.</summary>
    public static ParticleSystem Twinkle(this Node parent, Color color, Vector2 area, float rate, int order)
    {
        var glints = parent.Particles(Fx.Glints(color) with { Rate = rate, Area = area, Life = (0.5f, 0.9f) }, loops: true);
        glints.Order = order;
        return glints;
    }
}
