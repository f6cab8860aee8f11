namespace Kolmvara.Battle.Systems.Projectiles;

/// <summary>A bomb that the player drops on the field. Its blast hurts every side, but no base.</summary>
public abstract class BombItem : Component
{
    /// <summary>The size and offset of the blast; never enabled.</summary>
    public required BoxCollider boxColl;

    private InfoUnitData infoUnit;

    protected int ItemId => infoUnit.basedata.id;

    public void SetInfoData(int id)
    {
        infoUnit = MainGamePlay.Instance.managerInfoUnit.GetInfoUnit(id, true);
        infoUnit.SetupInfo();
    }

    protected override void OnEnable() => boxColl.Enabled = false;

    protected void ActiceFirstAttack()
    {
        var position = Transform.Position;
        var damage = DmgUnitHelper.GetDmgIntoUnit(
            -1,
            TypeManager.HIT_ATTACK_ALL,
            infoUnit,
            TypeManager.VATTHE_EXPLOSION,
            infoUnit.basedata.arrInfoAttackUnit![0],
            Vector2.Zero,
            position,
            false
        );
        Blast.Strike(Object, position.XY + boxColl.Offset, boxColl.Size, BattleMainGame.layerAreaUnit, damage);
    }
}
