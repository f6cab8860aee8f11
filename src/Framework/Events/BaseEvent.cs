namespace Utilities.Common;

/// <summary>The base of every record raised on the <see cref="EventDispatcher"/>.</summary>
public class BaseEvent;
