namespace Utilities.Components;

/// <summary>Flashes an animated figure of the interface toward white.</summary>
public class SpineWhiteColor : Component
{
    public Graphic? spineRenderer;

    [NotCloned]
    public Material? whiteMmaterial;

    public Material? defaultMaterial;

    /// <summary>How white, from 0 to 1.</summary>
    public float fillPhase;

    public bool active;

    public void Active(bool pValue)
    {
        active = pValue;
        spineRenderer?.Material = pValue ? whiteMmaterial : defaultMaterial;
    }

    protected override void OnEnable()
    {
        whiteMmaterial ??= new Material { Name = "White flash" };
        spineRenderer ??= Get<Graphic>();
        Active(active);
    }

    protected override void OnFrame()
    {
        if (!active)
            return;
        if (whiteMmaterial is null)
            Log.Error("Material not found!");
        else
            whiteMmaterial.FillPhase = fillPhase;
    }

    protected override void OnDisable() => Active(false);
}
