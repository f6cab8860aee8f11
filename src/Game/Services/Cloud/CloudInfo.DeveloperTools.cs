namespace Kolmvara.Services.Cloud;

// Ways for a developer to stock the database. The game calls none of them.
public sealed partial class CloudInfo
{
    /// <summary>The names that test profiles are given.</summary>
    public List<string> m_PlayerNames = [];

    /// <summary>Which of the names comes next.</summary>
    public int fakeCount = 18;

    /// <summary>Uploads the local save as it is, with no checks.</summary>
    public void SaveUnityEditorTest()
    {
        if (Database.Initialized())
            Database.SaveUserDataToCloud(GetMyLocalUserData(), GetUniqueID());
    }

    /// <summary>Stores the player's team as a test opponent, under the next name.</summary>
    public void GenerateFakeUser()
    {
        if (!Database.Initialized())
            return;
        if (fakeCount >= m_PlayerNames.Count)
        {
            Debug.Log("End Fake");
            return;
        }
        var profile = new ZP_UserData
        {
            m_CharacterInfos = MyHeroes(),
            m_PlayingLevel = Rng.Range(15, 20),
            m_WinStreak = 1,
            m_PVPMedal = Rng.Range(1, 21),
            m_PVPSlotChoosing = Account.PVPSlotChoosing,
            m_SaveCount = 1,
            m_UserName = m_PlayerNames[fakeCount++],
        };
        Database.SaveUserDataToCloud(profile, profile.m_UserName);
    }

    /// <summary>Writes a record, quoted as one JSON string, to a file named after its user.</summary>
    /// <exception cref="ArgumentException">The name would lead out of the folder.</exception>
    public void SaveToJson(ZP_UserData userData)
    {
        if (!MiscHelper.IsPlainFileName(userData.m_UserName))
            throw new ArgumentException("The user name cannot be a file's name.", nameof(userData));
        var folder = Directory.CreateDirectory(Path.Join(Device.DataFolder, "mirefold", "Resources", "LocalUser"));
        File.WriteAllText(
            Path.Join(folder.FullName, userData.m_UserName + ".json"),
            RecordJson.Write(userData.ToJsonString())
        );
    }
}
