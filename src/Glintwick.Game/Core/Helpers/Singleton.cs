namespace Glintwick.Game;

/// <summary>A plain object of which there is one, made on first use.</summary>
public abstract class Singleton<T>
    where T : class, new()
{
    public static T Instance => field ??= new T();
}
