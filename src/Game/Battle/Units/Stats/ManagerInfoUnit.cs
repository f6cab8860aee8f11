namespace Kolmvara.Battle.Units.Stats;

/// <summary>The battle's stats table: one record for each unit kind and side, of which every unit takes a copy.</summary>
public sealed class ManagerInfoUnit : Component
{
    public const string strSrc = "Datas/DataInfoUnit/InfoUnit";

    private readonly Dictionary<int, InfoUnitData> hasInfoUnitMap = [];
    private readonly Dictionary<int, InfoUnitData> hasInfoUnitArmyPlayer = [];

    public static ManagerInfoUnit Instance => Singleton<ManagerInfoUnit>.Required;

    protected override void OnWake()
    {
        // The newest table wins.
        Singleton<ManagerInfoUnit>.Current?.Object.Destroy();
        Singleton<ManagerInfoUnit>.Set(this);
    }

    /// <summary>Loads the kinds that a battle may field and fills them from the player's saved heroes.</summary>
    public void SetInfoList(List<int> listIdUnit, bool isArmyPlayer)
    {
        var table = Table(isArmyPlayer);
        foreach (var id in listIdUnit)
        {
            if (table.ContainsKey(id))
                continue;
            var stats = Load(id);
            SetInfoIntoUnit.SetInfoUnitFromDataUnit(ref stats, id, isArmyPlayer);
            table.Add(id, stats);
        }
    }

    /// <summary>A fresh copy of a kind's stats. A kind that was never listed has the plain values of its file.</summary>
    public InfoUnitData GetInfoUnit(int id, bool isArmyPlayer)
    {
        var table = Table(isArmyPlayer);
        if (!table.TryGetValue(id, out var stats))
            table.Add(id, stats = Load(id));
        return new InfoUnitData(stats);
    }

    private Dictionary<int, InfoUnitData> Table(bool isArmyPlayer) =>
        isArmyPlayer ? hasInfoUnitArmyPlayer : hasInfoUnitMap;

    private static InfoUnitData Load(int id) =>
        new(
            (
                Resources.Load<SetInfoUnitScriptable>(strSrc + id)
                ?? throw new ContentException(strSrc + id + ".json", "there is no such file")
            ).infoUnit
        );
}
