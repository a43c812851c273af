/*
 * Builds the yarn in two passes over the cloth buttons. The first finds the next button on each
 * straight side and lays yarn pieces toward it, and the second links neighbouring pieces, which
 * needs all of them in place.
 */
namespace Glintwick.Game;

public sealed partial class BoardManager
{
    /// <summary>Runs a thread between every two cloth buttons that an unbroken straight line of yarn joins.</summary>
    private void SetYarnBlocks()
    {
        var buttons = Cells.Select(slot => slot.Place).Where(HasButton).ToList();
        foreach (var button in buttons.Where(HasYarn))
        {
            foreach (var side in Utils.straightSides)
                CreateYarnAndClothButton(side, button, FindYarnPath(side, button));
        }

        foreach (var button in buttons)
        {
            foreach (var side in Utils.straightSides)
                LinkYarns(side, button);
        }
    }

    private bool HasButton(BoardPosition place) => boardData.clothButton[place.x, place.y] > 0;

    private bool HasYarn(BoardPosition place) => GetSlot(place) is not null && boardData.yarn[place.x, place.y];

    /// <summary>The steps along the yarn to the next button, or -1.</summary>
    private int FindYarnPath(Side side, BoardPosition button)
    {
        // HasYarn checks for the cell first and ends the walk at a gap. With yarn all the way and
        // the next button three cells on, the result is 3; a gap before it gives -1.
        for (int distance = 1; HasYarn(button.Step(side, distance)); distance++)
        {
            if (HasButton(button.Step(side, distance)))
                return distance;
        }

        return -1;
    }

    private void CreateYarnAndClothButton(Side side, BoardPosition button, int distance)
    {
        // The far button is left out, since the search from its side lays the strand back. A
        // distance of -1 lays nothing.
        for (int step = 0; step < distance; step++)
        {
            var slot = GetSlot(button.Step(side, step))!;
            // Where paths meet, the piece already there is reused and gets one more strand; a cell
            // with another kind of block gets none.
            if (slot.block is null)
            {
                var piece = PutBlock<Yarn>(slot, "Yarn", "Yarn_");
                piece.Initialize();
                boardData.blocks[slot.x, slot.y] = piece.blockType;
                if (HasButton(slot.Place))
                    piece.CreateClothButton(boardData.clothButton[slot.x, slot.y]);
            }

            (slot.block as Yarn)?.CreateYarn(side);
        }
    }

    private void LinkYarns(Side side, BoardPosition place)
    {
        // The condition moves place one step on, so piece is the cell before the step and next the
        // one after. The walk ends at the next button, which links onward itself.
        while (GetSlot(place)?.block is Yarn piece && GetSlot(place = place.Step(side))?.block is Yarn next)
        {
            piece.SetSideYarn(side, next);
            if (next.clothButtonLevel > 0)
                return;
        }
    }
}
