/*
 * Keeps the map's markers in step with the records of the open stage, one MarkerSet for each kind.
 * Loading runs RebuildMarkers, which clears each set and fills it again from the stage's lists;
 * later the panel creates, refreshes and deletes single markers. A dragged marker is ahead of its
 * record until WriteMarkersBack runs, which Current and SaveStageMap both see to. The Create
 * methods read OpenStage and throw when no stage is open, so infoStage must be set first.
 */
using Kolmvara.Editor.Stages.Markers;

namespace Kolmvara.Editor.Stages;

// The five kinds of marker.
public sealed partial class ToolCreateStageMap
{
    // The depth of each kind, which also goes into the file with its position
    public const float zDoorSpawn = -1;
    /// <summary>
    /// Larger is farther back: doors at -1 lie nearest, then spawn points, units, surfaces and
    /// weather at 30. The layout draws the road's edges at 50, which these must stay below.
    /// </summary>
    public const float zPosSpawn = 0;
    public const float zUnitStartSpawn = 10;
    public const float zSurfaceStartSpawn = 20;
    public const float zWeatherSpawn = 30;

    /// <summary>In place of a spawn point's id: the entry has a position of its own.</summary>
    public const int CustomPosition = -1;

    public required MarkerSet<InfoPosSpawn> listPosSpawn;
    public required MarkerSet<InfoEnemyWave> listUnitStartUI;
    public required MarkerSet<InfoSurfaceStart> listSurfaceStartUI;
    public required MarkerSet<WeatherInfo> listWeatherUI;
    public required MarkerSet<InfoDoor> listDoorUI;

    /// <summary>
    /// Makes the marker only; the caller adds the record to the list. RebuildMarkers walks this
    /// same list with ForEach, which throws if the list is changed on the way.
    /// </summary>
    public void CreatePosSpawn(InfoPosSpawn point) => listPosSpawn.Create(point, OpenStage.arrInfoPosSpawn);

    /// <summary>
    /// A spawn point is found by its id, which is how other entries name it. The other kinds are
    /// matched through the record's own Equals, since two start units of the same sort have the
    /// same id.
    /// </summary>
    public void DeletePosSpawnUI(int idPosSpawn) => listPosSpawn.Delete(point => point.id == idPosSpawn);

    public void ChangeInfoPosSpawn(InfoPosSpawn point) => listPosSpawn.Refresh(point);

    public void ClearAllPosSpawn() => listPosSpawn.Clear();

    public void HidePosSpawn() => listPosSpawn.SetShown(false);

    public void ShowPosSpawn() => listPosSpawn.SetShown(true);

    /// <summary>
    /// Turns the camera to the first marker with this id, and leaves it where it is when there is
    /// none.
    /// </summary>
    public void SelectPosSpawnUI(int idPosSpawn)
    {
        if (listPosSpawn.All.FirstOrDefault(marker => marker.Record.id == idPosSpawn) is { } found)
            dragCamera.LookAt(found.Transform.Position.XY);
    }

    /// <summary>An entry that has no place to stand gets no marker, and stays in the stage as it is.</summary>
    public void CreateUnitStart(InfoEnemyWave unit)
    {
        // This can change the record, not just test it: a unit that named a spawn point has its
        // own position afterwards.
        if (TakeOwnPosition(unit))
            listUnitStartUI.Create(unit, OpenStage.listEnemysStart);
    }

    public void ActiveDeleteStartUnit(InfoEnemyWave unit) => listUnitStartUI.Delete(unit.Equals);

    public void RefreshUnitStart(InfoEnemyWave unit) => listUnitStartUI.Refresh(unit);

    public void ClearAllStartUnit() => listUnitStartUI.Clear();

    public void HideUnitStart() => listUnitStartUI.SetShown(false);

    public void ShowUnitStart() => listUnitStartUI.SetShown(true);

    public void CreateSurfaceStart(InfoSurfaceStart surface) =>
        listSurfaceStartUI.Create(surface, OpenStage.infoArrSurfaceStart);

    public void ActiveDeleteStartSurface(InfoSurfaceStart surface) => listSurfaceStartUI.Delete(surface.Equals);

    public void RefreshSurfaceStart(InfoSurfaceStart surface) => listSurfaceStartUI.Refresh(surface);

    public void ClearAllStartSurface() => listSurfaceStartUI.Clear();

    public void CreateWeather(WeatherInfo weather) => listWeatherUI.Create(weather, OpenStage.weatherStage.weatherInfo);

    public void ActiveDeleteWeather(WeatherInfo weather) => listWeatherUI.Delete(weather.Equals);

    public void RefreshWeather(WeatherInfo weather) => listWeatherUI.Refresh(weather);

    public void ClearAllWeather() => listWeatherUI.Clear();

    public void CreateDoor(InfoDoor door) => listDoorUI.Create(door, OpenStage.listDoor);

    public void ActiveDeleteDoor(InfoDoor door) => listDoorUI.Delete(door.Equals);

    public void RefreshDoor(InfoDoor door) => listDoorUI.Refresh(door);

    public void ClearAllDoor() => listDoorUI.Clear();

    /// <summary>
    /// ActiveLoadStage sets infoStage and fills an empty spawn point list with the defaults before
    /// it calls this, so a unit that names a default point can be placed. Units look points up in
    /// the stage's list, not among the markers.
    /// </summary>
    private void RebuildMarkers(InfoStage stage)
    {
        ClearAllPosSpawn();
        stage.arrInfoPosSpawn.ForEach(CreatePosSpawn);
        ClearAllStartUnit();
        stage.listEnemysStart.ForEach(CreateUnitStart);
        ClearAllStartSurface();
        stage.infoArrSurfaceStart.ForEach(CreateSurfaceStart);
        ClearAllWeather();
        stage.weatherStage.weatherInfo.ForEach(CreateWeather);
        ClearAllDoor();
        stage.listDoor.ForEach(CreateDoor);
    }

    /// <summary>
    /// Anything that reads positions from the stage, such as the road check or the text for the
    /// file, needs this to have run since the last drag.
    /// </summary>
    private void WriteMarkersBack()
    {
        listPosSpawn.WriteBack();
        listUnitStartUI.WriteBack();
        listSurfaceStartUI.WriteBack();
        listWeatherUI.WriteBack();
        listDoorUI.WriteBack();
    }

    // A marker moves its unit alone, so a unit that stands on a spawn point takes a copy of it.
    private bool TakeOwnPosition(InfoEnemyWave unit)
    {
        // Despite its name, indexPosition holds a spawn point's id, and GetIndexPosSpawn turns
        // that into a place in the list. With 3 here and point 3 first in the list, index is 0;
        // the unit gets a copy of that point with id 0, and its indexPosition becomes -1.
        if (unit.indexPosition >= 0)
        {
            var index = OpenStage.GetIndexPosSpawn(unit.indexPosition);
            // Returns before anything is changed, so the entry still names the absent point when
            // the stage is saved.
            if (index < 0)
                return Unplaced($"there is no spawn point {unit.indexPosition}");
            unit.infoPosSpawnCustom = CopyOf(OpenStage.arrInfoPosSpawn[index], id: 0);
        }
        else if (unit.infoPosSpawnCustom.type == 0)
            return Unplaced("it has neither a spawn point nor a position");

        // Reached by both kinds of placed unit, so any negative value ends as -1 too. On opening,
        // savedText is taken after this, so the conversion does not put a star on the title.
        unit.indexPosition = CustomPosition;
        return true;

        // Always returns false, so that a caller can log the reason and refuse in one statement.
        bool Unplaced(string reason)
        {
            Log.Warning($"Start unit {unit.id} of stage {OpenStage.id} is not on the map: {reason}.");
            return false;
        }
    }
}
