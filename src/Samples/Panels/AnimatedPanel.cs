using System.Collections;

namespace Utilities.Demo;

/// <summary>A sample panel whose animation controller plays "Open" as it shows and "Close" as it hides.</summary>
public abstract class AnimatedPanel : PanelController
{
    public const string OpenTrigger = "Open";
    public const string CloseTrigger = "Close";
    public const float TransitionSeconds = 0.3f;

    public SpriteAnimator? mAnimator;

    /// <summary>Takes the first animation controller on the panel or below it.</summary>
    [InspectorButton]
    public void Validate() => mAnimator = GetInChildren<SpriteAnimator>(includeInactive: true);

    protected override IEnumerator IE_ShowFX()
    {
        mAnimator?.SetTrigger(OpenTrigger);
        yield return Wait.Seconds(TransitionSeconds);
    }

    protected override IEnumerator IE_HideFX()
    {
        mAnimator?.SetTrigger(CloseTrigger);
        yield return Wait.Seconds(TransitionSeconds);
    }
}

public sealed class Panel1A : AnimatedPanel;

public sealed class Panel1B : AnimatedPanel;

public sealed class Panel2 : AnimatedPanel;

public sealed class Panel3 : AnimatedPanel;

public sealed class Panel4 : AnimatedPanel;

public sealed class Panel5 : AnimatedPanel;
