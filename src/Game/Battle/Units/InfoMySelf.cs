namespace Kolmvara.Battle.Units;

/// <summary>The identity of anything that can be hit, beside its box collider. Every attack delivers its damage here.</summary>
public sealed class InfoMySelf : Component
{
    private const int NoCap = -1;

    public InfoVatTheData basedata;

    // How many attackers may aim at this object at once.
    public int maxMeleeLook;
    public int maxRangeLook;

    // The keys of those that do, and how many they are: the step reads the counts of every unit, so they lie here
    // rather than only in the lists.
    private readonly List<int> baseUnitsMeleeLook = [];
    private readonly List<int> baseUnitsRangeLook = [];
    private int meleeLooks;
    private int rangeLooks;

    private Vector2? templateSize;

    public int indexMeleeLook => meleeLooks;
    public int indexRangeLook => rangeLooks;
    public BoxCollider boxColl => field ??= Object.Require<BoxCollider>();

    /// <summary>The queue of damage waiting for the hit check.</summary>
    public ManagerCollision quanLyVaCham => field ??= Object.Require<ManagerCollision>();

    private Vector2 TemplateSize => templateSize ??= boxColl.Size;

    public void SetInfo(int keyDicMain, int typeVatThe, int idGroup, bool isBaseNormal, int typeHit, float zObject)
    {
        basedata.SetInfo(
            keyDicMain,
            typeVatThe,
            idGroup,
            isBaseNormal,
            typeHit,
            TemplateSize.X,
            TemplateSize.Y,
            zObject
        );
        SetScaleSize(1);
    }

    /// <summary>Scales the box from the template's, keeping its bottom edge. The depth scales from its present value.</summary>
    public void SetScaleSize(float rateScale)
    {
        var size = TemplateSize * rateScale;
        basedata.SetChangeSize(size.X, size.Y, basedata.zObject * rateScale);
        boxColl.Size = size;
        boxColl.Offset = new Vector2(0, (size.Y - TemplateSize.Y) / 2);
    }

    public void AddDmgIntoVT(in DamageIntoUnit infoDamage) => quanLyVaCham.AddDmgIntoMe(infoDamage);

    /// <summary>Whether there is no room for this melee attacker.</summary>
    public bool CheckMaxMeleeLook(int baseUnitKey) => IsFull(baseUnitsMeleeLook, maxMeleeLook, baseUnitKey);

    public bool CheckMaxRangeLook(int baseUnitKey) => IsFull(baseUnitsRangeLook, maxRangeLook, baseUnitKey);

    public void AddIndexLook(bool isMelee, int baseUnitKey)
    {
        if (!Attackers(isMelee).Contains(baseUnitKey))
            Attackers(isMelee).Add(baseUnitKey);
        CountLooks();
    }

    public void RemoveIndexLook(bool isMelee, int baseUnitKey)
    {
        Attackers(isMelee).Remove(baseUnitKey);
        CountLooks();
    }

    /// <summary>No attackers, and no cap on them.</summary>
    public void ResetLooks()
    {
        maxMeleeLook = maxRangeLook = NoCap;
        baseUnitsMeleeLook.Clear();
        baseUnitsRangeLook.Clear();
        CountLooks();
    }

    private void CountLooks() => (meleeLooks, rangeLooks) = (baseUnitsMeleeLook.Count, baseUnitsRangeLook.Count);

    private List<int> Attackers(bool isMelee) => isMelee ? baseUnitsMeleeLook : baseUnitsRangeLook;

    private static bool IsFull(List<int> attackers, int cap, int key) =>
        cap >= 0 && attackers.Count >= cap && !attackers.Contains(key);
}
