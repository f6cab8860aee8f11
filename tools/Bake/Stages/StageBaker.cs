namespace Kolmvara.Bake.Stages;

/// <summary>Composes the recipes of content/stages into the stage files that the battle and the editor read.</summary>
internal sealed class StageBaker : IBaker
{
    private const string Folder = "stages";
    private const string CastFile = "_cast.stages";

    public void Bake(Workshop workshop) => workshop.ForEach(Folder, "*.stages", source => Bake(workshop, source));

    /// <summary>The stages of one recipe, whose units are named in <paramref name="cast"/>.</summary>
    public static List<StageDraft> Compose(Cast cast, string recipe)
    {
        List<StageDraft> stages = [];
        foreach (var line in RecipeLine.Read(recipe))
        {
            if (line.Kind == "stage")
                stages.Add(new StageDraft(cast, line));
            else
                (stages.LastOrDefault() ?? throw line.Fault("no stage has begun")).Add(line);
            line.RefuseOtherSettings();
        }
        return stages;
    }

    private static void Bake(Workshop workshop, string source)
    {
        var cast = new Cast(File.ReadAllText(Path.Combine(workshop.SourceFolder, Folder, CastFile)));
        if (Path.GetFileName(source) == CastFile)
            return;

        foreach (var stage in Compose(cast, File.ReadAllText(source)))
        {
            var name = $"data/Datas/Map/stage{stage.Id}.json";
            if (File.Exists(Path.Combine(workshop.SourceFolder, name)))
                throw new FormatException($"stage {stage.Id} has a second source, {name}");
            workshop.Write(name, stage.ToJson());
        }
    }
}
