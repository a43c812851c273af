namespace Glintwick.Game;

/// <summary>A pair of whole numbers.</summary>
public readonly record struct int2(int x, int y);
