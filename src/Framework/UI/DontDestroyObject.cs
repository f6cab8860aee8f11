using System.Collections;

namespace Utilities.Components;

/// <summary>Keeps its object across scene loads, unless it is still empty a frame after it starts.</summary>
public class DontDestroyObject : Component
{
    protected override void OnStart() => StartRoutine(Decide());

    private IEnumerator Decide()
    {
        yield return null;
        if (Transform.ChildCount == 0)
            Object.Destroy();
        else
            Object.KeepAcrossScenes();
    }
}
