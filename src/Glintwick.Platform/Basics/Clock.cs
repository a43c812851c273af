namespace Glintwick.Platform;

/// <summary>The calendar, as the host gives it.</summary>
public static class Clock
{
    public static DateTime Now => DateTime.SpecifyKind(Engine.Options.Calendar.GetLocalNow().DateTime, DateTimeKind.Local);

    public static DateTime UtcNow => Engine.Options.Calendar.GetUtcNow().UtcDateTime;
}
