namespace Kolmvara.Battle.Units;

// The forms a unit takes right after its set-up: a summon that jumps in, a clone, and the carrier of a skill.
public sealed partial class BaseUnit
{
    private const float SummonJumpHeight = 0.5f;
    private const float SummonJumpSpeed = 3;
    private const float CloneSize = 0.7f;
    private const float LobRise = 2;
    private const float LobTilt = 60;

    // A stat speed of 10 covers one unit a second.
    private const float StatPerWorldSpeed = 10;

    /// <summary>Where a skill unit's picture sits.</summary>
    public Vector3 posLocalImg;

    /// <summary>Hops out from the summoner. The appear plan brings the unit into the battle.</summary>
    public void AppearSummonUnitJumpActive()
    {
        ActiveWaitAppear();
        var seconds = Rng.Range(0.2f, 0.6f);
        otherHelp.controlHeightUnit.SetInfo(baseUnitData.heightGravity, 0, SummonJumpHeight, seconds);
        actionUnit.AddMoreMove?.Invoke(Rng.InsideUnitCircle, -SummonJumpSpeed, seconds);
    }

    public void ActiveWaitAppear()
    {
        Triggers.appearTrigger = true;
        HideInBattle();
    }

    public void SetCountClone(int countClone, float scaleStat, float sizeUnitMainSummon)
    {
        baseUnitData.SetCountClone(countClone);
        SetScaleSizeUnit(sizeUnitMainSummon * CloneSize);
        var strength = MathF.Pow(scaleStat, countClone);
        SetScaleStatUnit(strength, strength, 1, 1);
    }

    /// <summary>Turns a soul into a thrown or flying skill that strikes for another group.</summary>
    public void SetInfoUnitChangeToSkill(
        bool isUpdateZ,
        int idGroup,
        bool isRight,
        Vector3 posTarget,
        int idItemDrop,
        int typeItemMove,
        float timeMoveItem,
        float sppedMoveItem,
        ref DamageIntoUnit infoDamage,
        ref InfoAttackUnit infoAttackUnit,
        float timeActiveDMG
    )
    {
        otherHelp.SetInfoDmgUnitSkill(infoDamage, infoAttackUnit);
        var turn = new SkillItemTurn(
            isUpdateZ,
            idGroup,
            isRight,
            posTarget,
            idItemDrop,
            typeItemMove,
            timeMoveItem,
            sppedMoveItem,
            SkillItemLook.Of(idItemDrop, infoDamage.idUnit),
            timeActiveDMG
        );
        // A unit already set up turns at once, with no closure made for the wait.
        if (isSetInfoEnd)
            BecomeSkillItem(turn);
        else
            BecomeSkillItemWhenSetUp(turn);
    }

    private void BecomeSkillItemWhenSetUp(SkillItemTurn turn) => WhenSetUp(() => BecomeSkillItem(turn));

    private void BecomeSkillItem(in SkillItemTurn turn)
    {
        SendSkillItem(turn.TypeItemMove, turn.PosTarget, turn.IsRight, turn.TimeMoveItem, turn.SpeedMoveItem);
        ShowSkillItem(turn.IdItemDrop, turn.Look, turn.TimeMoveItem, turn.TimeActiveDmg);
        baseUnitData.SetIsChangeAtkGroup(turn.IdGroup);
        if (baseUnitData.facingRight != turn.IsRight)
            motionUnit.Flip();
        updateZ.isNotFixZ = !turn.IsUpdateZ;
    }

    /// <summary>What a soul becomes as a skill item: how it moves, how it looks and for which group it strikes.</summary>
    private readonly record struct SkillItemTurn(
        bool IsUpdateZ,
        int IdGroup,
        bool IsRight,
        Vector3 PosTarget,
        int IdItemDrop,
        int TypeItemMove,
        float TimeMoveItem,
        float SpeedMoveItem,
        SkillItemLook Look,
        float TimeActiveDmg
    );

    private void SendSkillItem(int typeItemMove, Vector3 target, bool isRight, float seconds, float speed)
    {
        var from = baseUnitData.position;
        switch (typeItemMove)
        {
            case TypeManager.TYPE_ITEM_MOVE_TO_FOLLOW_LOCK_TARGET:
                ForceEndPlan();
                Triggers.moveFollowTargetTrigger = true;
                break;
            case TypeManager.TYPE_ITEM_MOVE_TO_TARGET:
                speed = (target - from).XY.Length() * StatPerWorldSpeed / seconds;
                ForceEndPlan();
                motionUnit.SetPositionMove(target.X, target.Y);
                Triggers.moveToTrigger = true;
                break;
            case TypeManager.TYPE_ITEM_MOVE_DIRECTION_TO_TARGET:
                ForceEndPlan();

                // An item may start beyond a target that stands close; it must not turn back on its caster.
                var forward = isRight ? 1 : -1;
                motionUnit.SetPositionMove((target.X - from.X) * forward > 0 ? target.X : from.X + forward, from.Y);
                Triggers.moveToDirection = true;
                break;
        }
        infoUnit.moveSpeed = speed;
        motitionData.moveSpeed = speed * WorldSpeedPerStat;
    }

    private void ShowSkillItem(int idItemDrop, SkillItemLook look, float timeMoveItem, float timeActiveDMG)
    {
        // The picture also ends the carrier's life, so a carrier without one must not stay.
        if (Game.controlPoolsGP.GetAnimSkillUnit(idItemDrop) is not { } picture)
        {
            Debug.LogError($"There is no skill picture {idItemDrop}.");
            DieBienMatLuon();
            return;
        }

        if (look.IsLobbed)
        {
            otherHelp.controlHeightUnit.SetInfo(look.LobHeight, 0, look.LobHeight + LobRise, timeMoveItem);
            otherHelp.controlAngleUnit.SetInfo(0, -LobTilt, LobTilt, timeMoveItem);
        }
        posLocalImg = look.Offset;
        picture.Transform.SetParent(otherHelp.trAnimUnit);
        picture.Transform.LocalPosition = look.Offset;
        picture.Transform.LocalScale = new Vector2(look.Scale);
        picture.Transform.LocalAngle = 0;
        picture.SetAnimationActive(actionUnit, timeMoveItem > 0, timeMoveItem, look.IsLobbed, timeActiveDMG);
    }
}
