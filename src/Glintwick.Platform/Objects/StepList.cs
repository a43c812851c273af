/*
 * Keeps the components that take part in one per-frame step and calls them in order of their
 * serial. Offer filters by type and parks a component among the newcomers, and the next Run merges
 * those in before it calls anyone. The bit in Listed marks a component as held here, which
 * prevents double entries.
 */
using System.Diagnostics.CodeAnalysis;
using System.Reflection;

namespace Glintwick.Platform;

[Flags]
internal enum Steps
{
    None = 0,
    Update = 1,
    Animate = 2,
    LateUpdate = 4,
}

/// <summary>The live components that override one per-frame step, in creation order.</summary>
internal sealed class StepList(Steps step, string methodName)
{
    private readonly Dictionary<Type, bool> overrides = [];
    private readonly List<Component> members = [];
    private readonly List<Component> newcomers = [];

    public void Offer(Component component)
    {
        if ((component.Listed & step) != 0 || !Overrides(component.GetType()))
            return;
        component.Listed |= step;
        newcomers.Add(component);
    }

    public void Run()
    {
        AdmitNewcomers();
        int kept = 0;
        for (int i = 0; i < members.Count; i++)
        {
            var component = members[i];
            if (!component.IsLive)
            {
                // Clearing the bit lets the component be offered again when it comes back to life.
                component.Listed &= ~step;
                continue;
            }

            if (kept != i)
                members[kept] = component;
            // Counted before the call, so a component that throws keeps its place. With the second
            // of three dead, the third moves to index 1 and the tail is cut from 2.
            kept++;
            try
            {
                if (component.HasStarted)
                    component.Run(step);
            }
            catch (Exception exception)
            {
                Log.Exception(exception);
            }
        }

        members.RemoveRange(kept, members.Count - kept);
    }

    public void Clear()
    {
        members.Clear();
        newcomers.Clear();
    }

    private void AdmitNewcomers()
    {
        foreach (var component in newcomers)
        {
            int index = members.Count;
            // Searching from the end suits new components; a returning one regains its old place,
            // as 5 goes between 4 and 7.
            while (index > 0 && members[index - 1].Serial > component.Serial)
                index--;
            members.Insert(index, component);
        }

        newcomers.Clear();
    }

    private bool Overrides([DynamicallyAccessedMembers(DynamicallyAccessedMemberTypes.NonPublicMethods)] Type type)
    {
        if (!overrides.TryGetValue(type, out bool result))
        {
            var method = type.GetMethod(methodName, BindingFlags.Instance | BindingFlags.NonPublic, []);
            overrides[type] = result = method?.DeclaringType != typeof(Component);
        }

        return result;
    }
}
