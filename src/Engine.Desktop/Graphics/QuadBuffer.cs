/*
 * Holds the vertices of one upload of quads, with a fixed index buffer that turns each quad into
 * two triangles. The constructor records layout and indices in one vertex array; after that,
 * Upload replaces the vertices and Draw picks a range of quads from them. Draw binds nothing
 * itself, so it relies on the array that Upload leaves bound.
 */
using Raylib_cs;

namespace Kolmvara.Engine.Desktop.Graphics;

/// <summary>The graphics card's buffer of vertices. Its indices are 16 bits wide, which limits one upload.</summary>
internal sealed unsafe class QuadBuffer : IDisposable
{
    public const int Capacity = (ushort.MaxValue + 1) / DrawList.VerticesPerQuad;

    private const int UnsignedShort = 0x1403;

    private static readonly int[] CornerOrder = [0, 1, 2, 0, 2, 3];

    private readonly uint array = Rlgl.LoadVertexArray();
    private readonly uint vertexBuffer;
    private readonly uint indexBuffer;

    public QuadBuffer()
    {
        Rlgl.EnableVertexArray(array);
        // Only reserves room for a full upload; Upload must not be given more vertices than this.
        vertexBuffer = Rlgl.LoadVertexBuffer(null, Capacity * DrawList.VerticesPerQuad * sizeof(Vertex), true);
        // The offsets follow the order of the fields in Vertex, and the locations those in the
        // vertex shader, so all three change together.
        Describe(0, 2, Rlgl.FLOAT, 0);
        Describe(1, 2, Rlgl.FLOAT, sizeof(Vector2));
        Describe(2, 4, Rlgl.UNSIGNED_BYTE, 2 * sizeof(Vector2), asFraction: true);
        Describe(3, 4, Rlgl.UNSIGNED_BYTE, 2 * sizeof(Vector2) + sizeof(Rgba), asFraction: true);
        Describe(4, 2, Rlgl.UNSIGNED_BYTE, 2 * sizeof(Vector2) + 2 * sizeof(Rgba));
        Describe(5, 1, UnsignedShort, 2 * sizeof(Vector2) + 2 * sizeof(Rgba) + 2);

        // With four vertices a quad, index 7 is 7 / 6 * 4 + CornerOrder[1] = 5, the second quad's
        // second corner.
        var indices = new ushort[Capacity * CornerOrder.Length];
        for (var i = 0; i < indices.Length; i++)
            indices[i] = (ushort)(
                i / CornerOrder.Length * DrawList.VerticesPerQuad + CornerOrder[i % CornerOrder.Length]
            );
        fixed (ushort* first = indices)
            indexBuffer = Rlgl.LoadVertexBufferElement(first, indices.Length * sizeof(ushort), false);
        Rlgl.DisableVertexArray();
    }

    public void Upload(ReadOnlySpan<Vertex> vertices)
    {
        Rlgl.EnableVertexArray(array);
        fixed (Vertex* first = vertices)
            Rlgl.UpdateVertexBuffer(vertexBuffer, first, vertices.Length * sizeof(Vertex), 0);
    }

    /// <summary>
    /// Starting at quad 10 skips 10 * 6 * 2 = 120 bytes of indices.
    /// </summary>
    public void Draw(int firstQuad, int count) =>
        Rlgl.DrawVertexArrayElements(
            0,
            count * CornerOrder.Length,
            (void*)(firstQuad * CornerOrder.Length * sizeof(ushort))
        );

    public void Dispose()
    {
        Rlgl.UnloadVertexArray(array);
        Rlgl.UnloadVertexBuffer(vertexBuffer);
        Rlgl.UnloadVertexBuffer(indexBuffer);
    }

    // Colours arrive as fractions of a byte's range; the slot, the shading and the order as whole numbers.
    private static void Describe(uint location, int count, int type, int offset, bool asFraction = false)
    {
        Rlgl.SetVertexAttribute(location, count, type, asFraction, sizeof(Vertex), offset);
        Rlgl.EnableVertexAttribute(location);
    }
}
