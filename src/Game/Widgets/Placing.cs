namespace Kolmvara.Widgets;

/// <summary>
/// Says where a widget goes, in design pixels with x to the right and y up. Every call returns what it was called on,
/// be that a rect or a component, so they chain.
/// </summary>
public static class Placing
{
    /// <summary>From (0, 0) at the bottom left to (1, 1) at the top right.</summary>
    public static Vector2 Point(this Anchor anchor) => new((int)anchor % 3 / 2f, 1 - (int)anchor / 3 / 2f);

    extension(UiRect rect)
    {
        /// <summary>Lays its own corner or edge on the same one of its parent, and then shifts it.</summary>
        public UiRect At(Anchor anchor, float x = 0, float y = 0)
        {
            var size = rect.Size;
            rect.AnchorMin = rect.AnchorMax = rect.Pivot = anchor.Point();
            rect.SizeDelta = size;
            rect.AnchoredPosition = new Vector2(x, y);
            return rect;
        }

        /// <summary>Measured from its parent's middle.</summary>
        public UiRect At(float x, float y) => rect.At(Anchor.Center, x, y);

        /// <summary>Puts its middle on a corner or edge of its parent, as for a badge.</summary>
        public UiRect Astride(Anchor anchor, float x = 0, float y = 0)
        {
            rect.At(anchor, x, y).Pivot = Anchor.Center.Point();
            return rect;
        }

        public UiRect Sized(float width, float height)
        {
            rect.Size = new Vector2(width, height);
            return rect;
        }

        /// <summary>Fills its parent, less a margin all round.</summary>
        public UiRect Stretched(float margin = 0) => rect.Stretched(margin, margin, margin, margin);

        public UiRect Stretched(float left, float top, float right, float bottom)
        {
            rect.Stretch(left, top, right, bottom);
            return rect;
        }

        /// <summary>Runs along one edge of its parent, a distance in from it and a margin short of both ends.</summary>
        public UiRect Docked(Anchor edge, float thickness, float distance = 0, float margin = 0)
        {
            var along = edge is Anchor.Left or Anchor.Right ? Vector2.UnitY : Vector2.UnitX;
            var point = rect.Pivot = edge.Point();
            (rect.AnchorMin, rect.AnchorMax) = (point - along / 2, point + along / 2);
            rect.SizeDelta = (Vector2.One - along) * thickness - along * 2 * margin;
            rect.AnchoredPosition = (Vector2.One - 2 * point) * distance;
            return rect;
        }

        /// <summary>In a row or column, takes a share of the room that is left.</summary>
        public UiRect Flex(float share = 1)
        {
            rect.Object.Add(new LayoutElement { Flex = share });
            return rect;
        }

        /// <summary>Keeps its own place inside a row, column or grid.</summary>
        public UiRect Loose()
        {
            rect.Object.Add(new LayoutElement { Ignore = true });
            return rect;
        }

        /// <summary>Takes the width or height of its text or its children.</summary>
        public UiRect Fitted(bool width = true, bool height = false)
        {
            rect.Object.Add(new SizeFitter { FitWidth = width, FitHeight = height });
            return rect;
        }

        public UiRect Hidden()
        {
            rect.Object.SetActive(false);
            return rect;
        }
    }

    extension<T>(T widget)
        where T : Component
    {
        public T At(Anchor anchor, float x = 0, float y = 0) => Keep(widget, widget.UiRect.At(anchor, x, y));

        public T At(float x, float y) => Keep(widget, widget.UiRect.At(x, y));

        public T Astride(Anchor anchor, float x = 0, float y = 0) => Keep(widget, widget.UiRect.Astride(anchor, x, y));

        public T Sized(float width, float height) => Keep(widget, widget.UiRect.Sized(width, height));

        public T Stretched(float margin = 0) => Keep(widget, widget.UiRect.Stretched(margin));

        public T Stretched(float left, float top, float right, float bottom) =>
            Keep(widget, widget.UiRect.Stretched(left, top, right, bottom));

        public T Docked(Anchor edge, float thickness, float distance = 0, float margin = 0) =>
            Keep(widget, widget.UiRect.Docked(edge, thickness, distance, margin));

        public T Flex(float share = 1) => Keep(widget, widget.UiRect.Flex(share));

        public T Loose() => Keep(widget, widget.UiRect.Loose());

        public T Fitted(bool width = true, bool height = false) => Keep(widget, widget.UiRect.Fitted(width, height));

        public T Hidden() => Keep(widget, widget.UiRect.Hidden());
    }

    public static T Tinted<T>(this T graphic, Color color)
        where T : Graphic
    {
        graphic.Color = color;
        return graphic;
    }

    private static T Keep<T>(T widget, UiRect _) => widget;
}
