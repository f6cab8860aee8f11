/*
 * Builds the object tree of a battle scene in code and wires its components to each other. Build
 * makes the camera first, because the HUD, the pathfinding grid, the touch map and the drop marker
 * all take it. The HUD comes next, and its parts are handed both to the stage and to the
 * MainGamePlay on the Battle object. The two private helpers make the stage and the map while the
 * initializer of MainGamePlay is being evaluated.
 */
namespace Kolmvara.Battle.Scene.Layouts;

/// <summary>The scene "GamePlay": everything of a battle that does not depend on its stage.</summary>
public static class GamePlayLayout
{
    /// <summary>
    /// Must stay beyond the backdrop, which stands at depth 900, to keep the map's collider the
    /// last one behind everything.
    /// </summary>
    private const float MapDepth = 1000;
    private static readonly Vector2 MapSize = new(60, 30);

    public static void Build()
    {
        // The camera is a child of the rig, and the shake sits on the child. Moving the rig
        // therefore carries the camera along without changing the camera's own local position.
        var rig = SceneObject.Create("CameraRig");
        var cameraObject = SceneObject.Create("Camera", rig);
        var camera = cameraObject.Add(new Camera { Background = Color.Hex(0x241a2b) });
        var hud = HudLayout.Build(camera);
        StorageNoticePanelLayout.Build(camera);

        var battle = SceneObject.Create("Battle");
        // Arguments are evaluated before the call, so the nested Add calls attach UnitFactory,
        // ManagerInfoUnit and PathfindingGridSetup to this object before MainGamePlay itself.
        battle.Add(
            new MainGamePlay
            {
                parentCamera = rig.Transform,
                cameraShake = cameraObject.Add(new CameraShake { isSetScreenChuan = true }),
                controlStage = Stage(hud),
                controlPoolsGP = ControlPoolsLayout.Build(),
                unitFactory = battle.Add(new UnitFactory()),
                managerInfoUnit = battle.Add(new ManagerInfoUnit()),
                pathfindingGridSetup = battle.Add(new PathfindingGridSetup { cam = camera }),
                isMapPathfinding = false,
                curveY_Up = new Curve(new CurveKey(0, 0, 2, 2), new CurveKey(1, 1)),
                curveY_Down = new Curve(new CurveKey(0, 0), new CurveKey(1, 1, 2, 2)),
                controlUI = hud.Controls,
                controlTut = hud.Tutorial,
                touchMap = Map(camera, rig.Transform),
                targetPosDrag = PropTemplate.DropMarker(camera),
            }
        );
    }

    private static ControlStage Stage(HudLayout.Parts hud)
    {
        var stage = SceneObject.Create("Stage");
        var title = SceneObject.Create("DebugTitle", stage);
        title.Transform.Position = new Vector3(0, 3.5f, 0);
        return stage.Add(
            new ControlStage
            {
                arrEffectMap =
                [
                    SceneObject.Template(WeatherTemplate.Rain),
                    SceneObject.Template(WeatherTemplate.Snow),
                    SceneObject.Template(WeatherTemplate.Leaves),
                ],
                parentUnit = SceneObject.Create("Units", stage).Transform,
                objWarning = hud.WaveClock,
                txtTimeWarning = hud.WaveClockText,
                txtTitle = title.Add(new WorldText()),
            }
        );
    }

    // Behind everything, so that it is picked only where nothing else is.
    private static TouchMap Map(Camera camera, Transform rig)
    {
        var map = SceneObject.Create("Map");
        map.Transform.Position = new Vector3(0, 0, MapDepth);
        map.Add(new BoxCollider { Size = MapSize });
        return map.Add(new TouchMap { cam = camera, trParentCam = rig });
    }
}
