/*
 * Checks that a unit reused from the pool carries nothing over from its former life. The unit is
 * described as text when new, put into one of many states, killed and spawned again, and the two
 * texts must match. PutInto chooses effects that last far beyond the test, so whatever is missing
 * from the second text was cleared by the pooling and did not just run out. A short fight at the
 * end covers what the text does not show.
 */
using static Kolmvara.Core.Configuration.TypeManager;
using static Kolmvara.Tests.Battle.Arena;

namespace Kolmvara.Tests.Battle.Units;

public sealed class PoolingTests : IDisposable
{
    /// <summary>
    /// Active for 30 seconds with a cool-down of 60, so both are still running when the unit dies.
    /// </summary>
    private static readonly InfoSkillUnit Shield = new()
    {
        typeSkill = SKILL_TYPE_TOUCH_SKILL,
        idSkill = IDSKILL_BUFF,
        indexSkill = 1,
        value = 1,
        timeActive = 30,
        countDown = 60,
    };

    private readonly Arena arena = new();

    public void Dispose() => arena.Dispose();

    /// <summary>
    /// Thirty seconds keep the effect alive until death, which follows about 0.2 seconds later.
    /// </summary>
    private static InfoAttackUnit Lasting(int race) => Kinds.Strike with { raceAttack = race, timeActiveEffect = 30 };

    /// <summary>All that a life could leave behind, as a text.</summary>
    private static string Describe(BaseUnit unit)
    {
        var visual = unit.Object.GetInChildren<SkeletonView>()!;
        // Keys and maxRange are set to 0 so that differences in them do not count. The last entry
        // counts the sprites in the hierarchy, which reveals an effect still attached. State added
        // to a unit is only guarded once it is listed here.
        return string.Join(
            '\n',
            RecordJson.Write(unit.baseUnitData with { keyDicMain = 0 }),
            RecordJson.Write(unit.infoUnit with { keyDicMainUnit = 0, maxRange = 0 }),
            RecordJson.Write(unit.motitionData),
            RecordJson.Write(unit.infoAreaJoinData),
            RecordJson.Write(unit.triggerMethodBaseUnitData),
            (
                unit.actionState,
                unit.Hp,
                unit.IsDead,
                unit.isTouchSkill,
                unit.iconTouchSkill!.ActiveSelf,
                unit.isPWSpeed
            ),
            (unit.motionUnit.isActiveStun, unit.motionUnit.listForeActive.Count, unit.Triggers.stunTrigger),
            (unit.brainUnit.timeScale, unit.brainUnit.stateBrain, unit.unitAllLinkUnitData.Links.Length),
            (unit.Transform.LocalScale, unit.Transform.LocalAngle, unit.shadownUnit!.ActiveSelf, unit.updateZ.isActive),
            (unit.otherHelp.trHeightUnit.LocalPosition, unit.otherHelp.trRotateUnit.LocalAngle),
            (visual.Color, visual.DarkColor, visual.Skeleton.Alpha, visual.Skeleton.TimeScale),
            unit.Object.GetAllInChildren<SpriteView>().Count
        );
    }

    [Theory]
    [InlineData("stunned")]
    [InlineData("frozen")]
    [InlineData("burning")]
    [InlineData("on ice")]
    [InlineData("in the air")]
    [InlineData("blown away")]
    [InlineData("mid-skill")]
    [InlineData("buffed and turned")]
    [InlineData("steered")]
    [InlineData("mounted")]
    public void A_unit_taken_from_the_pool_again_is_like_a_new_one(string state)
    {
        // Defined once, so both spawns ask for the same kind and the pool can return the same
        // object.
        var kind = arena.Define(Kinds.Soldier with { arrInfoSkillUnit = [Shield] });
        var unit = arena.Spawn(kind, Ally, 0);
        var asNew = Describe(unit);

        PutInto(state, unit);
        arena.Run(0.2);
        // Most states leave the unit alive and it has to be killed here; one that was blown away
        // is already dying.
        if (!unit.IsDead)
            unit.DieBienMatLuon();
        arena.RunUntil(() => unit.IsGone, 2);
        var again = arena.Spawn(kind, Ally, 0);

        // Without this the comparison would prove nothing, as a newly built unit would match too.
        Assert.Same(unit, again);
        Assert.Equal(asNew, Describe(again));
        // Restarting a stick would expose a link to the former steering: the reborn unit must not
        // start moving by it.
        arena.AddJoystick().ActiveAgainOnStart();
        Assert.False(again.motitionData.isActiveMoveTo);
        var foe = arena.Dummy(Enemy, 3);
        arena.RunUntil(() => foe.HpLost > 0, 3);
        // Exactly 10 shows that no damage bonus survived, and reaching the foe in time shows that
        // no stun or slowness did.
        Assert.Equal((10, 0), (foe.HpLost, again.HpLost));
    }

    /// <summary>
    /// Each case must have its state in force on return, or the test would compare two untouched
    /// lives. There is no default branch: a name without a case changes nothing and raises no
    /// error, so a new row needs its case here.
    /// </summary>
    private void PutInto(string state, BaseUnit unit)
    {
        switch (state)
        {
            case "stunned":
                arena.Hit(unit, 1, Lasting(ATTACK_RACE_STUN));
                break;
            case "frozen":
                arena.Hit(unit, 1, Lasting(ATTACK_RACE_FREEZE));
                break;
            case "burning":
                arena.Hit(unit, 1, Lasting(ATTACK_RACE_FIRE));
                unit.systemDPS.SetInfoDMG(unit, Kinds.Strike with { timeDPS = 0.1f, timeActiveDPS = 30 }, -1);
                break;
            case "on ice":
                arena.Battle.controlPoolsGP.CreateSurface(
                    ID_AREA_SURFACE_ICE,
                    unit.baseUnitData.position,
                    true,
                    1,
                    0,
                    0.6f
                );
                // The surface acts only once the unit has noticed it, so the flag is awaited.
                arena.RunUntil(() => unit.infoAreaJoinData.isTriggerSurfaceIce, 1);
                break;
            case "in the air":
                // Nine seconds for both movements keep the unit in the air when it is killed.
                arena.Hit(
                    unit,
                    1,
                    Kinds.Strike with
                    {
                        distanceKnockBack = 1,
                        timeKnockBack = 9,
                        distanceForeHeight = 1,
                        timeForeHeight = 9,
                    }
                );
                break;
            case "blown away":
                arena.Hit(unit, 1000, Lasting(ATTACK_RACE_WIND));
                break;
            case "mid-skill":
                unit.TouchEventSkill(default);
                // The raised damage rate is the sign that the touched skill has really taken
                // effect.
                arena.RunUntil(() => unit.infoUnit.rateDamBonus > 1, 1);
                break;
            case "buffed and turned":
                unit.BuffSpeedUp();
                unit.BuffDMG();
                unit.motionUnit.Flip();
                break;
            case "steered":
                unit.ActiveModeControlUnit(MODE_CONTROL_UNIT_AUTO_ATTACK);
                break;
            case "mounted":
                var mount = arena.Spawn(
                    Kinds.Soldier with
                    {
                        isMount = true,
                    },
                    TAG_INDEX_WILD,
                    0,
                    plans: Kinds.Plans("mount")
                );
                // Once the rider has left the battle the mount is removed from under it, so the
                // rider is killed in the middle of a ride.
                arena.RunUntil(() => !unit.IsInBattle, 1);
                arena.Remove(mount);
                break;
        }
    }
}
