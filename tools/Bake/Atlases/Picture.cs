namespace Kolmvara.Bake.Atlases;

/// <summary>A painted sprite that has no place on a page yet.</summary>
internal sealed record Picture(AtlasEntry Entry, byte[] Png);
