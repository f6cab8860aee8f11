namespace Utilities.Demo;

/// <summary>Marks the sample scene's root. It does nothing.</summary>
public sealed class DemoScene : Component;
