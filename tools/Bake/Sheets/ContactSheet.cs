/*
 * Lays out cells from left to right as they are added, but only records how to draw them. ToPng
 * runs the recorded actions, because the height of the image is known only once the last cell is
 * in.
 */
using Kolmvara.Bake.Atlases;
using SkiaSharp;

namespace Kolmvara.Bake.Sheets;

/// <summary>Captioned pictures that flow in rows across one image.</summary>
internal sealed class ContactSheet(SKColor paper)
{
    public const int Width = 1920;
    public const int Gap = 8;
    private const int CaptionHeight = 20;

    private readonly SKFont font = new(
        SKTypeface.FromFile(Path.Combine(AppContext.BaseDirectory, "OpenSans-SemiBold.ttf")),
        14
    );
    private readonly List<Action<SKCanvas>> cells = [];
    private float x = Gap;
    private float y = Gap;
    private float bottom;

    public bool IsEmpty => cells.Count == 0;

    /// <summary>Adds a cell. <paramref name="draw"/> has the origin at the cell's top left corner.</summary>
    public void Add(string caption, Vector2 size, Action<SKCanvas> draw, bool marked = false)
    {
        var width = MathF.Max(size.X, font.MeasureText(caption));
        if (x + width > Width)
            NewRow();
        // Copied to locals because the fields have moved on by the time the action runs.
        var (left, top) = (x, y);
        cells.Add(canvas =>
        {
            using var ink = new SKPaint { Color = marked ? SKColors.Red : SKColors.Black };
            // Drops the translation and scale that the cell before left on the canvas.
            canvas.ResetMatrix();
            canvas.DrawText(caption, left, top + font.Size, SKTextAlign.Left, font, ink);
            canvas.Translate(left, top + CaptionHeight);
            draw(canvas);
        });
        x += width + Gap;
        // The lowest edge so far, gap included, so a row is as deep as its tallest cell and the
        // image ends a gap below the last.
        bottom = MathF.Max(bottom, y + CaptionHeight + size.Y + Gap);
    }

    public void NewRow() => (x, y) = (Gap, bottom);

    public byte[] ToPng() =>
        Pixels
            .Draw(
                Width,
                (int)bottom,
                canvas =>
                {
                    canvas.Clear(paper);
                    cells.ForEach(cell => cell(canvas));
                }
            )
            .ToPng();
}
