using System.Reflection;
using System.Runtime.CompilerServices;

namespace Cragrun.Engine;

/// <summary>
/// Compiles the game's methods on a spare core as it starts, so that the first opening of a screen or a window does not stop
/// the frame to compile the code that builds it.
/// </summary>
public static class CodeWarmer
{
    private const BindingFlags Everything =
        BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.Instance | BindingFlags.Static | BindingFlags.DeclaredOnly;

    private static readonly Lock Gate = new();
    private static readonly HashSet<Assembly> Warmed = [];

    /// <summary>Compiles, in the background, every method of these assemblies that can be compiled without knowing its type arguments.</summary>
    public static void WarmInBackground(params Assembly[] assemblies)
    {
        lock (Gate)
            assemblies = [.. assemblies.Where(Warmed.Add)];
        if (assemblies.Length > 0)
            new Thread(() => Warm(assemblies)) { IsBackground = true, Priority = ThreadPriority.BelowNormal, Name = "Code warm-up" }.Start();
    }

    private static void Warm(Assembly[] assemblies)
    {
        foreach (var type in assemblies.SelectMany(TypesOf))
        {
            if (type.ContainsGenericParameters)
                continue;

            foreach (var method in type.GetMethods(Everything).Cast<MethodBase>().Concat(type.GetConstructors(Everything)))
                Prepare(method);
        }
    }

    private static Type[] TypesOf(Assembly assembly)
    {
        try
        {
            return assembly.GetTypes();
        }
        catch (ReflectionTypeLoadException partly)
        {
            return [.. partly.Types.OfType<Type>()];
        }
    }

    private static void Prepare(MethodBase method)
    {
        // Calls into native code are bound when first made, and some of them are for other systems.
        if (method.IsAbstract || method.ContainsGenericParameters
            || method.Attributes.HasFlag(MethodAttributes.PinvokeImpl)
            || method.MethodImplementationFlags.HasFlag(MethodImplAttributes.InternalCall))
            return;

        try
        {
            RuntimeHelpers.PrepareMethod(method.MethodHandle);
        }
        catch (Exception failure) when (failure is ArgumentException or NotSupportedException or TypeLoadException or BadImageFormatException
                                            or MissingMethodException or FileNotFoundException or InvalidProgramException)
        {
            // A method that cannot be compiled ahead is compiled, or fails, when it is first called, as it would have been.
        }
    }
}
