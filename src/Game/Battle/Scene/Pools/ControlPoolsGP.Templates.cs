/*
 * Holds the templates from which the battle's effects, texts, areas, thrown things and skill items
 * are made. The methods of this class choose a field and give it to the pool for its type, so a
 * field decides what an effect looks like while the method decides where and how it appears.
 * Fields marked required must be set when the object is created, or the creating code does not
 * compile. The built-in lists also name objects already in the scene.
 */
namespace Kolmvara.Battle.Scene.Pools;

// The templates that the pools copy. The scene's layout sets them.
public sealed partial class ControlPoolsGP
{
    /// <summary>Bullet kinds are counted from 1 in the order of this list.</summary>
    public required List<BuiltInPooling<BulletController>> mBuiltInBulletController;
    /// <summary>
    /// This list and the ones below start empty, so a layout with nothing to adopt for a type can
    /// leave its list out. The bullet list above is required, because bullet kinds are numbered by
    /// their place in it.
    /// </summary>
    public List<BuiltInPooling<PlainEffect>> mBuiltInTranform = [];
    public List<BuiltInPooling<AnimPlay>> mBuiltInAnimPlay = [];
    public List<BuiltInPooling<BaseArea>> mBuiltInBaseArea = [];
    public List<BuiltInPooling<SkillBoomItem>> mBuiltInSkillBoomItem = [];
    public List<BuiltInPooling<EffectOnUnit>> mBuiltInEffectOnUnit = [];
    public List<BuiltInPooling<EffectPWBuff>> mBuiltInEffectPWBuff = [];
    public List<BuiltInPooling<ItemBoomSkill>> mBuiltInItemBoomSkill = [];
    public List<BuiltInPooling<EffectAnimPlay>> mBuiltInEffectAnimPlay = [];
    public List<BuiltInPooling<GunObject>> mBuiltInGunObject = [];
    public List<BuiltInPooling<AnimUnitSkillBasic>> mBuiltInAnimUnitSkillBasicObject = [];
    public List<BuiltInPooling<AnimSpineEffectPlay>> mBuiltInAnimSpineEffectPlayObject = [];

    // Texts, icons and warnings.
    public required TextHelpUnit mTxtHelpPrefab;
    public required TextLostHp mTxtLostHPPrefab;
    public required SpeechUnit mSpeechBubble;
    public required ValueAddIcon mValueAdd;
    public required TextNoice mTextNoice;
    public required GoldKill mTextGoldKill;
    public required ShowRangeAttack mShowRangeAttack;
    public required LineDirecAtk mLineDirecAtk;
    public required RangeAtkCB mRangeAtkCB;

    // Blood and impacts.
    public required AnimPlay mBloodPrefab;
    /// <summary>
    /// One template covers all splatters; ShowPartSpread gives each copy a skin from 1 to 5.
    /// </summary>
    public required FXPartSpread mPartSpread;
    /// <summary>
    /// Serves both plain melee and melee knockback hits.
    /// </summary>
    public required PlainEffect mHitBloodMelee;
    public required PlainEffect mHitBloodRange;
    /// <summary>
    /// Used for critical hits of any attack type.
    /// </summary>
    public required PlainEffect mBloodCrit;
    /// <summary>
    /// Also drawn in place of blood when blood is switched off, so it appears on hits against units
    /// without armour too.
    /// </summary>
    public required PlainEffect mBulletHitArmor;
    /// <summary>
    /// Placed at shadow depth instead of through Shift as most plain effects are.
    /// </summary>
    public required PlainEffect mBulletHitGroundMask;
    public required PlainEffect mArrowSkillU41;
    public required EffectAnimPlay mBulletHit1;
    /// <summary>
    /// This one and its neighbours mBulletHit1 and mBulletHit3 take turns as the ordinary impact;
    /// this one comes first in a battle, because the counter moves before it is read.
    /// </summary>
    public required EffectAnimPlay mBulletHit2;
    public required EffectAnimPlay mBulletHit3;
    /// <summary>
    /// Only for non-critical hits of gun 19.
    /// </summary>
    public required EffectAnimPlay mBulletHit4;
    /// <summary>
    /// Replaces the other impacts of ShowBulletHit on a critical hit, whatever the gun.
    /// </summary>
    public required EffectAnimPlay mBulletHit5Crit;

    // Explosions, dust, pickups and things that are thrown.
    public required PlainEffect mExplosion1;
    /// <summary>
    /// Shown together with the poison explosion sound, which ShowExplosionPoisonFly plays itself.
    /// </summary>
    public required PlainEffect mExplosionPoisonFly;
    public required PlainEffect mExplosionVehicle;
    public required PlainEffect mNitroSkillExplosion;
    public required PlainEffect mPoisonExplosion;
    public required PlainEffect mExplosionBox;
    public required PlainEffect mGroundDust;
    public required PlainEffect mDustEffect;
    public required PlainEffect mGoldDrop;
    public required PlainEffect mBonusDrop;
    public required PlainEffect mFoodDrop;
    /// <summary>
    /// A single template for the pieces of all units: the sprite and shadow flag come from the
    /// unit's data when a piece is thrown.
    /// </summary>
    public required DropItemDie mDropItemDie;
    public required BulletShell mBulletShell;
    public required SkillBoomItem mBoomSkill;
    /// <summary>
    /// Shares a pool set and the DropBomb path with mBoomSkill; the two differ in template and in
    /// the item id given to the bomb.
    /// </summary>
    public required SkillBoomItem mNitroSkill;
    /// <summary>
    /// Has its own type and pool, and is placed at the target itself, not above it as the other two
    /// bombs are.
    /// </summary>
    public required WaterBoom mBoomWaterSkill;

    // Ground areas.
    public required BaseArea mAreaOil;
    /// <summary>
    /// The only area that can be given another area to switch with when it is activated.
    /// </summary>
    public required BaseArea mAreaFire1;
    public required BaseArea mSmallFire1Prefab;
    public required BaseArea mAreaWater;
    public required BaseArea mAreaIce;
    public required BaseArea mAreaSmoke;
    public required BaseArea mLighting;
    public required BaseArea mAreaThunder;
    /// <summary>
    /// Declared as BaseArea, but CreateAreaMedkit casts its copies to AreaMedkit, and CreateAreaOil
    /// casts those of mAreaOil to AreaOil. Templates of another type would compile and then fail
    /// when the area is created.
    /// </summary>
    public required BaseArea mAreaMedkit;

    // Marks on units.
    public required EffectOnUnit mEffectPoison;
    /// <summary>
    /// The marks share one type, so the compiler cannot catch two that are swapped. Effect type and
    /// depth come from the Active method, not from the template.
    /// </summary>
    public required EffectOnUnit mEffectBurnFire;
    public required EffectOnUnit mEffectThunder;
    public required EffectOnUnit mEffectStun;
    public required EffectOnUnit mEffectFreeze;
    public required EffectOnUnit mEffectRegenHp;
    public required EffectPWBuff mEffectPWUnit;

    // Skill items, named after the unit that uses them.
    public required AnimUnitSkillBasic mU2Skill_1;
    /// <summary>
    /// All skill items have the same type too, so the field name is the only guard against giving a
    /// unit the wrong one.
    /// </summary>
    public required AnimUnitSkillBasic mU2Skill_2;
    public required AnimUnitSkillBasic mU12Skill_1;
    public required AnimUnitSkillBasic mU12Skill_2;
    public required AnimUnitSkillBasic mU49Skill_1;
    public required AnimUnitSkillBasic mU49Skill_2;
    public required AnimUnitSkillBasic mU13Skill_1;
    public required AnimUnitSkillBasic mU13Skill_2;
    public required AnimUnitSkillBasic mU13Skill_crit;
    public required AnimUnitSkillBasic mU3Skill_1;
    public required AnimUnitSkillBasic mU3Skill_crit;
    public required AnimUnitSkillBasic mU1Skill_1;
    public required AnimUnitSkillBasic mU1Skill_2;
    public required AnimUnitSkillBasic mU7Skill_1;
    public required AnimUnitSkillBasic mU27Skill_1;
    public required AnimUnitSkillBasic mU25Skill_1;
    public required AnimUnitSkillBasic mU25Skill_crit;
    public required AnimUnitSkillBasic mU8Skill_crit;
    public required AnimUnitSkillBasic mU29Skill_2;
    public required AnimUnitSkillBasic mU32Skill_crit;
    public required AnimUnitSkillBasic mU32Skill_1;
    public required AnimUnitSkillBasic mU24Skill_2;
    public required AnimUnitSkillBasic mU1001Skill_1;
    public required AnimUnitSkillBasic mU9Skill_1;

    // One-shot skeletal effects.
    public required AnimSpineEffectPlay mEffectHitBulletU8;
    /// <summary>
    /// This one and mEffectHitBulletU8 are drawn facing left and are posed by AimImpact. The
    /// effects that follow face right and go through ActiveSpineAnimEffect; using one on the other
    /// path would turn it the wrong way.
    /// </summary>
    public required AnimSpineEffectPlay mEffectHitBulletU14;
    public required AnimSpineEffectPlay mEffectRedChem;
    public required AnimSpineEffectPlay mEffectFireLine;
    public required AnimSpineEffectPlay mEffectHitBlue1;
    public required AnimSpineEffectPlay mEffectHitTim;
    public required AnimSpineEffectPlay mEffectHitXTim;
    public required AnimSpineEffectPlay mEffectDapVaoTrang;
    public required AnimSpineEffectPlay mEffectChemTim;
    public required AnimSpineEffectPlay mEffectTuLucSet;
    public required AnimSpineEffectPlay mEffectTuLucTronHong;
    public required AnimSpineEffectPlay mEffectHitLoeXanh;
    public required AnimSpineEffectPlay mEffectExplosionTim;
    public required AnimSpineEffectPlay mEffectTuLucVang;
    public required AnimSpineEffectPlay mEffectTuLucTrang;
    public required AnimSpineEffectPlay mEffectU48_1;
    public required AnimSpineEffectPlay mEffectU13_2;
    public required AnimSpineEffectPlay mEffectU3_1;
    public required AnimSpineEffectPlay mEffectU4_1;
    public required AnimSpineEffectPlay mEffectU7_ATK_2;
    public required AnimSpineEffectPlay mEffectU7_2;
    public required AnimSpineEffectPlay mEffectU6_1;
    public required AnimSpineEffectPlay mEffectU22_crit_hit;
    public required AnimSpineEffectPlay mEffectU22_1;
    public required AnimSpineEffectPlay mEffectU5_1;
    public required AnimSpineEffectPlay mEffectU29_1;
    public required AnimSpineEffectPlay mEffectExplosionFly;
}
