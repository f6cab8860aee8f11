/*
 * Runs one deploy button through its cycle of cooling down, ready and used. SetInfo shows the
 * unit, binds a tap or a drag and starts the preparation cooldown; UpdateMe drains it, and its end
 * leads to CheckCanSpawmUnit, which raises the button if the cost can also be paid. A use takes
 * the cost and starts the next cooldown, which lowers the button. SetInfoSkillUnit turns the
 * button into a skill button instead, whose clicks go to a callback. Handlers are added on setup,
 * so ResetPool must run before the button is set up again, or one click would act twice.
 */
namespace Kolmvara.Battle.Scene.Hud.Deploy;

/// <summary>A button of the deploy bar: a tap deploys a hero, a drag drops a battlefield item. It rises when it is ready.</summary>
public sealed partial class InfoBtnSpawm : Component
{
    public enum Kind
    {
        Tap = 1,
        Drag,
        Skill,
    }

    public const float RaisedY = 20;

    private const float NoticeHeight = 0.7f;
    private const int SkillIconUnit = 10011;
    private static readonly Color Unaffordable = Color.Hex(0xff6470);

    /// <summary>The body that is raised when the button is ready.</summary>
    public required UiRect parentAll;
    public required Button btnClick;
    public required CounDownSpawmUnit cd;
    public required Image imgIcon;
    public required Image imgFrame;
    public required Label txtCost;
    public required Image imgCost;
    public required Image iconRank;
    public required Label txtLv;
    public required Sprite spriteFood;
    public required Sprite spriteRage;

    public Action? ActionCanUse;
    public Action? SpawmUnitClick;

    private InfoUnitData info;
    private Action<InfoCallBackUnitSkillBtn>? callBackBtnSkill;
    private InfoCallBackUnitSkillBtn infoCallBack;

    public int idUnit { get; private set; }

    public Kind typeBtn { get; private set; } = Kind.Tap;

    /// <summary>The cost can be paid now ("du": enough).</summary>
    public bool duEnergy { get; private set; }

    /// <summary>Affordable and not cooling down.</summary>
    public bool isCanSpawn { get; private set; }

    public bool CostsRage => info.basedata.rageCost > 0;

    /// <summary>
    /// A rage cost above zero replaces the courage cost: with 30 rage and 50 courage in the data,
    /// the button charges 30 rage and no food.
    /// </summary>
    public int Cost => CostsRage ? info.basedata.rageCost : info.basedata.courageCost;

    private static MainGamePlay Battle => MainGamePlay.Instance;

    private static bool OrdersRefused => Battle.isDieVehicleAlly || BattleState.IsHalted;

    private bool IsAffordable => CostsRage ? Battle.CheckRage(Cost) : Battle.CheckEnergy(Cost);

    /// <summary>
    /// ResetPool leaves this subscription in place, so a reused button still rises.
    /// </summary>
    protected override void OnWake() => ActionCanUse += ActiveCanUse;

    protected override void OnStart() => Battle.listInfoBtnSpawm.Add(this);

    public void SetInfo(in InfoUnitData info)
    {
        this.info = info;
        idUnit = info.basedata.id;
        Object.Name = $"Deploy{idUnit}";
        // Starting from false lets the first successful check count as a change, which is what
        // raises the button.
        duEnergy = isCanSpawn = false;
        ShowUnit();

        typeBtn = BattlefieldItems.Contains(idUnit) ? Kind.Drag : Kind.Tap;
        if (typeBtn == Kind.Drag)
            AddDragRelay();
        else
            btnClick.onClick.Add(ClickBtn);

        // The first wait is timePrepare; the waits after a use take countDownSpawm in StartCd.
        cd.StartCountDown(info.basedata.timePrepare);
        cd.actionDoneCountDown += CountDownDone;
        SpawmUnitClick = ActionSpawm;
    }

    public void UpdateMe(float deltaTime)
    {
        // During a ceasefire the cooldown stands still and keeps the time it has left.
        if (!BattleState.IsCeasefire)
            cd.UpdateMe(deltaTime);
    }

    public void ClickBtn()
    {
        PlayClick();
        // ExplainRefusal comes last because it shows a notice. While orders are refused, the tap
        // makes its click sound but says nothing.
        if (OrdersRefused || typeBtn != Kind.Tap || ExplainRefusal())
            return;

        // ActionSpawm starts the cooldown before Pay takes the cost, so a check made during
        // payment finds the button cooling down and cannot raise it again.
        SpawmUnitClick?.Invoke();
        CountUse();
        Pay();
    }

    public void ActionSpawm()
    {
        if (!Battle.isFirstSpawmUnitPlayer)
            Battle.FirstSpawmUnitPlayer();
        Battle.AddElementInfoSpawnUnit(idUnit, Battle.posSpawmAlly!.Position, TypeManager.TAG_INDEX_ALLY);
        StartCd();
        Battle.ClickBtnSpawm();
    }

    public void StartCd()
    {
        cd.StartCountDown(info.basedata.countDownSpawm);
        Lower();
    }

    public void CountDownDone() => CheckCanSpawmUnit();

    public void ReCheckCanSpawn() => CheckCanSpawmUnit();

    public void CheckCanSpawmUnit()
    {
        // The cost's colour is updated before the early return below. A hero that becomes
        // affordable during its cooldown therefore gets a white cost while its button stays down.
        duEnergy = IsAffordable;
        txtCost.Color = duEnergy ? Color.White : Unaffordable;

        var isReady = duEnergy && !cd.isCouwnDown;
        // Only a change of readiness goes on, so repeated checks do not invoke ActionCanUse again
        // for a button that is already up.
        if (isReady == isCanSpawn)
            return;

        isCanSpawn = isReady;
        if (isReady)
            ActionCanUse?.Invoke();
        else
            Lower();
    }

    public void ActiveCanUse() => SetHeight(RaisedY);

    /// <summary>Makes this the button of a unit's skill. The skill, not the button, charges the rage.</summary>
    public void SetInfoSkillUnit(Action<InfoCallBackUnitSkillBtn> callBack, InfoCallBackUnitSkillBtn info)
    {
        if (BattleState.IsFinished)
            return;

        callBackBtnSkill = callBack;
        infoCallBack = info;
        typeBtn = Kind.Skill;
        // With no rage cost, the label keeps the text it had.
        if (info.rageCost > 0)
            txtCost.Text = $"{info.rageCost}";
        imgCost.Sprite = spriteRage;
        imgIcon.Sprite = GameData.Instance.UnitsGroup.GetUnitDataByOldId(true, SkillIconUnit)?.GetIcon();
        iconRank.Object.SetActive(false);
        btnClick.onClick.Add(ClickBtnSkill);
        // NotCd makes no callback, so nothing would raise the button here; the next call does it
        // directly.
        cd.NotCd();
        ActiveCanUse();
    }

    /// <summary>
    /// The kind is tested as well as the index, so a button that was never given a skill answers
    /// false even for index 0.
    /// </summary>
    public bool CastsSkill(int indexSkill) => typeBtn == Kind.Skill && infoCallBack.infoSkillIndex == indexSkill;

    public void ClickBtnSkill()
    {
        if (OrdersRefused)
            return;
        Battle.ClickBtnSpawm();
        callBackBtnSkill?.Invoke(infoCallBack);
    }

    public void Hide()
    {
        ResetPool();
        Object.SetActive(false);
    }

    /// <summary>
    /// Undoes what SetInfo and SetInfoSkillUnit bind: the cooldown's listener, the drag relay, the
    /// skill callback and the click handlers. The unit data and typeBtn stay until the next setup
    /// overwrites them.
    /// </summary>
    public void ResetPool()
    {
        cd.ResetPool();
        dragUnit?.Destroy();
        dragUnit = null;
        callBackBtnSkill = null;
        btnClick.onClick.Clear();
    }

    private void ShowUnit()
    {
        var units = GameData.Instance.UnitsGroup;
        // The id is looked up with false first and with true only if that finds nothing. Rank icon
        // and level are shown just for a result of the first lookup.
        var hero = units.GetUnitDataByOldId(false, idUnit);
        imgIcon.Sprite = (hero ?? units.GetUnitDataByOldId(true, idUnit))?.GetIcon();
        imgFrame.Sprite = DeployButtonTemplate.FrameOf(hero);
        iconRank.Object.SetActive(hero is not null);
        if (hero is not null)
        {
            iconRank.Sprite = hero.GetRankIcon() ?? iconRank.Sprite;
            txtLv.Text = $"{hero.Rank}";
        }

        txtCost.Text = $"{Cost}";
        txtCost.Color = Unaffordable;
        imgCost.Sprite = CostsRage ? spriteRage : spriteFood;
    }

    /// <summary>True, with a notice over the button, when it is cooling down or cannot be paid for.</summary>
    private bool ExplainRefusal()
    {
        // Cooldown is tested before cost, so a button that is both cooling down and too dear says
        // "Waiting". The cost is asked of the battle again rather than read from duEnergy, which
        // may date from an earlier check.
        if (cd.isCouwnDown)
            ShowNotice(TextNoice.NoIcon, "Waiting");
        else if (!IsAffordable)
            ShowNotice(CostsRage ? TextNoice.RageIcon : TextNoice.FoodIcon, "Missing");
        else
            return false;
        return true;
    }

    private void ShowNotice(int icon, string text, float held = 0)
    {
        var at = Transform.Position;
        Battle.controlPoolsGP.ActiveTextNoice(at with { Y = at.Y + NoticeHeight }, icon, text, held);
    }

    private void CountUse()
    {
        if (info.dataIsUnit)
            Battle.AddUseUnit(info.idDataUnit, 1);
    }

    private void Pay()
    {
        if (CostsRage)
            Battle.AddRage(-Cost);
        else
            Battle.AddEnergy(-Cost);
    }

    private void Lower()
    {
        // Without this, CheckCanSpawmUnit would see no change after the cooldown and would leave
        // the button down.
        isCanSpawn = false;
        SetHeight(0);
    }

    private void SetHeight(float y) => parentAll.AnchoredPosition = parentAll.AnchoredPosition with { Y = y };

    private static void PlayClick() => SoundManager.Instance.PlaySFX(IDs.SOUND_CB_CLICK_BUY_UNIT, true, false);
}
