namespace Glintwick.Game;

/// <summary>A line of advice, pictured as some pieces and what they lead to.</summary>
public sealed record PlayTip(string Text, string Result, params string[] Pieces)
{
    public static readonly PlayTip[] All =
    [
        new("Match four in a line to make a Rocket.", "chips/rocket-h-blue", Chips("blue", 4)),
        // The L keeps to the well's left side, clear of the arrow and the bomb below the top row.
        new("Match five in an L or a T to make a Bomb.", "chips/bomb-green", Chips("green", 5))
        {
            Cells = [(-1.5f, 2), (-1.5f, 1), (-1.5f, 0), (-0.5f, 0), (0.5f, 0)],
        },
        new("Match five in a line to make a Rainbow Bomb.", "chips/rainbow", Chips("red", 5)),
        new("Swap two special Candies for a bigger blast.", "icons/trophy", "chips/rocket-v-red", "chips/bomb-purple"),
        new("Every move you have left turns into points.", "widgets/star-big", "chips/rocket-h-orange", "chips/rocket-v-blue"),
        new("The wheel is free to spin once a day.", "icons/gift", "icons/wheel"),
        new("Stuck on one last block? Try the Magic Hammer.", "icons/tick", "icons/hammer", "blockers/crunky-1"),
    ];

    /// <summary>Where each piece stands, in pieces across from the middle and down from the top row;
    /// without it the pieces make one centred row.</summary>
    public (float Across, float Down)[]? Cells { get; init; }

    public (float Across, float Down) Cell(int index) =>
        Cells is { } cells ? cells[index] : (index - (Pieces.Length - 1) / 2f, 0);

    private static string[] Chips(string hue, int count) => [.. Enumerable.Repeat($"chips/chip-{hue}", count)];
}
