namespace Kolmvara.Battle.Systems.Motion;

/// <summary>The de-overlap pass ("khong trung"): spreads units of one side that walk on the same spot across the lane.</summary>
public sealed class SystemKoTrungUnit
{
    private const float Step = 0.02f;

    private readonly OverlapGroups groups = new();
    private readonly List<BaseUnit> units = [];
    private readonly ValueList<Vector2> points = new();

    public void UpdateCheckKoTrung(List<int> listCheck)
    {
        var battle = MainGamePlay.Instance;
        units.Clear();
        points.Clear();
        foreach (var key in listCheck)
        {
            if (battle.GetUnitDic(key) is not { } unit)
                continue;
            ref var data = ref unit.baseUnitData;

            // In the battle's first second even standing units make room.
            if ((unit.motitionData.isActiveMoveTo || !battle.isGianUnitDone) && !(data.linkedMount && data.isOnMount))
            {
                units.Add(unit);
                points.Add(new Vector2(data.position.X, data.position.Y));
            }
        }

        groups.Find(points.Span);
        for (var i = 0; i < groups.Count; i++)
            KoTrung(groups[i]);
    }

    private void KoTrung(List<int> group)
    {
        var middle = 0;
        if (group.Count > 2)
        {
            SortByPosY(group);
            middle = group.Count / 2;
        }

        for (var i = 0; i < group.Count; i++)
        {
            var unit = units[group[i]];
            ref var position = ref unit.baseUnitData.position;
            var up = i > middle;
            position.Y += (up ? i - middle : i - middle - 1) * Step;

            // Whoever has no room left in the lane falls back instead.
            if (up ? position.Y > ConfigGP.yMaxMap : position.Y < ConfigGP.yMinMap)
            {
                position.Y = up ? ConfigGP.yMaxMap : ConfigGP.yMinMap;
                position.X += unit.baseUnitData.facingRight ? -Step : Step;
            }
            points[group[i]].Y = position.Y;
            unit.triggerMethodBaseUnitData.triggerUpdatePos();
        }
    }

    /// <summary>An insertion sort: groups are small, and it keeps level units in the order they joined.</summary>
    private void SortByPosY(List<int> group)
    {
        for (var i = 1; i < group.Count; i++)
        {
            var member = group[i];
            var place = i;
            for (; place > 0 && points[group[place - 1]].Y > points[member].Y; place--)
                group[place] = group[place - 1];
            group[place] = member;
        }
    }
}
