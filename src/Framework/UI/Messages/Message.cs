namespace Utilities.Components;

/// <summary>A text and the size of the box that shows it.</summary>
public class Message
{
    public string message = "";
    public Vector2 size;
}

/// <summary>A message over an element, which a press anywhere else closes.</summary>
public class Bubble : Message
{
    /// <summary>Whether that press is kept from what lies behind.</summary>
    public bool blockInput;

    public float yOffset;

    public Bubble() { }

    public Bubble(string pMessage, Vector2 pSize, bool pBlockInput = false, float pYOffset = 0) =>
        (message, size, blockInput, yOffset) = (pMessage, pSize, pBlockInput, pYOffset);
}

/// <summary>An arrow, a message or both beside an element, kept until it is hidden by its id.</summary>
public class Notification(int pId) : Message
{
    public int id = pId;
    public required UiRect target;
    public PointerAlignment alignment;
    public bool displayArrow = true;

    public bool displayMessage => !string.IsNullOrEmpty(message);
}
