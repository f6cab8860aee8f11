namespace Kolmvara.Engine.UI;

/// <summary>Gives its rect the size that the label, image or layout group beside it would like.</summary>
public sealed class SizeFitter : Arranger
{
    public bool FitWidth { get; set; }

    public bool FitHeight { get; set; }

    protected override void Arrange()
    {
        IPreferredSize? source = Get<LayoutGroup>() ?? Get<IPreferredSize>();
        if (source is null)
            return;

        if (FitWidth)
            UiRect.Width = source.PreferredSize.X;
        if (FitHeight)
            UiRect.Height = source.PreferredSize.Y;
    }
}
