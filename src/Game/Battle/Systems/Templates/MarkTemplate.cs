/*
 * Builds the marks shown over the battlefield: the warning line and box, the range ring and the
 * power-up icon, each a root object with one picture child and the component that drives it.
 */
using static Kolmvara.Battle.Systems.Templates.TemplateParts;

namespace Kolmvara.Battle.Systems.Templates;

/// <summary>The pooled attack warnings, the range ring and the power-up icon.</summary>
public static class MarkTemplate
{
    public static LineDirecAtk WarningLine()
    {
        var line = SceneObject.Create("LineDirecAtk");
        Picture(line, "Img", Fx("marks/line"));
        // Unlike the other marks, this component is handed no reference to its picture.
        return line.Add<LineDirecAtk>();
    }

    public static RangeAtkCB WarningBox()
    {
        var box = SceneObject.Create("RangeAtkCB");
        return box.Add(new RangeAtkCB { imgArea = Picture(box, "Img", Fx("marks/box")) });
    }

    public static ShowRangeAttack RangeRing()
    {
        var ring = SceneObject.Create("ShowRangeAttack");
        return ring.Add(new ShowRangeAttack { imgRange = Picture(ring, "Img", Fx("marks/range")) });
    }

    /// <summary>
    /// The picture starts without a sprite; only the fear icon is supplied here.
    /// </summary>
    public static EffectPWBuff PowerUpIcon()
    {
        var icon = SceneObject.Create("EffectPWUnit");
        return icon.Add(new EffectPWBuff { sprite = Picture(icon, "Img", null), iconFear = Fx("marks/fear") });
    }
}
