using System.Collections;

namespace Kolmvara.Services.Cloud;

// PVP opponents are other players' records, or built-in ones for a player without medals.
public sealed partial class CloudInfo
{
    /// <summary>With no more than this many opponents cached, it is time to ask for more.</summary>
    public const int FewOpponents = 2;
    public const int OpponentsPerQuery = 10;

    /// <summary>Starts the ids of the teams that come with the game, which no player is behind.</summary>
    public const string PracticeIdPrefix = "practice-";

    private const int LocalOpponentsOffered = 6;
    private const float LocalOpponentsDelay = 1;
    private const int OpponentsReplacedByRefresh = 3;
    private const int LowestGuestNumber = 101;
    private const int GuestNumberLimit = 99999;

    /// <summary>The cached opponents, in the order of the lobby's cards.</summary>
    public readonly List<ZP_UserData> m_PVPUserDataOpponents = [];

    /// <summary>The opponent of the coming PVP battle.</summary>
    public ZP_UserData? m_BattleWithId;

    /// <summary>The resource paths of the built-in opponents.</summary>
    public List<string> m_LocalOpponent = [];

    private readonly Dictionary<string, ZP_UserData> m_DicPVPUserDataOpponents = [];
    private readonly HashSet<ZP_UserData> practiceTeams = new(ReferenceEqualityComparer.Instance);
    private bool m_IsGettingOpponent;
    private bool m_SortMinNextTime;

    public ZP_UserData? GetOpponentData(int id) => m_PVPUserDataOpponents.ElementAtOrDefault(id);

    /// <summary>Whether the opponent is one of the teams that come with the game rather than another player.</summary>
    public bool IsPractice(ZP_UserData opponent) => practiceTeams.Contains(opponent);

    public void BattleWith(int id) => m_BattleWithId = m_PVPUserDataOpponents[id];

    /// <summary>Drops the beaten opponent from the cache. A later query may bring the same player back.</summary>
    public void RemoveCurrentOpponent()
    {
        if (m_BattleWithId != null)
            Drop(m_BattleWithId);
        m_BattleWithId = null;
    }

    /// <summary>Asks for opponents with about the player's medals.</summary>
    public void GetWorthyOpponent(int medal, int limit)
    {
        if (Medals == 0)
            GetLocalOpponents();
        else
            Query(callback => Database.GetWorthyOpponent(callback, medal, limit));
    }

    public void GetLowerOpponent(int medal, int limit) =>
        Query(callback => Database.GetsLowerOpponent(callback, medal, limit));

    public void GetLocalOpponents() => StartRoutine(CoGetLocalOpponents());

    /// <summary>Replaces the first cards with weaker opponents.</summary>
    public void OnRefreshOpponent()
    {
        foreach (var opponent in m_PVPUserDataOpponents.Take(OpponentsReplacedByRefresh).ToArray())
            Drop(opponent);
        SortOpponentsByPower();
        GetLowerOpponent(Medals, OpponentsPerQuery);
        Screens?.OnOpponentsChanged();
        m_SortMinNextTime = true;
    }

    public void ShuffleOpponents() => IListExtensions.Shuffle(m_PVPUserDataOpponents);

    public void OnGetWorthyOpponentSuccess(string data) => MainThread.Post(() => TakeOpponents(true, data));

    public void OnGetWorthyOpponentFailed() => MainThread.Post(() => TakeOpponents(false, ""));

    private void Query(Action<UnityCallBack> request)
    {
        if (m_IsGettingOpponent)
            return;
        m_IsGettingOpponent = true;
        WhenDatabaseIsReady(() => request(new UnityCallBack(RequestID.RQ_WHORTHY_OPPONENT)));
    }

    private void TakeOpponents(bool success, string data)
    {
        Debug.Log("CoGetWorthyOpponentCallback success:" + success);
        m_IsGettingOpponent = false;
        if (LooseJson.Parse(data) is not { IsObject: true } profiles)
        {
            Screens?.ShowCheckInternet();
            return;
        }

        // Each record is read by itself, so that one bad record does not cost the player the others.
        foreach (var (key, profile) in profiles.Members)
        {
            if (m_DicPVPUserDataOpponents.ContainsKey(key))
                Debug.Log("Skip Contain:" + key);
            else if (key == GetUniqueID())
                Debug.Log("It's me :( - Skip Contain:" + key);
            else if (CloudRecords.ReadOpponent(profile.Raw) is { } opponent)
                Cache(key, opponent);
        }

        if (m_SortMinNextTime)
            SortOpponentsByPower();
        else
            ShuffleOpponents();
        m_SortMinNextTime = false;
        Screens?.OnOpponentsChanged();
        Debug.Log($"GetWorthyOpponent Success:{profiles.Count} :{data}");
    }

    private IEnumerator CoGetLocalOpponents()
    {
        IListExtensions.Shuffle(m_LocalOpponent);
        yield return Yielders.Get(LocalOpponentsDelay);
        foreach (var path in m_LocalOpponent.Take(LocalOpponentsOffered))
            if (
                CloudRecords.ReadOpponent(Resources.Text(path)) is { } opponent
                && m_DicPVPUserDataOpponents.TryAdd(opponent.m_UserName, opponent)
            )
            {
                m_PVPUserDataOpponents.Add(opponent);
                practiceTeams.Add(opponent);
            }
        SortOpponentsByPower();
        Screens?.OnOpponentsChanged();
    }

    private void Cache(string key, ZP_UserData opponent)
    {
        if (opponent.m_UserName == ZP_UserData.GuestName)
            opponent.m_UserName = "User#" + Rng.Range(LowestGuestNumber, GuestNumberLimit);
        m_DicPVPUserDataOpponents[key] = opponent;
        m_PVPUserDataOpponents.Add(opponent);
        if (key.StartsWith(PracticeIdPrefix, StringComparison.Ordinal))
            practiceTeams.Add(opponent);
    }

    private void Drop(ZP_UserData opponent)
    {
        practiceTeams.Remove(opponent);
        if (m_PVPUserDataOpponents.Remove(opponent))
            m_DicPVPUserDataOpponents.Remove(
                m_DicPVPUserDataOpponents.FirstOrDefault(entry => entry.Value == opponent).Key ?? ""
            );
    }

    private void SortOpponentsByPower() =>
        m_PVPUserDataOpponents.ExchangeSort((earlier, later) => earlier.Power > later.Power);
}
