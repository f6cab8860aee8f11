namespace Kolmvara.Battle.Units;

/// <summary>
/// A unit's event hub: the unit, its motion, its attack executor and its visual talk through it without knowing one
/// another. Listeners join when they wake and stay through every use of the pooled unit.
/// </summary>
public sealed class ActionUnit : Component
{
    // What the unit does now. The visual plays it.
    public Action? IdleAction;
    public Action? RunAction;
    public Action? ReloadAction;
    public Action? BeHitAction;
    public Action? AppearAction;
    public Action? ChargeAction;
    public Action? DisobeyAction;
    public Action? stopToActiveAction;
    public Action? TouchSkillUnit;

    /// <summary>The attack's position in the kind's list, and its target.</summary>
    public Action<int, Transform?>? AttackAction;
    public Action<InfoSkillUnitData, BaseUnit>? SkillAction;

    // The unit dies, or only lies down before rising again, for so many seconds.
    public Action<float>? DieAction;
    public Action<float>? FaceDieAction;

    /// <summary>The unit vanishes at once.</summary>
    public Action? DieBienMatLuon;

    /// <summary>A hit landed; with the fraction of hit points left.</summary>
    public Action<float>? HitAction;

    /// <summary>A push: its direction, its speed and its length in seconds.</summary>
    public Action<Vector2, float, float>? AddMoreMove;

    /// <summary>A status mark: its anchor, its kind, its length in seconds and its offset.</summary>
    public Action<Transform, int, float, Vector2>? ActiveEffectOnUnit;

    /// <summary>Aim: from, to, the target's half height, and whether the unit faces right.</summary>
    public Action<Vector3, Vector3, float, bool>? LookTargetPosition;
    public Action<float>? SetTimeScale;
    public Action<int>? SetRank;
    public Action<int>? UseGun;
    public Action<Vector3>? SetPosTarget;
    public Action<Vector3>? SetStartPosSkill;
    public Action? EndActiveBuffSkill;
    public Action? ResetPool;

    // What the visual reports back. The counts number an animation's events from 0.
    public Action<int>? ActiveAttack;
    public Action<int>? ActiveDmgUnitSkill;
    public Action? ActiveSkill;

    /// <summary>An effect event: its count, whether it is an attack's, and which attack or skill.</summary>
    public Action<int, bool, int>? ActiveEffect;
    public Action? DropRdItemUnitDie;
    public Action<Vector2>? SetDirectLookPosition;
    public Action? EndAttackActive;
    public Action? EndActiveSkill;
    public Action? EndActiveAppear;
    public Action? EndActiveCharge;
}
