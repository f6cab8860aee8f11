namespace Kolmvara.Battle.Scene.Hud;

// The bar of deploy buttons.
public sealed partial class ControlUIGamePlay
{
    public required InfoBtnSpawm prefabBtnSpawm;
    public required Transform trContentListBtn;

    /// <summary>The unit ids of the bar, in its order.</summary>
    public readonly List<int> arrIDsUnitUI = [];

    public readonly List<InfoBtnSpawm> listInfoBtnSpawn = [];

    /// <summary>Raised on every change of food or rage, for the buttons to see what they can afford.</summary>
    public Action? ReCheckEnergyBtns;

    private readonly Queue<InfoBtnSpawm> listBtnSpawmPool = [];

    public int countBtnInList => listInfoBtnSpawn.Count;

    public void SetupArrIdUnit()
    {
        arrIDsUnitUI.Clear();
        if (Battle.IsTutorialBattle)
        {
            arrIDsUnitUI.Add(ConfigGP.ID_CB_UNIT_GUARD);
            return;
        }

        foreach (var unit in GameData.Instance.UnitsGroup.GetEquippedUnits())
        {
            if (!(BattleState.IsBoss && unit.IsSkill))
                arrIDsUnitUI.Add(unit.BattleId);
        }
    }

    public void SetListBtn()
    {
        if (!BattleState.IsArmyFight)
            arrIDsUnitUI.ForEach(AddBtnSpawnUnit);
    }

    public void AddBtnSpawnUnit(int idOldUnit)
    {
        var button = GetBtnSpawm();
        button.SetInfo(Battle.managerInfoUnit.GetInfoUnit(idOldUnit, isArmyPlayer: true));
        listInfoBtnSpawn.Add(button);

        // The power-ups of the start are used before there are buttons to tint.
        if (Battle.ratePWCdSpawn > 1)
            button.cd.ActivePWCd();

        ReCheckEnergyBtns += button.ReCheckCanSpawn;
    }

    public InfoBtnSpawm GetBtnSpawm()
    {
        var button = listBtnSpawmPool.TryDequeue(out var pooled) ? pooled : prefabBtnSpawm.Clone(trContentListBtn);
        button.Object.SetActive(true);
        return button;
    }

    public InfoBtnSpawm? GetInfoBtnSpawm(int idUnit) => listInfoBtnSpawn.Find(button => button.idUnit == idUnit);

    public void SetActivePWCd() => listInfoBtnSpawn.ForEach(button => button.cd.ActivePWCd());

    public void SetUnActivePWCd() => listInfoBtnSpawn.ForEach(button => button.cd.ResetPwCd());

    public const string WagonShells = "Full rage: your wagon fires its shells, which spare your side";

    /// <summary>A skill that is paid in rage needs no button: it fires by itself when the rage is full.</summary>
    public void AddBtnSkillUnit(Action<InfoCallBackUnitSkillBtn> callBack, InfoCallBackUnitSkillBtn info)
    {
        if (!Battle.CheckRage(Config.maxRage))
            return;
        callBack(info);
        // The shells come down among the foes and the heroes who fight them, and nothing else says whose they are.
        Battle.Explain(WagonShells);
    }

    public bool CheckHasSkillInScroll(int indexSkill) => LastSkillButton(indexSkill) >= 0;

    public void RemoveBtnSkillUnit(int indexSkill)
    {
        var index = LastSkillButton(indexSkill);
        if (index < 0)
            return;

        var button = listInfoBtnSpawn[index];
        listInfoBtnSpawn.RemoveAt(index);
        ReCheckEnergyBtns -= button.ReCheckCanSpawn;
        button.Hide();
        listBtnSpawmPool.Enqueue(button);
    }

    private int LastSkillButton(int indexSkill)
    {
        var index = listInfoBtnSpawn.Count - 1;
        while (index >= 0 && !listInfoBtnSpawn[index].CastsSkill(indexSkill))
            index--;
        return index;
    }
}
