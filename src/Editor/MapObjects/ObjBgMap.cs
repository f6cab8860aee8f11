namespace Kolmvara.Editor.MapObjects;

/// <summary>A laid-out object as a map shows it: one that carries a reward pulses until it is tapped, once.</summary>
public sealed class ObjBgMap : Component
{
    public required SpriteView sprite;
    public required SpriteAnimator animator;
    public string keyTouch = "isTouch";
    public string keyHasReward = "hasReward";
    public ObjMap objData = new();
    public required QuickTap quickTap;
    public required BoxCollider boxColl;

    public void SetInfo(ObjMap objData, int idSprite)
    {
        this.objData = objData;
        boxColl.Size = MapPicture.Show(sprite, idSprite);
        var rewarding = objData.type == ObjMap.Rewarding;
        AnimSetHasReward(rewarding);
        (boxColl.Enabled, quickTap.Enabled) = (rewarding, rewarding);
        quickTap.onTap.Clear();
        if (rewarding)
            quickTap.onTap.Add(TouchObj);
        Transform.Position = new Vector3(objData.pos.X, objData.pos.Y, objData.pos.Y + MapPicture.DepthOverY);
    }

    public void AnimSetHasReward(bool hasReward) => animator.SetBool(keyHasReward, hasReward);

    public void AnimTouch() => animator.SetTrigger(keyTouch);

    /// <summary>The reward is taken: the object answers no further tap.</summary>
    public void TouchObj(Gesture gesture)
    {
        AnimTouch();
        (quickTap.Enabled, boxColl.Enabled) = (false, false);
        AnimSetHasReward(false);
    }
}

/// <summary>A base piece as a map shows it: a plain picture under the base's parent.</summary>
public sealed class BaseObjMap : Component
{
    public required SpriteView sprite;

    public void SetInfo(int idSprite, float pos_x, float pos_y, Transform parent)
    {
        MapPicture.Show(sprite, idSprite);
        Transform.SetParent(parent, keepWorldPose: false);
        Transform.LocalPosition = new Vector3(pos_x, pos_y, Transform.LocalPosition.Z);
    }

    protected override void OnStart() => MapPicture.SetDepth(Transform);
}
