namespace Kolmvara.Menus.Effects;

/// <summary>A particle effect that the menus pool.</summary>
public sealed class UIFXParticle : Component
{
    public required CFX_Component fx;
}
