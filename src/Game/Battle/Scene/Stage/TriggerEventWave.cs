namespace Kolmvara.Battle.Scene.Stage;

/// <summary>A condition carried by a unit that, once met, starts one of the stage's trigger waves.</summary>
public sealed class TriggerEventWave(DKTriggerWave condition)
{
    public readonly int type = condition.type;
    public readonly float value = condition.value;

    /// <summary>Position of the wave among the stage's trigger waves, from 1.</summary>
    public readonly int indexWaveTrigger = condition.indexWaveTrigger;

    public bool isActived;

    public void ActiveEvent()
    {
        isActived = true;
        MainGamePlay.Instance.controlStage.ActiveTriggerWave(indexWaveTrigger);
    }

    /// <summary>The trigger has yet to fire.</summary>
    public bool CheckActiveEvent() => !isActived;
}
