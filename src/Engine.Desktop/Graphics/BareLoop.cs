using Raylib_cs;

namespace Kolmvara.Engine.Desktop.Graphics;

/// <summary>
/// Draws a draw list's quads as plainly as the graphics library allows, for benchmarks to hold the painter against: its
/// own immediate mode, a new draw at every change of texture, no effects and no clipping.
/// </summary>
internal static class BareLoop
{
    /// <summary>One frame of the list; <paramref name="idOf"/> gives the copy of each texture on the card.</summary>
    public static void Draw(DrawList list, Func<Texture, uint> idOf)
    {
        Raylib.BeginDrawing();
        Raylib.ClearBackground(Raylib_cs.Color.Black);
        foreach (var batch in list.Batches)
        {
            var slots = list.TexturesOf(batch);
            var corners = list.Vertices.Slice(
                batch.FirstQuad * DrawList.VerticesPerQuad,
                batch.QuadCount * DrawList.VerticesPerQuad
            );
            var shown = -1;
            foreach (var vertex in corners)
            {
                if (vertex.Slot != shown)
                {
                    if (shown >= 0)
                        Rlgl.End();
                    shown = vertex.Slot;
                    Rlgl.SetTexture(idOf(slots[shown]!));
                    Rlgl.Begin(DrawMode.Quads);
                    Rlgl.Color4ub(byte.MaxValue, byte.MaxValue, byte.MaxValue, byte.MaxValue);
                }
                Rlgl.TexCoord2f(vertex.Uv.X, vertex.Uv.Y);
                Rlgl.Vertex2f(vertex.Position.X, list.ScreenSize.Y - vertex.Position.Y);
            }
            if (shown >= 0)
                Rlgl.End();
        }
        Raylib.EndDrawing();
    }
}
