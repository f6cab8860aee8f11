/*
 * Builds the objects that UIEffects and UIFXManager work with: a hidden icon with its value label
 * as the template for flying icons, and particle bursts in a full and a mini size for gold and
 * stars. Burst makes each of these from a sprite, a count and a size, so they differ only in name
 * and in those values.
 */
namespace Kolmvara.Menus.Effects;

/// <summary>The looks of the menus' flying icons and particle bursts.</summary>
public static class EffectsLayout
{
    public static UIEffects FlyingIcons(UiRect parent)
    {
        var root = parent.Layer("Effects").Hidden();
        var item = root.Amount("Item", Icons.Gold, size: 52).Hidden();
        return root.Add(
            new UIEffects
            {
                mUITooltipEffect = item.UiRect.Add(new UIEffectItem { mImgIcon = item.image, mTxtValue = item.mTxt! }),
                origin = root.Layer("Origin"),
            }
        );
    }

    public static UIFXManager Particles()
    {
        var root = SceneObject.Create(nameof(UIFXManager));
        return root.Add(
            new UIFXManager
            {
                mFXGold = Burst(root, "Gold", Icons.Gold, 24, 1),
                mFXGoldMini = Burst(root, "GoldMini", Icons.Gold, 10, 0.6f),
                mFXStar = Burst(root, "Star", Icons.Star, 22, 1),
                mFXStarMini = Burst(root, "StarMini", Icons.Star, 10, 0.6f),
            }
        );
    }

    private static UIFXParticle Burst(SceneObject root, string name, Sprite sprite, int count, float size)
    {
        var burst = SceneObject.Create(name, root);
        // Switched off before the emitter is added, so that the burst does not play while it is
        // being built.
        burst.SetActive(false);
        // Without a loop and with a rate of 0, the whole count is released at once and nothing
        // follows. Size scales speed and scale alike: at 0.6 the speed runs from 2.4 to 5.4 and
        // the scale from 0.12 to 0.33.
        burst.Add(
            new ParticleEmitter
            {
                Sprite = sprite,
                SortingOrder = Canvas.DefaultSortingOrder + 1,
                Loop = false,
                Rate = 0,
                Burst = count,
                Lifetime = (0.5f, 0.9f),
                Speed = (4 * size, 9 * size),
                Direction = (0, 360),
                Gravity = new(0, -6),
                Drag = 2,
                Scale = (0.2f * size, 0.55f * size),
                Spin = (-240, 240),
                EndColor = Color.White.WithAlpha(0),
            }
        );
        // The inner Add runs first, so CFX_Particle is on the object before the UIFXParticle that
        // refers to it.
        return burst.Add(new UIFXParticle { fx = burst.Add(new CFX_Particle()) });
    }
}
