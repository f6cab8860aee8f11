namespace Kolmvara.Battle.Scene.Layouts;

/// <summary>The three map-wide effects. The stage places rain and snow above the field, and the leaves to its left.</summary>
public static class WeatherTemplate
{
    private static readonly Vector2 WholeSky = new(30, 0.5f);

    public static SceneObject Rain() =>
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
