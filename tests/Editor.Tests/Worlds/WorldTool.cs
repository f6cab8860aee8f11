using Kolmvara.Editor.Worlds;
using Kolmvara.Editor.Worlds.Files;

namespace Kolmvara.Editor.Tests.Worlds;

/// <summary>Opens the world editor on a fresh save, and plays the steps that its tests share.</summary>
internal static class WorldTool
{
    /// <summary>Shipped stages of the clear-the-map kind, which a run is made of.</summary>
    public static readonly int[] RunStages = [70001, 70002, 70003];

    public static CreateWorldMapToolPanel Panel => CreateWorldMapToolPanel.instance;

    public static TestGame Start(Action? arrange = null)
    {
        var game = TestGame.StartBare(wins: 5, arrange: WorldEditor.Register);
        foreach (var id in RunStages)
            Write(EditorFiles.Stage(id), Resources.Text("Datas/Map/stage" + id)!);
        arrange?.Invoke();
        return game.Open(SceneNames.WorldEditor);
    }

    public static void Write(string file, string text)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(file)!);
        File.WriteAllText(file, text);
    }

    public static List<int> Listed =>
        Panel.popupCreateWorldUI.listStageUI.Where(row => row.IsActive()).Select(row => row.idWorld).ToList();

    extension(TestGame game)
    {
        public TestGame NewWorld(string id)
        {
            game.Tap("WorldList/New").Fill("NewWorld/Id", id).Tap("NewWorld/Ok");
            return game;
        }

        public TestGame OpenWorld(int id)
        {
            game.Tap(Row(id).btnMain).Tap("WorldActions/Edit");
            return game;
        }

        /// <summary>Gives the open world pools of these amounts, all drawing from group 1.</summary>
        public TestGame Pools(params string[] amounts)
        {
            foreach (var (index, amount) in amounts.Index())
                game.Tap("AddPool").Fill($"{Numbered("Pool", index)}/Amount", amount);
            return game;
        }
    }

    public static string Numbered(string name, int index) => index == 0 ? name : $"{name}_{index + 1}";

    public static List<InfoBonusByStageWin> Bonuses => Panel.infoWorldStageNow!.listStatsBonusByStageWin;

    private static ItemUIWorldTool Row(int id) =>
        Panel.popupCreateWorldUI.listStageUI.First(row => row.IsActive() && row.idWorld == id);
}
