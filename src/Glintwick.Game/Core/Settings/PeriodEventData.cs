namespace Glintwick.Game;

public enum PeriodEvent
{
    None,
    Christmas,
    Max,
}

/// <summary>The calendar of the seasonal event.</summary>
public static class PeriodEventData
{
    public static DateTime GetPeriodStartDateTime(PeriodEvent p) => p == PeriodEvent.Christmas ? InDecember(20) : Clock.Now;

    /// <summary>The first moment after the event.</summary>
    public static DateTime GetPeriodEndDateTime(PeriodEvent p) => p == PeriodEvent.Christmas ? InDecember(31) : Clock.Now;

    public static PeriodEvent GetCurrentPeriodEvent() =>
        Clock.Now >= GetPeriodStartDateTime(PeriodEvent.Christmas) && Clock.Now < GetPeriodEndDateTime(PeriodEvent.Christmas)
            ? PeriodEvent.Christmas
            : PeriodEvent.None;

    /// <summary>Whether a seasonal offer was opened. None is on sale.</summary>
    public static bool CheckAndOpenPopup() => false;

    public static void OnEventClosePeriodEventPopup() { }

    private static DateTime InDecember(int day) => new(Clock.Now.Year, 12, day, 0, 0, 0, DateTimeKind.Local);
}
