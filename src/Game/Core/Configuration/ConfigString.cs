/*
 * Holds the strings that name battle objects by side and role, as compile-time constants.
 */
namespace Kolmvara.Core.Configuration;

/// <summary>The tags and layer names of battle objects.</summary>
public static class ConfigString
{
    public const string tagZombie = "Zombie";
    public const string tagAlly = "Ally";
    public const string tagEnemy = "Enemy";
    public const string tagBarrierAlly = "BarrierAlly";
    public const string tagBarrierZombie = "BarrierZombie";
    public const string tagBarrierEnemy = "BarrierEnemy";
    public const string tagAttackZombie = "AttackZombie";
    public const string tagAttackAlly = "AttackAlly";
    public const string tagAttackEnemy = "AttackEnemy";
    /// <summary>
    /// Lower case, unlike the tags above; an ordinal comparison with "Wild" fails.
    /// </summary>
    public const string tagWild = "wild";
    public const string tagSoul = "soul";
    public const string tagSurfaceArea = "SurfaceArea";
    public const string tagBlockLand = "BlockLand";
    /// <summary>
    /// The layer names repeat the text of the attack tags but are separate constants, so renaming
    /// one leaves the other as it was.
    /// </summary>
    public const string layerAttackZombie = "AttackZombie";
    public const string layerAttackAlly = "AttackAlly";
    public const string layerAttackEnemy = "AttackEnemy";
}
