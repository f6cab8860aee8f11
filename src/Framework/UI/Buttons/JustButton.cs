namespace Utilities.Components;

/// <summary>
/// The button of every menu. It shrinks while held, and has an enabled state of its own: switched off, it turns grey
/// and swallows clicks, but may still explain itself when pressed.
/// </summary>
public class JustButton : Button
{
    private const float PressedScale = 0.95f;

    public PivotForScale mPivotForFX = PivotForScale.Bot;
    public bool mEnabledFX = true;

    /// <summary>Shrink together with the button.</summary>
    public UiRect[] mRelatedObjects = [];

    public Vector2 mInitialScale = Vector2.One;

    /// <summary>Shows one of two sprites in place of turning grey.</summary>
    public bool mImgSwapEnabled;

    public Sprite? mImgActive;
    public Sprite? mImgInactive;

    private PivotForScale mPrePivot;
    private Action? mInactionStateAction;

    [Cloned]
    private bool mActive = true;

    public Image img => Target as Image ?? throw new InvalidOperationException($"{this} has no target image.");

    public Material? imgMaterial
    {
        get => img.Material;
        set => img.Material = value;
    }

    public UiRect rectTransform => Target?.UiRect ?? UiRect;

    public UiRect[] relatedObjects => mRelatedObjects;

    public override bool AcceptsInput => mActive && base.AcceptsInput;

    /// <summary>Changes a rect's pivot without moving it.</summary>
    public static void SetPivot(UiRect? rect, Vector2 pivot)
    {
        if (rect is null)
            return;

        var place = rect.LocalPosition - (rect.Size * (rect.Pivot - pivot)).WithZ(0);
        rect.Pivot = pivot;
        rect.LocalPosition = place;
    }

    /// <summary>Whether it is switched on, even while its object is hidden.</summary>
    public new bool Enabled() => base.Enabled && mActive;

    public virtual void SetEnable(bool pValue)
    {
        mActive = pValue;
        base.Enabled = pValue || mInactionStateAction is not null;
        if (mImgSwapEnabled)
        {
            img.Sprite = pValue ? mImgActive : mImgInactive;
        }
        else if (pValue)
        {
            GreyOff();
        }
        else
        {
            ScaleAll(1);
            GreyOn();
        }
    }

    /// <summary>Sets what a press does while the button is switched off.</summary>
    public virtual void SetInactiveStateAction(Action? pAction)
    {
        mInactionStateAction = pAction;
        base.Enabled = mActive || pAction is not null;
    }

    public void GreyOn() => imgMaterial = Material.Grey;

    public void GreyOff() => imgMaterial = null;

    public void RefreshPivot()
    {
        RefreshPivot(rectTransform);
        foreach (var related in mRelatedObjects)
            RefreshPivot(related);
    }

    public void RefreshPivot(UiRect rect) =>
        SetPivot(
            rect,
            mPivotForFX switch
            {
                PivotForScale.Bot => new(0.5f, 0),
                PivotForScale.Top => new(0.5f, 1),
                PivotForScale.TopLeft => new(0, 1),
                PivotForScale.BotLeft => new(0, 0),
                PivotForScale.TopRight => new(1, 1),
                PivotForScale.BotRight => new(1, 0),
                _ => new(0.5f, 0.5f),
            }
        );

    public override void OnPointerDown(PointerEvent pointer)
    {
        if (!mActive)
            mInactionStateAction?.Invoke();
        base.OnPointerDown(pointer);
        if (!mEnabledFX)
            return;

        if (mPivotForFX != mPrePivot)
        {
            mPrePivot = mPivotForFX;
            RefreshPivot();
        }
        ScaleAll(PressedScale);
    }

    public override void OnPointerUp(PointerEvent pointer)
    {
        base.OnPointerUp(pointer);
        Rest();
    }

    protected override void OnStart()
    {
        mPrePivot = mPivotForFX;
        if (mEnabledFX)
            RefreshPivot();
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        Rest();
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        Rest();
    }

    /// <summary>
    /// The label that the layout set, or else the first among the children, looked up once; null for a button without
    /// one.
    /// </summary>
    private protected Label? LabelOnce(ref Label? label, ref bool looked)
    {
        if (label == null && !looked)
        {
            looked = true;
            label = GetInChildren<Label>(includeInactive: true);
        }
        return label;
    }

    private void Rest()
    {
        if (mEnabledFX)
            ScaleAll(1);
    }

    private void ScaleAll(float share)
    {
        Transform.LocalScale = mInitialScale * share;
        foreach (var related in mRelatedObjects)
            related.LocalScale = mInitialScale * share;
    }
}
