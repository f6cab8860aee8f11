using System.Collections;

namespace Utilities.Components;

/// <summary>A notification board: an arrow and a message box, each placed on one side of a target.</summary>
public class MessageWithPointer : Component
{
    private const int SettlingFrames = 5;
    private const int SidesPerRow = 3;

    /// <summary>By <see cref="PointerAlignment"/>, for an arrow drawn pointing down.</summary>
    private static readonly float?[] ArrowAngles = [45, 0, -45, 90, null, -90, -235, 180, 235];

    private static readonly Vector2 RoomySize = new(300, 160);

    public required UiRect mRectMessage;
    public required Label mTxtMessage;
    public required UiRect mRectPointer;

    /// <summary>Decoration that only a roomy box shows. With one, the text is aligned to suit the box.</summary>
    public SceneObject? mDialogGroup;
    public int id;

    // The element that a board outside its layers keeps beside, from frame to frame, and the placings that do it.
    private UiRect? followed;
    private Action? placeArrow,
        placeMessage;

    public UiRect RectMessage => mRectMessage;

    /// <summary>
    /// Keeps the board beside its target on every frame, and unseen while the target is hidden: for a board that lies
    /// in a layer of its own, over whatever covers the target, rather than among the target's children.
    /// </summary>
    public void Follow(UiRect? target) => followed = target;

    protected override void OnLateFrame()
    {
        if (followed is null)
            return;
        var seen = followed.IsAlive() && followed.Object.ActiveInHierarchy;
        (Get<CanvasGroup>() ?? Object.Add<CanvasGroup>()).Alpha = seen ? 1 : 0;
        if (!seen)
            return;
        if (mRectPointer.Object.ActiveSelf)
            placeArrow?.Invoke();
        if (mRectMessage.Object.ActiveSelf)
            placeMessage?.Invoke();
    }

    public UiRect RectPointer => mRectPointer;

    public void PointToTarget(UiRect pTarget, PointerAlignment pAlignment, float pOffset = 0, bool pPostValidate = true)
    {
        mRectPointer.Object.SetActive(true);

        // On the left, and only there, the offset brings the arrow closer.
        placeArrow = () =>
            PlaceBeside(mRectPointer, pTarget, pAlignment, pAlignment == PointerAlignment.Left ? -pOffset : pOffset);
        placeArrow();
        if (ArrowAngles[(int)pAlignment] is { } angle)
            mRectPointer.Angle = angle;
        Enabled = true;
        if (pPostValidate)
            CoroutineUtil.StartCoroutine(Repeat(() => PointToTarget(pTarget, pAlignment, pOffset, false)));
    }

    public void MessageToTarget(
        UiRect? pTarget,
        string pMessage,
        PointerAlignment pAlignment,
        Vector2 pSize,
        float pOffset = 30,
        bool pPostValidate = true
    )
    {
        mRectMessage.Object.SetActive(true);
        mTxtMessage.Text = pMessage;
        mRectMessage.SizeDelta = pSize;
        if (mDialogGroup is not null)
        {
            var isRoomy = pSize.X >= RoomySize.X && pSize.Y >= RoomySize.Y;
            mDialogGroup.SetActive(isRoomy);
            mTxtMessage.Align = isRoomy ? TextAlign.TopLeft : TextAlign.Center;
        }
        if (pTarget is null)
            mRectMessage.AnchoredPosition = Vector2.Zero;
        else
            (placeMessage = () => PlaceBeside(mRectMessage, pTarget, pAlignment, pOffset))();
        Enabled = true;
        if (pPostValidate)
            CoroutineUtil.StartCoroutine(
                Repeat(() => MessageToTarget(pTarget, pMessage, pAlignment, pSize, pOffset, false))
            );
    }

    private static void PlaceBeside(UiRect element, UiRect target, PointerAlignment alignment, float gap)
    {
        var (row, column) = Math.DivRem((int)alignment, SidesPerRow);
        element.CentreOn(target);
        element.AnchoredPosition +=
            new Vector2(column - 1, 1 - row) * ((target.Size + element.Size) / 2 + new Vector2(gap));
    }

    private IEnumerator Repeat(Action place)
    {
        for (var i = 0; i < SettlingFrames; i++)
        {
            yield return null;
            if (!IsDestroyed)
                place();
        }
    }
}
