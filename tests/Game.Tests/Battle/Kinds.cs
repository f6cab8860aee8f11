using static Kolmvara.Core.Configuration.TypeManager;

namespace Kolmvara.Tests.Battle;

/// <summary>Round-numbered stats for made-up units, to be varied with <c>with { ... }</c>.</summary>
public static class Kinds
{
    /// <summary>Hurts all in a box that reaches 1.5 ahead, for the attacker's plain attack value.</summary>
    public static readonly InfoAttackUnit Strike = new()
    {
        typeAttack = ATTACK_TYPE_MELEE,
        damRateAttack = 1,
        maxRangeAttackX = 0.8f,
        minRangeAttackY = -0.1f,
        maxRangeAttackY = 0.1f,
        sizeColl = new Vector2(1.5f, 0.4f),
        offsetColl = new Vector2(0.5f, 0),
    };

    /// <summary>100 hit points, 10 attack once a second, 2 units a second, no luck. Its body is 0.7 by 0.5.</summary>
    public static readonly InfoUnit Soldier = new()
    {
        hp = 100,
        atkMeleeBase = 10,
        speedAttack = 1,
        speedAttackRange = 1,
        speedMin = 20,
        speedMax = 20,
        speedFirst = 20,
        timeStepMove = 1000,
        zObjectSize = 0.5f,
        typeVatThe = VATTHE_UNIT,
        typeMove = TYPE_UNIT_MOVE_GROUND,
        combatType = TYPE_COMBAT_MELEE,
        typeInBattle = TYPE_UNIT_IN_BATTLE_NORMAL,
        arrInfoAttackUnit = [Strike],
    };

    /// <summary>A soldier whose first attack fires a full gun from up to 5 away, and whose second is the strike.</summary>
    public static InfoUnit Shooter(int typeGun, int idGun = 1, int clipSize = 10) =>
        Soldier with
        {
            isTypeRange = true,
            combatType = TYPE_COMBAT_RANGE,
            rangeAttackX = 5,
            reloadTime = 0.5f,
            guns =
            [
                new InfoGun
                {
                    id = idGun,
                    typeGun = typeGun,
                    clipSize = clipSize,
                    bulletReload = clipSize,
                    indexBullet = clipSize,
                    timeReload = 0.5f,
                },
            ],
            arrInfoAttackUnit = [Shot with { idGun = idGun }, Strike with { indexAttack = 1 }],
        };

    public static InfoAttackUnit Shot =>
        Strike with
        {
            typeAttack = ATTACK_TYPE_RANGE,
            idGun = 1,
            indexBullet = 1,
            rangeBullet = 8,
            maxRangeAttackX = 5,
            sizeColl = new Vector2(0.2f),
        };

    /// <summary>A plan file that uses archetypes.</summary>
    public static string Plans(params string[] archetypes) =>
        $$"""{ "use": [{{string.Join(", ", archetypes.Select(name => $"\"{name}\""))}}] }""";
}
