namespace Glintwick.Game;

/// <summary>A table keyed by the number of an enum's member.</summary>
public sealed class DictEnumKeyGenericVal<T>() : Dictionary<int, T>(IntKeyComparer.Instance)
{
    /// <exception cref="KeyNotFoundException">The table has no such row.</exception>
    public T Get(int keyValue) => this[keyValue];
}

/// <summary>Compares int keys; each is its own hash.</summary>
public sealed class IntKeyComparer : Singleton<IntKeyComparer>, IEqualityComparer<int>
{
    public bool Equals(int x, int y) => x == y;

    public int GetHashCode(int key) => key;
}

/// <summary>Compares byte keys; each is its own hash.</summary>
public sealed class ByteKeyComparer : Singleton<ByteKeyComparer>, IEqualityComparer<byte>
{
    public bool Equals(byte x, byte y) => x == y;

    public int GetHashCode(byte key) => key;
}
