/*
 * Builds the battle's ControlPoolsGP with its templates already assigned. Build creates the
 * "Pools" object and adds the component that WithTemplates fills in, and the templates come from
 * EffectTemplate, whose methods are called here without its name, and from the template classes
 * for projectiles, areas, drops, marks and widgets. No pool is made at this point: SetFirstInfo
 * has to be called on the result before effects can be taken. The helper chosen for a rig matters
 * as much as the rig, since it decides the component on the template, and so how the effect ends
 * and which pool takes it back.
 */
using static Kolmvara.Battle.Scene.Pools.EffectTemplate;

namespace Kolmvara.Battle.Scene.Pools;

/// <summary>Says which template stands behind each thing that the battle's pools hand out.</summary>
public static class ControlPoolsLayout
{
    /// <summary>
    /// The highest bullet kind, kinds being counted from 1. SpawnBullet looks up index kind - 1, so
    /// kinds 1 to 4 are valid and 0 or 5 throws. To raise the number, ProjectileTemplate.Bullet
    /// must be able to build the added kind.
    /// </summary>
    private const int BulletKinds = 4;

    /// <summary>
    /// Makes a new owner on each call, not a shared one. WithTemplates is handed over as a method
    /// and not called here, so the templates are built under the control of SceneObject.Template
    /// instead of straight into the scene as plain objects. The caller gets the component itself
    /// and still has to call SetFirstInfo on it, which reads the templates assigned below.
    /// </summary>
    public static ControlPoolsGP Build(Transform? parent = null) =>
        SceneObject.Create("Pools", parent).Add(SceneObject.Template(WithTemplates));

    /// <summary>
    /// Range(1, 4) yields the bullet kinds in order, so kind 1 lands at index 0, as SpawnBullet
    /// expects. Plain, Impact and Skeletal effects end with their clip, Blood goes on to a second
    /// clip, and the Mark family loops until something else ends it, so swapping helpers changes an
    /// effect's life. An EffectTemplate rig without the clip "animation" throws while this runs,
    /// before any fight needs it. mU25Skill_1 answers for two ids in SkillTemplate, 25_1 and 24_1,
    /// so a new rig there changes both skills.
    /// </summary>
    private static ControlPoolsGP WithTemplates() =>
        new()
        {
            mBuiltInBulletController =
            [
                .. Enumerable
                    .Range(1, BulletKinds)
                    .Select(kind => new BuiltInPooling<BulletController>
                    {
                        template = ProjectileTemplate.Bullet(kind),
                    }),
            ],

            mTxtHelpPrefab = HelpCall(),
            mTxtLostHPPrefab = DamageNumber(),
            mSpeechBubble = SpeechBubble(),
            mValueAdd = HudWidgetTemplate.ValueAdd(),
            mTextNoice = HudWidgetTemplate.Notice(),
            mTextGoldKill = DropTemplate.KillGold(),
            mShowRangeAttack = MarkTemplate.RangeRing(),
            mLineDirecAtk = MarkTemplate.WarningLine(),
            mRangeAtkCB = MarkTemplate.WarningBox(),

            mBloodPrefab = Blood("bursts/blood"),
            mPartSpread = DropTemplate.Splatter(),
            mBulletHit1 = Impact("bursts/shot-hit1"),
            mBulletHit2 = Impact("bursts/shot-hit2"),
            mBulletHit3 = Impact("bursts/shot-hit3"),
            mBulletHit4 = Impact("bursts/shot-hit-heavy"),
            mBulletHit5Crit = Impact("bursts/shot-hit-critical"),
            mHitBloodMelee = Plain("bursts/blood-melee"),
            mHitBloodRange = Plain("bursts/blood-shot"),
            mBloodCrit = Plain("bursts/blood-critical"),
            mBulletHitArmor = Plain("bursts/armour-spark"),
            mBulletHitGroundMask = Plain("bursts/ground-mark"),
            mArrowSkillU41 = Plain("bursts/arrow-hit"),
            mExplosion1 = Plain("bursts/explosion"),
            mExplosionPoisonFly = Plain("bursts/poison-cloud"),
            mExplosionVehicle = Plain("bursts/wreck-blast"),
            mNitroSkillExplosion = Plain("bursts/frost-blast"),
            mPoisonExplosion = Plain("bursts/poison-blast"),
            mExplosionBox = Plain("bursts/crate-blast"),
            mGroundDust = Plain("bursts/ground-dust"),
            mDustEffect = Plain("bursts/step-dust"),

            mGoldDrop = Plain(DropTemplate.Gold()),
            mBonusDrop = Plain(DropTemplate.Bonus()),
            mFoodDrop = Plain(DropTemplate.Food()),
            mDropItemDie = DropTemplate.LostItem(),
            mBulletShell = ProjectileTemplate.Casing(),
            mBoomSkill = ProjectileTemplate.Bomb(),
            mNitroSkill = ProjectileTemplate.Nitro(),
            mBoomWaterSkill = ProjectileTemplate.WaterBomb(),

            mAreaOil = AreaTemplate.Oil(),
            mAreaFire1 = AreaTemplate.Fire(),
            mSmallFire1Prefab = AreaTemplate.SmallFire(),
            mAreaWater = AreaTemplate.Water(),
            mAreaIce = AreaTemplate.Ice(),
            mAreaSmoke = AreaTemplate.Smoke(),
            mLighting = AreaTemplate.Lightning(),
            mAreaThunder = AreaTemplate.Thunder(),
            mAreaMedkit = AreaTemplate.Medkit(),

            mEffectPoison = Mark("status/poison"),
            mEffectBurnFire = Mark("status/burning"),
            mEffectThunder = ThunderMark("status/thunder"),
            mEffectStun = Mark("status/stun"),
            mEffectFreeze = FreezeMark("status/freeze"),
            mEffectRegenHp = Mark("status/regen"),
            mEffectPWUnit = MarkTemplate.PowerUpIcon(),

            mU2Skill_1 = SkillItem("skills/sword-wave"),
            mU2Skill_2 = SkillItem("skills/thunder-blade"),
            mU12Skill_1 = SkillItem("skills/shadow-orb"),
            mU12Skill_2 = SkillItem("skills/void-pool"),
            mU49Skill_1 = SkillItem("skills/shockwave"),
            mU49Skill_2 = SkillItem("skills/falling-blade"),
            mU13Skill_1 = SkillItem("skills/water-ball"),
            mU13Skill_2 = SkillItem("skills/tidal-wave"),
            mU13Skill_crit = SkillItem("skills/geyser"),
            mU3Skill_1 = SkillItem("skills/tornado"),
            mU3Skill_crit = SkillItem("skills/wind-blade"),
            mU1Skill_1 = SkillItem("skills/imp-fire"),
            mU1Skill_2 = SkillItem("skills/claw-wave"),
            mU7Skill_1 = SkillItem("skills/howl"),
            mU27Skill_1 = SkillItem("skills/lit-bomb"),
            mU25Skill_1 = SkillItem("skills/fireball"),
            mU25Skill_crit = SkillItem("skills/fire-pillar"),
            mU8Skill_crit = SkillItem("skills/cannonball"),
            mU29Skill_2 = SkillItem("skills/doom-blades"),
            mU32Skill_crit = SkillItem("skills/hex-bolt"),
            mU32Skill_1 = SkillItem("skills/venom-flask"),
            mU24Skill_2 = SkillItem("skills/dragon-breath"),
            mU1001Skill_1 = SkillItem("skills/rage-shell"),
            mU9Skill_1 = SkillItem("skills/meteor"),

            mEffectHitBulletU8 = Skeletal("strikes/pistol-hit"),
            mEffectHitBulletU14 = Skeletal("strikes/musket-hit"),
            mEffectRedChem = Skeletal("strikes/red-slash"),
            mEffectFireLine = Skeletal("strikes/fire-line"),
            mEffectHitBlue1 = Skeletal("strikes/blue-hit"),
            mEffectHitTim = Skeletal("strikes/violet-hit"),
            mEffectHitXTim = Skeletal("strikes/violet-cross"),
            mEffectDapVaoTrang = Skeletal("strikes/white-smash"),
            mEffectChemTim = Skeletal("strikes/violet-slash"),
            mEffectTuLucSet = Skeletal("strikes/charge-lightning"),
            mEffectTuLucTronHong = Skeletal("strikes/charge-pink"),
            mEffectHitLoeXanh = Skeletal("strikes/teal-flash"),
            mEffectExplosionTim = Skeletal("strikes/violet-blast"),
            mEffectTuLucVang = Skeletal("strikes/charge-gold"),
            mEffectTuLucTrang = Skeletal("strikes/charge-white"),
            mEffectU48_1 = Skeletal("strikes/ground-slam"),
            mEffectU13_2 = Skeletal("strikes/water-ring"),
            mEffectU3_1 = Skeletal("strikes/wind-hit"),
            mEffectU4_1 = Skeletal("strikes/club-sweep"),
            mEffectU7_ATK_2 = Skeletal("strikes/bite"),
            mEffectU7_2 = Skeletal("strikes/rush-streak"),
            mEffectU6_1 = Skeletal("strikes/leaf-burst"),
            mEffectU22_crit_hit = Skeletal("strikes/rock-hit"),
            mEffectU22_1 = Skeletal("strikes/rock-spikes"),
            mEffectU5_1 = Skeletal("strikes/quake"),
            mEffectU29_1 = Skeletal("strikes/hellfire"),
            mEffectExplosionFly = Skeletal("strikes/air-blast"),
        };
}
