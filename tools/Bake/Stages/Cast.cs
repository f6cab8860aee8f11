using System.Text.RegularExpressions;

namespace Kolmvara.Bake.Stages;

/// <summary>What a word of a stage recipe stands for: a unit or a ground area, and how it differs from the plain one.</summary>
/// <remarks>Hit points, attack and size are added percentages.</remarks>
internal sealed record Role(string Kind, int Id, float Hp, float Attack, float Size, float Speed)
{
    public bool IsAlly => Kind == "ally";
    public bool IsBoss => Kind == "boss";
    public bool IsGround => Kind == "ground";
}

/// <summary>A word such as "dog*3@2.5": so many of a role, and where along the lane they stand.</summary>
internal readonly record struct Party(Role Role, int Count, float? X);

/// <summary>The names that stage recipes use.</summary>
internal sealed partial class Cast
{
    private readonly Dictionary<string, Role> roles = [];

    public Cast(string text)
    {
        foreach (var line in RecipeLine.Read(text))
        {
            if (line.Kind is not ("foe" or "boss" or "ally" or "ground"))
                throw line.Fault($"\"{line.Kind}\" means nothing here");
            roles[line.Name] = new Role(
                line.Kind,
                (int)line.Number("id", 0),
                line.Number("hp", 0),
                line.Number("attack", 0),
                line.Number("size", 0),
                line.Number("speed", 0)
            );
            line.RefuseOtherSettings();
        }
    }

    public List<Party> Units(RecipeLine line, IEnumerable<string> words) => Read(line, words, isGround: false);

    public List<Party> Grounds(RecipeLine line) => Read(line, line.List, isGround: true);

    [GeneratedRegex(@"^(?<role>[a-z-]+)(\*(?<count>[1-9]\d?))?(@(?<x>.+))?$")]
    private static partial Regex PartyForm();

    private List<Party> Read(RecipeLine line, IEnumerable<string> words, bool isGround)
    {
        List<Party> parties = [];
        foreach (var word in words)
        {
            var parts = PartyForm().Match(word).Groups;
            if (!roles.TryGetValue(parts["role"].Value, out var role) || role.IsGround != isGround)
                throw line.Fault($"\"{word}\" is no {(isGround ? "ground" : "unit")} of the cast");
            var count = parts["count"].Success ? (int)line.Parse(parts["count"].Value) : 1;
            parties.Add(new Party(role, count, parts["x"].Success ? line.Parse(parts["x"].Value) : null));
        }
        return parties.Count > 0 ? parties : throw line.Fault("the list is empty");
    }
}
