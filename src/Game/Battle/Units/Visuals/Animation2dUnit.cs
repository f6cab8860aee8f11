/*
 * Translates a unit's state calls into clips on its SpriteAnimator. AwakeActive finds the
 * animator, the BaseUnit and the body sprite, then calls SetupInfo, so an override can rely on all
 * three. The clip names are fields and must match states in the animator's graph, whose clips call
 * back into this class at set moments.
 */
namespace Kolmvara.Battle.Units.Visuals;

/// <summary>A unit drawn by the sprite animator, whose clips call the damage and end operations. It is never tinted.</summary>
public class Animation2dUnit : AnimationUnitBase
{
    /// <summary>
    /// Must match the nodes that SpriteVisualTemplate builds; without them AwakeActive throws.
    /// </summary>
    private const string BodyPath = "mainHeight/rotate/body";

    public string idle = "idle";
    public string die = "die";
    public string hit = "hit";

    // Named by templates, but nothing plays them.
    public string knockBack = "";
    public string victory = "";
    public string skin = "skin1";

    public string run = "run";
    public string disobey = "disobey";
    public string idle_onMount = "idle_onMount";
    public string triggerHit = "fxHit";
    public string appear = "appear";
    public string charge = "charge";

    protected SpriteAnimator animator = null!;
    protected BaseUnit baseUnit = null!;

    private SpriteView imgSprite = null!;

    public override void AwakeActive()
    {
        base.AwakeActive();
        animator = Require<SpriteAnimator>();
        baseUnit = actionUnit.Require<BaseUnit>();
        var trBodyRender =
            Transform.Find(BodyPath) ?? throw new InvalidOperationException($"{this} has no {BodyPath}.");
        imgSprite = trBodyRender.Object.Require<SpriteView>();
        SetupInfo();
    }

    /// <summary>
    /// A trigger lets the graph decide: SpriteVisualTemplate's graph answers it from "idle" alone,
    /// while BeHitActive plays its clip directly.
    /// </summary>
    public override void HitUnit(float tileHp) => animator.SetTrigger(triggerHit);

    public override void IdleActive()
    {
        // Both flags must hold, so a unit linked to a mount but not yet on it keeps the ordinary
        // idle.
        var riding = baseUnit.baseUnitData.linkedMount && baseUnit.baseUnitData.isOnMount;
        animator.Play(riding ? idle_onMount : idle);
    }

    public override void AppearActive() => animator.Play(appear);

    /// <summary>
    /// The clip runs at its own length; timeDie is not used here.
    /// </summary>
    public override void DieActive(float timeDie) => animator.Play(die);

    public override void ChargeActive() => animator.Play(charge);

    public override void RunActive() => animator.Play(run);

    public override void DisobeyActive() => animator.Play(disobey);

    public override void BeHitActive() => animator.Play(hit);

    /// <summary>Called by a death clip at the moment when a piece flies off.</summary>
    public void ActiveDropItemUnitDie() => actionUnit.DropRdItemUnitDie?.Invoke();

    public override void ResetPool()
    {
        base.ResetPool();
        // Undoes scale and colour changes, so that the next use from the pool starts plain.
        imgSprite.Transform.LocalScale = Vector2.One;
        imgSprite.Color = Color.White;
    }
}
