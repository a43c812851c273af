using System.Collections;

namespace Glintwick.Platform;

/// <summary>The calls that one type of component answers by name (<see cref="Node.SendMessage"/>).</summary>
public abstract class Messages
{
    /// <summary>Makes the call of that name when its arguments fit; false when there is none.</summary>
    internal abstract bool TryCall(Component receiver, string name, object[] arguments);
}

/// <summary>
/// A table of calls by name, built once for a type: <c>new() { { "OnPressClose", popup => popup.OnPressClose() } }</c>.
/// Each is a plain delegate, so nothing is looked up or compiled as the program runs.
/// </summary>
public sealed class Messages<T> : Messages, IEnumerable
    where T : Component
{
    private readonly Dictionary<string, List<Func<T, object[], bool>>> calls = new(StringComparer.Ordinal);

    public void Add(string name, Action<T> call) =>
        Add(name, (receiver, arguments) => arguments.Length == 0 && Done(() => call(receiver)));

    public void Add<TArgument>(string name, Action<T, TArgument> call) =>
        Add(name, (receiver, arguments) => arguments is [TArgument argument] && Done(() => call(receiver, argument)));

    IEnumerator IEnumerable.GetEnumerator() => calls.Keys.GetEnumerator();

    internal override bool TryCall(Component receiver, string name, object[] arguments) =>
        calls.TryGetValue(name, out var overloads) && overloads.Exists(call => call((T)receiver, arguments));

    private static bool Done(Action call)
    {
        call();
        return true;
    }

    private void Add(string name, Func<T, object[], bool> call)
    {
        if (!calls.TryGetValue(name, out var overloads))
            calls[name] = overloads = [];
        overloads.Add(call);
    }
}
