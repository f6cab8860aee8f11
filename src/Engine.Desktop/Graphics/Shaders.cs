namespace Kolmvara.Engine.Desktop.Graphics;

/// <summary>The GLSL sources. Each does as little as it can, since a machine with no graphics card runs them per pixel.</summary>
internal static class Shaders
{
    public const string Vertex = """
        #version 330
        layout(location = 0) in vec2 position;
        layout(location = 1) in vec2 coordinates;
        layout(location = 2) in vec4 cornerTint;
        layout(location = 3) in vec4 cornerEffect;
        uniform vec2 screenSize;
        out vec2 uv;
        out vec4 tint;
        flat out vec4 effect;
        void main()
        {
            uv = coordinates;
            tint = cornerTint;
            effect = cornerEffect;
            gl_Position = vec4(position / screenSize * 2.0 - 1.0, 0.0, 1.0);
        }
        """;

    // The bias keeps the sharper level until it is halved, which is as far as one bilinear read stays smooth.
    public const string Plain =
        Header
        + """
            void main()
            {
                color = texture(page, uv, -0.5) * tint;
            }
            """;

    public const string Effects =
        Header
        + """
            void main()
            {
                vec4 texel = texture(page, uv, -0.5);
                vec3 shaded = texel.rgb * tint.rgb + (texel.a - texel.rgb) * effect.rgb;
                float grey = dot(shaded, vec3(0.3, 0.59, 0.11));
                color = vec4(mix(shaded, vec3(grey), effect.a), texel.a * tint.a);
            }
            """;

    public const string DistanceField =
        Header
        + """
            void main()
            {
                float depth = texture(page, uv).r - effect.r;
                color = tint * clamp(depth * 2.0 / effect.g + 0.5, 0.0, 1.0);
            }
            """;

    private const string Header = """
        #version 330
        uniform sampler2D page;
        in vec2 uv;
        in vec4 tint;
        flat in vec4 effect;
        out vec4 color;

        """;
}
