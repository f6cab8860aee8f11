namespace Kolmvara.Battle.Scene;

// What the target search knows of the units in this tick, and its index of them by side ("race").
public abstract partial class BattleMainGame
{
    public readonly ValueList<InfoUnitToFindTarget> listInfoUnitFindTarget = new();

    // The sides present, ascending, and beside them how many units each has.
    public readonly ValueList<int> listRaceCountUnitInfoUnitFindTarget = new();
    public readonly ValueList<int> listCountUnitInRaceInfoUnitFindTarget = new();

    // The records grouped by side: their indexes, in order of entry within a side.

    public readonly ValueList<int> listInfoByRaceSort = new();

    private void ClearTargetRecords()
    {
        listInfoUnitFindTarget.Clear();
        listRaceCountUnitInfoUnitFindTarget.Clear();
        listCountUnitInRaceInfoUnitFindTarget.Clear();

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
        if (!listRaceCountUnitInfoUnitFindTarget.Span.Contains(record.myRace))
            listRaceCountUnitInfoUnitFindTarget.Add(record.myRace);
    }

    // There are only a handful of sides, so one pass for each is a stable sort in linear time.
    private void SetupIndexRaceUnitFindTarget()
    {
        var races = listRaceCountUnitInfoUnitFindTarget.Span;
        var records = listInfoUnitFindTarget.Span;
        races.Sort();
        foreach (var race in races)
        {
            var first = listInfoByRaceSort.Count;
            for (var i = 0; i < records.Length; i++)
            {
                if (records[i].myRace == race)
                    listInfoByRaceSort.Add(i);
            }
            listCountUnitInRaceInfoUnitFindTarget.Add(listInfoByRaceSort.Count - first);
        }
    }
}
