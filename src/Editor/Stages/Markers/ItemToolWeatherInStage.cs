/*
 * Draws a weather zone's marker: a box of the zone's size, an icon for its id and its level in
 * words, redrawn whenever the base class refreshes it.
 */
using Kolmvara.Editor.Shared;

namespace Kolmvara.Editor.Stages.Markers;

/// <summary>The marker of a weather zone.</summary>
public sealed class ItemToolWeatherInStage : StageMarker<WeatherInfo>
{
    /// <summary>
    /// Black at the same 0.1 alpha as the base's red AreaTint, which sets weather zones apart from
    /// doors and spawn areas.
    /// </summary>
    private static readonly Color ZoneTint = Color.Black.WithAlpha(0.1f);

    public required WorldText txtLevel;
    public required SpriteView iconAvatart;

    protected override float Depth => ToolCreateStageMap.zWeatherSpawn;

    protected override ref Vector3 StoredPosition => ref Record.pos;

    public override void ActiveRightTouch() => ToolCreateStageMapPanel.instance.ShowPopupInfoWeather(Record, Records);

    protected override void Draw()
    {
        DrawBox(Record.size, ZoneTint);
        iconAvatart.Sprite = CreateMapAssetsCollection.instance.GetIconWeather(Record.id);
        txtLevel.Text = "Lv:" + Record.level;
    }
}
