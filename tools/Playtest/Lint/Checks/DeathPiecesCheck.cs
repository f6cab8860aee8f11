namespace Kolmvara.Playtest.Lint.Checks;

/// <summary>
/// The pieces that a dead unit leaves behind name pictures that exist: the battle shows whatever the name finds, so a
/// misspelt one would leave an empty piece on the road without a word.
/// </summary>
public sealed class DeathPiecesCheck : ILintCheck
{
    private const string Folder = "Datas/ItemDieInfo";

    public void Run(LintReport report)
    {
        foreach (var path in Resources.List(Folder))
        {
            var at = report.In(path)["allInfoItemDie"]["arrInfoItemUnit"];
            var units = Resources.Require<InfoItemDieScriptable>(path).allInfoItemDie.arrInfoItemUnit;
            foreach (var (row, unit) in units.Index())
            foreach (var (index, piece) in unit.arrInfoItem.Index())
                at[row]["arrInfoItem"][index]["icon"].RequireAsset<Sprite>(piece.icon);
        }
    }
}
