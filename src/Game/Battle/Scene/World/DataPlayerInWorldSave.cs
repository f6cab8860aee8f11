namespace Kolmvara.Battle.Scene.World;

/// <summary>The live state of a world run. Despite its name it is never written to the saved game.</summary>
public sealed class DataPlayerInWorldSave
{
    public const int None = -1;

    public int idWorld;
    public int indexStageInWorld;
    public int indexBonusEnemy;

    // The drawn stages and, beside them, the loot of each.
    public List<int> listIdStageCreate = [];
    public List<int> listGoldInStage = [];
    public List<int> listPartInStage = [];
    public List<int> listEquipmentInStage = [];

    /// <summary>The abilities picked so far, in order, repeats included.</summary>
    public List<int> listIdAbilitiesSkillPick = [];

    public bool isActivePickAbilitiesSkill;
    public List<int> listIdAbilitiesRdPick = [];

    /// <summary>The stage at which the last armory pick was taken ("vua nhan": just received).</summary>
    public int stageVuaNhanSkillArmory = None;
    public bool isActivePickAbilitiesSkillArmory;
    public List<int> listIdAbilitiesRdPickArmory = [];

    // What the player's unit carries into the next stage.
    public int idMountUse = None;
    public int hpPlayer = None;

    public bool isReviced;

    public void SetStart(int idWorld, List<int> listIdStageCreate, int indexStageInWorld, int indexBonusEnemy)
    {
        this.idWorld = idWorld;
        this.listIdStageCreate = listIdStageCreate;
        this.indexStageInWorld = indexStageInWorld;
        this.indexBonusEnemy = indexBonusEnemy;
        idMountUse = hpPlayer = stageVuaNhanSkillArmory = None;
        isReviced = isActivePickAbilitiesSkill = isActivePickAbilitiesSkillArmory = false;
        listIdAbilitiesSkillPick.Clear();
        listIdAbilitiesRdPick.Clear();
    }

    public void SetupListGoldInWorldMap(List<int> gold, List<int> parts, List<int> equipment) =>
        (listGoldInStage, listPartInStage, listEquipmentInStage) = (gold, parts, equipment);

    public void SetIndexStageInWorld(int index) => indexStageInWorld = index;

    public void SetIndexBonusEnemy(int index) => indexBonusEnemy = index;

    public void SetupMountNextStage(int idMountUse) => this.idMountUse = idMountUse;

    public void SetupHpNextStage(int hp) => hpPlayer = hp;

    public void SetRevice(bool value) => isReviced = value;

    public void ActivePickAbilitiesSkill(List<int> offer)
    {
        isActivePickAbilitiesSkill = true;
        listIdAbilitiesRdPick = offer;
    }

    public void PickAbilitiesSkill(int id)
    {
        isActivePickAbilitiesSkill = false;
        AddIdAbiliteSkillIntoList(id);
        listIdAbilitiesRdPick.Clear();
    }

    public void ActivePickAbilitiesSkillArmory(List<int> offer)
    {
        isActivePickAbilitiesSkillArmory = true;
        listIdAbilitiesRdPickArmory = offer;
    }

    public void PickAbilitiesSkillArmory(List<int> ids)
    {
        isActivePickAbilitiesSkillArmory = false;
        stageVuaNhanSkillArmory = indexStageInWorld;
        ids.ForEach(AddIdAbiliteSkillIntoList);
        listIdAbilitiesRdPickArmory.Clear();
    }

    private void AddIdAbiliteSkillIntoList(int id)
    {
        if (id == TypeManager.ID_ABILITIES_SKILL_MEDKIT)
            WorldControlStage.UseMedkit();
        else
            listIdAbilitiesSkillPick.Add(id);
    }
}
