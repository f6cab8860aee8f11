namespace CoreGameBase;

// The bridge between the local save and the player's record in the cloud.
public sealed partial class GameData
{
    private const int MysteryGiftsOfAVeteran = 5;

    public void GetDataMyLocal(ref ZP_UserData record)
    {
        record.m_CharacterInfos = UnitsGroup
            .GetUnitsUnlocked()
            .ConvertAll(hero => new CharacterInfoCloud(hero.Id, 1, hero.Level, hero.Rank));
        record.m_PlayingLevel = MissionsGroup.CountMissionWin;
        record.m_PlayingBoss = GameConfigGroup.PlayingBoss;
        record.m_VehicleLevel = VehicleData.Level;
        record.m_ChefLevel = FoodGuyData.Level;
        record.m_Money = CurrenciesGroup.GetGold();
        record.m_Diamond = CurrenciesGroup.GetCash();
        record.m_PVPMedal = CurrenciesGroup.GetMedal();
        record.m_PVPSlotChoosing = GameConfigGroup.PVPSlotChoosing;
        record.m_SaveCount = GameConfigGroup.SaveCount;
        record.m_UserName = GameConfigGroup.UserName;
        record.m_FacebookId = GameConfigGroup.FacebookId;
        SaveGame();
    }

    /// <summary>Overwrites the local progress with the record.</summary>
    public void LoadDataFromFirebase(ZP_UserData record)
    {
        ImportHeroes(record.m_CharacterInfos ?? []);
        MissionsGroup.SetCurrentMission(record.m_PlayingLevel + 1);
        MissionsGroup.SetCountMissionWin(record.m_PlayingLevel);
        GameConfigGroup.SetPlayingBoss(record.m_PlayingBoss);
        VehicleData.SetLevel(record.m_VehicleLevel);
        FoodGuyData.SetLevel(record.m_ChefLevel);
        CurrenciesGroup.SetGold(record.m_Money);
        CurrenciesGroup.SetCash(record.m_Diamond);
        CurrenciesGroup.SetMedal(record.m_PVPMedal);
        ImportPvpTeam(record.m_PVPSlotChoosing ?? []);
        GameConfigGroup.SetSaveCount(record.m_SaveCount);
        GameConfigGroup.SetFacebookName(record.m_UserName);
        GameConfigGroup.SetFacebookID(record.m_FacebookId);
        SaveGame();
    }

    /// <summary>Adopts a record made on another device, whose owner needs no introduction to the game.</summary>
    public void LoadDataFromFirebaseOnServer(ZP_UserData record)
    {
        TutorialsGroup.FinishALLTutorialGetFirebase();
        GameConfigGroup.SetMysteryGift(MysteryGiftsOfAVeteran);
        GameConfigGroup.SetOpenedStartBattleBox(true);
        TutorialsGroup.Finish(TutorialsGroup.PRE_UNIT);
        MissionsGroup.AddCountRequestWinStreak();
        UnitsGroup.SetClaimHero(1);
        LoadDataFromFirebase(record);
        UnitsGroup.CheckAddUnlockMapUnitBasic();
    }

    private void ImportHeroes(List<CharacterInfoCloud> entries)
    {
        UnitsGroup.ResetLockUnitAll();
        foreach (var entry in entries)
        {
            // A record from another version may name heroes that this roster lacks.
            if (UnitsGroup.GetCharacterData(entry.m_Id) is not { } hero)
                continue;
            hero.LoadInfo(entry.m_Unlocked, entry.m_Level, entry.m_Rank);
            if (!UnitsGroup.IsMaxEquippedUnits())
                UnitsGroup.EquipUnit(false, hero.Id);
        }
        // As after a load: the first hero is never locked, and a team is never empty.
        UnitsGroup.PostLoad();
    }

    private void ImportPvpTeam(List<int> team)
    {
        for (var slot = 0; slot < GameConfigGroup.PVPSlotChoosing.Count; slot++)
            GameConfigGroup.AddPVPSlotChoosing(slot, slot < team.Count ? team[slot] : GameConfigGroup.EmptySlot);
    }
}
