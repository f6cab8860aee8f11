namespace Kolmvara.Editor.Shared;

/// <summary>The camera of a tool that shows a map, under the holder that pans it.</summary>
public static class ToolCameraLayout
{
    /// <summary>Fits a whole battlefield between two toolbars.</summary>
    private const float StartingSize = 7;

    public static DragCamera Build()
    {
        var holder = SceneObject.Create("CameraHolder");
        var camera = SceneObject
            .Create("Camera", holder)
            .Add(new Camera { OrthographicSize = StartingSize, Background = Theme.Well });
        return holder.Add(new DragCamera { mCamera = camera, parentCamera = holder.Transform });
    }
}
