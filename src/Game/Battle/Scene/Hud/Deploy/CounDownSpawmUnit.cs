/*
 * Counts a cooldown down and shows the share that is left as the fill of a mask. StartCountDown
 * arms it, UpdateMe drains it, and FinishCD clears the mask and passes on to DoneCownDown, which
 * tells the listener.
 */
namespace Kolmvara.Battle.Scene.Hud.Deploy;

/// <summary>A deploy button's cooldown, shown as a dark mask that drains away.</summary>
public sealed class CounDownSpawmUnit : Component
{
    public static readonly Color NormalTint = new(0, 0, 0, 0.5f);
    public static readonly Color QuickenTint = new(1, 0.68f, 0, 0.5f);

    private const float FirstBonusStageCooldown = 0.1f;

    public Image? imgMask;
    public Action? actionDoneCountDown;

    private float timeCountDown;
    private float countTime;
    private int countIndexSpawn;

    public bool isCouwnDown { get; private set; }

    public void StartCountDown(float timeCountDown)
    {
        // Both fields get the same start value, so the fill begins at 1. The short bonus cooldown
        // applies until one cooldown has finished, because countIndexSpawn counts completions and
        // not starts.
        this.timeCountDown = countTime =
            BattleState.IsBonus && countIndexSpawn == 0 ? FirstBonusStageCooldown : timeCountDown;
        isCouwnDown = true;
        imgMask?.Fill = 1;
    }

    /// <summary>A cooldown ends on the first tick that finds no time left.</summary>
    public void UpdateMe(float deltaTime)
    {
        if (!isCouwnDown)
            return;
        if (countTime <= 0)
        {
            FinishCD();
            return;
        }

        var battle = MainGamePlay.Instance;
        // The two battle rates multiply: at 2 and 1.5, a tick of 0.1 seconds takes off 0.3.
        countTime -= battle.ratePWCdSpawn * deltaTime * battle.bonusCountdown;
        imgMask?.Fill = Math.Max(0, countTime / timeCountDown);
    }

    public void FinishCD()
    {
        imgMask?.Fill = 0;
        DoneCownDown();
    }

    public void DoneCownDown()
    {
        // The flag is cleared before the callback because the button's listener reads it to decide
        // whether it is ready.
        isCouwnDown = false;
        countIndexSpawn++;
        actionDoneCountDown?.Invoke();
    }

    /// <summary>Drops the cooldown without calling back.</summary>
    public void NotCd()
    {
        imgMask?.Fill = 0;
        isCouwnDown = false;
    }

    public void ActivePWCd() => imgMask?.Color = QuickenTint;

    public void ResetPwCd() => imgMask?.Color = NormalTint;

    public void ResetPool()
    {
        actionDoneCountDown = null;
        isCouwnDown = false;
        countIndexSpawn = 0;
        ResetPwCd();
    }
}
