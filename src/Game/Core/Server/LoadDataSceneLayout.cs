namespace Kolmvara.Core.Server;

/// <summary>The scene of the test data loader: the number of the file, and how far it has got.</summary>
public static class LoadDataSceneLayout
{
    public const string AddressesPath = "Datas/HelpData/TestDataAddresses";

    public static void Build()
    {
        var root = Canvas.Create().UiRect;
        SceneObject
            .Create(nameof(LoadDataFromDB))
            .Add(
                new LoadDataFromDB
                {
                    txtTitle = root.Text("File", "", Theme.TitleSize).At(0, 50),
                    txtCount = root.Text("Progress").At(0, -50),
                    arrHttp = RecordFile.Load<string[]>(AddressesPath),
                }
            );
    }
}
