namespace Kolmvara.Battle.Scene.Touch;

/// <summary>The drag relay of something placed in the battle scene. A grabbed interface element comes to the front.</summary>
public sealed class DragMapBattle : DragRelay
{
    protected override void OnGrabbed()
    {
        if (IsUiElement)
            Transform.MoveToLastSibling();
    }
}
