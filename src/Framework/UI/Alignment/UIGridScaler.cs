/*
 * Clamps a grid's cell size, on the axes switched on, each time the component is enabled or
 * Validate is called. The result is written back to the grid, so the next pass starts from the
 * clamped size.
 */
namespace Utilities.Components;

/// <summary>Keeps a grid's cells between two shares of the grid's size, given in percent.</summary>
public class UIGridScaler : Component
{
    public GridLayout? mGridLayoutGroup;
    public bool autoScaleWidth;
    public float cellMinWidth;
    public float cellMaxWidth;
    public bool autoScaleHeight;
    public float cellMinHeight;
    public float cellMaxHeight;

    public void Validate()
    {
        var grid = mGridLayoutGroup ??= Require<GridLayout>();
        var (cell, whole) = (grid.CellSize, grid.UiRect.SizeDelta);
        grid.CellSize = new Vector2(
            autoScaleWidth ? Limit(cell.X, whole.X, cellMinWidth, cellMaxWidth) : cell.X,
            autoScaleHeight ? Limit(cell.Y, whole.Y, cellMinHeight, cellMaxHeight) : cell.Y
        );
    }

    protected override void OnEnable() => Validate();

    /// <summary>
    /// The minimum is applied last, so it wins if the two limits cross. With a whole of 1000 and
    /// limits of 10 and 25, a length of 300 becomes 250 and one of 50 becomes 100.
    /// </summary>
    private static float Limit(float length, float whole, float minPercent, float maxPercent) =>
        Math.Max(Math.Min(length, whole * maxPercent / 100), whole * minPercent / 100);
}
