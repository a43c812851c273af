namespace Glintwick.Game;

/// <summary>Two numbers for each normal and each bonus level's button.</summary>
public sealed class LevelBallJSON(int normalCount, int bonusCount)
{
    public int[] normal = new int[2 * normalCount];
    public int[] bonus = new int[2 * bonusCount];
}
