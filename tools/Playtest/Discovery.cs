namespace Kolmvara.Playtest;

/// <summary>Finds the verbs and the lint checks, so that adding one is adding a class.</summary>
internal static class Discovery
{
    public static List<T> All<T>() =>
        [
            .. typeof(T)
                .Assembly.GetTypes()
                .Where(type => !type.IsAbstract && type.IsAssignableTo(typeof(T)))
                .OrderBy(type => type.Name, StringComparer.Ordinal)
                .Select(Activator.CreateInstance)
                .Cast<T>(),
        ];
}
