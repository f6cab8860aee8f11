/*
 * Walks the resource files and holds each against the C# type that the game deserializes it into.
 * Run first demands the files that are read by a fixed path, then lists all resources and looks up
 * the type for each by the start of its path. A file with a known type is read twice: once through
 * RecordJson, to prove that the values fit, and once as a loose tree, where RefuseUnknownKeys
 * walks JSON and type side by side. Findings go to the LintReport, so one bad file does not stop
 * the rest.
 */
using System.Collections;
using System.Reflection;
using System.Text.Json;
using Kestrune;
using Kolmvara.Editor.Shared;

namespace Kolmvara.Playtest.Lint.Checks;

/// <summary>Every file reads as the record its place calls for, and has no key that the reader would silently skip.</summary>
public sealed class FileFormCheck : ILintCheck
{
    /// <summary>
    /// By default System.Text.Json refuses comments and trailing commas, so without these options
    /// the key walk would fail files that use them.
    /// </summary>
    private static readonly JsonDocumentOptions asTheGameReads = new()
    {
        CommentHandling = JsonCommentHandling.Skip,
        AllowTrailingCommas = true,
    };

    // By path or by the start of one. The tables are taken from their loaders.
    private static readonly Dictionary<string, Type> forms = new(
        typeof(Tables)
            .GetMethods(BindingFlags.Public | BindingFlags.Static)
            .ToDictionary(table => "Data/" + table.Name, table => table.ReturnType)
    )
    {
        [AssetsCollection.ResourcePath] = typeof(AssetsCollection),
        [GPAssetsCollection.ResourcePath] = typeof(GPAssetsCollection),
        [SoundCollection.ResourcePath] = typeof(SoundCollection),
        ["Data/Localization_"] = typeof(string[]),
        ["Datas/Map/"] = typeof(InfoStage),
        ["Datas/WorldMap/"] = typeof(InfoWorldStage),
        ["Datas/Pathfinding/"] = typeof(PathfindingInBgData),
        ["Datas/HelpData/InfoFirstGame"] = typeof(InfoFirstSetupGame),
        ["Datas/HelpData/listPosDefaunt"] = typeof(HelpMapDefaunt),
        ["Datas/DataInfoGuns/InfoGuns"] = typeof(SetInfoGunScriptable),
        ["Datas/SurfaceArea/"] = typeof(AllInfoSurfaceArea),
        [LoadDataSceneLayout.AddressesPath] = typeof(string[]),
        ["Datas/ItemDieInfo/"] = typeof(InfoItemDieScriptable),
        ["Cloud/PlayerNames"] = typeof(List<string>),
        [PracticeSeed.ResourcePath] = typeof(List<ZP_UserData>),
        ["Cloud/LocalUser/"] = typeof(ZP_UserData),
        ["DataInGame/AbilitiesSkill"] = typeof(List<AbilitiesSkillDefinition>),
        ["DataInGame/WorldInfoGameplay"] = typeof(List<WorldInfoGameplayDefinition>),
        [CreateMapAssetsCollection.ResourcePath] = typeof(CreateMapAssetsCollection),
    };

    // Read by these paths, so each must be there.
    private static readonly string[] fixedFiles =
    [
        "Datas/SurfaceArea/infoSurfaceArea",
        "Datas/HelpData/InfoFirstGame",
        "Datas/HelpData/listPosDefaunt",
        "Datas/DataInfoGuns/InfoGuns",
        "Datas/ItemDieInfo/itemDie",
        "Datas/ItemDieInfo/PartDieExplosion",
        LoadDataSceneLayout.AddressesPath,
    ];

    public void Run(LintReport report)
    {
        foreach (var path in fixedFiles)
            report.In(path).RequireFile(path);
        // A missing file gives null here and is passed over, since the loop above has already
        // required it.
        if (Resources.Text(LoadDataSceneLayout.AddressesPath) is { } addresses)
            report
                .In(LoadDataSceneLayout.AddressesPath)
                .Require(
                    LooseJson.Parse(addresses).Count == LoadDataFromDB.SKILL_U28 + 1,
                    $"the test loader downloads {LoadDataFromDB.SKILL_U28 + 1} files"
                );
        foreach (var path in Resources.List())
        {
            // With no match, FirstOrDefault gives a pair whose Value is null, and the file is
            // skipped. If one key were the start of another, the type chosen would hang on the
            // dictionary's order, so keep the keys distinct.
            if (forms.FirstOrDefault(form => path.StartsWith(form.Key, StringComparison.Ordinal)).Value is not { } form)
                continue;
            var at = report.In(path);
            var text = Resources.Text(path) ?? "";
            try
            {
                // The record itself is thrown away; only the exception matters. An empty text
                // cannot pass, as the parse on the next line throws a JsonException for it.
                RecordJson.Read(text, form);
                RefuseUnknownKeys(at, new LooseJson(JsonElement.Parse(text, asTheGameReads)), form);
            }
            catch (JsonException error)
            {
                at.Fail(RecordJson.Describe(error));
            }
        }
    }

    private static void RefuseUnknownKeys(Place at, LooseJson json, Type type)
    {
        // The item type comes from T[] or, failing that, from the first generic argument, as in
        // List<T>.
        if (json.IsArray && (type.GetElementType() ?? type.GenericTypeArguments.FirstOrDefault()) is { } element)
        {
            foreach (var (index, item) in json.Children.Index())
                RefuseUnknownKeys(at[index], item, element);
        }
        else if (!type.IsAssignableTo(typeof(IDictionary)) && type.Namespace != typeof(Vector2).Namespace)
        {
            // GetField finds public fields only and minds case, so a key "Hp" fails against a
            // field hp. The keys of a dictionary are data, and types in Vector2's namespace are
            // left alone, so neither gets here.
            foreach (var (key, value) in json.Members)
                if (type.GetField(key) is { } field)
                    RefuseUnknownKeys(at[key], value, field.FieldType);
                else
                    at[key].Fail($"{type.Name} has no such field");
        }
    }
}
