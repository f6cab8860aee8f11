/*
 * Turns a combat moment into a description of the effect to show, through two switch tables that
 * hold no state. OnHit is keyed by the attacker's id but describes what appears on the unit that
 * was struck, while OnEvent is keyed by the unit whose animation raised the event. Since nothing
 * is remembered between calls, the caller has to count the earlier events of an animation and pass
 * that count in. A key without a row gives null, which means no effect. A cue is only data: its
 * Template touches the pools when the caller invokes it, not during the lookup.
 */
using static Kolmvara.Core.Configuration.IDs;

namespace Kolmvara.Battle.Scene;

/// <summary>One effect and its place: how far ahead of the unit's feet, and how far above them.</summary>
/// <param name="Template">Picks the effect's template from the pools.</param>
/// <param name="Ahead">In the direction that the unit faces.</param>
/// <param name="Up">Above the ground.</param>
/// <param name="Angle">In degrees.</param>
/// <param name="Scale">In place of 1.</param>
/// <param name="Attached">Whether it moves with the unit.</param>
public readonly record struct EffectCue(
    Func<ControlPoolsGP, AnimSpineEffectPlay> Template,
    float Ahead,
    float Up,
    float Angle = 0,
    Vector2? Scale = null,
    bool Attached = false
);

/// <summary>Which effect goes with which moment of which unit. Attacks are counted from 0, skill animations from 1.</summary>
public static class EffectCues
{
    /// <summary>
    /// Names the isAttack part of the key, and has to stay const because a pattern accepts only
    /// constants. The flag keeps attack and skill rows apart where their numbers meet: for
    /// OLD_UNIT_3_KNIGHT with index 1 and count 0, true gives mEffectDapVaoTrang 1.75 ahead at -40
    /// degrees, while false gives mEffectChemTim 1 ahead at -10 degrees. Two rows with the same
    /// full key do not compile, as the second could not be reached.
    /// </summary>
    private const bool Attack = true;
    /// <summary>
    /// Skill rows often chain several effects through the count. OLD_UNIT_3_KNIGHT in skill 2 gets
    /// mEffectTuLucSet at its first event (count 0), 2 above the ground and moving with it, then
    /// mEffectU5_1 at the second (count 1), 1.5 ahead on the ground; a third event (count 2) has no
    /// row and shows nothing. A new step therefore needs the next free count, and the animation
    /// must raise that many events.
    /// </summary>
    private const bool Skill = false;
    /// <summary>
    /// The Up value of the OnHit rows, which all place their effect at 0 ahead, right on the struck
    /// unit. OnHit is not told who was struck, so a tall and a small unit get the same height.
    /// OnEvent rows write their own heights, and changing this leaves them as they are.
    /// </summary>
    private const float ChestHeight = 0.6f;

    /// <summary>The effect shown on a unit that is struck by this attacker.</summary>
    public static EffectCue? OnHit(int idAttacker, bool isAttack, int index) =>
        (idAttacker, isAttack, index) switch
        {
            (OLD_UNIT_7_WITCH, Attack, 1) => new(p => p.mEffectU3_1, 0, ChestHeight),
            (OLD_UNIT_15_DEVIL_ROCK, Attack, 2) => new(p => p.mEffectU22_crit_hit, 0, ChestHeight),
            (OLD_UNIT_17_DEVIL_BOOM, Attack, 4) => new(p => p.mEffectHitBlue1, 0, ChestHeight),
            _ => null,
        };

    /// <summary>The effect of an animation's "effect" event, of which <paramref name="count"/> have come before.</summary>
    public static EffectCue? OnEvent(int idUnit, bool isAttack, int index, int count) =>
        (idUnit, isAttack, index, count) switch
        {
            (OLD_UNIT_1_GUARD, Skill, 2 or 3, 0) => new(p => p.mEffectTuLucSet, 0, 1, Attached: true),
            (OLD_UNIT_3_KNIGHT, Attack, 0, 0) => new(p => p.mEffectChemTim, 2, 0.5f, Angle: 75),
            (OLD_UNIT_3_KNIGHT, Attack, 1, 0) => new(p => p.mEffectDapVaoTrang, 1.75f, 0.5f, Angle: -40),
            (OLD_UNIT_3_KNIGHT, Skill, 1, 0) => new(p => p.mEffectChemTim, 1, 0.5f, Angle: -10),
            (OLD_UNIT_3_KNIGHT, Skill, 2, 0) => new(p => p.mEffectTuLucSet, 0, 2, Attached: true),
            (OLD_UNIT_3_KNIGHT, Skill, 2, 1) => new(p => p.mEffectU5_1, 1.5f, 0),
            (OLD_UNIT_3_KNIGHT, Skill, 3, 0) => new(p => p.mEffectTuLucSet, 0, 2, Attached: true),
            (OLD_UNIT_3_KNIGHT, Skill, 3, 1) => new(p => p.mEffectDapVaoTrang, 2, 0.8f, Angle: -45),
            (OLD_UNIT_3_KNIGHT, Skill, 3, 2) => new(p => p.mEffectDapVaoTrang, 2, 0.8f, Angle: -90),
            (OLD_UNIT_4_FIGHTER, Skill, 2, 0) => new(p => p.mEffectFireLine, 0, 0),
            (OLD_UNIT_5_WATER_WITCH, Skill, 3, 0) => new(p => p.mEffectU13_2, 0, 0),
            (OLD_UNIT_8_BLACKSMITH, Attack, 0 or 1, 0) => new(p => p.mEffectHitLoeXanh, 2.5f, 1),
            (OLD_UNIT_8_BLACKSMITH, Skill, 1, 0) => new(p => p.mEffectHitLoeXanh, 2.5f, 1),
            (OLD_UNIT_8_BLACKSMITH, Skill, 2, 0) => new(p => p.mEffectTuLucVang, 1, 2.5f, Attached: true),
            (OLD_UNIT_8_BLACKSMITH, Skill, 2, 1) => new(p => p.mEffectRedChem, 2.5f, 2.3f, Angle: -45),
            (OLD_UNIT_8_BLACKSMITH, Skill, 3, 0) => new(p => p.mEffectExplosionTim, 2, 0),
            (OLD_UNIT_9_ROYALGUARD, Attack, 0 or 1, 0) => new(p => p.mEffectHitXTim, 2.3f, 1.3f),
            (OLD_UNIT_9_ROYALGUARD, Skill, 1, 0) => new(p => p.mEffectHitXTim, 3, 1.5f, Scale: new(1.5f)),
            (OLD_UNIT_9_ROYALGUARD, Skill, 3, 0) => new(p => p.mEffectTuLucTrang, 0, 3.5f, Attached: true),
            (OLD_UNIT_10_ARMORED_WARRIOR, Attack, 0 or 1, 0) => new(p => p.mEffectHitTim, 2.5f, 1.3f, Scale: new(1.5f)),
            (OLD_UNIT_10_ARMORED_WARRIOR, Skill, 1, 0) => new(p => p.mEffectHitTim, 3, 1.5f, Scale: new(2)),
            (OLD_UNIT_10_ARMORED_WARRIOR, Skill, 2, 0) => new(p => p.mEffectTuLucVang, 2, 3.5f, Attached: true),
            (OLD_UNIT_10_ARMORED_WARRIOR, Skill, 2, 1) => new(p => p.mEffectU48_1, 3, 0),
            (OLD_UNIT_10_ARMORED_WARRIOR, Skill, 3, 0) => new(p => p.mEffectHitTim, 3, 1.5f, Scale: new(2)),
            (OLD_UNIT_12_DEVIL_DOG, Attack, 1, 0) => new(p => p.mEffectU7_ATK_2, 1, 0),
            (OLD_UNIT_12_DEVIL_DOG, Skill, 2, 0) => new(p => p.mEffectU7_2, 0, 0),
            (OLD_UNIT_13_DEVIL_TREE, Skill, 1, 0) => new(p => p.mEffectU7_2, -2, 5, Angle: 45, Scale: new(1.3f, 0.9f)),
            (OLD_UNIT_13_DEVIL_TREE, Skill, 2, 0) => new(p => p.mEffectU6_1, 0, 0.4f),
            (OLD_UNIT_14_DEVIL_BIG, Skill, 2, 0) => new(p => p.mEffectU4_1, 1, 1.6f),
            (OLD_UNIT_15_DEVIL_ROCK, Skill, 2, 0) => new(p => p.mEffectU22_1, 3.5f, 0),
            (OLD_UNIT_17_DEVIL_BOOM, Skill, 1, 0) => new(p => p.mEffectU5_1, 1.8f, 0),
            (OLD_UNIT_20_DEVIL_KNIGHT, Attack, 0 or 1, 0) => new(
                p => p.mEffectChemTim,
                3,
                0.8f,
                Angle: -30,
                Scale: new(1.5f)
            ),
            (OLD_UNIT_20_DEVIL_KNIGHT, Skill, 1, 0) => new(p => p.mEffectHitTim, 4, 1, Scale: new(1.5f)),
            (OLD_UNIT_20_DEVIL_KNIGHT, Skill, 2, 0) => new(p => p.mEffectU5_1, 3, 0, Scale: new(1.5f)),
            (OLD_UNIT_21_DEVIL_ROYAL_KNIGHT, Attack, 0 or 1, 0) => new(p => p.mEffectHitTim, 4, 1.3f, Scale: new(2)),
            (OLD_UNIT_21_DEVIL_ROYAL_KNIGHT, Skill, 1, 0) => new(p => p.mEffectHitTim, 4, 1.3f, Scale: new(2)),
            (OLD_UNIT_21_DEVIL_ROYAL_KNIGHT, Skill, 2, 0) => new(p => p.mEffectTuLucTronHong, 0, 2.5f, Attached: true),
            (OLD_UNIT_21_DEVIL_ROYAL_KNIGHT, Skill, 2, 1) => new(p => p.mEffectU29_1, 0, 0),
            (OLD_UNIT_22_DEVIL_DRAGON, Attack, 0 or 1, 0) => new(p => p.mEffectHitLoeXanh, 2, 1.8f, Scale: new(1.5f)),
            (OLD_UNIT_22_DEVIL_DRAGON, Skill, 1, 0 or 1) => new(p => p.mEffectU29_1, 1, 0.4f, Scale: new(0.5f)),
            _ => null,
        };
}
