namespace Glintwick.Game;

/// <summary>A line of advice, pictured as some pieces and what they lead to.</summary>
public sealed record PlayTip(string Text, string Result, params string[] Pieces)
{
    public static readonly PlayTip[] All =
    [
        new("Match four in a line to make a Rocket.", "chips/rocket-h-blue", Chips("blue", 4)),
        new("Match five in an L or a T to make a Bomb.", "chips/bomb-green", Chips("green", 5)),
        new("Match five in a line to make a Rainbow Bomb.", "chips/rainbow", Chips("red", 5)),
        new("Swap two special Candies for a bigger blast.", "icons/trophy", "chips/rocket-v-red", "chips/bomb-purple"),
        new("Every move you have left turns into points.", "widgets/star-big", "chips/rocket-h-orange", "chips/rocket-v-blue"),
        new("The wheel is free to spin once a day.", "icons/gift", "icons/wheel"),
        new("Stuck on one last block? Try the Magic Hammer.", "icons/tick", "icons/hammer", "blockers/crunky-1"),
    ];

    private static string[] Chips(string hue, int count) => [.. Enumerable.Repeat($"chips/chip-{hue}", count)];
}
