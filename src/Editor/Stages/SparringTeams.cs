namespace Kolmvara.Editor.Stages;

/// <summary>The teams for trying a PVP stage, where no lobby has chosen any: the first heroes, on both sides.</summary>
public static class SparringTeams
{
    private const int Unlocked = 1;

    public static void Provide()
    {
        var heroes = GameData.Instance.UnitsGroup.GetUnits(true, false).Take(ZP_GlobalConfig.MAX_PVP_SLOT).ToList();
        CloudInfo.Instance.m_BattleWithId ??= new ZP_UserData
        {
            m_UserName = "Sparring partner",
            m_PVPSlotChoosing = heroes.ConvertAll(hero => hero.Id),
            m_CharacterInfos = heroes.ConvertAll(hero => new CharacterInfoCloud(
                hero.Id,
                Unlocked,
                hero.Level,
                hero.Rank
            )),
        };

        var account = GameData.Instance.GameConfigGroup;
        if (account.PVPSlotChoosing.Exists(id => id > 0))
            return;
        foreach (var (slot, hero) in heroes.Index())
            account.AddPVPSlotChoosing(slot, hero.Id);
    }
}
