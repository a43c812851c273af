namespace Glintwick.Game;

/// <summary>The levels after which the player may be asked to rate the level.</summary>
public sealed class RealTimeOptionData
{
    public bool IsEnableUserLevelRating;
    public List<int> ListRatingLevel = [];
    public List<int> listUserRatedLevel = [];

    /// <summary>True at most once for each listed level.</summary>
    public bool AskLevelRating(int level)
    {
        if (!IsEnableUserLevelRating || !ListRatingLevel.Contains(level) || listUserRatedLevel.Contains(level))
            return false;

        listUserRatedLevel.Add(level);
        return true;
    }
}
