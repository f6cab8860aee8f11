namespace Kolmvara.Engine.UI;

/// <summary>Something that knows how much room it would like.</summary>
public interface IPreferredSize
{
    Vector2 PreferredSize { get; }
}

/// <summary>Sizes or places rects. Every active one runs at the end of each frame, before the picture is taken.</summary>
public abstract class Arranger : UiComponent
{
    /// <summary>Runs the arrangers on and below a node now, for code that needs the result within the frame.</summary>
    public static void Settle(Transform node)
    {
        // Before the children, to hand widths down; after them, to take in the sizes that they settled on.
        RunOn(node.Object);
        for (var i = 0; i < node.ChildCount; i++)
        {
            if (node.Children[i].Object.ActiveSelf)
                Settle(node.Children[i]);
        }
        RunOn(node.Object);
    }

    protected abstract void Arrange();

    private static void RunOn(SceneObject owner)
    {
        for (var i = 0; i < owner.Components.Count; i++)
        {
            if (owner.Components[i] is Arranger { Enabled: true } arranger)
                arranger.Arrange();
        }
    }
}
