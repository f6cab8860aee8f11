/*
 * Builds bit masks of physics layers in steps: one bit per layer, then the foes of each side, then
 * the ground areas, then the foes' bases. Later masks are made from earlier ones, so a change to
 * an early mask carries through. A side's own units and bases are left out of its range and melee
 * masks.
 */
namespace Kolmvara.Battle.Scene;

// Which physics layers each kind of attack can reach. Shots fly over the bases; melee strikes do not.
public abstract partial class BattleMainGame
{
    /// <summary>
    /// The shift turns a layer's index into its bit, so index 3 gives 8. Indexes must stay within 0
    /// to 31: an int shift uses only the low five bits, and 32 would wrap round to bit 0.
    /// </summary>
    private const int Zombies = 1 << Config.LAYER_MASK_ZOMBIE;
    private const int Enemies = 1 << Config.LAYER_MASK_ENEMY;
    private const int Allies = 1 << Config.LAYER_MASK_ALLY;
    private const int AllyBases = 1 << Config.LAYER_MASK_BARRIER_ALLY;
    private const int ZombieBases = 1 << Config.LAYER_MASK_BARRIER_ZOMBIE;
    private const int EnemyBases = 1 << Config.LAYER_MASK_BARRIER_ENEMY;
    private const int Areas = 1 << Config.LAYER_MASK_SURFACE_AREA;

    public const int layerMaskOfDameZombieRangeNotArea = Enemies | Allies;
    public const int layerMaskOfDameAllyRangeNotArea = Zombies | Enemies;
    public const int layerMaskOfDameEnemyRangeNotArea = Zombies | Allies;

    public const int layerMaskOfDameZombieRange = layerMaskOfDameZombieRangeNotArea | Areas;
    public const int layerMaskOfDameAllyRange = layerMaskOfDameAllyRangeNotArea | Areas;
    public const int layerMaskOfDameEnemyRange = layerMaskOfDameEnemyRangeNotArea | Areas;

    public const int layerMaskOfDameZombieMelee = layerMaskOfDameZombieRange | AllyBases | EnemyBases;
    public const int layerMaskOfDameAllyMelee = layerMaskOfDameAllyRange | ZombieBases | EnemyBases;
    public const int layerMaskOfDameEnemyMelee = layerMaskOfDameEnemyRange | AllyBases | ZombieBases;

    // Despite their names these include the bases.
    public const int layerMaskOfDameZombieMeleeNotBase = layerMaskOfDameZombieMelee;
    public const int layerMaskOfDameAllyMeleeNotBase = layerMaskOfDameAllyMelee;
    public const int layerMaskOfDameEnemyMeleeNotBase = layerMaskOfDameEnemyMelee;

    /// <summary>
    /// Leaves out the bases. The soul and area masks below equal this value, so a layer added here
    /// widens them too.
    /// </summary>
    public const int layerMaskDamageAllUnit = Zombies | Enemies | Allies | Areas;
    public const int layerMaskDamageAll = layerMaskDamageAllUnit | AllyBases | ZombieBases | EnemyBases;
    public const int layerMaskOfDameSoul = layerMaskDamageAllUnit;
    public const int layerAreaUnit = layerMaskDamageAllUnit;
    public const int layerMaskOfBuffAlly = Allies;
    public const int layerBlockLand = 1 << Config.LAYER_MASK_BLOCK_LAND;
}
