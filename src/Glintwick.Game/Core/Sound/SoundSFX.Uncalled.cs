namespace Glintwick.Game;

// Operations that the running game never calls.
public static partial class SoundSFX
{
    /// <summary>A missing clip is reported when it is first played, so there is nothing to check ahead.</summary>
    public static void CheckMissingAudioFile()
    {
    }
}
