/*
 * Builds the objects that the battle's pools copy. Methods given a rig name go through Rigged,
 * which loads the skeleton and insists on its main clip, and then differ in how the effect ends:
 * Skeletal and Plain turn the clip's length into a timer, Impact and Blood act when a clip
 * finishes, and marks loop. The floating texts and the speech bubble have no rig and are put
 * together from text and sprites.
 */
namespace Kolmvara.Battle.Scene.Pools;

/// <summary>Turns the rigs under "fx/" into pooled effects. An effect lasts as long as its clip "animation".</summary>
public static class EffectTemplate
{
    private const string Clip = "animation";
    /// <summary>
    /// DamageNumber requires sprites "fx/digits/0" to "fx/digits/39", in that order.
    /// </summary>
    private const int DigitGlyphs = 40;

    /// <summary>Floating texts are scaled to about a fifth, so their type is set five times as large.</summary>
    private static readonly TextStyle FloatingStyle = new() { Size = 2.1f, Outline = 0.14f };

    /// <summary>
    /// Shared by damage numbers and help calls, so a change here moves both.
    /// </summary>
    private static readonly Curve FastStart = new(new(0, 0, 2, 2), new(1, 1));

    /// <summary>A slash, burst or aura that runs on the battle's clock.</summary>
    public static AnimSpineEffectPlay Skeletal(string rig)
    {
        // The timer follows the clip, so a longer animation in the rig lengthens the effect
        // without a change here.
        var effect = Rigged(rig, out var clip);
        return effect.Add(new AnimSpineEffectPlay { timeDestroy = clip.Duration });
    }

    /// <summary>
    /// The clip is not used, but Rigged still throws if it is missing.
    /// </summary>
    public static AnimUnitSkillBasic SkillItem(string rig) => Rigged(rig, out _).Add<AnimUnitSkillBasic>();

    /// <summary>An explosion or a puff that plays by itself.</summary>
    public static PlainEffect Plain(string rig)
    {
        // The animator and the timer use the same clip, so the effect goes when its picture ends.
        var effect = Rigged(rig, out var clip);
        Animate(effect, new(SpriteClip.OfRig(Clip, clip)));
        effect.Add(
            new AutoDestroy
            {
                timeDestroy = clip.Duration,
                isHide = true,
                isPoolTransform = true,
            }
        );
        // ControlPoolsGP.Release looks for this marker on the effect's root.
        return effect.Add<PlainEffect>();
    }

    /// <summary>
    /// Lets a pickup share the plain effects' pools; no timer is added, so its own component must
    /// end it.
    /// </summary>
    public static PlainEffect Plain(Component pickup) => pickup.Object.Add<PlainEffect>();

    public static EffectAnimPlay Impact(string rig)
    {
        var effect = Rigged(rig, out var clip);
        // Added before the animator because the clip takes its name from strNameOne. The callback
        // uses self, not player, so that a copy hides itself and not the template.
        var player = effect.Add<EffectAnimPlay>();
        Animate(effect, new(SpriteClip.OfRig(player.strNameOne, clip).CallAtEnd<EffectAnimPlay>(self => self.Hide())));
        return player;
    }

    /// <summary>A splash that lands, lies behind the units for a moment and fades.</summary>
    public static AnimPlay Blood(string rig)
    {
        var effect = Rigged(rig, out var clip);
        // The rig needs this second clip besides "animation".
        var drying = effect.Require<SkeletonView>().Data!.Animations["dry"];
        // The splash ends by changing its layer and waits; the trigger "Hide" then starts "dry",
        // whose end calls DestroyAnim. The name in arrNameAnim must match "splash".
        var graph = new AnimatorGraph(
            SpriteClip.OfRig("splash", clip).CallAtEnd<AnimPlay>(self => self.SetIndexLayerBloodEnd()),
            SpriteClip.OfRig("dry", drying).CallAtEnd<AnimPlay>(self => self.DestroyAnim())
        );
        Animate(effect, graph.OnTrigger("Hide", "dry"));
        return effect.Add(new AnimPlay { arrNameAnim = ["splash"] });
    }

    public static EffectOnUnit Mark(string rig) => Mark(rig, loop => loop);

    /// <summary>
    /// The rig's events "flash" and "calm" switch the flash on and off within each loop.
    /// </summary>
    public static EffectOnUnit ThunderMark(string rig) =>
        Mark(
            rig,
            loop =>
                loop.CallOn<EffectOnUnit>("flash", self => self.EventActive(EffectOnUnit.FlashOn))
                    .CallOn<EffectOnUnit>("calm", self => self.EventActive(0))
        );

    public static EffectOnUnit FreezeMark(string rig)
    {
        // PlayOnEnable is off, so the 12 flakes do not burst when a copy is merely switched on.
        var mark = Mark(rig);
        mark.Object.Add(
            new ParticleEmitter
            {
                Sprite = Resources.Require<Sprite>("fx/areas/flake"),
                PlayOnEnable = false,
                Burst = 12,
                Lifetime = (0.4f, 0.7f),
                Speed = (1, 2.5f),
                Drag = 3,
                StartColor = Color.Hex(0xe9f0fb),
                EndColor = Color.Hex(0x9fdcff, 0),
            }
        );
        return mark;
    }

    public static TextLostHp DamageNumber()
    {
        var number = SceneObject.Create("TextLostHp");
        var digits = Enumerable.Range(0, DigitGlyphs).Select(n => Resources.Require<Sprite>("fx/digits/" + n));
        // The curve goes from 0 to -1.9 at 0.55 and -1.3 at 1: the number climbs by 1.9, then
        // sinks back by 0.6.
        return number.Add(
            new TextLostHp
            {
                txtHp = number.Add(new WorldText { Style = FloatingStyle with { Sprites = [.. digits] } }),
                isUseSpriteText = true,
                timeScaleIn = 0.55f,
                timeMove = 0.65f,
                scaleIn = 0.06f,

                // A damage number's curve is how far it has fallen, so one that hops up dips below 0.
                animCurve = new(new(0, 0, -8, -8), new(0.55f, -1.9f), new(1, -1.3f, 2.5f, 2.5f)),
                animCurveMoveX = FastStart,
                animCurveYHeal = Curve.Line(0, 0, 1, 3),
            }
        );
    }

    public static TextHelpUnit HelpCall()
    {
        var call = SceneObject.Create("TextHelp");
        // "with" makes a copy, so FloatingStyle keeps its size of 2.1.
        var text = call.Add(new WorldText { Text = "HELP!", Style = FloatingStyle with { Size = 1.4f } });
        return call.Add(
            new TextHelpUnit
            {
                txt = text,
                animCurveX = FastStart,
                animCurveY = FastStart,
            }
        );
    }

    public static SpeechUnit SpeechBubble()
    {
        var speech = SceneObject.Create("SpeechBubble");
        var bubble = SceneObject.Create("Bubble", speech);
        var words = SceneObject.Create("Text", bubble);
        // The slightly lower Z keeps the words in front of the bubble.
        words.Transform.LocalPosition = new(0, 0.1f, -0.01f);
        return speech.Add(
            new SpeechUnit
            {
                spriteRender = bubble.Add(new SpriteView { Sprite = Resources.Require<Sprite>("fx/bars/bubble") }),
                txt = words.Add(
                    new WorldText
                    {
                        Style = new() { Size = 0.32f, Wrap = true },
                        BoxSize = new(3.6f, 1),
                        Color = Color.Hex(0x241a2b),
                    }
                ),
            }
        );
    }

    /// <summary>
    /// The wire function adds callbacks to the clip before the graph is built. A looping clip has
    /// no end, so the mark must be released from elsewhere.
    /// </summary>
    private static EffectOnUnit Mark(string rig, Func<SpriteClip, SpriteClip> wire)
    {
        var mark = Rigged(rig, out var clip);
        Animate(mark, new(wire(SpriteClip.OfRig(Clip, clip, loop: true))));
        return mark.Add<EffectOnUnit>();
    }

    private static void Animate(SceneObject effect, AnimatorGraph graph) =>
        effect.Add(new SpriteAnimator { Graph = graph });

    private static SceneObject Rigged(string rig, out AnimationClip clip)
    {
        var data = Resources.Require<SkeletonData>("fx/" + rig);
        // Checked before the object is created, so a bad rig leaves nothing half-built.
        clip = data.FindAnimation(Clip) ?? throw new ContentException(data.Name, $"it has no clip \"{Clip}\"");
        var effect = SceneObject.Create(rig);
        effect.Add(new SkeletonView { Data = data });
        return effect;
    }
}
