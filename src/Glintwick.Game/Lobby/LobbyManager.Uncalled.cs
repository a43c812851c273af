namespace Glintwick.Game;

// Operations that the running game never calls.
public sealed partial class LobbyManager
{
    /// <summary>A cleared stage has no effect to play, so this only lets two frames pass.</summary>
    public IEnumerator<Wait> processStageClearEffect()
    {
        yield return Wait.Frame;
        yield return Wait.Frame;
    }
}
