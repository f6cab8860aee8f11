namespace Kolmvara.Battle.Units.Visuals;

/// <summary>The pooled mark that sits on a unit while it is poisoned, frozen, burning, shocked, stunned or healing.</summary>
public sealed class EffectOnUnit : Component
{
    /// <summary>The index with which the thunder mark's animation darkens the unit. Any other lights it again.</summary>
    public const int FlashOn = 1;

    private bool isActive;
    private Action<int>? cbDone;
    private Action<int, int>? actionEventEffect;
    private ParticleEmitter? particle;

    public int typeEffect { get; private set; }

    public float countTime { get; private set; }

    public float timeDestroy { get; private set; }

    public void SetInfo(float time, int typeEffect, Action<int>? cbDone, Action<int, int>? actionEventEffect)
    {
        this.typeEffect = typeEffect;
        this.cbDone = cbDone;
        this.actionEventEffect = actionEventEffect;
        countTime = 0;
        timeDestroy = time;
        isActive = true;
        if (typeEffect == TypeManager.TYPE_EFFECT_FREEZE)
            (particle ??= Get<ParticleEmitter>())?.Play();
    }

    public void UpdateMe(float deltaTime)
    {
        if (!isActive)
            return;

        countTime = MathF.Min(countTime + deltaTime, timeDestroy);
        if (countTime < timeDestroy)
            return;

        cbDone?.Invoke(typeEffect);
        Hide();
    }

    /// <summary>Called by the mark's own animation.</summary>
    public void EventActive(int index) => actionEventEffect?.Invoke(typeEffect, index);

    public void Hide()
    {
        isActive = false;
        MainGamePlay.Instance.controlPoolsGP.Release(this);
    }

    protected override void OnStart() => MainGamePlay.Instance.listEffectOnUnit.Add(this);
}
