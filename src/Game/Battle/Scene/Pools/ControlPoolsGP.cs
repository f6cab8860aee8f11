/*
 * Keeps the battle's reusable objects in two kinds of pool: a PoolsContainer serves several
 * templates of one component type, a CustomPool serves a single template. SetFirstInfo fills these
 * fields and must run before anything is taken from them or given back; the unit pools are made
 * apart from it, by unit id. Take fetches an object at a position and sets its angle to 0, while
 * Mirror and Shift adjust side and place. A finished object comes back through the Release
 * overload for its type, and OnLateFrame refills the unit pools by at most one copy a frame.
 */
namespace Kolmvara.Battle.Scene.Pools;

/// <summary>
/// The owner of everything short-lived in a battle. Its operations take an object from a pool, place it and start it;
/// the object gives itself back through <c>Release</c> when it is done.
/// </summary>
public sealed partial class ControlPoolsGP : Component
{
    /// <summary>How far in front of the depth it is given an effect is usually put.</summary>
    private const float InFront = 0.05f;

    /// <summary>
    /// Null until SetFirstInfo runs, as are the other pool fields: the "null!" only quiets the
    /// compiler, so a spawn or release before then throws.
    /// </summary>
    private PoolsContainer<PlainEffect> mTransformPools = null!;
    private PoolsContainer<AnimPlay> mAnimPlayPools = null!;
    private PoolsContainer<BaseArea> mBaseAreaPools = null!;
    private PoolsContainer<SkillBoomItem> mSkillBoomItemPools = null!;
    private PoolsContainer<EffectOnUnit> mEffectOnUnitPools = null!;
    private PoolsContainer<EffectPWBuff> mEffectPWBuffPools = null!;
    private PoolsContainer<ItemBoomSkill> mItemBoomSkillPools = null!;
    private PoolsContainer<BulletController> mBulletControllerPools = null!;
    private PoolsContainer<EffectAnimPlay> mEffectAnimPlayPools = null!;
    private PoolsContainer<AnimSpineEffectPlay> mAnimSpineEffectPlayPools = null!;
    private PoolsContainer<GunObject> mGunObjectPools = null!;
    private PoolsContainer<AnimUnitSkillBasic> mAnimUnitSkillBasicObjectPools = null!;

    /// <summary>
    /// Pools of one template each, so a spawn from them names no template.
    /// </summary>
    private CustomPool<TextHelpUnit> txtHelpPool = null!;
    private CustomPool<TextLostHp> txtLostHPPool = null!;
    private CustomPool<SpeechUnit> objectPoolSpeechBubble = null!;
    private CustomPool<WaterBoom> objectPoolBoomWaterSkill = null!;
    private CustomPool<ValueAddIcon> objectPoolValueAdd = null!;
    private CustomPool<TextNoice> objectPoolTextNoice = null!;

    /// <summary>The refusal notices on screen: at most one, the latest, since they rise from the same bar.</summary>
    private readonly List<TextNoice> noticeShown = [];
    private CustomPool<DropItemDie> poolDropItemDie = null!;
    private CustomPool<BulletShell> poolBulletShell = null!;
    private CustomPool<ShowRangeAttack> poolShowRangeAttack = null!;
    private CustomPool<LineDirecAtk> mLineDirecAtkPool = null!;
    private CustomPool<RangeAtkCB> mRangeAtkCBPool = null!;
    private CustomPool<GoldKill> objectTextGoldKill = null!;
    private CustomPool<FXPartSpread> objectPoolPartSpread = null!;

    // After the tick, so that what its spawns took is made again before the next.
    protected override void OnLateFrame() => TopUpUnitPools();

    /// <summary>Makes every pool but those of the units. Called once, before the stage is loaded.</summary>
    public void SetFirstInfo()
    {
        // MakeContainer reads each template list once, here, so the lists must be filled before
        // this call; a template added to one later gets no pool from it.
        mTransformPools = MakeContainer("PoolsTransform", 3, mBuiltInTranform);
        mAnimPlayPools = MakeContainer("PoolsAnimPlay", 1, mBuiltInAnimPlay);
        mBaseAreaPools = MakeContainer("PoolsBaseArea", 1, mBuiltInBaseArea);
        mSkillBoomItemPools = MakeContainer("PoolsSkillBoomItem", 1, mBuiltInSkillBoomItem);
        mEffectOnUnitPools = MakeContainer("PoolsEffectOnUnit", 2, mBuiltInEffectOnUnit);
        mEffectPWBuffPools = MakeContainer("PoolsEffectPWBuff", 1, mBuiltInEffectPWBuff);
        mItemBoomSkillPools = MakeContainer("PoolsItemBoomSkill", 1, mBuiltInItemBoomSkill);
        // SpawnBullet finds a template by its place in this list, kind 1 at index 0, so the order
        // of the list matters and not only its content.
        mBulletControllerPools = MakeContainer("PoolsBulletController", 3, mBuiltInBulletController);
        mEffectAnimPlayPools = MakeContainer("PoolsAnimPlay", 1, mBuiltInEffectAnimPlay);
        mAnimSpineEffectPlayPools = MakeContainer("PoolsAnimSpineEffectPlay", 1, mBuiltInAnimSpineEffectPlayObject);
        mGunObjectPools = MakeContainer("PoolsGunObject", 1, mBuiltInGunObject);
        mAnimUnitSkillBasicObjectPools = MakeContainer(
            "PoolsAnimUnitSkillBasicObject",
            1,
            mBuiltInAnimUnitSkillBasicObject
        );

        // The number is the start size, set by how each thing is used: 10 for dropped items and
        // shells, 1 for the range ring, and 0 for the splatter at the end, which asks for no
        // copies ahead.
        txtHelpPool = MakePool(mTxtHelpPrefab, 2);
        txtLostHPPool = MakePool(mTxtLostHPPrefab, 6);
        objectPoolSpeechBubble = MakePool(mSpeechBubble, 1);
        objectPoolBoomWaterSkill = MakePool(mBoomWaterSkill, 1);
        objectPoolValueAdd = MakePool(mValueAdd, 3);
        objectPoolTextNoice = MakePool(mTextNoice, 2);
        poolDropItemDie = MakePool(mDropItemDie, 10);
        poolBulletShell = MakePool(mBulletShell, 10);
        poolShowRangeAttack = MakePool(mShowRangeAttack, 1);
        mLineDirecAtkPool = MakePool(mLineDirecAtk, 1);
        mRangeAtkCBPool = MakePool(mRangeAtkCB, 1);
        objectTextGoldKill = MakePool(mTextGoldKill, 1);
        objectPoolPartSpread = MakePool(mPartSpread, 0);
    }

    /// <summary>
    /// The caller holds only a Transform, while the container is typed by PlainEffect, so that
    /// marker is fetched from the same object first. An effect without it cannot come back this
    /// way.
    /// </summary>
    public void Release(Transform plainEffect) => mTransformPools.Release(plainEffect.Object.Require<PlainEffect>());

    /// <summary>
    /// The overload is chosen by the compile-time type of the argument, so a new pooled type needs
    /// an overload of its own that leads to the pool it was taken from.
    /// </summary>
    public void Release(AnimPlay done) => mAnimPlayPools.Release(done);

    public void Release(BaseArea done) => mBaseAreaPools.Release(done);

    public void Release(SkillBoomItem done) => mSkillBoomItemPools.Release(done);

    public void Release(EffectOnUnit done) => mEffectOnUnitPools.Release(done);

    public void Release(EffectPWBuff done) => mEffectPWBuffPools.Release(done);

    public void Release(ItemBoomSkill done) => mItemBoomSkillPools.Release(done);

    public void Release(BulletController done) => mBulletControllerPools.Release(done);

    public void Release(EffectAnimPlay done) => mEffectAnimPlayPools.Release(done);

    public void Release(AnimSpineEffectPlay done) => mAnimSpineEffectPlayPools.Release(done);

    public void Release(GunObject done) => mGunObjectPools.Release(done);

    public void Release(AnimUnitSkillBasic done) => mAnimUnitSkillBasicObjectPools.Release(done);

    public void Release(TextHelpUnit done) => txtHelpPool.Release(done);

    public void Release(TextLostHp done) => txtLostHPPool.Release(done);

    public void Release(SpeechUnit done) => objectPoolSpeechBubble.Release(done);

    public void Release(WaterBoom done) => objectPoolBoomWaterSkill.Release(done);

    public void Release(ValueAddIcon done) => objectPoolValueAdd.Release(done);

    public void Release(TextNoice done)
    {
        // Taken off the list before it goes back, since the pool may hand the same object out
        // again and an old entry would then stand for the new notice. Remove does nothing when the
        // notice is no longer listed.
        noticeShown.Remove(done);
        objectPoolTextNoice.Release(done);
    }

    public void Release(DropItemDie done) => poolDropItemDie.Release(done);

    public void Release(BulletShell done) => poolBulletShell.Release(done);

    public void Release(ShowRangeAttack done) => poolShowRangeAttack.Release(done);

    public void Release(LineDirecAtk done) => mLineDirecAtkPool.Release(done);

    public void Release(RangeAtkCB done) => mRangeAtkCBPool.Release(done);

    public void Release(GoldKill done) => objectTextGoldKill.Release(done);

    public void Release(FXPartSpread done) => objectPoolPartSpread.Release(done);

    /// <summary>
    /// The template tells the container which kind of object to hand out at the position.
    /// </summary>
    private static T Take<T>(PoolsContainer<T> pools, T template, Vector3 position)
        where T : Component => Upright(pools.Spawn(template, position));

    private static T Take<T>(CustomPool<T> pool, Vector3 position)
        where T : Component => Upright(pool.Spawn(position, true));

    /// <summary>
    /// Only the angle is reset, because a reused object may still be turned from its last use. A
    /// caller that wants another angle must set it after taking the object, and scale is left as it
    /// was.
    /// </summary>
    private static T Upright<T>(T taken)
        where T : Component
    {
        taken.Transform.Angle = 0;
        return taken;
    }

    private static void Mirror(Component effect, bool mirrored)
    {
        // CopySign sets the sign of X rather than flipping it, so repeated calls agree: an X of
        // -0.8 stays -0.8 when mirrored and becomes 0.8 when not. Pass false too for a reused
        // effect, which may still be mirrored.
        var scale = effect.Transform.LocalScale;
        effect.Transform.LocalScale = scale with { X = MathF.CopySign(scale.X, mirrored ? -1 : 1) };
    }

    /// <summary>
    /// Forward is subtracted from Z, so a smaller Z is nearer the viewer: (2, 1, 3) with x 0.5 and
    /// the default forward gives (2.5, 1, 2.95).
    /// </summary>
    private static Vector3 Shift(Vector3 pos, float x = 0, float y = 0, float forward = InFront) =>
        pos + new Vector3(x, y, -forward);

    private PoolsContainer<T> MakeContainer<T>(string name, int startSize, List<BuiltInPooling<T>> holders)
        where T : Component
    {
        var container = new PoolsContainer<T>(name, startSize, Transform);
        // One pool for each holder, so an empty list gives a container without prepared pools.
        foreach (var holder in holders)
            container.CreatePool(holder.template, holder.builtIn);
        return container;
    }

    /// <summary>
    /// Also makes the unit pools. Reading template.Name makes a missing template fail here, while
    /// the pool is set up, and not at the first spawn.
    /// </summary>
    private CustomPool<T> MakePool<T>(T template, int startSize)
        where T : Component => new(template, startSize, Transform, pBuildinPrefab: false, template.Name);
}
