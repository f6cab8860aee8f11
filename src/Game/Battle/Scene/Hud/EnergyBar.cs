namespace Kolmvara.Battle.Scene.Hud;

/// <summary>The fill bar of food or rage. A gain of more than the regular single point blinks and floats up.</summary>
public sealed class EnergyBar : Component
{
    public required UiRect imgFill;

    // The fill's width when empty and when full, and its height.
    public required float WStart;
    public required float WMax;
    public required float hBar;

    public required EfectAddValue efectAdd;
    public required Transform trPosAddvalue;

    /// <summary>The icon beside a floating gain.</summary>
    public required int idIcon;

    private int oldValue;
    private float wCon;

    public void SetFirstInfo() => wCon = WMax - WStart;

    public void SetFill(int now, int max)
    {
        imgFill.Size = new Vector2(WStart + wCon * now / max, hBar);
        if (now - oldValue > 1 && Object.ActiveInHierarchy)
        {
            var battle = MainGamePlay.Instance;
            var at = trPosAddvalue.Position;
            efectAdd.SetActiveNhay();
            battle.controlPoolsGP.ActiveValueAdd(battle.controlUI.ParentAddValue, at, idIcon, now - oldValue);
        }
        oldValue = now;
    }
}
