namespace CoreGameBase;

/// <summary>One timed safe: locked, then filling, then ready, and filling again once claimed.</summary>
public sealed class Safe
{
    private readonly int index;
    private readonly int fillSeconds;
    private readonly Func<bool> gate;
    private readonly TimerTask timer;
    private readonly BoolData ready,
        unlocked;

    internal Safe(SafeData owner, int index, int fillSeconds, int gold, int gems, Func<bool> gate)
    {
        (this.index, this.fillSeconds, Gold, Gems, this.gate) = (index, fillSeconds, gold, gems, gate);
        timer = owner.AddData(new TimerTask(index));
        ready = owner.AddData(new BoolData(SafeData.Count + index, false));
        unlocked = owner.AddData(new BoolData(2 * SafeData.Count + index, false));
        timer.SetOnComplete(
            (_, remainingSeconds) =>
            {
                if (remainingSeconds <= 0)
                    SetReady(true);
            }
        );
    }

    public int Gold { get; }
    public int Gems { get; }

    /// <summary>How long it takes to fill, from empty.</summary>
    public int FillSeconds => fillSeconds;

    /// <summary>How many unlocked units the team must hold for this safe to be offered.</summary>
    public int TeamNeeded => LogicAPI.SafeTeamSizes[index];

    /// <summary>The team is large enough for this safe to be offered.</summary>
    public bool IsOffered => gate();
    public bool Unlocked => unlocked.Value;
    public bool CanClaim => ready.Value;
    public bool IsFilling => timer.IsRunning;

    /// <summary>How full it is, from 0 to 1.</summary>
    public float Fill => MathF.Max(1 - (float)timer.RemainSeconds / fillSeconds, 0);
    public string TimeLeft => IsOffered ? TimeHelper.FormatHHMMss(timer.RemainSeconds, true) : "";

    /// <summary>Opens the safe and starts it filling. Kept at once: a restart must not lose the time it has filled.</summary>
    public void Unlock()
    {
        unlocked.Value = true;
        timer.Start(fillSeconds);
        GameData.Instance.SaveAtFrameEnd();
    }

    /// <summary>Empties the safe and gives its gold. The caller grants the gold and the gems.</summary>
    public int Claim()
    {
        SetReady(false);
        timer.Start(fillSeconds);
        return Gold;
    }

    private void SetReady(bool value)
    {
        ready.Value = value;
        EventDispatcher.Instance.Raise(new SafeChangeValueEvent(index, value));
    }
}
