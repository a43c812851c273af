/*
 * Serves as a dictionary key that ignores order: Equals accepts the swapped pair, and GetHashCode
 * adds both values so that either order hashes alike.
 */
namespace Glintwick.Game;

/// <summary>Two kinds of chip, in either order.</summary>
public sealed record BombPair(ChipType a, ChipType b)
{
    public bool CompareTo(BombPair pair) => CompareTo(pair.a, pair.b);

    public bool CompareTo(ChipType pa, ChipType pb) => (a == pa && b == pb) || (a == pb && b == pa);

    public bool Equals(BombPair? other) => other is not null && CompareTo(other);

    public override int GetHashCode() => (int)a + (int)b;
}
