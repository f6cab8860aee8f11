/*
 * Follows its target frame by frame after SetInfo, and switches its own object off once the target
 * is null or inactive in the hierarchy. SetInfo does not switch the object on again, so reuse
 * after Hide needs the caller to do that.
 */
namespace Kolmvara.Battle.Units.Visuals.Texts;

/// <summary>A name that hovers over a unit until the unit is gone.</summary>
public sealed class NameUnit : Component
{
    private const float DepthInFront = 0.01f;

    public required WorldText txtName;
    public float addHeight = 2.4f;

    private Transform? trTarget;
    private bool isActive;

    public void SetInfo(string name, Transform trTarget)
    {
        txtName.Text = name;
        this.trTarget = trTarget;
        isActive = true;
    }

    public void Hide()
    {
        isActive = false;
        Object.SetActive(false);
    }

    protected override void OnFrame()
    {
        if (!isActive)
            return;

        if (trTarget is { Object.ActiveInHierarchy: true })
            Transform.Position = trTarget.Position + new Vector3(0, addHeight, -DepthInFront);
        else
            Hide();
    }
}
