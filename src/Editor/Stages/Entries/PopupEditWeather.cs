/*
 * Edits a weather zone: its kind, its time range, its size and its level. Fill loads the entry
 * into the fields, and each handler added in OnWake writes one value back while the user types.
 * The map marker is not touched during typing; the inherited back button hides the form and then
 * calls RefreshMarker.
 */
using Kolmvara.Editor.Shared;

namespace Kolmvara.Editor.Stages.Entries;

/// <summary>The form of a weather zone.</summary>
public sealed class PopupEditWeather : EntryPopup<WeatherInfo>
{
    public required InputField inputMinTime;
    public required InputField inputMaxTime;
    public required InputField inputSizeX;
    public required InputField inputSizeY;
    public required InputField inputLevel;

    protected override Sprite Icon => CreateMapAssetsCollection.instance.GetIconWeather(Entry.id);

    public override void BtnAvatar_OnClick() => Panel.ShowListAllWeather(SelectTypeDoor);

    /// <summary>The chooser's answer.</summary>
    public void SelectTypeDoor(int pId)
    {
        // The icon depends on this id, so it has to change before ShowIcon runs.
        Entry.id = pId;
        ShowIcon();
    }

    public void OnChangeMinTime(string text) => Entry.minTime = NumberText.Real(text);

    public void OnChangeMaxTime(string text) => Entry.maxTime = NumberText.Real(text);

    /// <summary>
    /// Writes one axis of the size in place and leaves the other as it was.
    /// </summary>
    public void OnChangeSizeXRdPos(string text) => Entry.size.X = NumberText.Real(text);

    public void OnChangeSizeYRdPos(string text) => Entry.size.Y = NumberText.Real(text);

    /// <summary>
    /// Read as a whole number, unlike the times and sizes, which may have fractions.
    /// </summary>
    public void OnChangeLevel(string text) => Entry.level = NumberText.Whole(text);

    /// <summary>
    /// Each value shown here has its handler in OnWake; a field added to only one of the two would
    /// either not load or not save.
    /// </summary>
    protected override void Fill()
    {
        inputMinTime.Show(Entry.minTime);
        inputMaxTime.Show(Entry.maxTime);
        inputSizeX.Show(Entry.size.X);
        inputSizeY.Show(Entry.size.Y);
        inputLevel.Show(Entry.level);
    }

    protected override void DeleteMarker() => Map.ActiveDeleteWeather(Entry);

    /// <summary>
    /// Called after the form is hidden, when the entry already holds all the edits.
    /// </summary>
    protected override void RefreshMarker() => Map.RefreshWeather(Entry);

    protected override void OnWake()
    {
        // The base class hooks up the avatar, delete and back buttons, so this call has to stay.
        base.OnWake();
        inputMinTime.onValueChanged.Add(OnChangeMinTime);
        inputMaxTime.onValueChanged.Add(OnChangeMaxTime);
        inputSizeX.onValueChanged.Add(OnChangeSizeXRdPos);
        inputSizeY.onValueChanged.Add(OnChangeSizeYRdPos);
        inputLevel.onValueChanged.Add(OnChangeLevel);
    }
}
