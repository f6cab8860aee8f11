namespace Utilities.Components;

/// <summary>A toggle group with a highlight that moves onto the chosen tab.</summary>
public class CustomToggleGroup : ToggleGroup
{
    public required UiRect dynamicBackground;

    public void SetTarget(UiRect pTarget, float pTweenDuration)
    {
        var (position, size) = (dynamicBackground.AnchoredPosition, dynamicBackground.SizeDelta);
        Tween.Stop(Id);
        if (pTweenDuration == 0)
            Blend(1);
        else
            Tween.Value(0, 1, pTweenDuration, Blend).WithEase(Ease.OutCubic).WithId(Id).OwnedBy(this);

        // The target is read afresh each time, in case it is moving too.
        void Blend(float done)
        {
            dynamicBackground.AnchoredPosition = Vector2.Lerp(position, pTarget.AnchoredPosition, done);
            dynamicBackground.SizeDelta = Vector2.Lerp(size, pTarget.SizeDelta, done);
        }
    }
}
