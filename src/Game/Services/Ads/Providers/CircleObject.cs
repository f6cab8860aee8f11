namespace quillfen;

/// <summary>Something that follows the app's life cycle: the base of ad objects and their handlers.</summary>
public class CircleObject
{
    public virtual void onDestroy() { }

    public virtual void onResume() { }

    public virtual void onPause(bool isPaused) { }

    public virtual void onNewDay() { }
}
