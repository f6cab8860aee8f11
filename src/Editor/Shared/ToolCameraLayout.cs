namespace Kolmvara.Editor.Shared;

/// <summary>The camera of a tool that shows a map, under the holder that pans it.</summary>
public static class ToolCameraLayout
{
    /// <summary>Fits a whole battlefield between two toolbars.</summary>
    private const float StartingSize = 7;

    /// <summary>A map tool's scene: the camera, then the map, then the panel on a canvas that the camera shows.</summary>
    public static void BuildScene(string layer, Action<DragCamera> map, Action<UiRect> panel)
    {
        var camera = Rig();
        map(camera);
        panel(Canvas.Create("Canvas", camera.mCamera).UiRect.Layer(layer));
    }

    private static DragCamera Rig()
    {
        var holder = SceneObject.Create("CameraHolder");
        var camera = SceneObject
            .Create("Camera", holder)
            .Add(new Camera { OrthographicSize = StartingSize, Background = Theme.Well });
        return holder.Add(new DragCamera { mCamera = camera, parentCamera = holder.Transform });
    }
}
