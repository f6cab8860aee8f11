namespace Kolmvara.Menus.Safes;

/// <summary>One safe: locked, filling or ready to be emptied.</summary>
public sealed class ItemExploreUI : Component
{
    public required SimpleTMPButton btnUnlock,
        btnClaim;
    public required SceneObject objUnlock,
        objLock;
    public required Label txtCondition,
        txtContents,
        txtCountTime,
        txtGold,
        txtGem;
    public required Image imgFill;

    /// <summary>What a tap on the padlock of a safe that is not offered yet says.</summary>
    public required TapNote lockNote;

    private int idSafe;
    private float shownFill;

    private Safe Safe => GameData.Instance.SafeData[idSafe];

    public void SetInfo(int idSafe)
    {
        this.idSafe = idSafe;
        ShowContents();
        objUnlock.SetActive(Safe.Unlocked);
        objLock.SetActive(!Safe.Unlocked);
        btnClaim.SetActive(Safe.CanClaim);
        txtCountTime.SetActive(!Safe.CanClaim);
        btnUnlock.SetActive(Safe.IsOffered);
        txtContents.Text = Contents(Safe);
        txtCondition.Text = Safe.IsOffered
            ? "Your team is big enough: unlock it!"
            : $"Needs {Safe.TeamNeeded} in your team, heroes and skills: {LogicAPI.TeamSize()} so far";
        lockNote.Text = Safe.IsOffered
            ? ""
            : $"Locked until your team has {Safe.TeamNeeded}, heroes and skills together: {LogicAPI.TeamSize()} so far";
    }

    public void RefreshInfo() => SetInfo(idSafe);

    /// <summary>
    /// What the gold and gems beside it stand for. A locked safe shows what it holds once full, which would otherwise
    /// read as its price.
    /// </summary>
    private static string Contents(Safe safe) =>
        safe.CanClaim ? "Full, ready to claim:"
        : safe.Unlocked ? "Filled so far:"
        : $"Once unlocked, fills every {TimeSpan.FromSeconds(safe.FillSeconds).TotalHours:0.#} h with:";

    /// <summary>Redraws a filling safe whenever its timer has moved on.</summary>
    public void FollowTimer()
    {
        if (!Safe.CanClaim && Safe.Fill != shownFill)
            ShowContents();
    }

    public void UpdateCountTime(string strTime, int gold, int gem) =>
        (txtCountTime.Text, txtGold.Text, txtGem.Text) = (strTime, $"{gold}", $"{gem}");

    public void BtnUnlock_OnClick()
    {
        Safe.Unlock();
        Config.LogEvent($"explore_unlock_{idSafe}");
        RefreshInfo();
    }

    public void BtnClaim_OnClick()
    {
        if (!Safe.CanClaim)
            return;
        LogicAPI.ClaimRewards([RewardInfo.Gold(Safe.Claim()), RewardInfo.Gems(Safe.Gems)]);
        Config.LogEvent("explore_claim", TrackingConstants.PARAM_COMP_VIDEO, $"{idSafe}");
        Config.LogEvent($"explore_claim_{idSafe}");
    }

    protected override void OnStart()
    {
        btnUnlock.onClick.Add(BtnUnlock_OnClick);
        btnClaim.onClick.Add(BtnClaim_OnClick);
    }

    private void ShowContents()
    {
        imgFill.Fill = shownFill = Safe.Fill;
        UpdateCountTime(Safe.TimeLeft, (int)(shownFill * Safe.Gold), (int)(shownFill * Safe.Gems));
    }
}
