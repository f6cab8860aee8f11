/*
 * Puts a unit on a side and picks the layers its attacks can hit. Set-up comes in through
 * SetupInfoUnitNew and a later change of side through ChangeGroup; both lead to SetLayerOtherHelp,
 * which stores the group and copies tags, layers and hit type from a fixed Side record.
 * GetLayerTarget reads that stored group back when an attack needs its mask. infoUnit must be
 * assigned before either path, because its typeVatThe is read.
 */
namespace Kolmvara.Battle.Units;

// Which side the unit is on: its tags and layers, and the layers that its attacks reach.
public sealed partial class BaseUnit
{
    private static readonly Side AllySide = new(
        Config.LAYER_MASK_ATTACK_ALLY,
        Config.LAYER_MASK_ALLY,
        Config.LAYER_MASK_BARRIER_ALLY,
        "AttackAlly",
        "Ally",
        TypeManager.HIT_ATTACK_ALLY
    );
    private static readonly Side EnemySide = new(
        Config.LAYER_MASK_ATTACK_ENEMY,
        Config.LAYER_MASK_ENEMY,
        Config.LAYER_MASK_BARRIER_ENEMY,
        "AttackEnemy",
        "Enemy",
        TypeManager.HIT_ATTACK_ENEMY
    );
    private static readonly Side ZombieSide = new(
        Config.LAYER_MASK_ATTACK_ZOMBIE,
        Config.LAYER_MASK_ZOMBIE,
        Config.LAYER_MASK_BARRIER_ZOMBIE,
        "AttackZombie",
        "Zombie",
        TypeManager.HIT_ATTACK_ZOMBIE
    );
    private static readonly Side SoulSide = new(
        Config.LAYER_MASK_SOUL,
        Config.LAYER_MASK_SOUL,
        Config.LAYER_MASK_SOUL,
        "soul",
        "soul",
        TypeManager.HIT_ATTACK_SOUL
    );

    /// <summary>
    /// Wild has a tag of its own here, for the root object, although SetLayerOtherHelp gives its
    /// colliders the tags and layers of the ally side.
    /// </summary>
    public static string GetStringTag(int typeTag) =>
        typeTag switch
        {
            TypeManager.TAG_INDEX_ALLY => "Ally",
            TypeManager.TAG_INDEX_ENEMY => "Enemy",
            TypeManager.TAG_INDEX_ZOMBIE => "Zombie",
            TypeManager.TAG_INDEX_WILD => "wild",
            TypeManager.TAG_INDEX_SOUL => "soul",
            _ => "",
        };

    public void ChangeGroup(int idGroup)
    {
        SetLayerOtherHelp(idGroup);
        infoMyself.basedata.ChangeGroup(idGroup);
    }

    /// <summary>The layers that an attack of this unit reaches; all of them for a unit that fights for no side.</summary>
    public int GetLayerTarget(bool isMelee, bool isNotActiveOnBase, bool isActiveOnArea)
    {
        // Melee looks only at isNotActiveOnBase and range only at isActiveOnArea: a ranged attack
        // with isActiveOnArea false gets rangeNotArea, whatever the base flag says.
        int Pick(int melee, int meleeNotBase, int range, int rangeNotArea) =>
            isMelee ? (isNotActiveOnBase ? meleeNotBase : melee) : (isActiveOnArea ? range : rangeNotArea);

        // A changed attack group wins over the unit's own, so a soul turned into a skill can
        // strike for its caster's group while its body stays a soul. Groups without a case, such
        // as wild, get -1, which has every bit set.
        return (baseUnitData.isChangeAtkGroup ? baseUnitData.idGroupAtkChange : baseUnitData.indexTag) switch
        {
            TypeManager.TAG_INDEX_ALLY => Pick(
                BattleMainGame.layerMaskOfDameAllyMelee,
                BattleMainGame.layerMaskOfDameAllyMeleeNotBase,
                BattleMainGame.layerMaskOfDameAllyRange,
                BattleMainGame.layerMaskOfDameAllyRangeNotArea
            ),
            TypeManager.TAG_INDEX_ENEMY => Pick(
                BattleMainGame.layerMaskOfDameEnemyMelee,
                BattleMainGame.layerMaskOfDameEnemyMeleeNotBase,
                BattleMainGame.layerMaskOfDameEnemyRange,
                BattleMainGame.layerMaskOfDameEnemyRangeNotArea
            ),
            TypeManager.TAG_INDEX_ZOMBIE => Pick(
                BattleMainGame.layerMaskOfDameZombieMelee,
                BattleMainGame.layerMaskOfDameZombieMeleeNotBase,
                BattleMainGame.layerMaskOfDameZombieRange,
                BattleMainGame.layerMaskOfDameZombieRangeNotArea
            ),
            _ => -1,
        };
    }

    private void SetupInfoUnitNew(int idGroup)
    {
        SetLayerOtherHelp(idGroup);
        // Reads the value that SetLayerOtherHelp has just copied from infoUnit, so the order of
        // these two lines matters.
        baseUnitData.typeVatThe = infoMyself.basedata.typeVatThe;
    }

    private void SetLayerOtherHelp(int idGroup)
    {
        Object.Tag = GetStringTag(idGroup);
        baseUnitData.indexTag = baseUnitData.myRace = idGroup;
        infoMyself.basedata.typeVatThe = infoUnit.basedata.typeVatThe;
        var side = idGroup switch
        {
            TypeManager.TAG_INDEX_ALLY or TypeManager.TAG_INDEX_WILD => AllySide,
            TypeManager.TAG_INDEX_ENEMY => EnemySide,
            TypeManager.TAG_INDEX_ZOMBIE => ZombieSide,
            TypeManager.TAG_INDEX_SOUL => SoulSide,
            _ => null,
        };
        // An unknown group is logged, and the colliders and hit type stay as they were.
        if (side == null)
        {
            Debug.LogError("ERROR Chua co idGroup : " + idGroup);
            return;
        }

        var (strike, body) = (otherHelp.attackColl.Object, otherHelp.bodyColl.Object);
        (strike.Layer, strike.Tag, body.Tag) = (side.AttackLayer, side.AttackTag, side.BodyTag);
        infoMyself.basedata.typeHit = side.HitType;
        // A mission barrier moves only its body collider to the barrier layer; for other units the
        // root object follows the body.
        if (infoUnit.basedata.typeVatThe == TypeManager.VATTHE_BARRIER_MISSION)
            body.Layer = side.BarrierLayer;
        else
            body.Layer = Object.Layer = side.BodyLayer;
    }

    private sealed record Side(
        int AttackLayer,
        int BodyLayer,
        int BarrierLayer,
        string AttackTag,
        string BodyTag,
        int HitType
    );
}
