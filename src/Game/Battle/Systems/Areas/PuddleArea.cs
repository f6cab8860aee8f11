namespace Kolmvara.Battle.Systems.Areas;

/// <summary>Water in one of its states. All share their picture variants, so a puddle keeps its shape as it changes.</summary>
public abstract class PuddleArea : BaseArea
{
    public required SpriteListBasic spriteBasic;

    public override void ActiveHide(float timeHide) => spriteBasic.SetActiveTimeHide(timeHide, true);

    protected override void OnActivated()
    {
        spriteBasic.SetIndexImg(indexImg);
        indexImg = spriteBasic.indexRd;
    }

    protected override void OnWake()
    {
        base.OnWake();
        spriteBasic.ActionHide += OnExpired;
    }

    protected override void OnDisable() => spriteBasic.StopCd();
}
