namespace Kolmvara.Core.Configuration;

/// <summary>Small helpers of the battle and its HUD.</summary>
public static partial class ConfigMethod
{
    /// <summary>A plain test of the reference: a destroyed object is not null.</summary>
    public static bool IsReallyNull(object? obj) => obj is null;

    /// <summary>A random point in the part of the given box that lies on the battle field.</summary>
    public static Vector2 GetRandomInBattle(float xMin, float xMax, float yMin, float yMax) =>
        new(
            Rng.Range(MathF.Max(xMin, ConfigGP.xMinMap), MathF.Min(xMax, ConfigGP.xMaxMap)),
            Rng.Range(MathF.Max(yMin, ConfigGP.yMinMap), MathF.Min(yMax, ConfigGP.yMaxMap))
        );

    /// <summary>Minutes and seconds, as in 01:05.</summary>
    public static string GetTime(int seconds) => $"{seconds / 60:00}:{seconds % 60:00}";

    public static List<int>? GetListRd(int length, int keep) => Config.GetListRd(length, keep);

    /// <summary>Splits (chia) an amount into random shares that add up to it.</summary>
    public static List<int>? GetListChiaRd(int total, int parts)
    {
        if (parts <= 0)
            return null;
        var shares = new List<int>(new int[parts]);
        var unassigned = Enumerable.Range(0, parts).ToList();
        while (unassigned.Count > 1 && total > 0)
        {
            var pick = Rng.Range(0, unassigned.Count);
            total -= shares[unassigned[pick]] = Rng.Range(0, total + 1);
            unassigned.RemoveAt(pick);
        }
        shares[unassigned[0]] = total;
        return shares;
    }
}
