namespace Cragrun.Playtest;

/// <summary>Finds the verbs and the tours, so that adding one takes only its own file.</summary>
internal static class Implementations
{
    public static List<T> Of<T>() =>
    [
        .. from type in typeof(T).Assembly.GetTypes()
           where !type.IsAbstract && type.IsAssignableTo(typeof(T))
           orderby type.Name
           select (T)Activator.CreateInstance(type)!,
    ];
}
