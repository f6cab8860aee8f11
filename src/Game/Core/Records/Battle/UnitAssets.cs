namespace Kolmvara.Core.Records.Battle;

/// <summary>A file under "Datas/DataInfoUnit": the stats of one unit.</summary>
public sealed class SetInfoUnitScriptable : Asset
{
    public string idUnit = "";
    public InfoUnit infoUnit;
}

/// <summary>A file under "Datas/DataPlanAIUnit": the AI plans of one unit.</summary>
public sealed class SetInfoPlanUnitScriptable : Asset
{
    public string idUnit = "";
    public AllPlanUse allPlanUse;
}
