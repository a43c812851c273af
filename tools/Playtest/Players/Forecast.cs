/*
 * Scores one drag by carrying it out on the sketch it is given, which it changes as it goes. Play
 * sends the drag down one of three ways: Roll, Combine, or a swap followed by Match. All three end
 * in Crush, which adds to the shared worth, empties cells and may set off further blasts. Falls
 * and new matches follow with less trust. Nothing resets worth or trust, so each drag needs its
 * own Forecast and its own copy of the sketch.
 */
namespace Glintwick.Playtest;

/// <summary>Plays one drag out on a sketch, with the cascades that can be foreseen, and adds up what it is worth.</summary>
internal sealed class Forecast(Sketch sketch, Priorities priorities)
{
    private const int Cascades = 3;
    private const float CascadeTrust = 0.7f;

    /// <summary>
    /// Cells already hit in this round. It keeps a cell from counting twice, ends chains of
    /// specials that hit each other, and tells Play whether a cascade can follow.
    /// </summary>
    private readonly HashSet<Slot> struck = [];
    private float worth;
    private float trust = 1;

    public float Play(Drag drag)
    {
        // Taken before the sketch changes, so that the drag is credited with the difference it
        // makes and not with what already lay there.
        float before = priorities.OfPosition(sketch);
        bool paints = drag.From.IsPaintedJelly || drag.To.IsPaintedJelly;
        if (sketch.Rolls(drag))
        {
            // Roll starts beside this cell and doesn't crush it, so the candy has to be lifted off
            // here.
            sketch[drag.From] = default;
            Roll(drag.From, drag.Side, drag.From.IsPaintedJelly);
        }
        else if (sketch.Combines(drag))
        {
            Combine(drag, paints);
        }
        else
        {
            sketch.Swap(drag.From, drag.To);
            Match(drag.To);
            Match(drag.From);
        }

        // Trust is 0.7 in the first cascade, 0.49 in the second and 0.343 in the third; a round
        // that strikes nothing ends the loop.
        for (int round = 0; round < Cascades && struck.Count > 0; round++)
        {
            struck.Clear();
            trust *= CascadeTrust;
            sketch.Fall();
            Array.ForEach(sketch.Cells, Match);
        }

        return worth + priorities.OfPosition(sketch) - before;
    }

    private void Match(Slot cell)
    {
        var (row, column) = sketch.LinesThrough(cell);
        if (row.Length + column.Length == 0)
            return;

        int color = sketch[cell].Color;
        var line = row.Union(column).ToList();
        bool paints = line.Exists(part => part.IsPaintedJelly);
        foreach (var part in line)
        {
            Crush(part, color, paints);
            foreach (var side in part.block is null ? Utils.straightSides : [])
            {
                if (sketch.Board.GetNearSlot(part.x, part.y, side) is { block: { } blocker } near
                    && blocker.CanBeCrushedByNearSlot())
                    Crush(near, color, paints: false);
            }
        }

        // The first fitting arm wins: 5 by 3 makes a rainbow, 4 by 3 a simple bomb, and a lone row
        // of 4 a VBomb.
        var made = (row.Length, column.Length) switch
        {
            ( >= 5, _) or (_, >= 5) => ChipType.RainbowBomb,
            ( > 0, > 0) => ChipType.SimpleBomb,
            (4, _) => ChipType.VBomb,
            (_, 4) => ChipType.HBomb,
            _ => ChipType.None,
        };
        if (made != ChipType.None)
        {
            // Placed after the line is crushed, or it would be wiped out with it. Colour -1 keeps
            // a rainbow out of later lines.
            sketch[cell] = new Piece(made, made == ChipType.RainbowBomb ? -1 : color);
            worth += trust * priorities.OfMaking(made);
        }
    }

    private void Combine(Drag drag, bool paints)
    {
        var (a, b) = (sketch[drag.From], sketch[drag.To]);
        int color = Math.Max(a.Color, b.Color);
        int Count(ChipType type) => (a.Type == type ? 1 : 0) + (b.Type == type ? 1 : 0);
        int rockets = Count(ChipType.HBomb) + Count(ChipType.VBomb);
        (sketch[drag.From], sketch[drag.To]) = (default, default);

        if (Count(ChipType.CandyChip) > 0)
        {
            Roll(drag.To, drag.Side, paints);
            Blast(drag.To, color, paints, (dx, dy) => Math.Abs(dx) + Math.Abs(dy) <= 1);
        }
        else if (Count(ChipType.RainbowBomb) == 1)
        {
            // Every chip of the colour becomes a copy of the other piece, and goes off.
            var other = a.Type == ChipType.RainbowBomb ? b : a;
            // Both dragged cells are gaps by now, so neither is among the targets.
            var targets = Array.FindAll(sketch.Cells, cell => sketch[cell].Matches(other));
            Array.ForEach(targets, cell => sketch[cell] = other.IsSpecial ? other : sketch[cell]);
            Array.ForEach(targets, cell => Crush(cell, color, paints));
        }
        else
        {
            // Two rockets clear a cross, two simple bombs a 5 by 5 square, and one of each three
            // rows or three columns. Two rainbows fall through to the last arm and reach the whole
            // board.
            Blast(drag.To, color, paints, (dx, dy) => (rockets, Count(ChipType.SimpleBomb)) switch
            {
                (2, _) => dx == 0 || dy == 0,
                (_, 2) => Math.Abs(dx) <= 2 && Math.Abs(dy) <= 2,
                (1, 1) => Math.Abs(Count(ChipType.HBomb) > 0 ? dy : dx) <= 1,
                _ => true,
            });
        }
    }

    private void Roll(Slot from, Side side, bool paints)
    {
        foreach (var cell in sketch.Ray(from, side))
        {
            // Once the candy crosses painted jelly, it paints each cell from there on.
            Crush(cell, -1, paints |= cell.IsPaintedJelly);
            if (cell.block is Pocket)
            {
                worth += priorities.OfPocketing;
                return;
            }
        }
    }

    private void Blast(Slot centre, int color, bool paints, Func<int, int, bool> reaches)
    {
        foreach (var cell in sketch.Cells.Where(cell => reaches(cell.x - centre.x, cell.y - centre.y)))
            Crush(cell, color, paints);
    }

    private void Crush(Slot cell, int color, bool paints)
    {
        if (!cell.canBeCrush || !struck.Add(cell))
            return;
        // A blocker takes the hit in place of any chip under it.
        if (cell.block is not null)
        {
            worth += trust * priorities.OfHitting(cell, color);
            return;
        }

        var piece = sketch[cell];
        worth += trust * priorities.OfCrushing(cell, piece, paints);
        // Cargo earns the worth of a hit on its cell but stays where it is.
        if (piece.IsCargo)
            return;

        sketch[cell] = default;
        if (piece.IsSpecial)
        {
            Blast(cell, piece.Color, paints || cell.IsPaintedJelly, (dx, dy) => piece.Type switch
            {
                ChipType.HBomb => dy == 0,
                ChipType.VBomb => dx == 0,
                ChipType.SimpleBomb => Math.Abs(dx) + Math.Abs(dy) <= 2,
                _ => false,
            });
        }
    }
}
