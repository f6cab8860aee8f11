namespace Kolmvara.Battle.Scene.Layouts;

/// <summary>The three map-wide effects. The stage places rain and snow above the field, and the leaves to its left.</summary>
public static class WeatherTemplate
{
    private static readonly Vector2 WholeSky = new(30, 0.5f);

    // The rain stands above the field, in front of the units; the veil goes back to just before the backdrop (at
    // depth 900) and covers all of it, so that the units and the lane's areas stay clear of it.
    private static readonly Vector3 OvercastOffset = new(0, -7, 190);
    private static readonly Vector2 BackdropSize = new(25.6f, 15);
    private static readonly Color Overcast = Color.Hex(0x28324a, 0.32f);

    /// <summary>Rain falls from a sky that has clouded over: a veil in front of the backdrop dims its sun.</summary>
    public static SceneObject Rain()
    {
        var rain = RainDrops();
        Veil(rain, "Overcast", OvercastOffset, BackdropSize);
        // The sky above the horizon darkens twice as much, so that the sun is only a pale disc behind the clouds.
        Veil(
            rain,
            "Clouds",
            OvercastOffset + new Vector3(0, BackdropSize.Y / 4, -0.1f),
            BackdropSize with
            {
                Y = BackdropSize.Y / 2,
            }
        );
        return rain;

        static void Veil(SceneObject rain, string name, Vector3 at, Vector2 size)
        {
            var veil = SceneObject.Create(name, rain);
            veil.Transform.LocalPosition = at;
            veil.Add(
                new SpriteView
                {
                    Sprite = Sprite.White,
                    Size = size,
                    Color = Overcast,
                }
            );
        }
    }

    private static SceneObject RainDrops() =>
        SceneObject
            .Create("Rain")
            .Add(
                new ParticleEmitter
                {
                    Sprite = Resources.Require<Sprite>("hud/raindrop"),
                    Loop = true,
                    Rate = 140,
                    Area = WholeSky,
                    Lifetime = (0.5f, 0.75f),
                    Speed = (15, 18),
                    Direction = (256, 259),
                    Scale = (0.7f, 1.3f),
                    FaceMotion = true,
                    StartColor = Color.Hex(0xcfe6ff, 0.55f),
                    EndColor = Color.Hex(0xcfe6ff, 0.3f),
                }
            )
            .Object;

    public static SceneObject Snow() =>
        SceneObject
            .Create("Snow")
            .Add(
                new ParticleEmitter
                {
                    Sprite = Resources.Require<Sprite>("hud/snowflake"),
                    Loop = true,
                    Rate = 24,
                    Area = WholeSky,
                    Lifetime = (5, 7),
                    Speed = (1.4f, 2.2f),
                    Direction = (245, 275),
                    Scale = (0.5f, 1.2f),
                    EndColor = Color.White.WithAlpha(0.3f),
                }
            )
            .Object;

    public static SceneObject Leaves() =>
        SceneObject
            .Create("Leaves")
            .Add(
                new ParticleEmitter
                {
                    Sprite = Resources.Require<Sprite>("hud/leaf"),
                    Loop = true,
                    Rate = 6,
                    Area = new Vector2(1, 11),
                    Lifetime = 7,
                    Speed = (3.5f, 6),
                    Direction = (-8, 10),
                    Gravity = new Vector2(0, -0.1f),
                    Scale = (0.7f, 1.3f),
                    Angle = (0, 360),
                    Spin = (-260, 260),
                    StartColor = Color.Hex(0xffb347),
                    EndColor = Color.Hex(0xe5564d, 0.7f),
                }
            )
            .Object;
}
