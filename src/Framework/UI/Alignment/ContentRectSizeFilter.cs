/*
 * Measures the box around a list of child rectangles, sizes the content to it, and moves the
 * content so that a chosen child comes into place. AutoSize fills the list and stores the box's
 * two corners, which RepositionChildren reads straight afterwards to centre the children.
 * MoveContentToChild relies on the same list and either jumps or hands over to a tween.
 */
namespace Utilities.Components;

/// <summary>Sizes a scroll view's content to the box around its children, and scrolls it to one of them.</summary>
public class ContentRectSizeFilter : Component
{
    public required UiRect m_Content;
    public float m_mMinTweenTime = 0.25f;
    public float m_mMaxTweenTime = 0.75f;
    public float m_TransitionSpeed = 10;

    /// <summary>Taken from the content whenever it is empty.</summary>
    public List<UiRect> m_Children = [];

    /// <summary>The child last scrolled to.</summary>
    public int m_Index;

    public Vector2 m_ChildPosOffset;
    public Vector2 m_ContentSizeBonus;

    private Vector2 m_ChildTopRight;
    private Vector2 m_ChilBotLeft;

    public void AutoSize()
    {
        if (m_Children.Count == 0)
            m_Children.AddRange(m_Content.Children.OfType<UiRect>());

        // Both corners start at zero, so the box takes in the origin: children spanning 100 to 200
        // on an axis give a size of 200.
        m_ChildTopRight = m_ChilBotLeft = Vector2.Zero;
        foreach (var child in m_Children)
        {
            m_ChildTopRight = Vector2.Max(m_ChildTopRight, child.TopRight());
            m_ChilBotLeft = Vector2.Min(m_ChilBotLeft, child.BotLeft());
        }
        m_Content.SizeDelta = m_ChildTopRight - m_ChilBotLeft + m_ContentSizeBonus;
    }

    /// <summary>Shifts the children together until they sit in the middle of the content.</summary>
    public void RepositionChildren()
    {
        AutoSize();
        // With Size equal to the size just set, this is the box's midpoint: corners -300 and 100
        // with a bonus of 20 give 100 + (20 - 420) / 2 = -100.
        var shift = m_ChildTopRight + (m_ContentSizeBonus - m_Content.Size) / 2;
        foreach (var child in m_Children)
            child.AnchoredPosition -= shift;
        AutoSize();
    }

    public void MoveContentToChild(int pIndex, bool pSmooth)
    {
        // The list is not filled here, so while it is empty every index is refused.
        if (pIndex < 0 || pIndex >= m_Children.Count)
        {
            Log.Error("Index is invalid");
            return;
        }

        m_Index = pIndex;
        var target = m_Children[pIndex].CovertAnchoredPosFromChildToParent(m_Content) - m_ChildPosOffset;
        if (pSmooth)
            GlideTo(target);
        else
            m_Content.AnchoredPosition = target;
    }

    private void GlideTo(Vector2 target)
    {
        var seconds = Vector2.Distance(target, m_Content.AnchoredPosition) * Clock.Delta / m_TransitionSpeed;
        if (seconds == 0)
            return;

        // An earlier glide under this Id would otherwise go on writing the same position.
        Tween.Stop(Id);
        // Only Y glides; X takes its target value in the final assignment.
        Tween
            .Value(
                m_Content.AnchoredPosition.Y,
                target.Y,
                Math.Clamp(seconds, m_mMinTweenTime, m_mMaxTweenTime),
                y => m_Content.AnchoredPosition = m_Content.AnchoredPosition with { Y = y }
            )
            .WithId(Id)
            .OnComplete(() => m_Content.AnchoredPosition = target);
    }
}
