/*
 * Builds the scrolling wells that screens fill with rows or cells. ScrollArea makes the common
 * base, a masked viewport, a scrollbar and a bare Content; ScrollColumn and ScrollCells add a
 * layout and a fitter to that Content, while RecyclingList hands it to a component that reuses
 * cells. ScrollRow builds its own well, as it runs sideways and has no bar. Children belong under
 * the view's Content, since only that moves within the mask.
 */
namespace Kolmvara.Widgets;

public static partial class Kit
{
    private const float ListMargin = 12;
    private const float ScrollbarRoom = 22;

    /// <summary>A well that scrolls up and down. Rows go under its Content and take its width.</summary>
    public static ScrollView ScrollColumn(this UiRect parent, string name, float spacing = ListMargin)
    {
        var view = parent.ScrollArea(name);
        // Docking to the top ties the width to the viewport and pins the upper edge, so Content
        // grows downwards. The thickness of 0 is only a start: the fitter takes the height from
        // the rows.
        view.Content.Docked(Anchor.Top, 0).Fitted(width: false, height: true);
        view.Content.Add(
            new LineLayout
            {
                Vertical = true,
                Spacing = spacing,
                StretchAcross = true,
                Padding = new(0, 4),
            }
        );
        return view;
    }

    /// <summary>A well of equal cells that scrolls up and down.</summary>
    public static ScrollView ScrollCells(
        this UiRect parent,
        string name,
        float width,
        float height,
        float spacing = 16,
        int columns = 0
    )
    {
        var view = parent.ScrollArea(name);
        // The width must stay the viewport's, because with columns at 0 it decides how many cells
        // fit. In the usual 662, cells 150 wide with gaps of 16 go four to a row: 648, where five
        // would need 814.
        view.Content.Docked(Anchor.Top, 0).Fitted(width: false, height: true);
        view.Content.Add(
            new GridLayout
            {
                CellSize = new(width, height),
                Spacing = new(spacing),
                Columns = columns,
                Padding = new(0, ListMargin),
            }
        );
        return view;
    }

    /// <summary>A well that scrolls sideways.</summary>
    public static ScrollView ScrollRow(this UiRect parent, string name, float spacing = 16)
    {
        var well = parent.Well(name).Sized(900, 260);
        var viewport = well.Box("Viewport").Stretched(6, 0, 6, 0).Add(new RectMask()).UiRect;
        // The column's arrangement turned on its side: full viewport height, pinned left, with
        // Fitted's defaults taking the width from the children.
        var content = viewport.Box("Content").Docked(Anchor.Left, 0).Fitted();
        content.Add(new LineLayout { Spacing = spacing, Padding = new(ListMargin, 0) });
        return well.Add(
            new ScrollView
            {
                Viewport = viewport,
                Content = content,
                Horizontal = true,
                Vertical = false,
            }
        );
    }

    /// <summary>A well with a scrollbar, whose Content the caller sizes and fills.</summary>
    public static ScrollView ScrollArea(this UiRect parent, string name)
    {
        var well = parent.Well(name).Sized(700, 500);
        // The bar takes 20 on the right, 14 thick and 6 in from the edge, so an inset of 26 leaves
        // 6 between it and the rows. At 700 x 500 the viewport is 662 x 484.
        var viewport = well.Box("Viewport").Stretched(ListMargin, 8, ScrollbarRoom + 4, 8).Add(new RectMask()).UiRect;
        // A surface rather than a picture, so the track catches the pointer; the handle on it lets
        // the pointer through. Docked replaces the size of 0.
        var track = well.Surface("Scrollbar", Surfaces.Capsule, 0, 0).Docked(Anchor.Right, 14, 6, ListMargin);
        track.Object.Require<Image>().Color = Theme.Panel;
        var handle = track.Picture("Handle", Surfaces.Capsule).Stretched().Tinted(Theme.Muted.WithAlpha(0.7f));
        var bar = track.Add(new Scrollbar { Handle = handle.UiRect, Target = handle });
        return well.Add(
            new ScrollView
            {
                Viewport = viewport,
                Content = viewport.Box("Content"),
                VerticalScrollbar = bar,
            }
        );
    }

    /// <summary>A list of any length that holds only a screenful of the cell that <paramref name="cell"/> makes.</summary>
    public static OptimizedVerticalScrollView RecyclingList(
        this UiRect parent,
        string name,
        Func<UiRect, OptimizedScrollItem> cell,
        float spacing = ListMargin
    )
    {
        var view = parent.ScrollArea(name);
        // The cell function runs once, and what it makes under Content becomes the prefab. Unlike
        // in ScrollColumn, Content gets no layout or fitter here.
        return view.Object.Add(
            new OptimizedVerticalScrollView
            {
                scrollView = view,
                container = view.Content,
                mask = view.Viewport.Object.Require<RectMask>(),
                prefab = cell(view.Content),
                spacing = spacing,
            }
        );
    }
}
