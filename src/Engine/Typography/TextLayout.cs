using System.Runtime.InteropServices;

namespace Kolmvara.Engine.Typography;

/// <summary>
/// A text set in a box: wrapped, aligned and, if its style allows, shrunk to fit. Keep one for each label and call
/// <see cref="Set"/> whenever it is needed; the work is done again only when something changed.
/// </summary>
public sealed partial class TextLayout
{
    private const int ShrinkSteps = 7;

    // Lets a text fit a box that was made from its own measured width, whatever the rounding.
    private const float Tolerance = 1.0005f;

    private readonly RichTextReader reader = new();
    private readonly List<Symbol> symbols = [];
    private readonly List<Line> lines = [];
    private string? text;
    private TextStyle style;
    private Rect? box;
    private Vector2 endPen;

    /// <summary>The size that the text ended up with, after any shrinking.</summary>
    public float FontSize { get; private set; }

    /// <summary>What the lines cover, in the box's space. It is larger than the box when the text overflows.</summary>
    public Rect Bounds { get; private set; }

    public int LineCount { get; private set; }

    public void Set(string text, in TextStyle style, Rect box)
    {
        Read(text, style);
        if (this.box == box)
            return;
        this.box = box;
        FontSize = FittingSize(box.Size);
        Place(box, BreakLines(FontSize, box.Width));
    }

    /// <summary>The room that a text would like at its full size, wrapped at a width if its style wraps.</summary>
    public Vector2 Measure(string text, in TextStyle style, float width = float.PositiveInfinity)
    {
        Read(text, style);
        return BreakLines(style.Size, width);
    }

    /// <summary>The middle of a caret that stands before the character at an index of the text.</summary>
    public Vector2 CaretPosition(int index)
    {
        var rise = new Vector2(0, Typeface.CapHeight * FontSize / 2);
        foreach (var symbol in symbols)
        {
            if (symbol.Index >= index)
                return symbol.Pen + rise;
        }
        return endPen + rise;
    }

    /// <summary>The index of the text at which a caret would stand nearest to a point.</summary>
    public int CaretAt(Vector2 point)
    {
        point.Y -= Typeface.CapHeight * FontSize / 2;
        var (nearest, best) = (text?.Length ?? 0, Distance(endPen));
        foreach (var symbol in symbols)
        {
            if (Distance(symbol.Pen).CompareTo(best) < 0)
                (nearest, best) = (symbol.Index, Distance(symbol.Pen));
        }
        return nearest;

        (float Line, float Column) Distance(Vector2 pen) => (Math.Abs(pen.Y - point.Y), Math.Abs(pen.X - point.X));
    }

    private void Read(string newText, in TextStyle newStyle)
    {
        if (text == newText && style == newStyle)
            return;
        reader.Read(newText, newStyle, symbols);
        (text, style, box) = (newText, newStyle, null);
    }

    private float FittingSize(Vector2 room)
    {
        if (style.MinSize <= 0 || style.MinSize >= style.Size || Fits(style.Size, room))
            return style.Size;

        var (low, high) = (style.MinSize, style.Size);
        for (var i = 0; i < ShrinkSteps; i++)
        {
            var middle = (low + high) / 2;
            (low, high) = Fits(middle, room) ? (middle, high) : (low, middle);
        }
        return low;
    }

    private bool Fits(float size, Vector2 room)
    {
        var needed = BreakLines(size, room.X);
        foreach (var line in lines)
        {
            if (line.SplitsWord)
                return false;
        }

        // The leading above the first line and below the last holds no ink, so it may overhang.
        var leading = Math.Max(0, style.LineHeight - 1) * size;
        return needed.X <= room.X * Tolerance && needed.Y - leading <= room.Y * Tolerance;
    }

    private Vector2 BreakLines(float size, float width)
    {
        var limit = style.Wrap && width > 0 ? width * Tolerance / size : float.PositiveInfinity;
        var extent = Vector2.Zero;
        lines.Clear();
        for (var start = 0; start < symbols.Count || lines.Count == 0 || EndsInBreak(lines[^1]); )
        {
            var line = NextLine(start, limit);
            lines.Add(line);
            extent = new Vector2(Math.Max(extent.X, line.Width), extent.Y + line.Scale * style.LineHeight);
            start = line.End;
        }
        return extent * size;
    }

    private bool EndsInBreak(Line line) => line.End > line.Start && symbols[line.End - 1].Letter == '\n';

    private Line NextLine(int start, float limit)
    {
        var all = CollectionsMarshal.AsSpan(symbols);
        var line = new Line(start, start, 0, start < all.Length ? all[start].Scale : 1, false);
        Line? atLastSpace = null;
        var pen = 0f;
        foreach (ref var symbol in all[start..])
        {
            var isBlank = symbol.Letter is ' ' or '\n';
            if (!isBlank && pen + symbol.Advance > limit && line.End > start)
                return atLastSpace ?? line with { SplitsWord = true };

            pen += symbol.Advance;
            line = new Line(start, line.End + 1, isBlank ? line.Width : pen, Math.Max(line.Scale, symbol.Scale), false);
            if (symbol.Letter == '\n')
                break;
            if (isBlank)
                atLastSpace = line;
        }
        return line;
    }

    private void Place(Rect area, Vector2 extent)
    {
        var across = (int)style.Align % 3 / 2f;
        var down = (int)style.Align / 3 / 2f;
        var top = area.Max.Y - (area.Height - extent.Y) * down;
        var corner = new Vector2(area.Min.X + (area.Width - extent.X) * across, top - extent.Y);
        Bounds = new Rect(corner, corner + extent);
        LineCount = lines.Count;

        foreach (var line in lines)
        {
            var size = line.Scale * FontSize;
            endPen = new Vector2(
                area.Min.X + (area.Width - line.Width * FontSize) * across,
                top - (style.LineHeight + Typeface.CapHeight) * size / 2
            );
            foreach (ref var symbol in CollectionsMarshal.AsSpan(symbols)[line.Start..line.End])
            {
                symbol.Pen = endPen;
                endPen.X += symbol.Advance * FontSize;
            }
            top -= style.LineHeight * size;
        }
    }

    /// <summary>A run of symbols. Its width is in ems and leaves out trailing spaces.</summary>
    private readonly record struct Line(int Start, int End, float Width, float Scale, bool SplitsWord);
}
