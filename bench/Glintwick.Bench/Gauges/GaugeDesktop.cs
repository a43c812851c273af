using Glintwick.WindowTests;

namespace Glintwick.Bench;

/// <summary>What the gauges that start real programs share: their virtual desktop, and a wait that gives up loudly.</summary>
internal static class GaugeDesktop
{
    /// <summary>A 1920 x 1080 desktop for a returning player, with a silent sound device.</summary>
    public static VirtualDesktop Open()
    {
        var desktop = new VirtualDesktop(1920, 1080) { Preferences = EasyGame.Returning() };
        // With no device at all, no sound would be decoded.
        desktop.Variables["SDL_AUDIODRIVER"] = "dummy";
        return desktop;
    }

    public static void Await(Func<bool> condition, string what)
    {
        if (!Patience.Until(condition, pauseMilliseconds: 2))
            throw new TimeoutException($"Waited in vain for {what}.");
    }
}
