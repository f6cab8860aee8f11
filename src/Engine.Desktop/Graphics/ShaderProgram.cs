using Raylib_cs;

namespace Kolmvara.Engine.Desktop.Graphics;

/// <summary>The <see cref="Shaders"/>, compiled, with each sampler reading the texture unit of its number.</summary>
internal sealed unsafe class ShaderProgram : IDisposable
{
    private readonly Shader shader;
    private readonly int screenSizeLocation;
    private readonly int unitsLocation;
    private readonly int liftLocation;
    private readonly int[] units = new int[DrawList.TextureSlots];

    public ShaderProgram()
    {
        // A quad's slot may index the samplers only where a run of the program never spans two quads.
        IsIndexed = GraphicsDriver.IsSoftware && TryLoad(indexed: true, out shader);
        if (!IsIndexed && !TryLoad(indexed: false, out shader))
            throw new WindowUnavailableException("the graphics driver refused a shader.");
        screenSizeLocation = Raylib.GetShaderLocation(shader, "screenSize");
        unitsLocation = Raylib.GetShaderLocation(shader, Shaders.Units);
        liftLocation = Raylib.GetShaderLocation(shader, Shaders.Lift);
    }

    /// <summary>
    /// Whether it reads a slot's texture through the unit that <see cref="SetUnits"/> gives it; otherwise slot and
    /// unit are the same.
    /// </summary>
    public bool IsIndexed { get; }

    public void SetScreenSize(Vector2 size) =>
        Raylib.SetShaderValue(shader, screenSizeLocation, size, ShaderUniformDataType.Vec2);

    public void Use() => Rlgl.EnableShader(shader.Id);

    /// <summary>Draws what follows as opaque cores, nearer than their quads, or as the quads themselves.</summary>
    public void SetCores(bool cores)
    {
        var lift = cores ? 0.5f : 0;
        Rlgl.SetUniform(liftLocation, &lift, (int)ShaderUniformDataType.Float, 1);
    }

    /// <summary>Gives each slot its unit; the program is in use.</summary>
    public void SetUnits(ReadOnlySpan<int> unitOfSlot)
    {
        if (!IsIndexed || unitOfSlot.SequenceEqual(units))
            return;
        unitOfSlot.CopyTo(units);
        fixed (int* first = units)
            Rlgl.SetUniform(unitsLocation, first, (int)ShaderUniformDataType.Int, units.Length);
    }

    public void Dispose() => Raylib.UnloadShader(shader);

    private static bool TryLoad(bool indexed, out Shader shader)
    {
        shader = Raylib.LoadShaderFromMemory(Shaders.Vertex, Shaders.Fragment(indexed));
        var pages = Raylib.GetShaderLocation(shader, Shaders.Pages);
        if (
            pages < 0
            || Raylib.GetShaderLocation(shader, "screenSize") < 0
            || Raylib.GetShaderLocation(shader, Shaders.Lift) < 0
            || indexed && Raylib.GetShaderLocation(shader, Shaders.Units) < 0
        )
        {
            Raylib.UnloadShader(shader);
            return false;
        }
        var identity = Enumerable.Range(0, DrawList.TextureSlots).ToArray();
        Raylib.SetShaderValueV(shader, pages, identity, ShaderUniformDataType.Int, identity.Length);
        if (indexed)
        {
            var units = Raylib.GetShaderLocation(shader, Shaders.Units);
            Raylib.SetShaderValueV(shader, units, new int[identity.Length], ShaderUniformDataType.Int, identity.Length);
        }
        return true;
    }
}
