namespace quillfen;

/// <summary>The ad layer's random pick.</summary>
public static class AdUtils
{
    public static T random<T>(IReadOnlyList<T> list) => list[Rng.Range(0, list.Count)];
}
