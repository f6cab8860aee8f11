namespace Kolmvara.Battle.Scene;

// The two clocks. Everything moves on the fixed step except the units' animations, which follow the frame.
public sealed partial class MainGamePlay
{
    // Objects enter these lists when they first start, and stay listed while they wait in a pool.
    public readonly List<AnimationUnitBase> listSpineUnit = [];
    public readonly List<AnimationUnitSkillBase> listAniamtionUnitSkillUnit = [];
    public readonly List<AnimSpinePlay> listAnimSpinePlay = [];
    public readonly List<AnimSpineEffectPlay> listAnimSpineEffectPlay = [];
    public readonly List<FXPartSpread> listFXPartSpread = [];
    public readonly List<GoldDrop> listGoldDrop = [];
    public readonly List<SkillBoomItem> listSkillBoomItem = [];
    public readonly List<PartDrop> listPartDrop = [];
    public readonly List<UpdateZ> listUpdateZ = [];
    public readonly List<InfoBtnSpawm> listInfoBtnSpawm = [];

    /// <summary>Seconds of battle so far.</summary>
    public float countTimeActive { get; private set; }

    protected override void OnFixedStep()
    {
        if (IsSetUp)
            Tick(Clock.FixedStep);
    }

    protected override void OnFrame()
    {
        AdvanceActive(listSpineUnit, Clock.Delta, static (animation, step) => animation.UpdateMe(step));
        if (IsSetUp && fittedScreen != Device.ScreenSize)
            FitCamera();
        TestActiveInputEvent();
    }

    /// <summary>One whole fixed step of the battle.</summary>
    public void Tick(float step)
    {
        deltaTime = step;
        countTimeFinishSystem.UpdateMe(step);
        UpdateInBattle(step);
        if (isCheckUpdateOnFinish)
            BlowUpPassedScenery();
        countTimeActive += step;
    }

    public override void UpdateInBattle(float deltaTime)
    {
        AdvanceActive(listAniamtionUnitSkillUnit, deltaTime, static (item, step) => item.UpdateMe(step));
        base.UpdateInBattle(deltaTime);
        AdvanceActive(listAnimSpinePlay, deltaTime, static (item, step) => item.UpdateMe(step));
        AdvanceActive(listAnimSpineEffectPlay, deltaTime, static (item, step) => item.UpdateMe(step));
        AdvanceActive(listFXPartSpread, deltaTime, static (item, step) => item.UpdateMe(step));
        AdvanceActive(listGoldDrop, deltaTime, static (item, step) => item.UpdateMe(step));
        AdvanceActive(listSkillBoomItem, deltaTime, static (item, step) => item.UpdateMe(step));
        AdvanceActive(listPartDrop, deltaTime, static (item, step) => item.UpdateMe(step));
        AdvanceActive(listUpdateZ, deltaTime, static (item, step) => item.UpdateMe(step));
        AdvanceActive(listInfoBtnSpawm, deltaTime, static (item, step) => item.UpdateMe(step));
        RefillFood(deltaTime);
    }

    /// <summary>For developers, while they try a stage from the editor: the space key calls and ends a ceasefire.</summary>
    private void TestActiveInputEvent()
    {
        if (!(Config.gpTestStage || Config.gpTestWorld) || BattleState.IsHalted || !Keyboard.WentDown(Key.Space))
            return;

        if (BattleState.IsCeasefire)
            Config.stageGamePlay = Config.STAGE_GAMEPLAY_PLAYING;
        else
            ActiveCeasefire();
    }
}
