/*
 * Checks that visual effects leave their targets in a known state when they end, are interrupted
 * or are switched off. Each test lets simulated time pass or changes the scene, then compares the
 * target with its state at rest.
 */
namespace Kolmvara.Framework.Tests.UI;

public sealed class EffectTests : UiFixture
{
    [Fact]
    public void Effects_that_interrupt_one_another_leave_their_target_at_rest()
    {
        var fx = SceneObject.Create("Effects").Add<SimpleLeanFX>();
        var icon = Box(Root, "Icon");
        // A resting scale other than 1 shows that the effects restore the scale they found instead
        // of resetting it to 1.
        icon.LocalScale = new Vector2(2);
        // Game time stands still from here on, so the effects can progress only on unscaled time.
        Clock.Scale = 0;

        fx.Bubble(icon, 0.5f, () => Heard.Add("first"));
        fx.Bubble(icon, 0.5f);
        Player.Run(0.08);
        Assert.InRange(icon.LocalScale.X, 2.1f, 2.2f);
        // The shake cuts the second bubble short. Neither interruption calls the callback of the
        // effect it replaces, so "first" is never heard.
        fx.Shake(icon, 0.3f, 0.2f, () => Heard.Add("last"));
        Player.Run(0.1);
        Assert.NotEqual(Vector3.Zero, icon.Position);
        Player.Run(1);

        Assert.Equal((new Vector2(2), Vector3.Zero, 0f), (icon.LocalScale, icon.Position, icon.Angle));
        Assert.Equal(["last"], Heard);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_particle_effect_hides_after_its_last_particle_only_if_asked(bool hides)
    {
        var effect = SceneObject
            .Create("Sparks")
            .Add(new ParticleEmitter { Burst = 5, Lifetime = 0.5f })
            .Object.Add<CFX_Particle>();
        effect.onHidden = () => Heard.Add("hidden");

        effect.Play(hides);
        // At 0.4 s the particles, which live 0.5 s, are all still there; the 0.2 s below takes the
        // clock past their end.
        Player.Run(0.4);
        Assert.Equal(5, effect.Require<ParticleEmitter>().Count);
        Player.Run(0.2);

        Assert.Equal((!hides, hides ? 1 : 0), (effect.Object.ActiveSelf, Heard.Count));
    }

    [Fact]
    public void The_culler_follows_the_camera_and_gives_everything_back_when_switched_off()
    {
        var camera = SceneObject.Create("Camera").Add<Camera>();
        var culler = SceneObject.Create("Culler").Add<OcclusionCuller>();
        var tree = SceneObject.Create("Tree").Add(new SpriteView { Sprite = Sprite.White });
        tree.Object.Add(new OcclusionCulledRenderer { isStatic = false, renderers = [tree] });
        Player.Step();
        Assert.Equal(1, culler.visibleCount);

        camera.Transform.Position = new Vector3(50, 0, 0);
        Player.Step();
        Assert.False(tree.Enabled);
        // No frame is stepped after this, so the culler must re-enable its renderers at the moment
        // it is disabled. Otherwise the tree would stay hidden with nothing left to show it.
        culler.Enabled = false;

        Assert.True(tree.Enabled);
    }

    [Fact]
    public void An_image_keeps_its_first_width_through_changes_of_sprite()
    {
        var view = Picture(Root, "Reward", 80)
            .Object.Add(new ImageWithText { mAutoReize = true, mAutoReizeType = AutoResizeType.FixedWith });

        view.sprite = new Sprite(new Texture(10, 20));
        // The width set here must be ignored: the 40 by 10 sprite gets the first width, 80, and
        // the height 80 * 10 / 40 = 20. Using 500 would give 500 by 125.
        view.rectTransform.Width = 500;
        view.sprite = new Sprite(new Texture(40, 10));

        Assert.Equal(new Vector2(80, 20), view.rectTransform.Size);
    }
}
