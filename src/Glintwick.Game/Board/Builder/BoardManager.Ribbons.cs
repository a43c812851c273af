namespace Glintwick.Game;

public sealed partial class BoardManager
{
    /// <summary>True when no other piece of a ribbon's chain has a knot.</summary>
    public bool CheckCanRemoveRibbonBlock(int sx, int sy, Ribbon? ribbon) =>
        ribbon.Exists()
        && Chain(ribbon, ribbon.prevRibbon).Concat(Chain(ribbon, ribbon.nextRibbon)).All(piece => piece.knotLevel <= 0);

    /// <summary>Turns the links of a chain outward from one piece, both ways at once, up to a knot or until they meet.</summary>
    public void ReplaceRibbonLink(int sx, int sy, Ribbon ribbon)
    {
        List<Ribbon>[] ways = [[ribbon, .. Chain(ribbon, ribbon.prevRibbon)], [ribbon, .. Chain(ribbon, ribbon.nextRibbon)]];
        for (int step = 1; step < Math.Max(ways[0].Count, ways[1].Count); step++)
        {
            Ribbon? one = ways[0].ElementAtOrDefault(step), other = ways[1].ElementAtOrDefault(step);
            if (one?.knotLevel > 0 || other?.knotLevel > 0)
                return;
            if (one is not null && one == other)
            {
                one.prevRibbon = one.nextRibbon = null;
                return;
            }

            foreach (var way in ways.Where(way => step < way.Count))
                (way[step].prevRibbon, way[step].nextRibbon) = (way[step - 1], way[step].GetOtherRibbon(way[step - 1]));
        }
    }

    /// <summary>The pieces from <paramref name="first"/> on, away from the start, to the chain's end or back round.</summary>
    private static List<Ribbon> Chain(Ribbon start, Ribbon? first)
    {
        var pieces = new List<Ribbon>();
        var (behind, piece) = (start, first);
        while (piece.Exists() && piece != start && !pieces.Contains(piece))
        {
            pieces.Add(piece);
            (behind, piece) = (piece, piece.GetOtherRibbon(behind));
        }

        return pieces;
    }
}
