/*
 * Runs a pickup from its appearance to its return to the pool. Appear resets the state, and
 * UpdateMe then ages the pickup through a quiet wait and a blinking warning until it is released.
 * A tap, or the timer of a bonus, pays out instead and starts the collect animation. isCanTouch is
 * true only between appearing and being taken, and both ageing and payment depend on it.
 */
namespace Kolmvara.Battle.Systems.Drops;

/// <summary>Food, gold or a bonus that lies on the field for the player to tap. It blinks before it vanishes.</summary>
public sealed class GoldDrop : Component
{
    public const int Food = 1;
    public const int Gold = 2;
    public const int Bonus = 3;

    public const string keyDropIndex = "DropIndex";
    public const string keyTouch = "isTouch";
    public const string keyTriggerDrop = "triggerDrop";
    public const string keyTriggerWarning = "triggerWarning";

    private const float BonusCollectsItselfAfter = 3;

    public required int typeItem;
    public required QuickTap quickTap;
    public required SpriteAnimator animator;

    /// <summary>The amount, shown once the pickup is taken.</summary>
    public required SceneObject txtSl;

    public float timeWaitFace = 5;
    public float timeFace = 5;
    public int goldAdd = 15;
    public int foodAdd = 15;
    public int bonusAdd = 1;

    private bool isCanTouch;
    private bool isFace;
    private bool isFirstStart;
    private float countTimeFace;
    private int eCtAutoPick;
    private Action<int>? onAutoPick;

    /// <summary>
    /// An unknown type counts as a bonus here, though TouchHandler gives it no tap handler.
    /// </summary>
    public int Amount =>
        typeItem switch
        {
            Gold => goldAdd,
            Food => foodAdd,
            _ => bonusAdd,
        };

    public void UpdateMe(float deltaTime)
    {
        if (!isCanTouch)
            return;

        // One counter serves both phases: it climbs to timeWaitFace, then restarts at timeFace and
        // runs down. With 5 and 5, the warning comes after 5 seconds and the release after about
        // 10.
        if (!isFace && (countTimeFace += deltaTime) >= timeWaitFace)
        {
            (isFace, countTimeFace) = (true, timeFace);
            animator.SetTrigger(keyTriggerWarning);
        }
        else if (isFace && countTimeFace <= 0)
        {
            Hide();
        }
        else if (isFace)
        {
            countTimeFace -= deltaTime;
        }
    }

    public void TouchDownGoldDrop()
    {
        if (!isCanTouch)
            return;
        // Cleared before paying, so that a second tap while the collect animation plays adds
        // nothing.
        isCanTouch = false;
        MainGamePlay.Instance.controlUI.AddGoldUI(goldAdd);
        Taken();
    }

    public void TouchDownFoodDrop()
    {
        if (!isCanTouch)
            return;
        isCanTouch = false;
        MainGamePlay.Instance.AddEnergy(foodAdd);
        Taken();
    }

    public void TouchDownBonusDrop()
    {
        if (!isCanTouch)
            return;
        isCanTouch = false;
        // A tap must stop the pending automatic pickup, which ends in this same method.
        CountTimeFinish.Cancel(ref eCtAutoPick);
        MainGamePlay.Instance.AddBonusIndex(bonusAdd);
        Taken();
    }

    public void Hide() => MainGamePlay.Instance.controlPoolsGP.Release(Transform);

    protected override void OnStart()
    {
        MainGamePlay.Instance.listGoldDrop.Add(this);
        // Hooked once per object, since pooled reuse goes through OnEnable; a typeItem changed
        // later would keep the old handler.
        if (TouchHandler() is { } touch)
            quickTap.onTap.Add(_ => touch());
        isFirstStart = true;
        Appear();
    }

    protected override void OnEnable()
    {
        // Until OnStart has run, enabling does nothing; OnStart makes the first Appear itself.
        if (isFirstStart)
            Appear();
    }

    protected override void OnDisable() => CountTimeFinish.Cancel(ref eCtAutoPick);

    private void Appear()
    {
        (isCanTouch, isFace, countTimeFace) = (true, false, 0);
        txtSl.SetActive(false);
        animator.SetTrigger(keyTriggerDrop);
        animator.SetInteger(keyDropIndex, 1);
        if (typeItem == Bonus)
            CountTimeFinish.Restart(ref eCtAutoPick, BonusCollectsItselfAfter, onAutoPick ??= CompleteTimeAutoGet);
    }

    private Action? TouchHandler() =>
        typeItem switch
        {
            Bonus => TouchDownBonusDrop,
            Gold => TouchDownGoldDrop,
            Food => TouchDownFoodDrop,
            _ => null,
        };

    private void CompleteTimeAutoGet(int keyDic) => TouchDownBonusDrop();

    /// <summary>Shows the amount, stops the ageing and plays the collect, at whose end the pickup goes back.</summary>
    private void Taken()
    {
        txtSl.SetActive(true);
        animator.SetTrigger(keyTouch);
    }
}
