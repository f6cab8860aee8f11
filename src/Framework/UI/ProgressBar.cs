namespace Utilities.Components;

/// <summary>A bar that shows a value out of a maximum, with the two numbers on it if it has a label.</summary>
public class ProgressBar : Component
{
    public required Image imgProgressValue;
    public Label? txtValue;

    public float Max
    {
        get;
        set
        {
            field = value;
            Refresh();
        }
    }

    public float Value
    {
        get;
        set
        {
            field = value;
            Refresh();
        }
    }

    private void Refresh()
    {
        if (Max > 0)
            imgProgressValue.Fill = Value / Max;
        txtValue?.Text = FormattableString.Invariant($"{Value:0.##}/{Max:0.##}");
    }
}
