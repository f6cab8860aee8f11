namespace Kolmvara.Battle.Scene.Touch;

/// <summary>The marker that follows a dragged item. Outside the lane it is held at the edge, and soon refuses the drop.</summary>
public sealed class TargetPosDrag : Component
{
    /// <summary>From the finger to the marker, so that the finger does not hide it.</summary>
    public static readonly Vector2 FingerOffset = new(-1, 0.4f);

    private const string defautIdle = "allow";
    private const string deniIdle = "deny";
    private const float timeDeny = 0.5f;
    private static readonly Vector2 LaneMin = new(ConfigGP.xMinDrag, ConfigGP.yMinDrag);
    private static readonly Vector2 LaneMax = new(ConfigGP.xMaxDrag, ConfigGP.yMaxDrag);

    public required SkeletonView skeletonAnimation;
    public required Camera cam;

    private int ect;
    private bool isCheckDeny;

    /// <summary>The item being dragged.</summary>
    public InfoUnitData infoSelect { get; private set; }

    /// <summary>A drop here is refused. It keeps its value after the drag, for the button to read.</summary>
    public bool isDeny { get; private set; } = true;

    public void SetInfo(in InfoUnitData infoSelect) => this.infoSelect = infoSelect;

    public void OnStartDrag(Gesture gesture)
    {
        if (BattleState.IsHalted)
            return;

        Object.SetActive(true);
        Transform.Position = new Vector3(Config.xStartTargetPos, LaneMin.Y, Transform.Position.Z);
        ActiveShowDeny(-1);
    }

    public void OnDrag(Gesture gesture)
    {
        if (BattleState.IsHalted)
            return;

        var at = cam.ScreenToWorld(gesture.Position) + FingerOffset;
        Transform.Position = Vector2.Clamp(at, LaneMin, LaneMax).WithZ(0);
        if (!Vector2.GreaterThanAll(at, LaneMin) || !Vector2.LessThanAll(at, LaneMax))
            CountDeny();
        else if (isDeny)
            ActiveShowApply();
        else
            StopDenyCountdown();
    }

    public void OnDragEnd(Gesture gesture) => Object.SetActive(false);

    public void CountDeny()
    {
        if (isCheckDeny)
            return;
        isCheckDeny = true;
        CountTimeFinish.Restart(ref ect, timeDeny, ActiveShowDeny);
    }

    public void ActiveShowDeny(int pKeyDicCt)
    {
        if (ect == pKeyDicCt)
            ect = 0;
        Show(denied: true);
    }

    public void ActiveShowApply()
    {
        StopDenyCountdown();
        Show(denied: false);
    }

    private void StopDenyCountdown()
    {
        CountTimeFinish.Cancel(ref ect);
        isCheckDeny = false;
    }

    private void Show(bool denied)
    {
        isDeny = denied;
        skeletonAnimation.Skeleton.SetAnimation(0, denied ? deniIdle : defautIdle, true);
    }
}
