namespace Kolmvara.Battle.Units;

/// <summary>Takes units out of the pools and places them on the field. Setting them up is the caller's next step.</summary>
public sealed class UnitFactory : Component
{
    // Slots 0 to 4 are the rows of the enemy's entry line, 5 to 9 random zones, 10 to 17 fixed points.
    private const int FirstZoneSlot = 5;
    private const int FirstPointSlot = 10;
    private const int LastSlot = 17;
    private const int LastAllySlot = 15;
    private const float EntryLineX = 9.18f;
    private const float RowJitter = 0.2f;

    // The two entries of Config.xPosRandom that bound each zone.
    private static readonly (int From, int To)[] Zones = [(0, 1), (1, 2), (2, 3), (4, 0), (5, 4)];

    public BaseUnit? SpawmUnit(int id, int slotSpawm) =>
        SpawmUnit(id, MainGamePlay.Instance.GetPosSpawnUnit(slotSpawm));

    public BaseUnit? SpawmUnit(int id, Vector3 posSpawm)
    {
        var battle = MainGamePlay.Instance;
        if (battle.controlPoolsGP.SpawmUnit(id) is not { } unit)
            return null;

        unit.Transform.SetParent(battle.controlStage.parentUnit);
        unit.Object.SetActive(true);
        unit.PlaceAt(posSpawm with { Z = posSpawm.Y + Config.zUnit });
        return unit;
    }

    public float GetXSpawm(int indexPos) =>
        indexPos switch
        {
            < 0 or > LastSlot => Unknown("X", indexPos),
            < FirstZoneSlot => EntryLineX,
            < FirstPointSlot => RandomIn(Zones[indexPos - FirstZoneSlot]),
            _ => Config.posSpawn[indexPos - FirstPointSlot].X,
        };

    public float GetYSpawm(int indexPos) =>
        indexPos switch
        {
            < 0 or > LastSlot => Unknown("Y", indexPos),
            < FirstZoneSlot => Config.ySpawm[indexPos] + Rng.Range(-RowJitter, RowJitter),
            < FirstPointSlot => Rng.Range(ConfigGP.yMinMap, ConfigGP.yMaxMap),
            _ => Config.posSpawn[indexPos - FirstPointSlot].Y,
        };

    /// <summary>An ally's place in a boss battle, numbered from 1.</summary>
    public Vector3 GetPosAlly(int indexPos)
    {
        if (indexPos is < 1 or > LastAllySlot)
            return new Vector3(Unknown("Y", indexPos));
        var place = Config.posAllySpawnBossMod[indexPos - 1];
        return new Vector3(place.X, place.Y, place.Y);
    }

    public float GetXPosAlly(int indexPos) => GetPosAlly(indexPos).X;

    public float GetYPosAlly(int indexPos) => GetPosAlly(indexPos).Y;

    private static float RandomIn((int From, int To) zone) =>
        Rng.Range(Config.xPosRandom[zone.From], Config.xPosRandom[zone.To]);

    private static float Unknown(string axis, int indexPos)
    {
        Debug.LogError($"Chua co toa do get {axis} nay trong data : {indexPos}");
        return 0;
    }
}
