namespace Orbvale.Tools;

internal static class Implementations
{
    /// <summary>
    /// One of each class of this tool that implements the interface, so that a new one needs no entry in a list.
    /// </summary>
    public static IEnumerable<T> Of<T>() => typeof(Implementations).Assembly.GetTypes()
        .Where(type => type is { IsAbstract: false } && type.IsAssignableTo(typeof(T)))
        .OrderBy(type => type.Name, StringComparer.Ordinal)
        .Select(type => (T)Activator.CreateInstance(type)!);
}
