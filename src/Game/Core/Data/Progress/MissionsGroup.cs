namespace CoreGameBase;

/// <summary>The player's way through the campaign: the next mission, the wins, the streak and the trial hero.</summary>
public sealed partial class MissionsGroup : DataGroup
{
    private const int Nobody = -1;
    private const int MissionsBetweenBosses = 10;

    private readonly IntegerData mCurrentMissionId,
        mCountWinStreak,
        mPreUnitId,
        mCountRequestWinStreak,
        mCountMissionWin,
        mPreUnitIdWinstreakBox;
    private readonly ListData<int> mCurrentBossMissions;
    private readonly List<MissionDefinition> mMissions = Tables.Missions();
    private readonly List<MissionDefinition> mBossMissions = Tables.BossMissions();
    private readonly Dictionary<int, AreaDefinition> mAreas = Tables
        .Areas()
        .DistinctBy(area => area.id)
        .ToDictionary(area => area.id);
    private readonly List<WinStreakRewardDefinition> mWinStreakRewards = Tables.WinStreak();

    public MissionsGroup(int id)
        : base(id)
    {
        mCurrentMissionId = AddData(new IntegerData(0, 0));
        mCountWinStreak = AddData(new IntegerData(1, 0));
        mPreUnitId = AddData(new IntegerData(2, Nobody));
        mCountRequestWinStreak = AddData(new IntegerData(3, 0));
        mCountMissionWin = AddData(new IntegerData(4, 0));
        mCurrentBossMissions = AddData(new ListData<int>(5, new List<int>()));
        mPreUnitIdWinstreakBox = AddData(new IntegerData(6, Nobody));
    }

    public int CurrentMissionId => mCurrentMissionId.Value;

    /// <summary>Missions won. The rules go by this, since the mission id runs in a loop after the last mission.</summary>
    public int CountMissionWin => mCountMissionWin.Value;
    public int CountWinStreak => mCountWinStreak.Value;
    public int CountRequestWinStreak => mCountRequestWinStreak.Value;

    /// <summary>
    /// The rank and level at which a trial hero fights. The rank also gives its look, which is a later rank's than a
    /// newly recruited hero's.
    /// </summary>
    public const int TrialHeroRank = 4,
        TrialHeroLevel = 10;

    /// <summary>The trial hero lent for the next mission, or -1.</summary>
    public int PreUnitId => mPreUnitId.Value;
    public int PreUnitIdWinstreakBox => mPreUnitIdWinstreakBox.Value;
    public List<int> CurrentBossMissions => mCurrentBossMissions.GetValues() ?? [];

    public override void PostLoad()
    {
        base.PostLoad();
        // A mission that the table lacks would be played on no stage; a count below nothing pays no reward. A table that
        // could not be read says nothing of the saved mission, which is kept for a game whose files are whole.
        if (mMissions.Count > 0)
            mCurrentMissionId.Check(id => id == 0 || GetMissionById(id) is not null, "a mission of the table");
        mCountMissionWin.Check(wins => wins >= 0, "a count of 0 or more");
        mCountWinStreak.Check(streak => streak >= 0, "a count of 0 or more");
        if (CurrentMissionId == 0 && mMissions.Count > 0)
            mCurrentMissionId.Value = mMissions[0].id;
    }

    public MissionDefinition? GetMissionById(int id) => mMissions.Find(mission => mission.id == id);

    public MissionDefinition GetCurrentMission() => GetMissionById(CurrentMissionId) ?? mMissions[0];

    public bool IsFirstMission() => CurrentMissionId == 0 || CurrentMissionId == mMissions[0].id;

    public List<MissionDefinition> GetListMissionInCurrentArea()
    {
        var area = GetCurrentMission().area;
        return mMissions.FindAll(mission => mission.area == area);
    }

    public AreaDefinition GetCurrentArea() => mAreas[GetCurrentMission().area];

    public AreaDefinition? GetNextArea() => mAreas.GetValueOrDefault(GetCurrentMission().area + 1);

    public MissionDefinition? GetCurrentBossMission() =>
        CurrentBossMissions is [var oldest, ..] ? mBossMissions.Find(mission => mission.id == oldest) : null;

    public int GetNextMissionHasBoss()
    {
        if (
            CountMissionWin < mMissions.Count - 1
            && mMissions.Find(mission => mission.id > CurrentMissionId && mission.bossMissionId != 0) is { } next
        )
            return next.id;
        return (CountMissionWin / MissionsBetweenBosses + 1) * MissionsBetweenBosses + 1;
    }

    public void AddCountRequestWinStreak() => mCountRequestWinStreak.Value++;

    public void SetPreUnit(int heroId) => mPreUnitId.Value = heroId;

    public void RemovePreUnit() => SetPreUnit(Nobody);

    public void SetPreUnitIdWinstreakBox(int heroId) => mPreUnitIdWinstreakBox.Value = heroId;

    public void SetCountMissionWin(int wins) => mCountMissionWin.Value = wins;

    /// <summary>Jumps to a mission, pulling the wins up to match. An id past the campaign's end lands in its loop.</summary>
    public void SetCurrentMission(int id)
    {
        mCurrentMissionId.Value = id > mMissions[^1].id ? DrawLoopMission().id : id;
        mCountMissionWin.Value = Math.Max(CountMissionWin, id - 1);
    }

    private MissionDefinition DrawLoopMission() =>
        mMissions[Rng.Range(Constants.MIN_STAGE_RD, Constants.MAX_STAGE_RD + 1)];
}
