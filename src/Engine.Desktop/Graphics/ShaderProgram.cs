using Raylib_cs;

namespace Kolmvara.Engine.Desktop.Graphics;

/// <summary>One of the <see cref="Shaders"/>, compiled.</summary>
internal sealed class ShaderProgram : IDisposable
{
    private readonly Shader shader;
    private readonly int screenSizeLocation;

    public ShaderProgram(string fragmentSource)
    {
        shader = Raylib.LoadShaderFromMemory(Shaders.Vertex, fragmentSource);
        screenSizeLocation = Raylib.GetShaderLocation(shader, "screenSize");
        if (screenSizeLocation < 0)
            throw new WindowUnavailableException("the graphics driver refused a shader.");
    }

    public void SetScreenSize(Vector2 size) =>
        Raylib.SetShaderValue(shader, screenSizeLocation, size, ShaderUniformDataType.Vec2);

    public void Use() => Rlgl.EnableShader(shader.Id);

    public void Dispose() => Raylib.UnloadShader(shader);
}
