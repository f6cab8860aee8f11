/*
 * Decides whether a unit's death ends the battle, by one of three rules: for army fights, for
 * world stages, or for battles that turn on bases. CheckDieUnitToCheckFinishGame picks the rule,
 * and two private helpers hold those for worlds. Outside army fights, Config.stageGamePlay is set
 * to finished before the win or lose methods run, so a further death that they cause is ignored.
 */
namespace Kolmvara.Battle.Scene;

// Whether a death ends the battle.
public abstract partial class BattleMainGame
{
    /// <summary>One side has no base left.</summary>
    public abstract bool CheckFinishGame();

    public abstract void CheckWinGame(BaseUnit baseUnitCheck);

    public abstract void CheckLoseGame(bool isCheck);

    /// <summary>Asked by a unit that dies or is deleted; true when that ended the battle or the stage.</summary>
    public bool CheckDieUnitToCheckFinishGame(BaseUnit baseUnit)
    {
        if (Config.stageGamePlay == Config.STAGE_GAMEPLAY_FINISH)
            return false;

        var race = baseUnit.baseUnitData.myRace;
        var isAlly = race == TypeManager.TAG_INDEX_ALLY;
        bool isBase = baseUnit.infoMyself.basedata.isBaseNormal;

        if (BattleState.IsArmyFight)
        {
            // An ally's death counts only while allies are not spawning. The answer is false
            // whatever CheckWinGame decides.
            if (IsHostile(race) || (isAlly && !Config.isAllySpawning))
                CheckWinGame(baseUnit);
            return false;
        }
        if (BattleState.IsWorldStage)
            return IsHostile(race) ? CheckWorldStageCleared() : isAlly && isBase && CheckWorldLost(baseUnit);

        if (!isBase || !CheckFinishGame())
            return false;

        Config.stageGamePlay = Config.STAGE_GAMEPLAY_FINISH;
        if (IsHostile(race))
            CheckWinGame(baseUnit);
        else if (isAlly)
            CheckLoseGame(true);
        return true;
    }

    public bool isClearAllEnemyUnit() => listEnemyInBattle.Count == 0;

    public bool isFinalWave() => controlStage.CheckEndNormalWave();

    public virtual void ActiveWorldLose()
    {
        Config.stageGamePlay = Config.STAGE_GAMEPLAY_FINISH;
        CheckLoseGame(false);
        WorldControlStage.ResetWorld();
    }

    private bool CheckWorldStageCleared()
    {
        // The dying enemy must already be out of listEnemyInBattle, or its own key keeps the count
        // above zero and the stage goes on.
        if (isShowPosrtNext || !isFinalWave() || !isClearAllEnemyUnit())
            return false;

        Config.stageGamePlay = Config.STAGE_GAMEPLAY_FINISH;
        PauseGame();
        if (WorldControlStage.IsFinishWorld())
        {
            ActiveEndWorld();
            WorldControlStage.ResetWorld();
        }
        CompleteNextStageInWorld();
        return true;
    }

    private bool CheckWorldLost(BaseUnit dyingBase)
    {
        var bases = GetListBase(TypeManager.TAG_INDEX_ALLY);
        // Holds whether or not the dying base has left the list: an empty list, or one with only
        // its key, means the world is lost.
        if (bases.Count > 1 || (bases.Count == 1 && bases[0] != dyingBase.keyDicMain))
            return false;

        ActiveWorldLose();
        return true;
    }
}
