namespace Kolmvara.Battle.Scene.Hud.Deploy;

// Dragging a battlefield item from its button onto the lane.
public sealed partial class InfoBtnSpawm
{
    /// <summary>Run after a successful drop, for a tutorial to listen to.</summary>
    public Action? DragSpawnTut;

    /// <summary>What a ready item's button says when it is only tapped.</summary>
    public const string DragHint = "Drag onto the road";

    // A sentence, where the refusals are a word: it stands still long enough to be read before it fades.
    public const float DragHintHeld = 1.5f;

    private DragUnit? dragUnit;
    private bool isDragging;
    private bool hasMoved;

    public bool mCanDrag => typeBtn == Kind.Drag && isCanSpawn;

    public void OnStartDragBtnSpawn(Gesture gesture)
    {
        PlayClick();
        isDragging = mCanDrag;
        if (!isDragging)
        {
            ExplainRefusal();
            return;
        }

        hasMoved = false;
        Battle.targetPosDrag.OnStartDrag(gesture);
        if (!OrdersRefused)
            Battle.targetPosDrag.SetInfo(info);
    }

    public void OnDragBtnSpawn(Gesture gesture)
    {
        if (!isDragging)
            return;
        hasMoved = true;
        Battle.targetPosDrag.OnDrag(gesture);
    }

    public void OnEndDragBtnSpawn(Gesture gesture)
    {
        if (!isDragging)
            return;

        isDragging = false;
        var marker = Battle.targetPosDrag;
        marker.OnDragEnd(gesture);

        // A tap is taken for a player who has not found out that items are dragged.
        if (!hasMoved && !OrdersRefused)
        {
            ShowNotice(TextNoice.NoIcon, DragHint, DragHintHeld);
            return;
        }

        // The food or rage may have been spent on something else during the drag.
        if (OrdersRefused || marker.isDeny || ExplainRefusal())
            return;

        CountUse();
        BattlefieldItems.Drop(idUnit, marker.Transform.Position);
        Pay();
        Battle.ClickBtnSpawm();
        StartCd();
        DragSpawnTut?.Invoke();
    }

    private void AddDragRelay()
    {
        isDragging = false;
        dragUnit = Object.Add(new DragUnit());
        dragUnit.onDragStart.Add(OnStartDragBtnSpawn);
        dragUnit.onDrag.Add(OnDragBtnSpawn);
        dragUnit.onDragEnd.Add(OnEndDragBtnSpawn);
    }
}
