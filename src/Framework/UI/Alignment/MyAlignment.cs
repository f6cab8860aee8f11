namespace Utilities.Components;

/// <summary>The base of components that line their children up when asked.</summary>
public class MyAlignment : Component
{
    public virtual void Initialize() { }

    public virtual void Align() { }

    public virtual void AlignByTweener(Action? onFinish) { }
}
