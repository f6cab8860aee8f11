namespace Utilities.Common;

/// <summary>Sprites by name or position, with a fallback.</summary>
public sealed class SpritesList : AssetsList<Sprite>
{
    public SpritesList() { }

    public SpritesList(IEnumerable<Sprite?> pSource, Sprite? pDefault = null)
        : base(pSource, pDefault) { }

    public override bool showBox => true;
}
