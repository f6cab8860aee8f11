using System.Runtime.CompilerServices;

namespace Kolmvara.Engine.UI;

/// <summary>
/// The root of an interface. It covers the screen and lies over its camera's view, so that its elements have world
/// positions. Later siblings draw over earlier ones. A canvas inside another is drawn with it.
/// </summary>
public sealed class Canvas : Renderer
{
    /// <summary>Above everything in the world that does not ask for more.</summary>
    public const int DefaultSortingOrder = 1000;

    public static readonly Vector2 ReferenceSize = new(1920, 1080);

    private static readonly List<Canvas> running = [];

    public Canvas() => SortingOrder = DefaultSortingOrder;

    /// <summary>The enabled canvases, in the order they were enabled.</summary>
    public static IReadOnlyList<Canvas> All => running;

    /// <summary>The camera that it lies over; the main one when none is set.</summary>
    public Camera? Camera { get; set; }

    /// <summary>
    /// From 0, the reference width is kept, to 1, the reference height. Without a value it grows along the axis that
    /// the screen has to spare, so that the whole reference size always shows.
    /// </summary>
    public float? MatchWidthOrHeight { get; set; }

    public bool IsRoot => RootOf(Transform) == this;

    /// <summary>Screen pixels for each design pixel.</summary>
    public float ScaleFactor
    {
        get
        {
            var ratio = Vector2.Max(Device.ScreenSize, Vector2.One) / ReferenceSize;
            return MatchWidthOrHeight is { } match ? Maths.Lerp(ratio.X, ratio.Y, match) : Math.Min(ratio.X, ratio.Y);
        }
    }

    public override Rect Bounds => this.UiRect.WorldRect;

    // Taken from the canvas and not from the camera, so the interface stands still however the camera is smoothed.
    internal Matrix3x2 WorldToScreen =>
        Matrix3x2.CreateTranslation(-Transform.Position.XY)
        * Matrix3x2.CreateScale(new Vector2(ScaleFactor) / Transform.Scale)
        * Matrix3x2.CreateTranslation(Device.ScreenSize / 2);

    /// <summary>Makes a root canvas that already has its size, for layouts to build on.</summary>
    public static Canvas Create(string name = "Canvas", Camera? camera = null, int sortingOrder = DefaultSortingOrder)
    {
        var canvas = UiRect.Create(name, null).Object.Add(new Canvas { Camera = camera, SortingOrder = sortingOrder });
        canvas.Fit();
        return canvas;
    }

    /// <summary>One without a camera of its own goes on top of the last camera's picture.</summary>
    public override bool IsDrawnBy(Camera? camera) =>
        IsRoot && camera == (Camera is { IsRunning: true } ? Camera : TopCamera());

    public override void Draw(DrawList list)
    {
        list.View = WorldToScreen;
        DrawTree(list, Transform, 1);
    }

    internal static Canvas? RootOf(Transform? node)
    {
        Canvas? root = null;
        for (; node is not null; node = node.Parent)
            root = node.Object.Get<Canvas>() ?? root;
        return root;
    }

    /// <summary>Brings every interface in line with the screen, the cameras and its own layouts.</summary>
    internal static void SettleAll()
    {
        for (var i = 0; i < running.Count; i++)
        {
            if (!running[i].IsRoot)
                continue;
            running[i].Fit();
            Arranger.Settle(running[i].Transform);
        }
    }

    protected internal override void OnEnable()
    {
        base.OnEnable();
        running.Add(this);
        if (IsRoot)
            Fit();
    }

    protected internal override void OnDisable()
    {
        base.OnDisable();
        running.Remove(this);
    }

    private static Camera? TopCamera()
    {
        Camera? top = null;
        for (var i = 0; i < Camera.All.Count; i++)
            top = top is null || Camera.All[i].Depth >= top.Depth ? Camera.All[i] : top;
        return top;
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private static void DrawTree(DrawList list, Transform node, float alpha)
    {
        if (node.Object.Get<CanvasGroup>() is { IsRunning: true } group)
            alpha *= group.Alpha;
        if (alpha <= 0)
            return;

        var components = node.Object.Components;
        for (var i = 0; i < components.Count; i++)
        {
            if (components[i] is Graphic { IsRunning: true } graphic)
                graphic.Draw(list, graphic.Color.WithAlpha(graphic.Color.A * alpha));
        }

        var mask = RectMask.On(node);
        if (mask is not null)
            list.PushClip(mask.UiRect.LocalRect, node.LocalToWorld);
        for (var i = 0; i < node.ChildCount; i++)
        {
            if (node.Children[i].Object.ActiveInHierarchy)
                DrawTree(list, node.Children[i], alpha);
        }
        if (mask is not null)
            list.PopClip();
    }

    private void Fit()
    {
        var rect = this.UiRect;
        var camera = Camera.OrNull() ?? Camera.Main;
        rect.SizeDelta = Vector2.Max(Device.ScreenSize, Vector2.One) / ScaleFactor;

        var scale = new Vector2(2 * (camera?.OrthographicSize ?? Camera.DefaultSize) / rect.Height);
        var centre = (camera?.Transform.Position.XY ?? Vector2.Zero).WithZ(rect.Position.Z);
        if (rect.LocalScale != scale)
            rect.LocalScale = scale;
        if (rect.Position != centre)
            rect.Position = centre;
    }
}
