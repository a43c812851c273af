namespace Glintwick.Game;

/// <summary>Plays sound effects by id. An id without a clip plays nothing.</summary>
public static partial class SoundSFX
{
    public static Voice? Play(SFXIndex index, bool loop = false, float delay = 0, Action? onEnd = null) =>
        PlayPitch(index, loop, delay, 1, onEnd);

    public static Voice? Play(string clipName, bool loop = false, float delay = 0, Action? onEnd = null) =>
        Sounds.Play(clipName, loop, delay, onEnd: onEnd);

    public static Voice? PlayPitch(SFXIndex index, bool loop = false, float delay = 0, float pitch = 1, Action? onEnd = null) =>
        dicString.TryGetValue((int)index, out string? clip) ? Sounds.Play(clip, loop, delay, pitch, onEnd: onEnd) : null;

    /// <summary>Plays unless too many effects with that capped id, by default the clip's group, are sounding.</summary>
    public static Voice? PlayCap(SFXIndex index, string cappedId = "") => dicString.TryGetValue((int)index, out string? clip)
        ? Sounds.PlayCapped(clip, cappedId.Length > 0 ? cappedId : Sounds.GroupOf(clip))
        : null;

    /// <summary><see cref="PlayCap"/> after some seconds of scaled time; the sound is lost if the host stops first.</summary>
    public static void PlayCapDelay(Component host, float delay, SFXIndex index, string cappedId = "") =>
        host.After(delay, () => PlayCap(index, cappedId));
}
