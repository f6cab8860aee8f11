/*
 * Keeps the player's settings and counters as saved values, registered in the constructor, read
 * through properties and changed through methods. Some setters also call a delegate or ask
 * GameData for a save. PostLoad compares the stored day with today and, when they differ, starts
 * the daily values and the wheel afresh. GameData copies several of these values to and from the
 * cloud record.
 */
using System.Globalization;

namespace CoreGameBase;

/// <summary>The player's switches, account names, daily counters, one-time flags and PVP team.</summary>
public sealed class GameConfigGroup : DataGroup
{
    /// <summary>
    /// Marks a PVP slot without a hero; ImportPvpTeam also writes it to slots that a shorter cloud
    /// team does not reach.
    /// </summary>
    public const int EmptySlot = -1;
    private const string DefaultUserName = "Guess";

    /// <summary>
    /// The matching setter calls these after storing the value, even if it has not changed. Loading
    /// a save does not call them, so a listener must read the property for its starting state.
    /// </summary>
    public Action<bool>? onEnableMuisic;
    public Action<bool>? onEnableSFX;
    public Action<bool>? onEnableVibration;

    private readonly BoolData mEnableSFX,
        mEnableMusic,
        mEnableNotification,
        mEnableHint,
        mEnableVibration;
    private readonly BoolData mRated,
        mShowedDailyRate,
        mOpenedStartBattleBox;
    private readonly StringData mDisplayName,
        mStorageUserId,
        mStorageUserName,
        mLastTimeRestore,
        m_UserName,
        m_FacebookId;
    private readonly IntegerData mCountShowRate,
        mLastDay,
        mCountWatchGetGem,
        mCountGetMysteryGift,
        m_PlayingBoss,
        m_SaveCount;
    private readonly ListData<string> mSentEvents,
        mRedeemedCodes,
        mLearntLines;
    private readonly ListData<int> m_PVPSlotChoosing;

    public GameConfigGroup(int id)
        : base(id)
    {
        // The number identifies each value within this group's stored data. Keep it unique and
        // unchanged, or saved values are lost or mixed up.
        mEnableSFX = AddData(new BoolData(1, true));
        mEnableMusic = AddData(new BoolData(2, true));
        mEnableNotification = AddData(new BoolData(3, true));
        mEnableHint = AddData(new BoolData(4, true));
        mDisplayName = AddData(new StringData(5, ""));
        mSentEvents = AddData(new ListData<string>(6, new List<string>()));
        mStorageUserId = AddData(new StringData(7, ""));
        mStorageUserName = AddData(new StringData(8, ""));
        mRated = AddData(new BoolData(9, false));
        mLastTimeRestore = AddData(new StringData(10, ""));
        mCountShowRate = AddData(new IntegerData(11, 0));
        mLastDay = AddData(new IntegerData(12, 0));
        mShowedDailyRate = AddData(new BoolData(13, false));
        mEnableVibration = AddData(new BoolData(14, true));
        mCountWatchGetGem = AddData(new IntegerData(16, 0));
        mCountGetMysteryGift = AddData(new IntegerData(18, 0));
        mOpenedStartBattleBox = AddData(new BoolData(19, false));
        m_PlayingBoss = AddData(new IntegerData(20, 1));
        m_SaveCount = AddData(new IntegerData(701, 0));
        m_UserName = AddData(new StringData(702, DefaultUserName));
        m_FacebookId = AddData(new StringData(703, "none"));
        // The length of this list sets the number of slots: five, with indexes 0 to 4.
        // ImportPvpTeam loops over its Count.
        m_PVPSlotChoosing = AddData(new ListData<int>(704, Enumerable.Repeat(EmptySlot, 5).ToList()));
        mRedeemedCodes = AddData(new ListData<string>(705, new List<string>()));
        mLearntLines = AddData(new ListData<string>(706, new List<string>()));
    }

    public bool EnableSFX => mEnableSFX.Value;
    public bool EnableMusic => mEnableMusic.Value;
    public bool EnableNotification => mEnableNotification.Value;
    public bool EnableHint => mEnableHint.Value;
    public bool EnableVibration => mEnableVibration.Value;
    public string DisplayName => mDisplayName.Value ?? "";
    /// <summary>
    /// Without a stored list this returns a new one on each read, so an entry added to it would be
    /// lost. Add through AddSentEvent.
    /// </summary>
    public List<string> SentEvents => mSentEvents.GetValues() ?? [];

    /// <summary>The gift codes that the server has granted to this save, trimmed.</summary>
    public IReadOnlyList<string> RedeemedCodes => mRedeemedCodes.GetValues() ?? [];
    public string StorageUserId => mStorageUserId.Value ?? "";
    public string StorageUserName => mStorageUserName.Value ?? "";
    public bool Rated => mRated.Value;
    public int CountShowRate => mCountShowRate.Value;
    public bool ShowedDailyRate => mShowedDailyRate.Value;
    public int CountWatchGetGem => mCountWatchGetGem.Value;
    public int CountGetMysteryGift => mCountGetMysteryGift.Value;
    public bool OpenedStartBattleBox => mOpenedStartBattleBox.Value;

    /// <summary>The number of the boss fight that is next, from 1.</summary>
    public int PlayingBoss => m_PlayingBoss.Value;

    /// <summary>Compared with the cloud copy's to tell which is ahead.</summary>
    public int SaveCount => m_SaveCount.Value;
    public string UserName => m_UserName.Value ?? "";
    public string FacebookId => m_FacebookId.Value ?? "";

    /// <summary>A hero id per slot. Change it through <see cref="AddPVPSlotChoosing"/>, or the change is not saved.</summary>
    public List<int> PVPSlotChoosing => m_PVPSlotChoosing.GetValues() ?? [];

    /// <summary>
    /// Both directions use the invariant culture, so a change of device language does not alter how
    /// the text is read. The format keeps whole seconds only, and text that does not parse reads as
    /// DateTime.MinValue.
    /// </summary>
    public DateTime LastTimeRestore
    {
        get =>
            DateTime.TryParse(mLastTimeRestore.Value, CultureInfo.InvariantCulture, out var time)
                ? time
                : DateTime.MinValue;
        set => mLastTimeRestore.Value = value.ToString(CultureInfo.InvariantCulture);
    }

    /// <summary>
    /// From 1 to 366 by local time, without the year: 1 February gives 32. The initial mLastDay of
    /// 0 therefore never equals it, and a fresh save counts as a new day.
    /// </summary>
    private static int Today => Device.LocalNow.DayOfYear;

    public void SetEnableSFX(bool value)
    {
        mEnableSFX.Value = value;
        onEnableSFX?.Invoke(value);
    }

    public void SetEnableMusic(bool value)
    {
        mEnableMusic.Value = value;
        onEnableMuisic?.Invoke(value);
    }

    public void SetEnableVibration(bool value)
    {
        mEnableVibration.Value = value;
        onEnableVibration?.Invoke(value);
    }

    public void SetEnableNotification(bool value) => mEnableNotification.Value = value;

    public void SetEnableHint(bool value) => mEnableHint.Value = value;

    public void SetDisplayName(string name) => mDisplayName.Value = name;

    public void AddSentEvent(string name) => mSentEvents.Add(name);

    /// <summary>
    /// Stores the text as given and does not look for duplicates, so it must arrive trimmed.
    /// </summary>
    public void AddRedeemedCode(string code) => mRedeemedCodes.Add(code);

    /// <summary>Whether the player has learnt what a battle's tip teaches, so that it is not said again.</summary>
    public bool HasLearnt(string line) => mLearntLines.Contain(line);

    public void Learn(string line)
    {
        // Keeps each line in the list at most once, however often it is taught.
        if (!HasLearnt(line))
            mLearntLines.Add(line);
    }

    public void SetStorageAccount(string userId, string userName) =>
        (mStorageUserId.Value, mStorageUserName.Value) = (userId, userName);

    public void Rate() => mRated.Value = true;

    /// <summary>
    /// The flag is cleared on a new day, but the count runs on over the whole save.
    /// </summary>
    public void AddCountShowRate()
    {
        mShowedDailyRate.Value = true;
        mCountShowRate.Value++;
    }

    /// <summary>
    /// Only tests the count. WatchGetGemDone must follow each watch to use up the allowance, which
    /// CheckNewDay restores.
    /// </summary>
    public bool CheckCanWhatchGetGem() => CountWatchGetGem < ConfigGP.MAX_WATCH_GET_GEM;

    public void WatchGetGemDone() => mCountWatchGetGem.Value++;

    /// <summary>
    /// Not a daily counter: CheckNewDay leaves it alone.
    /// </summary>
    public void GetMysteryGiftAdd() => mCountGetMysteryGift.Value++;

    public void SetMysteryGift(int value) => mCountGetMysteryGift.Value = value;

    public void SetOpenedStartBattleBox(bool value) => mOpenedStartBattleBox.Value = value;

    public void PlayingBossAdd() => m_PlayingBoss.Value++;

    public void SetPlayingBoss(int value) => m_PlayingBoss.Value = value;

    public void AddSaveCount() => m_SaveCount.Value++;

    public void SetSaveCount(int value) => m_SaveCount.Value = value;

    public void SetFacebookID(string id)
    {
        m_FacebookId.Value = id;
        // An unforced save, so it may not write at once if another was made within ten seconds.
        GameData.Instance.SaveGame();
    }

    /// <summary>
    /// A null or empty name falls back to the default. Names from a cloud record pass through here
    /// too, so they are cleaned in the same way.
    /// </summary>
    public void SetFacebookName(string? name)
    {
        // Shown to other players, on the board and in PVP.
        m_UserName.Value = string.IsNullOrEmpty(name) ? DefaultUserName : CloudRecords.CleanName(name);
        GameData.Instance.SaveGame();
    }

    /// <summary>
    /// Writes through the saved list's own indexer, so that the change is stored. The index must be
    /// an existing slot.
    /// </summary>
    public void AddPVPSlotChoosing(int index, int unitId) => m_PVPSlotChoosing[index] = unitId;

    /// <summary>
    /// Only compares. The stored day moves on in CheckNewDay, so after a load this stays false
    /// until the local date changes.
    /// </summary>
    public bool CheckNewDayForSpin() => mLastDay.Value != Today;

    public override void PostLoad()
    {
        // The base runs first, so that the day is compared after its work on the loaded values.
        base.PostLoad();
        CheckNewDay();
    }

    private void CheckNewDay()
    {
        if (!CheckNewDayForSpin())
            return;
        // Reaches a sibling group through the singleton. GameData.Init must therefore have created
        // WheelData before this group's PostLoad runs, which it does by building the groups before
        // base.Init.
        GameData.Instance.WheelData.NewDay();
        // Storing today makes a second call on the same day return early, so the counters are
        // reset once.
        mLastDay.Value = Today;
        mShowedDailyRate.Value = false;
        mCountWatchGetGem.Value = 0;
        Config.isNewDayAdManager = true;
    }
}
