namespace Kolmvara.Battle.Systems.Hits;

/// <summary>
/// The poisons, burns and other lingering attacks on one unit. They run side by side and never merge. It lies inside
/// its unit, so that the step's check of a unit with none reads nothing else: keep it in a field, and never copy it.
/// </summary>
public struct SystemDamPerS
{
    // Shared by all units, so that a battle soon stops making elements however its units take turns being poisoned.
    private static readonly Queue<ElementDamPerS> listCountTimeUnActive = new();

    private ElementDamPerS[]? listCountTime;
    private int count;

    static SystemDamPerS() => ProcessState.OnReset(listCountTimeUnActive.Clear);

    public ElementDamPerS SetInfoDMG(BaseUnit baseUnit, in InfoAttackUnit infoAttackUnit, int keyDicUnitDMG)
    {
        if (!listCountTimeUnActive.TryDequeue(out var element))
            element = new ElementDamPerS();

        if (keyDicUnitDMG > 0 && MainGamePlay.Instance.GetUnitDic(keyDicUnitDMG) is { } dealer)
            element.SetInfo(baseUnit, infoAttackUnit, keyDicUnitDMG, dealer.infoUnit);
        else
            element.SetInfo(baseUnit, infoAttackUnit, keyDicUnitDMG > 0 ? -1 : keyDicUnitDMG, default);
        if (count == (listCountTime?.Length ?? 0))
            Array.Resize(ref listCountTime, Math.Max(4, count * 2));
        listCountTime![count++] = element;
        return element;
    }

    public void UpdateSystem(float deltaTime)
    {
        for (var i = count - 1; i >= 0; i--)
        {
            listCountTime![i].UpdateCountTime(deltaTime);
            if (!listCountTime[i].isActive)
                Recycle(i);
        }
    }

    /// <summary>Ends an element without its completion callback.</summary>
    public readonly void StopCountTime(ElementDamPerS item)
    {
        if (count > 0 && Array.IndexOf(listCountTime!, item, 0, count) >= 0)
            item.isActive = false;
    }

    public void ResetPool()
    {
        for (var i = count - 1; i >= 0; i--)
            Recycle(i);
    }

    private void Recycle(int index)
    {
        listCountTime![index].Reset();
        listCountTimeUnActive.Enqueue(listCountTime[index]);
        count--;
        Array.Copy(listCountTime, index + 1, listCountTime, index, count - index);
        listCountTime[count] = null!;
    }
}
