using Utilities.Demo.Data;
using Utilities.Demo.Pools;

namespace Utilities.Demo;

/// <summary>Starts the sample: the data root, then the root panel, then the pools.</summary>
public sealed class ExampleScene : Component
{
    protected override void OnStart()
    {
        ExampleGameData.Instance?.Init();
        MainPanel.instance?.Init();
        ExamplePoolsManager.Instance?.Init();
    }
}
