namespace Kolmvara.Battle.Units.Visuals.Effects;

/// <summary>The parts of the enemy base's picture.</summary>
public sealed class SpriteBase1002 : Component
{
    /// <summary>What flashes when the base is hit.</summary>
    public required List<SpriteView> arrSprite;
    public FlagBaseZombie? flag;

    /// <summary>Scenery that stays when the base is destroyed.</summary>
    public List<Transform> trSwitchParent = [];

    /// <summary>Variants of the scenery, of which a stage shows one or none.</summary>
    public List<SceneObject> arrChange = [];
}
