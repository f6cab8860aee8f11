using System.Reflection;

namespace Utilities.Demo.Debugging;

// Lists of methods, for a quick look at what an object offers.
public static partial class DebugDraw
{
    /// <summary>One line for each public method of the object's own type: its name, or its whole signature.</summary>
    public static string MethodsOfObject(object obj, bool includeInfo = false) =>
        MethodsOfType(obj.GetType(), includeInfo);

    public static string MethodsOfType(Type type, bool includeInfo = false) =>
        string.Concat(
            type.GetMethods(BindingFlags.Public | BindingFlags.Instance | BindingFlags.Static)
                .Select(method => (includeInfo ? method.ToString() : method.Name) + "\n")
        );
}
