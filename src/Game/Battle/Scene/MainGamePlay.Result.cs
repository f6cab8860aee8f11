/*
 * Decides when the battle is over and carries out what follows. CheckWinGame and CheckLoseGame
 * read the unit and base lists and lead to SetupWin or SetupLose, which both start with Finish.
 * Finish raises isActivePopupFinish, and that flag blocks further verdicts until ReviceBaseAlly
 * lowers it. A win outside an army fight also sends the vehicle off the field and sets
 * isCheckUpdateOnFinish, which makes the tick call BlowUpPassedScenery.
 */
namespace Kolmvara.Battle.Scene;

// Winning, losing and the revive.
public sealed partial class MainGamePlay
{
    private const int BeginnerMissions = 4;
    private const int WinStreakTutorial = 4;
    private const int MaxStars = 3;

    private const float RamReach = 5;
    private const int ReviveRage = 100;
    private const int ReviveFood = 50;

    private readonly List<SpriteView> listObjFinishExplosion = [];
    private bool isCheckUpdateOnFinish;

    /// <summary>The battle has been won or lost.</summary>
    public bool isActivePopupFinish { get; private set; }

    /// <summary>Scenery that blows up when the vehicle drives past it after a win.</summary>
    public void AddObjExplosionVehicleFinish(SpriteView sprite) => listObjFinishExplosion.Add(sprite);

    /// <summary>
    /// Goes by the lists alone: a base with no health left still counts here while it is listed,
    /// unlike in CheckLoseGame.
    /// </summary>
    public override bool CheckFinishGame() => !HasHostileBase() || GetListBase(TypeManager.TAG_INDEX_ALLY).Count == 0;

    /// <summary>
    /// With bases in play, only the hostile base lists matter and surviving units do not delay the
    /// win. In an army fight baseUnitCheck is left out of the hostile count, so it counts as fallen
    /// even before its isDie is set. Hostiles are tested first, so if both sides are wiped out the
    /// player wins.
    /// </summary>
    public override void CheckWinGame(BaseUnit baseUnitCheck)
    {
        if (isActivePopupFinish)
            return;

        if (!BattleState.IsArmyFight)
        {
            if (!HasHostileBase())
                SetupWin();
        }
        else if (
            !AnyAlive(GetListUnit(TypeManager.TAG_INDEX_ZOMBIE), baseUnitCheck)
            && !AnyAlive(GetListUnit(TypeManager.TAG_INDEX_ENEMY), baseUnitCheck)
        )
        {
            SetupWin();
        }
        else if (!AnyAlive(GetListUnit(TypeManager.TAG_INDEX_ALLY)))
        {
            SetupLose();
        }
    }

    // A world stage asks at the killing hit, while the base is still listed, so a wrecked base counts as gone.
    public override void CheckLoseGame(bool isCheck)
    {
        // TrueForAll is true for an empty list, so having no base left is a loss too, as is a key
        // that finds no unit.
        if (
            !isActivePopupFinish
            && GetListBase(TypeManager.TAG_INDEX_ALLY).TrueForAll(key => GetUnitDic(key) is not { isHpZero: false })
        )
            SetupLose();
    }

    /// <summary>The second chance: the vehicle comes back whole and the battle goes on.</summary>
    public void ReviceBaseAlly()
    {
        if (baseUnitA is null)
            return;

        baseUnitA.Object.SetActive(true);
        // The unit's data takes its position from the transform, so the vehicle returns where its
        // object stands.
        baseUnitA.baseUnitData.position = baseUnitA.Transform.Position;
        FitOutBase(baseUnitA);
        isDieVehicleAlly = false;
        // Both gifts add to what is left, up to the caps: 30 food becomes 80 if the cap allows it.
        AddRage(ReviveRage);
        AddEnergy(ReviveFood);
        // Lets the win and lose checks give a verdict again.
        isActivePopupFinish = false;
        controlUI.ReviceGame();
        SoundManager.Instance.PlayMusic(IDs.MUSIC_CB_MAP1, true);
        Config.stageGamePlay = Config.STAGE_GAMEPLAY_PLAYING;
    }

    private bool HasHostileBase() =>
        GetListBase(TypeManager.TAG_INDEX_ZOMBIE).Count > 0 || GetListBase(TypeManager.TAG_INDEX_ENEMY).Count > 0;

    private bool AnyAlive(List<int> keys, BaseUnit? except = null)
    {
        foreach (var key in keys)
        {
            // Dead units can still be listed, so a key counts only if its unit is found and not
            // marked as dead.
            if (GetUnitDic(key) is { } unit && unit != except && !unit.trangThaiBeHitData.isDie)
                return true;
        }
        return false;
    }

    private void SetupWin()
    {
        // Comes first, so a win or lose check set off by the steps below returns at once.
        Finish(IDs.SOUND_UI_VICTORY);
        // Nothing is left to tap on the field: its signs would only float beside the victory panel.
        foreach (var brain in listBrainUnit)
            brain.baseUnit.SetValueTouchSkill(false);
        if (!BattleState.IsArmyFight)
            DriveBasesOff();
        if (IsTutorialBattle)
            controlTut.CheckCompleteTut1();
        // True with three wins on record, read before Cleared is called for this battle.
        if (Missions.CountMissionWin == BeginnerMissions - 1)
        {
            GameData.Instance.TutorialsGroup.Finish(WinStreakTutorial);
            Missions.AddCountRequestWinStreak();
        }

        var stars = CountStars();
        if (stars == MaxStars)
            Config.isJustWin = 1;

        // Read before Cleared, so the popup gets the mission that was current during the fight.
        var missionId = Missions.CurrentMissionId;
        var rewards = Missions.Cleared(Config.typeModeInGame, mKillsCount);
        controlUI.ShowPopupWin(stars, mKillsCount, (int)countTimeActive, rewards, indexBonusCount, missionId);
    }

    private void SetupLose()
    {
        Finish(IDs.SOUND_CB_GAMEOVER);
        controlUI.ShowPopupLose(Missions.Lose(Config.typeModeInGame, mKillsCount));
    }

    private void Finish(int jingle)
    {
        isActivePopupFinish = true;
        SoundManager.Instance.StopMusic(false);
        SoundManager.Instance.PlaySFX(jingle, true, false);
        VibrationManager._instance.Vibrate(TapticModel.heavy);
    }

    private int CountStars()
    {
        if (baseUnitA is null)
            return MaxStars;

        // The cast keeps the fraction: 450 of 900 gives 0.5 and two stars, 449 gives one, and only
        // full health gives three. Without a vehicle there is no damage to measure, hence full
        // stars above.
        var left = (float)baseUnitA.unitHpData.hp / baseUnitA.unitHpData.maxHp;
        return left >= 1 ? MaxStars
            : left >= 0.5f ? 2
            : 1;
    }

    /// <summary>
    /// Walks a copy of the keys, because a List that changes during its own foreach throws.
    /// </summary>
    private void DriveBasesOff()
    {
        // Hiding a base takes it out of the list.
        foreach (var key in GetListBase(TypeManager.TAG_INDEX_ALLY).ToArray())
        {
            if (GetUnitDic(key) is not { } vehicle)
                continue;
            vehicle.HideInBattle();
            vehicle.Triggers.allyMoveFinishTrigger = true;
            vehicle.motionUnit.SetPositionMove(MotionUnit.OffFieldX, vehicle.baseUnitData.position.Y);
            isCheckUpdateOnFinish = true;
        }
    }

    private void BlowUpPassedScenery()
    {
        // Switches itself off once the last piece is gone, so the tick stops calling it.
        if (listObjFinishExplosion.Count == 0 || baseUnitA is null)
        {
            isCheckUpdateOnFinish = false;
            return;
        }

        var ramX = baseUnitA.Transform.Position.X + RamReach;
        // Runs backwards because RemoveAt shifts the later items down; a forward walk would skip
        // one after each removal.
        for (var i = listObjFinishExplosion.Count - 1; i >= 0; i--)
        {
            var scenery = listObjFinishExplosion[i];
            // Scenery at x 10 with a width of 200 has its threshold at 8, so it blows up once the
            // vehicle is past x 3.
            if (ramX <= scenery.Transform.Position.X - scenery.Bounds.Width / 100)
                continue;

            controlPoolsGP.CreateExplosionVehicle(scenery.Transform.Position);
            cameraShake.ShakeCameraNormal();
            SoundManager.Instance.PlaySFX(IDs.SOUND_CB_ENEMY_EXPLOSION, true, false);
            scenery.Object.SetActive(false);
            listObjFinishExplosion.RemoveAt(i);
        }
    }
}
