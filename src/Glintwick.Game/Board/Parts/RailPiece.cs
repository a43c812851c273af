namespace Glintwick.Game;

/// <summary>The piece of rail on a cell: the sides through which its load comes and goes.</summary>
public sealed record RailPiece(int Picture, Side Entry, Side Exit)
{
    private const int Pictures = 12;
    private const int Straights = 4;

    private static readonly RailPiece[] ByCode =
    [
        new(0, Side.Null, Side.Null),
        new(1, Side.Left, Side.Right),
        new(2, Side.Right, Side.Left),
        new(3, Side.Top, Side.Bottom),
        new(4, Side.Bottom, Side.Top),
        new(5, Side.Bottom, Side.Right),
        new(6, Side.Left, Side.Bottom),
        new(7, Side.Top, Side.Left),
        new(8, Side.Right, Side.Top),
        new(9, Side.Right, Side.Bottom),
        new(10, Side.Top, Side.Right),
        new(11, Side.Left, Side.Top),
        new(12, Side.Bottom, Side.Left),
    ];

    /// <summary>The side that a load comes in from after a portal; <see cref="Side.Null"/> if it just appears.</summary>
    public Side Arrival { get; private init; } = Entry;

    public string SpriteName => $"board/rail-{Picture}";

    /// <summary>The piece of a rail image code. The four codes after the twelve pictures are the straight pieces again.</summary>
    public static RailPiece Of(int code) => code switch
    {
        >= 0 and <= Pictures => ByCode[code],
        > Pictures and <= Pictures + Straights => ByCode[code - Pictures] with { Arrival = Side.Null },
        _ => ByCode[0],
    };
}
