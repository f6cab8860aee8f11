using System.Text;

namespace Utilities.Common;

/// <summary>Emptying a builder so that it also gives its memory back.</summary>
public static class StringBuilderExtension
{
    public static StringBuilder Clear(StringBuilder pBuilder)
    {
        pBuilder.Length = 0;
        pBuilder.Capacity = 0;
        return pBuilder;
    }
}
