namespace Glintwick.Game;

/// <summary>Why a level ended.</summary>
public enum GameFailResultReason
{
    None,
    Clear,
    UserManualQuitButton,

    /// <summary>The moves ran out below the first star.</summary>
    ScoreNoStar,

    /// <summary>The moves ran out at or above the first star.</summary>
    MissionFailed,
    NoMoreMoveCount,

    /// <summary>No shuffle gave a playable board.</summary>
    ShuffleLimit,
    NotMoveBlock,
    Other,
}
