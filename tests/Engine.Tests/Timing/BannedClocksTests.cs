using System.Diagnostics;
using System.Reflection;

namespace Kolmvara.Engine.Tests.Timing;

/// <summary>The list of what the engine, the framework and the game must not call names every way to read real time.</summary>
public sealed class BannedClocksTests
{
    private static readonly HashSet<string> banned = File.ReadLines(
            Path.Combine(AppContext.BaseDirectory, "BannedSymbols.txt")
        )
        .Select(line => line.Split(';')[0].Trim())
        .ToHashSet();

    // Each overload of a time getter is a symbol of its own, so one added to the runtime, or forgotten, builds.
    [Theory]
    [InlineData(typeof(File))]
    [InlineData(typeof(Directory))]
    [InlineData(typeof(FileSystemInfo))]
    [InlineData(typeof(Process))]
    public void Every_time_that_a_file_a_folder_or_a_process_gives_is_banned(Type type)
    {
        var getters = type.GetMembers(
                BindingFlags.Public | BindingFlags.Static | BindingFlags.Instance | BindingFlags.DeclaredOnly
            )
            .Where(member =>
                member switch
                {
                    PropertyInfo property => IsTime(property.PropertyType),
                    MethodInfo method => !method.IsSpecialName && IsTime(method.ReturnType),
                    _ => false,
                }
            )
            .Select(IdOf)
            .ToList();

        Assert.NotEmpty(getters);
        Assert.Equal([], getters.Except(banned));
    }

    private static bool IsTime(Type type) =>
        type == typeof(DateTime) || type == typeof(DateTimeOffset) || type == typeof(TimeSpan);

    private static string IdOf(MemberInfo member) =>
        member is MethodInfo method
            ? $"M:{method.DeclaringType!.FullName}.{method.Name}({string.Join(",", method.GetParameters().Select(parameter => parameter.ParameterType.FullName))})"
            : $"P:{member.DeclaringType!.FullName}.{member.Name}";
}
