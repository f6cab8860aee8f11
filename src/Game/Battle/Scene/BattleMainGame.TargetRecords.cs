namespace Kolmvara.Battle.Scene;

// What the target search knows of the units in this tick, and its index of them by side ("race").
public abstract partial class BattleMainGame
{
    private readonly ValueList<InfoUnitToFindTarget> listInfoUnitFindTarget = new();

    // The sides present, ascending, and beside them how many units each has.
    private readonly ValueList<int> listRaceCountUnitInfoUnitFindTarget = new();
    private readonly ValueList<int> listCountUnitInRaceInfoUnitFindTarget = new();

    // The records grouped by side: as (index, side) pairs and as bare indexes.
    private readonly List<Int2> listIndexRaceUnit = [];
    private readonly ValueList<int> listInfoByRaceSort = new();

    private void ClearTargetRecords()
    {
        listInfoUnitFindTarget.Clear();
        listRaceCountUnitInfoUnitFindTarget.Clear();
        listCountUnitInRaceInfoUnitFindTarget.Clear();
        listIndexRaceUnit.Clear();
        listInfoByRaceSort.Clear();
    }

    private void SetupInfoUnitFindTarget(BaseUnit unit)
    {
        ref var record = ref unit.baseUnitData;
        var identity = unit.infoMyself;
        listInfoUnitFindTarget.Add(
            new InfoUnitToFindTarget
            {
                keyDicMain = record.keyDicMain,
                myRace = record.myRace,
                idUnit = record.idUnit,
                position = record.position,
                isShowInBattle = record.isShowInBattle,
                isDie = unit.trangThaiBeHitData.isDie,
                countRangeUnitLook = identity.indexRangeLook,
                maxRangeUnitLook = identity.maxRangeLook,
                countMeleeUnitLook = identity.indexMeleeLook,
                zVatTheHalf = identity.basedata.zObjectHalf,
                widthHalf = identity.basedata.widthHalf,
            }
        );
        if (!listRaceCountUnitInfoUnitFindTarget.AsSpan().Contains(record.myRace))
            listRaceCountUnitInfoUnitFindTarget.Add(record.myRace);
    }

    // There are only a handful of sides, so one pass for each is a stable sort in linear time.
    private void SetupIndexRaceUnitFindTarget()
    {
        var races = listRaceCountUnitInfoUnitFindTarget.AsSpan();
        var records = listInfoUnitFindTarget.AsSpan();
        races.Sort();
        foreach (var race in races)
        {
            var first = listInfoByRaceSort.Count;
            for (var i = 0; i < records.Length; i++)
            {
                if (records[i].myRace != race)
                    continue;
                listIndexRaceUnit.Add(new Int2(i, race));
                listInfoByRaceSort.Add(i);
            }
            listCountUnitInRaceInfoUnitFindTarget.Add(listInfoByRaceSort.Count - first);
        }
    }
}
