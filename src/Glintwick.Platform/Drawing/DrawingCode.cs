using System.Diagnostics.CodeAnalysis;
using System.Reflection;
using System.Runtime.CompilerServices;

namespace Glintwick.Platform;

/// <summary>
/// The drawing code that is compiled in full at its first call, which is why no ahead-of-time compiler makes it: compiled
/// on a thread of its own while the window opens, the first scene's painting doesn't wait for it.
/// </summary>
public static class DrawingCode
{
    private const DynamicallyAccessedMemberTypes Methods =
        DynamicallyAccessedMemberTypes.PublicMethods | DynamicallyAccessedMemberTypes.NonPublicMethods;

    /// <summary>The engine's own.</summary>
    public static void Compile()
    {
        Compile(typeof(DrawOrder));
        Compile(typeof(DrawList));
        Compile(typeof(Brush));
        Compile(typeof(SpriteGraphic));
        Compile(typeof(ParticleSystem));
    }

    /// <summary>Those methods of the type that are marked to be compiled in full at once.</summary>
    public static void Compile([DynamicallyAccessedMembers(Methods)] Type type)
    {
        const BindingFlags all = BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.Instance | BindingFlags.Static
            | BindingFlags.DeclaredOnly;
        foreach (var method in type.GetMethods(all))
        {
            if (method.MethodImplementationFlags.HasFlag(MethodImplAttributes.AggressiveOptimization) && !method.ContainsGenericParameters)
                RuntimeHelpers.PrepareMethod(method.MethodHandle);
        }
    }
}
