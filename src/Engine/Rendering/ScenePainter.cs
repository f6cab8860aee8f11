/*
 * Keeps the enabled renderers in an unsorted list, where each one's Slot is its index, and
 * rebuilds sorted lists of renderers and cameras on every paint. Each camera in turn walks the
 * same sorted renderers and draws those that belong to it. Debug lines and gizmos follow, in the
 * main camera's view.
 */
using System.Runtime.InteropServices;

namespace Kolmvara.Engine.Rendering;

/// <summary>Turns everything that is enabled into a draw list: camera by camera, back to front, overlays last.</summary>
public static class ScenePainter
{
    private static readonly List<Renderer> Renderers = [];
    private static readonly List<Place> Order = [];
    private static readonly List<Camera> Cameras = [];
    private static long arrivals;

    static ScenePainter() => ProcessState.OnReset(Reset);

    /// <summary>
    /// Raised as a paint begins, before anything is sorted or drawn: what needs its pose only to be seen, such as a
    /// floating number, is posed then and not on every step.
    /// </summary>
    public static event Action? Posing;

    public static void Paint(DrawList list)
    {
        Posing?.Invoke();
        list.Begin(Device.ScreenSize);
        SortRenderers();
        SortCameras();

        // Without a camera the scene is still painted once, about the origin at the default size.
        // Otherwise the camera of least depth gives the background.
        if (Cameras.Count == 0)
            PaintView(list, null);
        else
            list.Background = Cameras[0].Background;
        foreach (var camera in Cameras)
            PaintView(list, camera);

        list.View = ViewOf(Camera.Main);
        DebugLines.Paint(list);
        Gizmos.Paint(list);
        YoungCollection.Listed();
    }

    internal static void Add(Renderer renderer)
    {
        renderer.Slot = Renderers.Count;
        renderer.Arrival = arrivals++;
        Renderers.Add(renderer);
    }

    internal static void Remove(Renderer renderer)
    {
        if (renderer.Slot < 0)
            return;
        // The last renderer fills the gap, so nothing shifts: removing slot 1 of 4 moves slot 3
        // there. Slot becomes -1 only afterwards, because the removed renderer may itself be the
        // last.
        var last = Renderers[renderer.Slot] = Renderers[^1];
        last.Slot = renderer.Slot;
        renderer.Slot = -1;
        Renderers.RemoveAt(Renderers.Count - 1);
    }

    private static void PaintView(DrawList list, Camera? camera)
    {
        var view = ViewOf(camera);
        foreach (var place in Order)
        {
            if (!place.Renderer.IsDrawnBy(camera))
                continue;
            // Set again for each renderer, so that a view changed by one Draw does not carry over
            // to the next.
            list.View = view;
            try
            {
                place.Renderer.Draw(list);
            }
            catch (Exception error)
            {
                // Like any other hook: one faulty renderer is reported and the frame goes on without it.
                Log.Exception(error);
                list.ResetClip();
            }
        }
    }

    private static Matrix3x2 ViewOf(Camera? camera) =>
        camera is null
            ? Camera.ViewOf(Vector2.Zero, Camera.DefaultSize)
            : Camera.ViewOf(camera.Transform.DrawMatrix.Translation, camera.OrthographicSize);

    private static void SortRenderers()
    {
        Order.Clear();
        foreach (var renderer in Renderers)
            Order.Add(new Place(renderer.SortingOrder, renderer.Transform.Position.Z, renderer.Arrival, renderer));
        CollectionsMarshal.AsSpan(Order).Sort();
    }

    private static void SortCameras()
    {
        Cameras.Clear();
        for (var i = 0; i < Camera.All.Count; i++)
        {
            var at = Cameras.Count;
            // Only a greater depth is passed over, so cameras of equal depth keep their order in
            // Camera.All.
            while (at > 0 && Cameras[at - 1].Depth > Camera.All[i].Depth)
                at--;
            Cameras.Insert(at, Camera.All[i]);
        }
    }

    private static void Reset()
    {
        Posing = null;
        // With its slot at -1, a renderer disabled after the reset returns early from Remove
        // instead of indexing the emptied list.
        foreach (var renderer in Renderers)
            renderer.Slot = -1;
        Renderers.Clear();
        Order.Clear();
        Cameras.Clear();
    }

    private readonly record struct Place(int SortingOrder, float Z, long Arrival, Renderer Renderer)
        : IComparable<Place>
    {
        /// <summary>
        /// Z is compared the other way round, so 5 comes before 2. Arrival differs for each entry,
        /// which keeps the order fixed although the span's sort is not stable.
        /// </summary>
        public int CompareTo(Place other) =>
            SortingOrder != other.SortingOrder ? SortingOrder.CompareTo(other.SortingOrder)
            : Z != other.Z ? other.Z.CompareTo(Z)
            : Arrival.CompareTo(other.Arrival);
    }
}
