/*
 * Puts ground areas into the battle scene from the shared mBaseAreaPools. CreateSurface turns a
 * surface id into a call to the method for that kind, and those methods can also be called
 * directly. Each gathers its settings with AreaStart, and PlaceArea takes an instance and
 * activates it only when isNow is true; large fire talks to the pool itself. Which depth an area
 * gets, and whether its settings reach it when it is not activated at once, differs by kind.
 */
namespace Kolmvara.Battle.Scene.Pools;

// Ground areas. One that is not activated "now" is only placed, and waits for its own animation or for its owner.
public sealed partial class ControlPoolsGP
{
    /// <summary>
    /// Marks an image index or saved time that the caller left out. AreaStart copies it through
    /// unchanged, so the area receives -1 and can tell it from a real index or time of 0.
    /// </summary>
    private const int None = -1;

    /// <summary>
    /// The optional arguments reach only some kinds: indexImg goes to water, ice and thunder,
    /// countTimeBeforeAreaSave to water and thunder, countTimeSwichAreaSave to thunder alone and
    /// firstSwichArea to large fire alone. For other kinds they are dropped without notice.
    /// </summary>
    public void CreateSurface(
        int idSurface,
        Vector3 pos,
        bool isNow,
        int level,
        int id,
        float timeHideAdd,
        int indexImg = None,
        float countTimeBeforeAreaSave = None,
        float countTimeSwichAreaSave = None,
        BaseArea? firstSwichArea = null
    )
    {
        switch (idSurface)
        {
            case TypeManager.ID_AREA_SURFACE_OIL:
                CreateAreaOil(pos, isNow, level, id, timeHideAdd);
                break;
            case TypeManager.ID_AREA_SURFACE_FIRE:
                CreateAreaFire1(pos, isNow, level, id, timeHideAdd, firstSwichArea);
                break;
            case TypeManager.ID_AREA_SURFACE_SMALL_FIRE:
                // Small fire takes only position and level; isNow, id and timeHideAdd have no
                // effect on it.
                ShowSmallFire1(pos, level);
                break;
            case TypeManager.ID_AREA_SURFACE_WATER:
                CreateAreaWater(pos, isNow, level, id, timeHideAdd, indexImg, countTimeBeforeAreaSave);
                break;
            case TypeManager.ID_AREA_SURFACE_ICE:
                CreateAreaIce(pos, isNow, level, id, timeHideAdd, indexImg);
                break;
            case TypeManager.ID_AREA_SURFACE_SMOKE:
                CreateAreaSmoke(pos, isNow, level, id, timeHideAdd);
                break;
            case TypeManager.ID_AREA_SURFACE_LIGHTING:
                CreateLighting(pos, isNow, level, id, timeHideAdd);
                break;
            case TypeManager.ID_AREA_SURFACE_THUNDER:
                CreateAreaThunder(
                    pos,
                    isNow,
                    level,
                    id,
                    timeHideAdd,
                    indexImg,
                    countTimeBeforeAreaSave,
                    countTimeSwichAreaSave
                );
                break;
            case TypeManager.ID_AREA_SURFACE_MEDKIT:
                CreateAreaMedkit(pos, isNow, level, id, timeHideAdd);
                break;
            // An id with no case is logged and places nothing, and the caller gets no other sign
            // of it.
            default:
                Debug.LogError("********* Chua co create cho area surface nay : " + idSurface);
                break;
        }
    }

    public void CreateAreaOil(Vector3 pos, bool isNow, int level, int id, float timeHideAdd)
    {
        var start = AreaStart(id, level, timeHideAdd);
        // The template is declared as BaseArea, so this cast throws unless the pooled instance
        // really is an AreaOil. The position goes in as given, without the depth that OnGround
        // would set.
        var oil = (AreaOil)PlaceArea(mAreaOil, pos, isNow, start);
        // PlaceArea hands the settings over only on activation. A waiting oil area gets them here,
        // so id, level and life are already in it when it is activated later.
        if (!isNow)
            oil.SetInfo(start);
    }

    public void CreateAreaFire1(
        Vector3 pos,
        bool isNow,
        int level,
        int id,
        float timeHideAdd,
        BaseArea? firstSwichArea = null
    )
    {
        // PlaceArea is bypassed because its ActiveAreaNow call has no place for firstSwichArea.
        var fire = Take(mBaseAreaPools, mAreaFire1, OnGround(pos));
        if (isNow)
            fire.ActiveAreaNow(AreaStart(id, level, timeHideAdd), firstSwichArea);
    }

    /// <summary>
    /// Always activated at once, with id 0 and a life that BaseArea gives for this surface on bare
    /// ground. ShowExplosion1 also comes through here.
    /// </summary>
    public void ShowSmallFire1(Vector3 pos, int level) =>
        PlaceArea(
            mSmallFire1Prefab,
            Shift(pos),
            true,
            AreaStart(0, level, BaseArea.LifeOnBareGround(TypeManager.ID_AREA_SURFACE_SMALL_FIRE))
        );

    public void CreateAreaWater(
        Vector3 pos,
        bool isNow,
        int level,
        int id,
        float timeHideAdd,
        int indexImg = None,
        float countTimeBeforeAreaSave = None
    ) =>
        PlaceArea(
            mAreaWater,
            OnGround(pos),
            isNow,
            AreaStart(id, level, timeHideAdd, indexImg, countTimeBeforeAreaSave)
        );

    public void CreateAreaIce(Vector3 pos, bool isNow, int level, int id, float timeHideAdd, int indexImg = None) =>
        PlaceArea(mAreaIce, OnGround(pos), isNow, AreaStart(id, level, timeHideAdd, indexImg));

    /// <summary>
    /// Smoke takes its depth from the unit layer, moved by InFront, instead of the ground layer of
    /// OnGround. It is therefore sorted against units standing at the same Y.
    /// </summary>
    public void CreateAreaSmoke(Vector3 pos, bool isNow, int level, int id, float timeHideAdd) =>
        PlaceArea(
            mAreaSmoke,
            pos with
            {
                Z = pos.Y + Config.zUnit - InFront,
            },
            isNow,
            AreaStart(id, level, timeHideAdd)
        );

    /// <summary>
    /// The depth is the bare Y, with no layer offset added.
    /// </summary>
    public void CreateLighting(Vector3 pos, bool isNow, int level, int id, float timeHideAdd) =>
        PlaceArea(mLighting, pos with { Z = pos.Y }, isNow, AreaStart(id, level, timeHideAdd));

    public void CreateAreaThunder(
        Vector3 pos,
        bool isNow,
        int level,
        int id,
        float timeHideAdd,
        int indexImg = None,
        float countTimeBeforeAreaSave = None,
        float countTimeSwichAreaSave = None
    ) =>
        PlaceArea(
            mAreaThunder,
            OnGround(pos),
            isNow,
            AreaStart(id, level, timeHideAdd, indexImg, countTimeBeforeAreaSave, countTimeSwichAreaSave)
        );

    public void CreateAreaMedkit(Vector3 pos, bool isNow, int level, int id, float timeHideAdd)
    {
        // One settings object serves both paths: PlaceArea uses it when isNow is true, SetInfo
        // when it is not.
        var start = AreaStart(id, level, timeHideAdd);
        var medkit = (AreaMedkit)PlaceArea(mAreaMedkit, pos, isNow, start);
        if (!isNow)
            medkit.SetInfo(start);
    }

    /// <summary>
    /// Replaces the incoming Z, so depth follows Y alone: areas at Y 2 and Y 3 end up 1 apart in
    /// depth, whatever Z they came with.
    /// </summary>
    private static Vector3 OnGround(Vector3 pos) => pos with { Z = pos.Y + Config.zAreaOther };

    /// <summary>
    /// The three times are all floats side by side, so the compiler will not catch a swapped pair:
    /// life becomes timeHide, timeBefore becomes countTimeBeforeAreaSave and timeSwitched becomes
    /// timeSwichAreaDongBoSave.
    /// </summary>
    private static BaseArea.InfoAreaSwitch AreaStart(
        int id,
        int level,
        float life,
        int indexImg = None,
        float timeBefore = None,
        float timeSwitched = None
    ) =>
        new()
        {
            id = id,
            level = level,
            indexImg = indexImg,
            timeSwichAreaDongBoSave = timeSwitched,
            countTimeBeforeAreaSave = timeBefore,
            timeHide = life,
        };

    /// <summary>
    /// Returns the area in both cases, so that a caller can finish setting up one that was not
    /// activated. The start settings are ignored when isNow is false.
    /// </summary>
    private BaseArea PlaceArea(BaseArea template, Vector3 position, bool isNow, BaseArea.InfoAreaSwitch start)
    {
        var area = Take(mBaseAreaPools, template, position);
        if (isNow)
            area.ActiveAreaNow(start);
        return area;
    }
}
