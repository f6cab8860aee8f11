/*
 * Runs the timed power-ups, the row of icons and the unit's share in its army's fear. A buff
 * method starts a timer and applies the effect; the timer's callback clears the key, undoes the
 * effect and removes the icon. Icons arrive separately through AddEffectPW, as starting a buff
 * adds none. SetupFear draws whether the unit can be frightened, and if so a listener follows the
 * army's state.
 */
namespace Kolmvara.Battle.Units;

// What only allies get: the power-ups, with their row of icons, and fear.
public sealed partial class BaseUnit
{
    private const int SpeedPowerUp = 1;
    private const int DamagePowerUp = 2;
    private const int ProtectionPowerUp = 5;
    private const int FearIcon = 100001;
    private const float WholeBattle = 9999999;
    private const float PowerUpDamageRate = 1.15f;
    private const float PowerUpProtection = 0.15f;

    public float timePWSpeed = WholeBattle;
    public float timePWDMG = WholeBattle;
    public float timePWProtect = WholeBattle;
    public float ratePWSpeed = 0.5f;

    // The middle of the row of icons, and their spacing.
    public Vector2 posPWEffect = new(0, 2.5f);
    public float wIconPW = 0.65f;

    private readonly List<EffectPWBuff> listEffectPW = [];
    /// <summary>
    /// Timer keys: 0 means that the power-up is off, which is what the isPW properties test.
    /// </summary>
    private int ectPWSpeed;
    private int ectPWDMG;
    private int ectPWProtect;

    public bool isPWSpeed => ectPWSpeed != 0;
    public bool isPWDMG => ectPWDMG != 0;
    public bool isPWProtect => ectPWProtect != 0;

    /// <summary>The unit can be frightened.</summary>
    public bool isBeFear { get; private set; }
    public bool isFear { get; private set; }

    public void BuffSpeedUp()
    {
        // With ratePWSpeed at 0.5 the bonus is half of what the unit's own speed stat gives.
        if (StartBuff(ref ectPWSpeed, timePWSpeed, EndPWSpeed))
            motitionData.AddMovePWSpeed(infoUnit.moveSpeed * WorldSpeedPerStat * ratePWSpeed);
    }

    public void BuffDMG()
    {
        if (StartBuff(ref ectPWDMG, timePWDMG, EndPWDMG))
            infoUnit.ratePWDMG = PowerUpDamageRate;
    }

    public void BuffProtect()
    {
        if (StartBuff(ref ectPWProtect, timePWProtect, EndPWProtect))
            infoUnit.ratePWResDMG = PowerUpProtection;
    }

    public void AddEffectPW(EffectPWBuff icon)
    {
        listEffectPW.Add(icon);
        SetPosListEffect();
    }

    public void RemoveEffectPW(int idPW)
    {
        if (listEffectPW.Find(icon => icon.idPW == idPW) is not { } shown)
            return;
        shown.Hide();
        listEffectPW.Remove(shown);
        SetPosListEffect();
    }

    public void RemoveAllEffectPW()
    {
        foreach (var icon in listEffectPW)
            icon.Hide();
        listEffectPW.Clear();
    }

    public void CheckActiveFear(bool isFear)
    {
        // The icon goes only when fear ends; a repeated false has nothing to remove.
        if (this.isFear && !isFear)
            RemoveEffectPW(FearIcon);
        this.isFear = isFear;
    }

    private bool StartBuff(ref int timer, float seconds, Action<int> onEnd)
    {
        if (!IsAlly)
            return false;
        // Taking a power-up again restarts its time, and the old timer must not end the new run
        // early.
        CountTimeFinish.Cancel(ref timer);
        timer = CountTimeFinish.instance.SetInfo(seconds, onEnd);
        return true;
    }

    private void EndPWSpeed(int key)
    {
        ectPWSpeed = 0;
        motitionData.RemovePWSpeed();
        RemoveEffectPW(SpeedPowerUp);
    }

    private void EndPWDMG(int key)
    {
        ectPWDMG = 0;
        // A damage rate is neutral at 1, whereas the protection value goes back to 0.
        infoUnit.ratePWDMG = 1;
        RemoveEffectPW(DamagePowerUp);
    }

    private void EndPWProtect(int key)
    {
        ectPWProtect = 0;
        infoUnit.ratePWResDMG = 0;
        RemoveEffectPW(ProtectionPowerUp);
    }

    private void TakeActivePowerUps()
    {
        foreach (var id in Game.listPowerupActive)
        {
            if (id == SpeedPowerUp)
                BuffSpeedUp();
            else if (id == DamagePowerUp)
                BuffDMG();
            else if (id == ProtectionPowerUp)
                BuffProtect();
        }
    }

    private void SetPosListEffect()
    {
        var count = listEffectPW.Count;
        for (var i = 0; i < count; i++)
        {
            // Centres the row on 0: three icons spaced 0.65 stand at -0.65, 0 and 0.65, and a
            // single one stands at 0.
            var x = wIconPW * i + wIconPW * 0.5f - wIconPW * count * 0.5f;
            listEffectPW[i].Transform.LocalPosition = new Vector3(x, posPWEffect.Y, 0);
        }
    }

    private void SetupFear()
    {
        var resistance = infoUnit.basedata.fearResist;
        // Without resistance the unit can always be frightened, and from 100 up it never can. At
        // 30, a draw of 30 or more makes it fearful.
        isBeFear = resistance <= 0 || (resistance < 100 && Rng.Range(0, 100) >= resistance);
        FollowArmyFear();
    }

    private Action<bool> FearListener => field ??= CheckActiveFear;

    private void FollowArmyFear()
    {
        if (!isBeFear)
            return;
        Game.ActionFearAlly.Add(FearListener);
        // The army may already be afraid when the unit starts to listen, so the present state is
        // taken at once.
        CheckActiveFear(Game.isFearAlly);
    }

    private void ResetBuffs()
    {
        CountTimeFinish.Cancel(ref ectPWSpeed);
        CountTimeFinish.Cancel(ref ectPWDMG);
        CountTimeFinish.Cancel(ref ectPWProtect);
        isFear = isBeFear = false;
        RemoveAllEffectPW();
    }
}
