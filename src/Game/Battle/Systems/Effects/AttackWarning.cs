namespace Kolmvara.Battle.Systems.Effects;

/// <summary>A mark on the ground that shows for a while where an attack will land.</summary>
public abstract class AttackWarning : Component
{
    private int eCd;
    private Action<int>? onTimeUp;

    public void Hide(int keyDic)
    {
        CountTimeFinish.Cancel(ref eCd);
        if (Object.ActiveSelf)
            Release(MainGamePlay.Instance.controlPoolsGP);
    }

    protected void ShowFor(float seconds)
    {
        CountTimeFinish.Cancel(ref eCd);
        eCd = CountTimeFinish.instance.SetInfo(seconds, onTimeUp ??= Hide);
    }

    protected abstract void Release(ControlPoolsGP pools);
}
