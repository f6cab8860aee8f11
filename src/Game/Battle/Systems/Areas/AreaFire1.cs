/*
 * Puts out all flames on activation, then lights them in list order, at most one per update, until
 * the whole list burns.
 */
namespace Kolmvara.Battle.Systems.Areas;

/// <summary>Burning ground, whose flames spring up one after another.</summary>
public sealed class AreaFire1 : BurningArea
{
    public required List<SceneObject> listElementFire;

    private int indexList;
    private float untilNextFlame;

    public override int id => TypeManager.ID_AREA_SURFACE_FIRE;

    protected override void OnActivated()
    {
        foreach (var flame in listElementFire)
            flame.SetActive(false);
        indexList = 0;
        untilNextFlame = Rng.Range(0.1f, 0.3f);
    }

    protected override void UpdateArea(float deltaTime)
    {
        if (indexList == listElementFire.Count || (untilNextFlame -= deltaTime) > 0)
            return;
        listElementFire[indexList++].SetActive(true);
        // Adding to the remainder keeps the overshoot: at -0.02, a draw of 0.10 leaves 0.08
        // seconds.
        untilNextFlame += Rng.Range(0.08f, 0.18f);
    }
}
