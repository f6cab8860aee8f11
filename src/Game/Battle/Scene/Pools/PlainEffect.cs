namespace Kolmvara.Battle.Scene.Pools;

/// <summary>Marks the root of a pooled effect that the pools know nothing more about.</summary>
public sealed class PlainEffect : Component;
