using System.Text;

namespace Kolmvara.Engine.Desktop.Graphics;

/// <summary>
/// The GLSL sources: one program for every quad, so that a draw call can mix textures and ways of shading. Each quad
/// picks its texture and its shading through flat values, which are the same over the whole quad.
/// </summary>
internal static class Shaders
{
    // Nearer quads, later in the list, lie at smaller depths.
    public static readonly string Vertex = $$"""
        #version 330
        layout(location = 0) in vec2 position;
        layout(location = 1) in vec2 coordinates;
        layout(location = 2) in vec4 cornerTint;
        layout(location = 3) in vec4 cornerEffect;
        layout(location = 4) in vec2 slotAndShading;
        layout(location = 5) in float order;
        uniform vec2 screenSize;
        uniform float lift;
        out vec2 uv;
        out vec4 tint;
        flat out vec4 effect;
        flat out int slot;
        flat out int shading;
        void main()
        {
            uv = coordinates;
            tint = cornerTint;
            effect = cornerEffect;
            slot = int(slotAndShading.x);
            shading = int(slotAndShading.y);
            float depth = 1.0 - (order + 1.0 + lift) / {{DrawList.LastOrder + 3}}.0;
            gl_Position = vec4(position / screenSize * 2.0 - 1.0, depth * 2.0 - 1.0, 1.0);
        }
        """;

    /// <summary>
    /// The name of the share of a step in order by which the opaque cores are drawn nearer than their quads, so that a
    /// quad leaves out what its own core has painted.
    /// </summary>
    public const string Lift = "lift";

    /// <summary>The name of the array of samplers, one for each texture unit.</summary>
    public const string Pages = "pages";

    /// <summary>The name of the array that gives the unit of each slot, where the program reads it.</summary>
    public const string Units = "units";

    /// <summary>
    /// The program for the pixels. With <paramref name="indexed"/> it reads the slot's sampler straight away, which
    /// needs a driver that can index samplers and that never mixes quads in one run of the program; otherwise it
    /// finds the slot through a few tests, in which a software renderer pays for reading every texture.
    /// </summary>
    // Reads are not biased towards the sharper level: on the software renderer, a biased read of pictures of four
    // 8-bit channels through a slot's number now and then painted every blended quad of a run white.
    public static string Fragment(bool indexed) =>
        $$"""
            #version 330
            {{(indexed ? "#extension GL_ARB_gpu_shader5 : require" : "")}}
            uniform sampler2D {{Pages}}[{{DrawList.TextureSlots}}];
            uniform int {{Units}}[{{DrawList.TextureSlots}}];
            in vec2 uv;
            in vec4 tint;
            flat in vec4 effect;
            flat in int slot;
            flat in int shading;
            out vec4 color;

            vec4 read()
            {
            {{(
                indexed ? $"    return texture({Pages}[{Units}[slot]], uv);" : Choose(0, DrawList.TextureSlots, 1)
            )}}
            }

            void main()
            {
                vec4 texel = read();
                if (shading == {{(int)Shading.Plain}})
                {
                    color = texel * tint;
                }
                else if (shading == {{(int)Shading.Effects}})
                {
                    vec3 shaded = texel.rgb * tint.rgb + (texel.a - texel.rgb) * effect.rgb;
                    float grey = dot(shaded, vec3(0.3, 0.59, 0.11));
                    color = vec4(mix(shaded, vec3(grey), effect.a), texel.a * tint.a);
                }
                else
                {
                    float depth = texel.r - effect.r;
                    color = tint * clamp(depth * 2.0 / effect.g + 0.5, 0.0, 1.0);
                }
            }
            """;

    // Halves the range of slots at each step: samplers may only be indexed by constants, and a chain of halvings
    // tests the slot a few times rather than once for every texture.
    private static string Choose(int from, int to, int depth)
    {
        var indent = new string(' ', depth * 4);
        if (to - from == 1)
            return $"{indent}return texture({Pages}[{from}], uv);";
        var middle = (from + to) / 2;
        return new StringBuilder()
            .AppendLine($"{indent}if (slot < {middle})")
            .AppendLine($"{indent}{{")
            .AppendLine(Choose(from, middle, depth + 1))
            .AppendLine($"{indent}}}")
            .AppendLine($"{indent}else")
            .AppendLine($"{indent}{{")
            .AppendLine(Choose(middle, to, depth + 1))
            .Append($"{indent}}}")
            .ToString();
    }
}
