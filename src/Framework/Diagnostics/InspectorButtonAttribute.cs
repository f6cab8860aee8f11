namespace Utilities.Common;

/// <summary>Marks a method that a developer's tool may offer as a button.</summary>
[AttributeUsage(AttributeTargets.Method)]
public sealed class InspectorButtonAttribute : System.Attribute;
