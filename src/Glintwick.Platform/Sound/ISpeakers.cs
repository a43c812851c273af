namespace Glintwick.Platform;

/// <summary>The host's audio output. Timing, caps and switches are the engine's, so they are the same in silence.</summary>
public interface ISpeakers
{
    /// <summary>Starts an OGG file. Pitch is a factor of the speed. Null when it can't be played.</summary>
    IPlayback? Play(string file, float volume, float pitch, bool loop, bool isMusic);
}

public interface IPlayback
{
    float Volume { set; }

    /// <summary>Cuts the sound short. One that runs to its end is never told.</summary>
    void Stop();

    /// <summary>Plays the sound once more from its start.</summary>
    void Replay();
}
