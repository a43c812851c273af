namespace Glintwick.Game;

public sealed partial class GameMain
{
    /// <summary>One match, as seen from one of its cells.</summary>
    public sealed class Solution
    {
        /// <summary>Cells of the match that are covered with rock candy.</summary>
        public int aiBackStoneCount;

        /// <summary>Uncovered cells of the match that lie over a hidden figure.</summary>
        public int aiBackStoneIncludeRescueGingerManCount;

        /// <summary>Cells of the match without rock candy.</summary>
        public int aiBackStoneNullCount;

        /// <summary>Complete 2 × 2 squares through the cell. Squares are no match in this game, so it stays 0.</summary>
        public int boxCombinationCount;
        public readonly bool[] boxCombinationPos = new bool[4];
        public int color;

        /// <summary>The number of cells in the match.</summary>
        public int count;

        /// <summary>A horizontal, or vertical, line of three or more runs through the cell.</summary>
        public bool h, v;

        /// <summary>1 when two lines cross, which makes a bomb.</summary>
        public int itemBlock33Count;

        /// <summary>Lines of exactly four, which make a rocket.</summary>
        public int itemBlock41Count;

        /// <summary>Lines of five or more, which make a rainbow.</summary>
        public int itemBlock51Count;

        /// <summary>Equal chips to the left, below, to the right and above.</summary>
        public int negH, negV, posH, posV;

        /// <summary>What the match is worth when there are several to choose from.</summary>
        public int potential;
        public int x, y;

        public bool IsCreateItemBlock() =>
            boxCombinationCount > 0 || itemBlock33Count > 0 || itemBlock41Count > 0 || itemBlock51Count > 0;
    }
}
