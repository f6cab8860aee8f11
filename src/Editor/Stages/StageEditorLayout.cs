/*
 * Builds the editor scene in two halves, handed to BuildScene as callbacks: Map makes the world
 * side around the drag camera, Panel the screen side under the UI root. Map gives a
 * ToolCreateStageMap its background parent, path grid and marker sets; Panel gives a
 * ToolCreateStageMapPanel its buttons, labels and popups. Neither half refers to the other: at run
 * time the two components find each other through their static instance properties. No stage is
 * loaded here; that is left to the panel, from its OnStart on.
 */
using Kolmvara.Editor.Choosers;
using Kolmvara.Editor.Shared;
using Kolmvara.Editor.Stages.Entries;
using Kolmvara.Editor.Stages.Files;
using Kolmvara.Editor.Stages.Markers;
using Kolmvara.Editor.Stages.SpawnPoints;
using Kolmvara.Editor.Stages.Waves;

namespace Kolmvara.Editor.Stages;

/// <summary>The stage editor's scene: the map between two toolbars, and the popups over them.</summary>
public static class StageEditorLayout
{
    /// <summary>
    /// A larger z lies farther back. The marker depths in ToolCreateStageMap run from -1 to 30, the
    /// road's edges are at 50 and the background at 100, so a new kind of marker needs a depth
    /// below 50 to stay in front of the road.
    /// </summary>
    private const float BehindAllMarkers = 100;

    // The road's edges run the width of every background, in front of it and behind the markers.
    private const float RoadLength = 80;
    private const float RoadLine = 0.04f;
    private const float BeforeBackground = 50;

    public static void Build() => ToolCameraLayout.BuildScene("StageEditor", Map, Panel);

    /// <summary>
    /// One camera serves both components: the map turns it to a marker or a new entry, and the path
    /// grid takes its mCamera.
    /// </summary>
    private static void Map(DragCamera camera)
    {
        var map = SceneObject.Create("Map");
        var background = SceneObject.Create("Background", map).Transform;
        // LoadBG clones each background under this object at local zero, so the depth set here is
        // the one that every background gets.
        background.Position = new Vector3(0, 0, BehindAllMarkers);
        Road(map);
        map.Add(
            new ToolCreateStageMap
            {
                dragCamera = camera,
                parentBG = background,
                pathfindingGridSetup = map.Add(new PathfindingGridSetup { cam = camera.mCamera }),
                listPosSpawn = Markers<InfoPosSpawn>("SpawnPoints", MarkerTemplate.SpawnPoint),
                listUnitStartUI = Markers<InfoEnemyWave>("Units", MarkerTemplate.Unit),
                listSurfaceStartUI = Markers<InfoSurfaceStart>("Surfaces", MarkerTemplate.Surface),
                listWeatherUI = Markers<WeatherInfo>("Weather", MarkerTemplate.Weather),
                listDoorUI = Markers<InfoDoor>("Doors", MarkerTemplate.Door),
            }
        );

        // Pairs a marker template with a new named child of the map for that kind. T ties the
        // record type to the template, so a door's template cannot be put into the set for units.
        MarkerSet<T> Markers<T>(string name, Func<StageMarker<T>> template)
            where T : class => new(SceneObject.Template(template), SceneObject.Create(name, map).Transform);
    }

    /// <summary>The band that a unit must be brought on in, which lint holds a stage to.</summary>
    private static void Road(SceneObject map)
    {
        var road = SceneObject.Create("Road", map);
        // One thin strip for each limit, 80 long and 0.04 high, at x 0 and the limit's own y.
        // StageRoad warns of places off the road, and these lines let the user see where it runs.
        foreach (var (name, y) in new[] { ("RoadTop", ConfigGP.yMaxMap), ("RoadBottom", ConfigGP.yMinMap) })
        {
            var edge = MapPieces.Picture(road, name, Sprite.White, Theme.Gold.WithAlpha(0.8f), 0);
            edge.Size = new Vector2(RoadLength, RoadLine);
            edge.Transform.Position = new Vector3(0, y, BeforeBackground);
        }
        // Stands 0.18 above the top edge and quotes the same two constants that place the edges,
        // so the text and the lines change together.
        var label = MapPieces.Words(
            road,
            "RoadLabel",
            $"road: y {ConfigGP.yMinMap} to {ConfigGP.yMaxMap}",
            0.22f,
            0,
            new Vector3(-8.6f, ConfigGP.yMaxMap + 0.18f, BeforeBackground)
        );
        label.Color = Theme.Gold;
    }

    /// <summary>
    /// Creation order is drawing order here, and the initializer's lines run from top to bottom, so
    /// moving a popup's line changes what it covers. GlobalBack comes first in it and so lies over
    /// the toolbars but under the popups. The status line is made earlier, in a local, for the same
    /// reason.
    /// </summary>
    private static void Panel(UiRect root)
    {
        var top = root.TopBar();
        var file = top.FileRow();
        var bottom = root.BottomBar();
        var add = bottom.LeftRow("Add");
        var view = bottom.RightRow("View");
        // Kept in a local because the panel needs both the button and its label, whose caption
        // SetUnitsShown rewrites. This first caption has to agree with isShowUnitStart, which
        // starts as true: the first click hides.
        var hideUnits = view.SmallButton("HideUnits", "Hide Unit S", Tone.Grey, width: 250);
        var hidePoints = view.SmallButton("HidePoints", "Hide Pos", Tone.Grey);
        const string hint =
            "Drag a handle to move it, right-click it to edit.  Drag the map to pan, roll the wheel to zoom.";
        root.HintLine(hint);

        // Under the popups, whose titles it would cover.
        var status = root.StatusLine();

        // In the order of drawing: a chooser opens over the popup that asks for it.
        root.Add(
            new ToolCreateStageMapPanel
            {
                mBtnGlobalBack = root.Layer("GlobalBack").Pressable(),
                txtNameStage = top.BarTitle("No stage open", 480),
                btnShowStage = file.SmallButton("Stages", "Stages", width: 170),
                btnShowBG = file.SmallButton("Background", "Background"),
                btnShowPosSpawn = file.SmallButton("SpawnPoints", "Spawn points", width: 240),
                btnShowWave = file.SmallButton("Waves", "Waves", width: 170),
                btnSave = file.SmallButton("Save", "Save", Tone.Green, width: 140),
                btnSaveAndTry = file.SmallButton("Try", "Save and try", Tone.Gold, width: 230),
                btnAddUnitStart = add.SmallButton("AddUnit", "Unit", icon: Icons.Plus),
                btnAdd1002 = add.SmallButton("AddBase", "Base", icon: Icons.Plus),
                btnAddSurfaceStart = add.SmallButton("AddSurface", "Surface", icon: Icons.Plus),
                btnAddWeather = add.SmallButton("AddWeather", "Weather", icon: Icons.Plus),
                btnShowDoor = add.SmallButton("AddDoor", "Door", icon: Icons.Plus),
                btnShowHideUnitStart = hideUnits,
                txtBtnShowHideUnitStart = hideUnits.mLabelTMP!,
                btnShowHidePosSpawn = hidePoints,
                txtBtnShowHidePosSpawn = hidePoints.mLabelTMP!,
                popupCreateStageFirst = StageListLayout.Build(root),
                popupCreatePosSpawn = SpawnPointLayout.List(root),
                PopupEditInfoPosSpawn = SpawnPointLayout.Shape(root),
                popupAllWave = WaveLayout.Build(root),
                popupEditEnemyStart = UnitEntryLayout.Popup(root),
                popupEditDoor = EntryLayout.Door(root),
                popupEditSurface = EntryLayout.Surface(root),
                popupEditWeather = EntryLayout.Weather(root),
                popupChooseUnit = ChooserLayout.Units(root),
                popupChoiseBG = ChooserLayout.Backgrounds(root),
                popupChoiseDoor = ChooserLayout.Doors(root),
                popupChoiseSurface = ChooserLayout.Surfaces(root),
                popupChoiseWeather = ChooserLayout.Weather(root),
                txtStatus = status,
            }
        );
    }
}
