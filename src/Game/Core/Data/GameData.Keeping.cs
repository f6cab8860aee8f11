namespace CoreGameBase;

// What a player would be angry to lose is written at the end of the frame that earned or spent it: every change of a
// currency, a level, a hero or a skill, every granted reward and every spin. Several in one frame make one write, so
// that a payment and what it bought are stored together. During a battle the gold picked up waits for its result.
public sealed partial class GameData
{
    private bool mKeepDue;
    private bool mBattleUnderway;

    /// <summary>Asks for a forced save at the end of this frame.</summary>
    public void SaveAtFrameEnd() => mKeepDue = true;

    /// <summary>The battle has its result, which is kept at once, and what it earns from now on too.</summary>
    public void KeepBattleResult()
    {
        mBattleUnderway = false;
        SaveAtFrameEnd();
    }

    private void ListenForGrants()
    {
        var events = EventDispatcher.Instance;
        events.AddListener<CurrencyChangedEvent>(_ =>
        {
            if (!mBattleUnderway || SceneDirector.Current.Name != SceneNames.GamePlay)
                SaveAtFrameEnd();
        });
        events.AddListener<RewardGrantedEvent>(_ => SaveAtFrameEnd());
        events.AddListener<UnitUnlockedEvent>(_ => SaveAtFrameEnd());
        events.AddListener<UnitUpgradeEvent>(_ => SaveAtFrameEnd());
        events.AddListener<VehicleUpgradeEvent>(_ => SaveAtFrameEnd());
        events.AddListener<FoodGuyUpgradeEvent>(_ => SaveAtFrameEnd());
        events.AddListener<SafeChangeValueEvent>(_ => SaveAtFrameEnd());
        events.AddListener<BattleLoadEvent>(_ => mBattleUnderway = true);
    }

    protected override void OnLateFrame()
    {
        if (!mKeepDue)
            return;
        mKeepDue = false;
        Save(true);
    }
}
