/*
 * Adds entries to the open stage and removes its spawn points. A Show method opens a chooser with
 * an Ok method as its callback; the Ok method fills a record with the chosen number and starting
 * values, and Place gives it a marker, appends it to the stage's list and turns the camera to it.
 * Spawn points go another way, because their list popup must be refreshed. Both choosing and
 * adding go through WithStage and do nothing without an open stage. The changes stay in memory
 * until the stage is saved.
 */
using Kolmvara.Editor.Choosers;

namespace Kolmvara.Editor.Stages;

// Adding things to the open stage, with the values that they start with.
public sealed partial class ToolCreateStageMapPanel
{
    private static readonly Vector2 BasePlace = new(7.36f, 0.55f);

    public void ShowChoiseUnitStart() =>
        WithStage(_ => ShowListAllUnit(OkCreateUnitStart, PopupChooseUnit.TYPE_CHOOSE_UNIT_NORMAL));

    public void ShowChoise1002Start() =>
        WithStage(_ => ShowListAllUnit(OkCreate1002, PopupChooseUnit.TYPE_CHOOSE_1002));

    public void ShowChoiseSurfaceStart() => WithStage(_ => ShowListAllSurface(OkCreateSurfaceStart));

    public void ShowChoiseWeather() => WithStage(_ => ShowListAllWeather(OkCreateWeather));

    public void BtnDoor_OnClick() => WithStage(_ => ShowListAllDoor(OkCreateDoor));

    /// <summary>
    /// The id is used as the caller gives it. The popup is refreshed last, when the stage's list
    /// already holds the new point.
    /// </summary>
    public void OkCreatePosSpam(int idPosSpawn, int typePosSpawn) =>
        WithStage(stage =>
        {
            var point = new InfoPosSpawn
            {
                id = idPosSpawn,
                type = typePosSpawn,
                sizeRd = Vector2.One,
            };
            Map.CreatePosSpawn(point);
            stage.arrInfoPosSpawn.Add(point);
            popupCreatePosSpawn.RefreshList();
        });

    /// <summary>Entries that name the point go on naming it.</summary>
    public void DeletePosSpawnOnClick(int idPosSpawn) =>
        WithStage(stage =>
        {
            // A negative index means that the stage has no such point; the marker is still asked
            // for and the popup refreshed. Start units on the map are not affected, since
            // TakeOwnPosition gave them copies of their points.
            if (stage.GetIndexPosSpawn(idPosSpawn) is >= 0 and var index)
                stage.arrInfoPosSpawn.RemoveAt(index);
            Map.DeletePosSpawnUI(idPosSpawn);
            popupCreatePosSpawn.RefreshList();
        });

    public void OkCreateUnitStart(int idUnit) => AddStartUnit(idUnit, 0, Vector2.Zero);

    /// <summary>
    /// The chosen number becomes the skin, while the unit's id is fixed. StageRoad leaves that id
    /// out of its check, so a base may stand off the road without a warning.
    /// </summary>
    public void OkCreate1002(int id1002) => AddStartUnit(Config.ID_CB_BASE_ZOMBIE, id1002, BasePlace);

    public void OkCreateSurfaceStart(int pId) =>
        Place(
            new InfoSurfaceStart
            {
                id = pId,
                timeHideAdd = 70,
                infoPosSpawnCustom = SpotAt(Vector2.Zero),
            },
            Map.CreateSurfaceStart,
            stage => stage.infoArrSurfaceStart
        );

    /// <summary>
    /// No position is given, so the zone starts at the record's default one, and Place turns the
    /// camera to the origin.
    /// </summary>
    public void OkCreateWeather(int pId) =>
        Place(
            new WeatherInfo
            {
                id = pId,
                minTime = 5,
                maxTime = 10,
                size = new(17, 3),
            },
            Map.CreateWeather,
            stage => stage.weatherStage.weatherInfo
        );

    public void OkCreateDoor(int typeDoor) =>
        Place(new InfoDoor { type = typeDoor, size = new(0.5f) }, Map.CreateDoor, stage => stage.listDoor);

    /// <summary>
    /// CustomPosition makes TakeOwnPosition skip the search for a spawn point and use
    /// infoPosSpawnCustom. The place is passed on twice, once in the record and once for the camera
    /// to look at.
    /// </summary>
    private static void AddStartUnit(int id, int skin, Vector2 at) =>
        Place(
            new InfoEnemyWave
            {
                id = id,
                idSkin = skin,
                level = 1,
                amount = 1,
                indexPosition = ToolCreateStageMap.CustomPosition,
                typeTag = TypeManager.TAG_INDEX_ENEMY,
                infoPosSpawnCustom = SpotAt(at),
            },
            Map.CreateUnitStart,
            stage => stage.listEnemysStart,
            at
        );

    /// <summary>
    /// The list comes as a function because the stage is only known inside WithStage. The title is
    /// not touched here: AfterPopup compares the stage with its saved text when a popup hides.
    /// </summary>
    private static void Place<T>(
        T entry,
        Action<T> createMarker,
        Func<InfoStage, List<T>> list,
        Vector2 at = default
    ) =>
        WithStage(stage =>
        {
            createMarker(entry);
            // Added whether or not createMarker made a marker, as CreateUnitStart may decline to.
            list(stage).Add(entry);
            Map.dragCamera.LookAt(at);
        });

    private static InfoPosSpawn SpotAt(Vector2 at) =>
        new()
        {
            type = TypeManager.TYPE_SPAWN_POS_SINGLE,
            pos = at.WithZ(0),
            sizeRd = Vector2.One,
        };
}
