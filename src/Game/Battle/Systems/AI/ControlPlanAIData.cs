namespace Kolmvara.Battle.Systems.AI;

/// <summary>A unit's requests about its running plan, which the tick carries out in its target phase.</summary>
public struct ControlPlanAIData
{
    /// <summary>Clear the current ("hien tai") plan in this tick.</summary>
    public bool isEndKHHienTai;

    /// <summary>End the current plan by force in this tick.</summary>
    public bool isCuongCheEndKH;
    public bool triggerJustEndKh;

    public void SetCuongCheEndKH(bool value, int idUnit, int keyDicUnit, BaseUnit baseUnit)
    {
        isCuongCheEndKH = value;
        baseUnit.brainUnit.stateBrain = ControlPlanAI.BrainBusy;
    }

    public void TriggerJustEndKh() => triggerJustEndKh = true;

    public void ResetValue(int keyDicMain) => isEndKHHienTai = isCuongCheEndKH = false;

    public void ResetPool() => this = default;
}
