namespace Kolmvara.Battle.Scene.Touch;

/// <summary>Connects the touch areas of a unit's touch skill to that unit.</summary>
public sealed class TouchSkillShowTarget : Component
{
    public QuickTouch? touchStart;
    public QuickTouch? touchUp;
    public SceneObject? arrowTutorial;

    /// <summary>Touching aims the skill; lifting the finger, over the area or not, casts it.</summary>
    public void SetInfo(BaseUnit baseUnit)
    {
        Rebind(touchStart?.onTouch, baseUnit.StartTouchSkill);
        Rebind(touchUp?.onTouch, baseUnit.TouchEventSkill);
        Rebind(touchUp?.onTouchNotOverMe, baseUnit.TouchEventSkill);
    }

    public void FinishTutPerk(Gesture gesture) => arrowTutorial?.SetActive(false);

    private static void Rebind(Signal<Gesture>? signal, Action<Gesture> handler)
    {
        signal?.Clear();
        signal?.Add(handler);
    }
}
