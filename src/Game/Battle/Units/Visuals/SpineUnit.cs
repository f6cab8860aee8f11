namespace Kolmvara.Battle.Units.Visuals;

/// <summary>A unit drawn by a skeleton: it idles, runs, flinches and dies, and is tinted by what ails it.</summary>
public class SpineUnit : AnimationUnitBase
{
    private const int RanksPerSkin = 2;

    public string idle = "idle1";
    public string die = "die";
    public string hit = "hit";
    public string knockBack = "";
    public string run = "run";
    public string victory = "victory";
    public string eventNameAttack = "attack";
    public string eventNameSkill = "skill";
    public string skin = "skin1";

    /// <summary>By rank: the second is worn from rank 2, the third from rank 4, and so on.</summary>
    public List<string> skins = [];

    public Color poisonColor = new(0.823f, 0.3019f, 1);
    public Color poisonBlackColornew = new(0.254717f, 0, 0.254717f);
    public Color burnFireColor = new(0.5411765f, 0.29803923f, 0.09411765f);
    public Color burnFireColornew = Color.Black;
    public Color thunderColor = Color.Black;
    public Color thunderColornew = Color.Black;
    public Color freezeColor = new(0.7118837f, 0.9339041f, 0.9779412f);
    public Color freezeColornew = new(0.02027467f, 0.6587631f, 0.9191176f);

    /// <summary>
    /// The opponent's heroes in PVP are the same pictures as the player's, so they wear the horde's colours: a
    /// warm cast and crimson outlines. Every status tint returns to this instead of to the plain picture.
    /// </summary>
    public static readonly (Color Light, Color Dark) RivalColors = (new(1, 0.86f, 0.84f), Color.Hex(0x6e0a20));

    private (Color Light, Color Dark) restColors = (Color.White, Color.Black);

    private EventData? eventDataAttack;
    private EventData? eventDataSkill;
    private AnimationClip? idelAnimation;
    private bool isUpdateSpine = true;

    public SkeletonView skeletonAnimation { get; private set; } = null!;

    protected Skeleton Skeleton => skeletonAnimation.Skeleton;

    /// <summary>What plays on the main track.</summary>
    protected AnimationClip? Playing => Skeleton.Current(0)?.Animation;

    public override void AwakeActive()
    {
        base.AwakeActive();
        skeletonAnimation = Require<SkeletonView>();
        skeletonAnimation.SelfAdvance = false;
        SetupInfo();
    }

    public override void StartActive()
    {
        base.StartActive();
        eventDataSkill = Skeleton.Data.FindEvent(eventNameSkill);
        eventDataAttack = Skeleton.Data.FindEvent(eventNameAttack);
        idelAnimation = Skeleton.Data.FindAnimation(idle);
        Skeleton.EventRaised += HandleAnimationStateEvent;
    }

    public override void UpdateMe(float deltaTime)
    {
        base.UpdateMe(deltaTime);
        if (isUpdateSpine)
            Skeleton.Advance(deltaTime);
    }

    public override void SetTimeScale(float timeScale)
    {
        base.SetTimeScale(timeScale);
        isUpdateSpine = timeScale != 0;
        if (isUpdateSpine)
            Skeleton.TimeScale = timeScale;
    }

    public override void SetRank(int rank)
    {
        if (rank >= RanksPerSkin && skins.Count > 0)
            SetSkin(skins[Math.Min(rank / RanksPerSkin, skins.Count - 1)]);
    }

    public void SetSkin(string name)
    {
        Skeleton.SetSkin(name);
        Skeleton.ResetSlots();
    }

    public override void IdleActive()
    {
        if (idelAnimation is null || Playing != idelAnimation)
            Play(idle, loop: true);
    }

    public override void RunActive() => Play(run, loop: true);

    public override void DieActive(float timeDie) => Play(die);

    public override void BeHitActive()
    {
        Play(hit);
        Skeleton.QueueAnimation(0, idle, true, 0);
    }

    public void HandleAnimationStateEvent(TrackEntry entry, EventData moment) => CheckEvent(entry, moment);

    public virtual void CheckEvent(TrackEntry entry, EventData moment)
    {
        if (moment == eventDataAttack)
            ActiveAttack();
        if (moment == eventDataSkill)
            ActiveSkill();
    }

    public override void ActiveBePoision() => Tint(poisonColor, poisonBlackColornew);

    public override void ActiveBeBurnFire() => Tint(burnFireColor, burnFireColornew);

    public override void ActiveBeFreeze() => Tint(freezeColor, freezeColornew);

    public override void ActiveBeThunder() => Tint(thunderColor, thunderColornew);

    public override void EffectNormal() => Tint(restColors.Light, restColors.Dark);

    public override void MarkRival(bool rival)
    {
        restColors = rival ? RivalColors : (Color.White, Color.Black);
        EffectNormal();
    }

    public override void ResetPool()
    {
        base.ResetPool();
        MarkRival(false);
        SetSkin(skin);
        Skeleton.Alpha = 1;

        // Or the next life would begin by getting up from the last one's death.
        Cut(idle, loop: true);
    }

    protected override void ShowFade(float alpha) => Skeleton.Alpha = alpha;

    protected TrackEntry Play(string animation, bool loop = false) => Skeleton.SetAnimation(0, animation, loop);

    /// <summary>Plays an animation with no blend from the one before.</summary>
    protected void Cut(string animation, bool loop = false) => Play(animation, loop).MixDuration = 0;

    private void Tint(Color light, Color dark)
    {
        skeletonAnimation.Color = light;
        skeletonAnimation.DarkColor = dark;
    }
}
