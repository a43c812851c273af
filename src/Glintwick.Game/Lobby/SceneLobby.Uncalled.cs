namespace Glintwick.Game;

// Operations that the running game never calls.
public sealed partial class SceneLobby
{
    /// <summary>Numbers a level button and marks it current or locked, leaving out the cleared face and the stars.</summary>
    public void SetLevelBall(Node ball, int level) => ball.Require<UILevelBallButtonEvent>().SetLevel(level);

    /// <summary>A stage answers its own presses.</summary>
    public void OnPressEpisodeListItem(Node item)
    {
    }
}
