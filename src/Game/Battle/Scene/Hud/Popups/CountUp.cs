namespace Kolmvara.Battle.Scene.Hud.Popups;

/// <summary>A number that runs up on a label in real time, so that it moves while the battle is paused.</summary>
internal static class CountUp
{
    public static Tween Start(Label label, int from, int to, float seconds, Action? onDone = null)
    {
        label.Text = $"{from}";
        return Tween
            .Value(from, to, seconds, value => label.Text = $"{value:0}")
            .Unscaled()
            .OwnedBy(label)
            .OnComplete(() =>
            {
                label.Text = $"{to}";
                onDone?.Invoke();
            });
    }
}
