/*
 * Maps the ids of draggable skills to their effects in the battle. The deploy button asks Contains
 * whether a unit id is dragged or tapped, and calls Drop when a drag ends in an accepted place.
 * Drop moves the marker's position onto the lane, then either asks the pools for a bomb or nitro
 * effect or lays a surface area whose type comes from AreaOf.
 */
namespace Kolmvara.Battle.Scene.Hud.Deploy;

/// <summary>The vehicle skills that are dragged onto the lane, and what each does where it lands.</summary>
public static class BattlefieldItems
{
    public const int Bomb = Config.ID_CB_SKILL_BOOM;
    public const int Nitro = 10002;
    public const int Water = 10003;
    public const int Lightning = 10004;
    public const int Ice = 10005;
    public const int Fire = 10006;
    public const int Medkit = Config.ID_CB_SKILL_MEDKIT;
    public const int WaterBomb = Config.ID_CB_SKILL_BOOM_WATER;

    /// <summary>
    /// The test is a range, so it relies on Bomb being the lowest item id and WaterBomb the
    /// highest. A new item needs an id between them and a case in Drop or AreaOf.
    /// </summary>
    public static bool Contains(int idUnit) => idUnit is >= Bomb and <= WaterBomb;

    public static void Drop(int idUnit, Vector3 marker)
    {
        // The marker floats in front of everything; what it drops takes its place on the lane.
        var at = UpdateZ.Standing(marker.X, marker.Y);
        var battle = MainGamePlay.Instance;
        switch (idUnit)
        {
            case Bomb:
                battle.controlPoolsGP.CreateSkillBoom(at);
                break;
            case Nitro:
                battle.controlPoolsGP.CreateSkillNitro(at);
                break;
            case WaterBomb:
                battle.controlPoolsGP.CreateSkillBoomWater(at);
                break;
            default:
                // AreaOf throws for an id it does not know, before an area is added to the battle.
                var area = AreaOf(idUnit);
                battle.AddElementInfoSpawnSurfaceArea(
                    timeDelay: 0,
                    area,
                    at,
                    isNow: true,
                    level: 1,
                    timeHideAdd: BaseArea.LifeOnBareGround(area)
                );
                break;
        }
    }

    private static int AreaOf(int idUnit) =>
        idUnit switch
        {
            Water => TypeManager.ID_AREA_SURFACE_WATER,
            Lightning => TypeManager.ID_AREA_SURFACE_LIGHTING,
            Ice => TypeManager.ID_AREA_SURFACE_ICE,
            Fire => TypeManager.ID_AREA_SURFACE_FIRE,
            Medkit => TypeManager.ID_AREA_SURFACE_MEDKIT,
            _ => throw new ArgumentOutOfRangeException(nameof(idUnit), idUnit, "Not a battlefield item."),
        };
}
