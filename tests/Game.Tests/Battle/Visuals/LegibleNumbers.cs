namespace Kolmvara.Tests.Battle.Visuals;

/// <summary>The damage and heal numbers that a player can read in the picture just painted.</summary>
internal static class LegibleNumbers
{
    /// <summary>Fainter than this a number no longer catches the eye, and may pass behind another.</summary>
    public const float Alpha = 0.35f;

    /// <summary>Paints the scene, as a frame of the window would, and gives what it shows legibly.</summary>
    public static List<TextLostHp> Painted()
    {
        ScenePainter.Paint(new DrawList());
        return
        [
            .. SceneDirector
                .FindAll<TextLostHp>()
                .Where(n => n.Object.ActiveSelf && n.txtHp.IsRunning && n.txtHp.Alpha > Alpha),
        ];
    }

    /// <summary>Each pair of them once.</summary>
    public static IEnumerable<(TextLostHp First, TextLostHp Second)> Pairs(List<TextLostHp> numbers) =>
        numbers.SelectMany((first, index) => numbers.Skip(index + 1).Select(second => (first, second)));
}
