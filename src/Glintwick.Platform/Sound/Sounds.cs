namespace Glintwick.Platform;

/// <summary>The sound manager: effects by clip name, and one looping music set.</summary>
public static class Sounds
{
    /// <summary>How many effects with one capped id may sound at once.</summary>
    public const int Cap = 3;

    /// <summary>Copies of a clip that start closer together than this would only add up to a louder one.</summary>
    private const double MinimumGap = 0.04;

    private static readonly List<Voice> Voices = [];
    private static readonly List<Voice> Capped = [];
    private static readonly Dictionary<string, double> LastStarts = [];
    private static IPlayback? music;

    /// <summary>Raised with the name of each effect as it starts. Listeners last until the engine stops.</summary>
    public static event Action<string>? Played;

    public static bool EffectsOff { get; set; }

    /// <summary>The music set that is playing, or null.</summary>
    public static string? Music { get; private set; }

    public static float MusicVolume
    {
        get;
        set
        {
            field = value;
            music?.Volume = value;
        }
    } = 1;

    /// <summary>Plays an effect, unless effects are off. <paramref name="onEnd"/> isn't called for one that is stopped.</summary>
    public static Voice? Play(
        string clip, bool loop = false, float delay = 0, float pitch = 1, float volume = 1, Action? onEnd = null) =>
        Add(new Voice(Resources.Effect(clip), volume, pitch, loop, delay) { OnEnd = onEnd });

    /// <summary>
    /// Plays an effect unless <see cref="Cap"/> with the same id are sounding already. These are the sounds that come by
    /// the hundred, so a voice that has ended is used again for the same clip.
    /// </summary>
    public static Voice? PlayCapped(string clip, string capId)
    {
        int sounding = 0;
        foreach (var voice in Voices)
            sounding += voice.IsPlaying && voice.CapId == capId ? 1 : 0;
        return sounding < Cap && !HasJustStarted(clip) && !EffectsOff ? Add(CappedVoice(clip, capId)) : null;
    }

    /// <summary>Each clip is a group of its own, so that a busy sound never crowds out a rare one.</summary>
    public static string GroupOf(string clip) => clip;

    public static void StopAllEffects() => Voices.ForEach(static voice => voice.Stop());

    /// <summary>Starts a music set, unless it is playing already.</summary>
    public static void PlayMusic(string name)
    {
        if (name == Music)
            return;
        StopMusic();
        string file = Resources.MusicFile(name);
        music = Engine.Options.Speakers?.Play(file, MusicVolume, 1, loop: true, isMusic: true);
        Music = name;
    }

    public static void StopMusic()
    {
        music?.Stop();
        (music, Music) = (null, null);
    }

    internal static void Update()
    {
        for (int i = 0; i < Voices.Count; i++)
        {
            SoundIfDue(Voices[i]);
            Voices[i].EndIfOver();
        }

        Voices.RemoveAll(static voice => voice.IsDone);
    }

    internal static void Reset()
    {
        StopAllEffects();
        StopMusic();
        Voices.Clear();
        Capped.Clear();
        LastStarts.Clear();
        (Played, EffectsOff, MusicVolume) = (null, false, 1);
    }

    private static Voice? Add(Voice voice)
    {
        if (EffectsOff)
            return null;
        Voices.Add(voice);
        SoundIfDue(voice);
        return voice;
    }

    private static Voice CappedVoice(string clip, string capId)
    {
        foreach (var voice in Capped)
        {
            if (voice.IsDone && voice.Clip.Name == clip && voice.CapId == capId && !Voices.Contains(voice))
            {
                voice.Rewind();
                return voice;
            }
        }

        Capped.Add(new Voice(Resources.Effect(clip), 1, 1, false, 0) { CapId = capId });
        return Capped[^1];
    }

    private static bool HasJustStarted(string clip) =>
        LastStarts.TryGetValue(clip, out double start) && Time.UnscaledNow - start < MinimumGap;

    private static void SoundIfDue(Voice voice)
    {
        if (voice.HasSounded || voice.IsDone || Time.UnscaledNow < voice.StartTime)
            return;

        bool audible = !EffectsOff && !HasJustStarted(voice.Clip.Name);
        voice.Sound(audible);
        if (audible)
            LastStarts[voice.Clip.Name] = Time.UnscaledNow;
        Played?.Invoke(voice.Clip.Name);
    }
}
