using System.Text.Json;

namespace Kolmvara.Battle.Systems.AI;

/// <summary>The plans of each unit kind, composed on first use and then shared by all its units.</summary>
public static class PlanLibrary
{
    private const string StatsPath = "Datas/DataInfoUnit/InfoUnit";

    /// <summary>Makes a kind's plan path load its full record.</summary>
    public static void Register() => Resources.RegisterReader(Read);

    /// <exception cref="ContentException">The kind has no plan file, or a faulty one.</exception>
    public static SetInfoPlanUnitScriptable Load(int idUnit) =>
        Resources.Require<SetInfoPlanUnitScriptable>(ControlPlanAI.strDataActionUse + idUnit);

    private static SetInfoPlanUnitScriptable? Read(string path)
    {
        if (
            !path.StartsWith(ControlPlanAI.strDataActionUse, StringComparison.Ordinal)
            || Resources.Text(path) is not { } text
        )
            return null;

        var id = path[ControlPlanAI.strDataActionUse.Length..];
        var stats = Resources.Load<SetInfoUnitScriptable>(StatsPath + id)?.infoUnit ?? default;
        try
        {
            return new SetInfoPlanUnitScriptable { idUnit = id, allPlanUse = PlanComposer.Compose(text, stats) };
        }
        catch (Exception error) when (error is InvalidDataException or JsonException or InvalidOperationException)
        {
            throw new ContentException(path + ".json", error.Message, error);
        }
    }
}
