namespace Kolmvara.Battle.Scene;

// Who is in the battle. Systems exchange unit keys and resolve them here; a key is never issued twice.
public abstract partial class BattleMainGame
{
    /// <summary>Every unit's brain, in order of entry. The tick walks this list.</summary>
    public readonly List<BrainUnit> listBrainUnit = [];

    // Each brain's unit, place for place, so that the tick's walks reach a unit without reading its brain.
    private readonly List<BaseUnit> unitsOfBrains = [];

    /// <summary>Keys of the enemies and zombies that have not died.</summary>
    public readonly List<int> listEnemyInBattle = [];

    /// <summary>The ground areas that are in effect.</summary>
    public readonly List<BaseArea> listSurface = [];

    // Pooled objects enter these lists themselves and are skipped while inactive.
    public readonly List<BulletController> listBulletController = [];
    public readonly List<BaseArea> listBaseArea = [];
    public readonly ActiveList<ManagerCollision> listManagerCollision = new();
    public readonly ActiveList<EffectOnUnit> listEffectOnUnit = new();
    public readonly List<SpeechUnit> listSpeechUnit = [];

    private readonly Dictionary<int, BaseUnit> dicCountUnit = [];
    private readonly Dictionary<int, InfoMySelf> dicInfoUnit = [];
    private readonly Dictionary<int, int> dicCountUnitAlly = [];
    private readonly Dictionary<int, int> dicCountUnitZombie = [];
    private int countDicCountUnit;

    /// <summary>Gives the unit a new key.</summary>
    public void AddDicUnitAll(BaseUnit baseUnit)
    {
        baseUnit.keyDicMain = ++countDicCountUnit;
        dicCountUnit.Add(baseUnit.keyDicMain, baseUnit);
    }

    public void RemoveDicUnitAll(int keyDicMain) => dicCountUnit.Remove(keyDicMain);

    public BaseUnit? GetUnitDic(int keyDicUnit) => dicCountUnit.TryGetValue(keyDicUnit, out var unit) ? unit : null;

    public void AddInfoVatThe(int itemKey, InfoMySelf info) => dicInfoUnit.TryAdd(itemKey, info);

    public void RemoveItemVat(int itemKey) => dicInfoUnit.Remove(itemKey);

    public InfoMySelf? GetInfoVatThe(int itemKey) => dicInfoUnit.TryGetValue(itemKey, out var info) ? info : null;

    public void AddCountUnit(int id, int indexTag)
    {
        if (CountsOf(indexTag) is { } counts)
            counts[id] = counts.GetValueOrDefault(id) + 1;
    }

    public void RemoveCountUnit(int id, int indexTag)
    {
        if (CountsOf(indexTag) is { } counts && counts.TryGetValue(id, out var count))
            counts[id] = count - 1;
    }

    /// <summary>How many units of one kind a side has; enemies and zombies are counted together.</summary>
    public int GetCountUnit(int id, int indexTag) => CountsOf(indexTag)?.GetValueOrDefault(id) ?? 0;

    public void AddListEnemyInBattle(int keyDicMain, int indexTag)
    {
        if (IsHostile(indexTag) && !listEnemyInBattle.Contains(keyDicMain))
            listEnemyInBattle.Add(keyDicMain);
    }

    public void RemoveListEnemyInBattle(BaseUnit baseUnit)
    {
        if (IsHostile(baseUnit.baseUnitData.indexTag))
            listEnemyInBattle.Remove(baseUnit.keyDicMain);
    }

    public void AddBrainUnitIntoList(BrainUnit brainUnit)
    {
        if (listBrainUnit.Contains(brainUnit))
            return;
        listBrainUnit.Add(brainUnit);
        unitsOfBrains.Add(brainUnit.baseUnit);
    }

    public void RemoveBrainUnitList(BrainUnit brainUnit)
    {
        var index = listBrainUnit.IndexOf(brainUnit);
        if (index < 0)
            return;
        listBrainUnit.RemoveAt(index);
        unitsOfBrains.RemoveAt(index);
    }

    /// <summary>Enters a unit, given by its key, in its side's lists.</summary>
    public void AddUnitInBattle(
        int countDicCountUnit,
        bool isBaseNormal,
        int indexTag,
        int idUnit,
        bool isFly,
        bool isMount,
        bool isLinkedMount,
        bool isOnMount
    )
    {
        controlGroupArmy.AddUnitIntoBattle(indexTag, countDicCountUnit, isFly, isBaseNormal);
        if (isMount && !isLinkedMount)
            AddMountBattle(countDicCountUnit);
        if (IsHostile(indexTag))
            CheckAllyFear();
        AddCountUnit(idUnit, indexTag);
    }

    public void RemoveBattle(int keyDicMain, int indexTag, int idUnit, bool isFly, bool isBaseNormal, bool isMount)
    {
        controlGroupArmy.RemoveUnitIntoBattle(indexTag, keyDicMain, isFly, isBaseNormal);
        if (isMount)
            RemoveMountBattle(keyDicMain);
        if (IsHostile(indexTag))
            CheckAllyFear();
        RemoveItemVat(keyDicMain);
        RemoveCountUnit(idUnit, indexTag);
    }

    public void AddArea(BaseArea area) => listSurface.Add(area);

    public void RemoveArea(BaseArea area) => listSurface.Remove(area);

    public List<int> GetListAllUnit(int idGroup) => controlGroupArmy.GetListAll(idGroup);

    public List<int> GetListBase(int idGroup) => controlGroupArmy.GetListBase(idGroup);

    public List<int> GetListUnit(int idGroup) => controlGroupArmy.GetListUnit(idGroup);

    public List<int> GetListUnitGround(int idGroup) => controlGroupArmy.GetListUnitGround(idGroup);

    public List<int> GetListUnitFly(int idGroup) => controlGroupArmy.GetListUnitFly(idGroup);

    public void GetListFindTargetUnit(List<int> listResulf, int idGroupCheck, float rangFindTargetFly) =>
        controlGroupArmy.GetListFindTargetUnit(listResulf, idGroupCheck, rangFindTargetFly);

    /// <summary>
    /// Where the foes of <paramref name="unit"/> meet it: the nearest of them on the ground ahead of it, else their
    /// base, else null.
    /// </summary>
    public Vector3? FoeFront(BaseUnit unit)
    {
        ref readonly var me = ref unit.baseUnitData;
        var ahead = me.facingRight ? 1 : -1;
        Vector3? best = null;
        foreach (var group in FoeGroups(me.myRace))
        {
            foreach (var key in GetListUnitGround(group))
            {
                if (GetUnitDic(key) is not { isHpZero: false } foe || !foe.baseUnitData.isShowInBattle)
                    continue;
                var at = foe.baseUnitData.position;
                if ((at.X - me.position.X) * ahead >= 0 && (best is null || (at.X - best.Value.X) * ahead < 0))
                    best = at;
            }
        }
        if (best is not null)
            return best;
        foreach (var group in FoeGroups(me.myRace))
        {
            foreach (var key in GetListBase(group))
            {
                if (GetUnitDic(key) is { isHpZero: false } foeBase)
                    return foeBase.baseUnitData.position;
            }
        }
        return null;
    }

    private static readonly int[] PlayersSide = [TypeManager.TAG_INDEX_ALLY];
    private static readonly int[] HostileSides = [TypeManager.TAG_INDEX_ENEMY, TypeManager.TAG_INDEX_ZOMBIE];

    private static int[] FoeGroups(int myRace) => IsHostile(myRace) ? PlayersSide : HostileSides;

    /// <summary>The group fights against the player.</summary>
    public static bool IsHostile(int indexTag) =>
        indexTag is TypeManager.TAG_INDEX_ENEMY or TypeManager.TAG_INDEX_ZOMBIE;

    private Dictionary<int, int>? CountsOf(int indexTag) =>
        indexTag == TypeManager.TAG_INDEX_ALLY ? dicCountUnitAlly
        : IsHostile(indexTag) ? dicCountUnitZombie
        : null;
}
