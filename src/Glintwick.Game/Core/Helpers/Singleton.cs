namespace Glintwick.Game;

/// <summary>A plain object of which there is one, made on first use.</summary>
public abstract class Singleton<T>
    where T : class, new()
{
    private static T? s_Instance;

    public static T Instance => s_Instance ??= new T();
}
