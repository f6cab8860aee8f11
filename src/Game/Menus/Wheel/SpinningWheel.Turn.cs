/*
 * Runs one turn of the wheel from a prize that is already picked. StartTurn stores the prize and
 * works out the distance, OnFrame moves the disc along the curve, and FinishTurn sets the exact
 * end and grants the prize. Between turns OnFrame keeps the offer and the countdown up to date.
 */
namespace Kolmvara.Menus.Wheel;

// The turn: the disc, the pointer that its pegs push aside, the shake and the lights.
public sealed partial class SpinningWheel
{
    private const float TOTAL_ROLL = 3;
    private const float TOTAL_TIME = 10;
    private const float DISTANCE_VIBRATION = 3;
    private const float FullTurn = 360;
    private const float HalfSector = SectorDegrees / 2;
    private const float PointerDropSpeed = 1.5f;

    /// <summary>
    /// lastRotate is the disc's angle when the turn began, and rotateTo is the signed distance from
    /// there, not a target angle.
    /// </summary>
    private float mTimer,
        lastRotate,
        rotateTo;

    /// <summary>The prize of the turn under way.</summary>
    private RewardInfo? rewardInfo;

    public bool IsTurning => rewardInfo is not null;

    private float DiscAngle => Wrapped(mContent.LocalAngle);

    protected override void OnFrame()
    {
        if (rewardInfo is null)
        {
            // The free spin came or went while the panel was open, so the whole offer is drawn
            // anew; otherwise only the countdown is.
            if (shownFree != Data.FreeSpin)
                CompleteSpin();
            else if (!shownFree)
                ShowAbout();
            return;
        }
        mTimer += Clock.Delta;
        if (mTimer >= TOTAL_TIME)
            FinishTurn();
        else
            Turn(mAnimWheelCurve.Evaluate(mTimer / TOTAL_TIME));
    }

    /// <summary>
    /// The remainder keeps the sign in C#, hence the second step: -1200 gives -120 and then 240.
    /// </summary>
    private static float Wrapped(float degrees) => (degrees % FullTurn + FullTurn) % FullTurn;

    private void StartTurn(int sector, RewardInfo prize)
    {
        (rewardInfo, mTimer, lastRotate) = (prize, 0, DiscAngle);
        // Taking lastRotate off makes the end independent of the start. Sector 2 always ends at
        // -(1080 + 120) = -1200, which is 240 once wrapped. TOTAL_ROLL must stay whole for this.
        rotateTo = -(lastRotate + TOTAL_ROLL * FullTurn + sector * SectorDegrees);
        mAnimWheelVanh.PlayFromStart("roll", true);
        ShowButtons(false);
        Lock(true);
    }

    private void Turn(float progress)
    {
        mContent.LocalAngle = lastRotate + progress * rotateTo;

        // The needle leans up to 30 degrees in the first half of a sector and comes back faster in
        // the second: 45 gives 7.5, and from 50 on it rests at 0.
        var lean = DiscAngle % SectorDegrees;
        if (lean >= HalfSector)
            lean = HalfSector - (lean - HalfSector) * PointerDropSpeed;
        mPointer.LocalAngle = lean < 0 || progress > 1 ? 0 : -lean;

        // Zero at both ends and widest at half the distance, so the wheel starts and stops in
        // place.
        var shake = DISTANCE_VIBRATION * MathF.Sin(MathF.PI * MathF.Min(progress, 1));
        var (x, y) = MathF.SinCos(Rng.Range(0f, MathF.Tau));
        mSpiningWheel.LocalPosition = new Vector3(x, y, 0) * shake;
        CheckLight();
    }

    private void FinishTurn()
    {
        // Cleared first, because IsTurning reads it and Back refuses while it is set.
        rewardInfo = null;
        Lock(false);
        mContent.LocalAngle = Wrapped(lastRotate + rotateTo);
        mPointer.LocalAngle = 0;
        mSpiningWheel.LocalPosition = Vector3.Zero;
        CheckLight();

        // Granted before the save, so that the cloud copy holds the prize, and before
        // CompleteSpin, which shows prices against the purse.
        Data.ClaimPrize();
        CloudInfo.Instance.SaveUserDataToCloud();
        mAnimWheelVanh.PlayFromStart("end", false);
        mAnimWheelVanh.Skeleton.QueueAnimation(0, "idle", loop: true);
        CompleteSpin();
        VibrationManager._instance.Vibrate(TapticModel.medium);
    }

    /// <summary>Lights the sector under the pointer.</summary>
    private void CheckLight()
    {
        // Half a sector is taken off so that a sector is lit 30 degrees to either side of its
        // middle. At 240: 210 / 60 gives 3, and 5 - 3 is sector 2.
        var lit = Sectors - 1 - (int)(Wrapped(DiscAngle - HalfSector) / SectorDegrees);
        for (var sector = 0; sector < Sectors; sector++)
            mListImgLight[sector].SetActive(sector == lit);
    }
}
