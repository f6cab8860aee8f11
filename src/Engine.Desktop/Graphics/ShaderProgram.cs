using Raylib_cs;

namespace Kolmvara.Engine.Desktop.Graphics;

/// <summary>The <see cref="Shaders"/>, compiled, with each slot's sampler reading the texture unit of its number.</summary>
internal sealed class ShaderProgram : IDisposable
{
    private readonly Shader shader;
    private readonly int screenSizeLocation;

    public ShaderProgram()
    {
        // A quad's slot may index the samplers only where a run of the program never spans two quads.
        if (!(GraphicsDriver.IsSoftware && TryLoad(indexed: true, out shader)) && !TryLoad(indexed: false, out shader))
            throw new WindowUnavailableException("the graphics driver refused a shader.");
        screenSizeLocation = Raylib.GetShaderLocation(shader, "screenSize");
    }

    public void SetScreenSize(Vector2 size) =>
        Raylib.SetShaderValue(shader, screenSizeLocation, size, ShaderUniformDataType.Vec2);

    public void Use() => Rlgl.EnableShader(shader.Id);

    public void Dispose() => Raylib.UnloadShader(shader);

    private static bool TryLoad(bool indexed, out Shader shader)
    {
        shader = Raylib.LoadShaderFromMemory(Shaders.Vertex, Shaders.Fragment(indexed));
        var pages = Raylib.GetShaderLocation(shader, Shaders.Pages);
        if (pages < 0 || Raylib.GetShaderLocation(shader, "screenSize") < 0)
        {
            Raylib.UnloadShader(shader);
            return false;
        }
        var units = Enumerable.Range(0, DrawList.TextureSlots).ToArray();
        Raylib.SetShaderValueV(shader, pages, units, ShaderUniformDataType.Int, units.Length);
        return true;
    }
}
