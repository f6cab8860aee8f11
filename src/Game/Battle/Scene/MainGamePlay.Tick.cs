namespace Kolmvara.Battle.Scene;

// The two clocks. Everything moves on the fixed step except the units' animations, which follow the frame.
public sealed partial class MainGamePlay
{
    // Objects enter these lists when they first start, and stay listed while they wait in a pool; each list keeps
    // their activity beside them, so that a walk visits only the objects in play.
    public readonly ActiveList<AnimationUnitBase> listSpineUnit = new();
    public readonly ActiveList<AnimationUnitSkillBase> listAniamtionUnitSkillUnit = new();
    public readonly ActiveList<AnimSpinePlay> listAnimSpinePlay = new();
    public readonly ActiveList<AnimSpineEffectPlay> listAnimSpineEffectPlay = new();
    public readonly ActiveList<FXPartSpread> listFXPartSpread = new();
    public readonly ActiveList<GoldDrop> listGoldDrop = new();
    public readonly ActiveList<SkillBoomItem> listSkillBoomItem = new();
    public readonly ActiveList<PartDrop> listPartDrop = new();
    public readonly ActiveList<UpdateZ> listUpdateZ = new();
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
        listSpineUnit.AdvanceActive(Clock.Delta, static (animation, step) => animation.UpdateMe(step));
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
        listAniamtionUnitSkillUnit.AdvanceActive(deltaTime, static (item, step) => item.UpdateMe(step));
        base.UpdateInBattle(deltaTime);
        listAnimSpinePlay.AdvanceActive(deltaTime, static (item, step) => item.UpdateMe(step));
        listAnimSpineEffectPlay.AdvanceActive(deltaTime, static (item, step) => item.UpdateMe(step));
        listFXPartSpread.AdvanceActive(deltaTime, static (item, step) => item.UpdateMe(step));
        listGoldDrop.AdvanceActive(deltaTime, static (item, step) => item.UpdateMe(step));
        listSkillBoomItem.AdvanceActive(deltaTime, static (item, step) => item.UpdateMe(step));
        listPartDrop.AdvanceActive(deltaTime, static (item, step) => item.UpdateMe(step));
        listUpdateZ.AdvanceActive(deltaTime, static (item, step) => item.UpdateMe(step));
        AdvanceActive(listInfoBtnSpawm, deltaTime, static (item, step) => item.UpdateMe(step));
        RefillFood(deltaTime);
    }

    /// <summary>For developers, while they try a stage from the editor: the space key calls and ends a ceasefire.</summary>
    private void TestActiveInputEvent()
    {
        if (!Config.IsTrying || BattleState.IsHalted || !Keyboard.WentDown(Key.Space))
            return;

        if (BattleState.IsCeasefire)
            Config.stageGamePlay = Config.STAGE_GAMEPLAY_PLAYING;
        else
            ActiveCeasefire();
    }
}
