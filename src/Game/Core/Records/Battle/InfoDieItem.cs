namespace Kolmvara.Core.Records.Battle;

/// <summary>One piece that a dead unit leaves behind.</summary>
public struct InfoDieItem
{
    /// <summary>The name of its sprite.</summary>
    public string icon;
    public bool hasShadow;

    public readonly Sprite? Sprite => Resources.Load<Sprite>(icon);
}

/// <summary>The pieces of one unit, by battle id.</summary>
public sealed class InfoItemDieData
{
    public int id;
    public InfoDieItem[] arrInfoItem = [];
}

/// <summary>A table of death pieces.</summary>
public sealed class AllInfoItemDie
{
    public InfoItemDieData[] arrInfoItemUnit = [];

    public InfoItemDieData? GetInfoItemDie(int unitId)
    {
        foreach (var pieces in arrInfoItemUnit)
            if (pieces.id == unitId)
                return pieces;
        return null;
    }
}

/// <summary>A file under "Datas/ItemDieInfo".</summary>
public sealed class InfoItemDieScriptable : Asset
{
    public AllInfoItemDie allInfoItemDie = new();
}
