namespace Kolmvara.Core.Records.Battle;

/// <summary>After <c>time</c> seconds a ground area turns into the area <c>idArea</c>.</summary>
public sealed class InfoSwitchArea
{
    public int idArea;
    public float time;

    public InfoSwitchArea() { }

    public InfoSwitchArea(InfoSwitchArea copy) => (idArea, time) = (copy.idArea, copy.time);
}
