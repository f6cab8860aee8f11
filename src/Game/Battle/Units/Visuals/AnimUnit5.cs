/*
 * Runs the base attack handling, then plays the melee clip for attack 0; another index starts no
 * clip and is logged.
 */
namespace Kolmvara.Battle.Units.Visuals;

/// <summary>A sprite unit with one melee attack.</summary>
public class AnimUnit5 : Animation2dUnit
{
    public string attackMelee1 = "attack1";

    public override void AttackUnit(int idAttack, Transform? target)
    {
        base.AttackUnit(idAttack, target);
        if (idAttack == 0)
            animator.Play(attackMelee1);
        else
            LogMissingAttack(idAttack);
    }
}
