namespace Utilities.Common;

/// <summary>A condition that is polled, to trigger or to break off a wait.</summary>
public delegate bool ConditionalDelegate();
