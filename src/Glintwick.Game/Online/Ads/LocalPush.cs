namespace Glintwick.Game;

/// <summary>The front for local notifications. This game schedules none.</summary>
public static class LocalPush
{
    public static void Init_Notification() { }

    public static void SetNotification(int id, string ticker, string title, string body, int second) { }

    public static void DeleteNotification(int id) { }

    public static void DeleteAllNotification() { }

    public static void CheckLocalPushOpend() { }
}
