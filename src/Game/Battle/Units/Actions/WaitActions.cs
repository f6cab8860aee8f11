namespace Kolmvara.Battle.Units.Actions;

/// <summary>Plays one motion for a random time. With both of the step's bounds at 0 it never ends by itself.</summary>
public abstract class WaitAction : ActionBase
{
    private float? limit;

    protected sealed override void OnStart()
    {
        limit = Step.infoActionAI is { minIndex: 0, maxIndex: 0 } ? null : DrawDuration();
        Play();
    }

    protected sealed override void OnUpdate(float deltaTime)
    {
        if (limit is { } seconds && HasWaited(seconds, deltaTime))
            End();
    }

    protected abstract void Play();
}

/// <summary>Stands and looks.</summary>
public sealed class ActionDungNhin : WaitAction
{
    protected override void Play()
    {
        Motion.IdleActive();
        if (Data.idUnit == UnitIds.Watcher && baseUnitTarget != null)
            Motion.Face(baseUnitTarget.baseUnitData.position);
    }
}

/// <summary>Stands until the battle starts for it.</summary>
public sealed class ActionWaitTarget : WaitAction
{
    protected override void Play() => Motion.IdleActive();
}

/// <summary>Reloads the first gun. A reload that is broken off fills nothing.</summary>
public sealed class ActionReload : WaitAction
{
    protected override void Play() => Motion.ReloadActive();

    protected override void OnEnd()
    {
        if (baseUnit.infoUnit.basedata.guns is not [var gun, ..])
            throw new InvalidDataException($"Unit {Data.idUnit} has a reload plan but no gun.");
        baseUnit.otherHelp.ReloadAddBullet(gun.id, gun.bulletReload);
    }
}

/// <summary>Flinches from a hit.</summary>
public sealed class ActionBeHit : WaitAction
{
    protected override void Play() => Motion.BeHitActive();
}

/// <summary>Stands out the wait that follows an attack.</summary>
public sealed class ActionDelayAttack : ActionBase
{
    private float timeDungNhin;

    protected override void OnStart()
    {
        timeDungNhin = baseUnit.infoUnit.timeWaitAttack;
        Motion.IdleActive();
    }

    protected override void OnUpdate(float deltaTime)
    {
        if (HasWaited(timeDungNhin, deltaTime))
            End();
    }
}

/// <summary>Dawdles for a random time, and after that until there is a target.</summary>
public sealed class ActionNhanNha : ActionBase
{
    private float timeDungNhin;

    protected override void OnStart() => timeDungNhin = DrawDuration();

    protected override void OnUpdate(float deltaTime)
    {
        if (HasTarget && Step.countTimeActive >= timeDungNhin)
            End();
    }
}
