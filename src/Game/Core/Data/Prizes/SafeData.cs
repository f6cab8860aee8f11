/*
 * Builds three Safe objects and forwards each numbered member to one of them, number 1 to index 0
 * and so on. A Safe holds the state and the rules, and while being built it adds its timer and two
 * flags to this group. Its cycle is Unlock, a wait until the timer completes, then Claim, which
 * starts the timer again.
 */
namespace CoreGameBase;

/// <summary>The three timed safes, by index from 0 or by their numbered members.</summary>
public sealed class SafeData : DataGroup
{
    /// <summary>
    /// Also the stride between child ids: the safe at index 1 takes ids 1, 4 and 7. It must match
    /// the number of safes built; with 2, the third safe's timer would share id 2 with the first
    /// safe's ready flag.
    /// </summary>
    public const int Count = 3;

    // Seconds to fill
    public const int TIME_1 = 10800;
    public const int TIME_2 = 21600;
    /// <summary>
    /// 8 hours. The gold of the three safes follows their time at half a coin a second, here 28800
    /// / 2 = 14400.
    /// </summary>
    public const int TIME_3 = 28800;

    private readonly Safe[] safes;

    public SafeData(int id)
        : base(id) =>
        safes = [
            new(this, 0, TIME_1, gold: 5400, gems: 40, LogicAPI.CanShowSafe1Panel),
            new(this, 1, TIME_2, gold: 10800, gems: 60, LogicAPI.CanShowSafe2Panel),
            new(this, 2, TIME_3, gold: 14400, gems: 80, LogicAPI.CanShowSafe3Panel),
        ];

    public Safe this[int index] => safes[index];

    public bool IsRunning => safes[0].IsFilling;
    public bool CanClaimSafe1 => safes[0].CanClaim;
    public bool CanClaimSafe2 => safes[1].CanClaim;
    public bool CanClaimSafe3 => safes[2].CanClaim;
    public bool Unlock1 => safes[0].Unlocked;
    public bool Unlock2 => safes[1].Unlocked;
    public bool Unlock3 => safes[2].Unlocked;

    public float GetRateTimeSafe1() => safes[0].Fill;

    public float GetRateTimeSafe2() => safes[1].Fill;

    public float GetRateTimeSafe3() => safes[2].Fill;

    public int GetSafe1() => safes[0].Gold;

    public int GetSafe2() => safes[1].Gold;

    public int GetSafe3() => safes[2].Gold;

    public int GetGemSafe1() => safes[0].Gems;

    public int GetGemSafe2() => safes[1].Gems;

    public int GetGemSafe3() => safes[2].Gems;

    public string GetTimeSafe1() => safes[0].TimeLeft;

    public string GetTimeSafe2() => safes[1].TimeLeft;

    public string GetTimeSafe3() => safes[2].TimeLeft;

    public void UnlockSafe1() => safes[0].Unlock();

    public void UnlockSafe2() => safes[1].Unlock();

    public void UnlockSafe3() => safes[2].Unlock();

    public int ClaimSafe1() => safes[0].Claim();

    public int ClaimSafe2() => safes[1].Claim();

    public int ClaimSafe3() => safes[2].Claim();
}
