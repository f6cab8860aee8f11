namespace Utilities.Common;

/// <summary>Reserves the name of a second routine runner; every routine goes through <see cref="CoroutineUtil"/>.</summary>
public static class CoroutineUtilMEC;
