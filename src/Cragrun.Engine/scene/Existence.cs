using System.Diagnostics.CodeAnalysis;

namespace Cragrun.Engine;

/// <summary>Lets a destroyed object read as absent to those who still hold it.</summary>
public static class Existence
{
    public static bool Exists([NotNullWhen(true)] this IDestroyable? thing) => thing is { IsDestroyed: false };

    public static T? OrNull<T>(this T? thing)
        where T : class, IDestroyable => thing.Exists() ? thing : null;
}
