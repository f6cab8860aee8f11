using Kolmvara.Editor.Shared;

namespace Kolmvara.Editor.MapObjects;

/// <summary>An object placed in the tool's scene: what the layout file records of it. It is dragged to place it.</summary>
public sealed class MonoObjMap : Component
{
    public int type;
    public int[] arrIdReward = [];
    public int idSprite;

    public required SpriteView sprite;
    public required ItemDrag itemDrag;

    /// <summary>Tells a placed object from the pictures of the background.</summary>
    public required SpriteView outline;

    /// <summary>Marks an object that carries a reward.</summary>
    public required SceneObject rewardMark;

    public void SetInfo(int type, int idSprite, int[] arrIdReward)
    {
        (this.type, this.idSprite, this.arrIdReward) = (type, idSprite, arrIdReward);
        RefreshInfo();
    }

    public void RefreshInfo()
    {
        var size = MapPicture.Show(sprite, idSprite);
        itemDrag.ChangeSize(size);
        outline.Size = size / outline.Transform.LocalScale;
        rewardMark.SetActive(type == ObjMap.Rewarding);
    }

    protected override void OnStart()
    {
        MapPicture.SetDepth(Transform);
        itemDrag.SetActionRight(() => ToolObjInMap.instance.Edit(this));
    }

    // A drag keeps the z that the object had, which must follow its new y.
    protected override void OnFrame()
    {
        if (Transform.Position.Z != Transform.Position.Y + MapPicture.DepthOverY)
            MapPicture.SetDepth(Transform);
    }
}
