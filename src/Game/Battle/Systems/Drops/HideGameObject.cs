namespace Kolmvara.Battle.Systems.Drops;

/// <summary>Ends an animation by hiding an object, and sends the pickup that it belongs to back to its pool.</summary>
public sealed class HideGameObject : Component
{
    public required SceneObject objNeedHide;
    public GoldDrop? goldDrop;

    public void Hide()
    {
        objNeedHide.SetActive(false);
        goldDrop?.Hide();
    }
}
