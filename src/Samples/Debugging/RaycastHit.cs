namespace Utilities.Demo.Debugging;

/// <summary>What a ray through space met, how far along it, and where.</summary>
public readonly record struct RaycastHit(BoxCollider collider, float distance, Vector3 point);
