namespace Kolmvara.Core.Records.Battle;

/// <summary>The file "Datas/DataInfoGuns/InfoGuns".</summary>
public sealed class SetInfoGunScriptable : Asset
{
    public AllInfoGuns allInfoGun = new();
}

/// <summary>A stage held as a shared asset.</summary>
public sealed class SetInfoStageScriptable : Asset
{
    public string idStage = "";
    public InfoStage infoStage = new();
}

/// <summary>Marks a folder of AI plans to be imported. It holds nothing.</summary>
public sealed class LoadInfoPlanAIUnitScriptable : Asset;

/// <summary>Marks a folder of stages to be imported. It holds nothing.</summary>
public sealed class LoadInfoStageScriptable : Asset;

/// <summary>Marks a folder of unit stats to be imported. It holds nothing.</summary>
public sealed class LoadInfoUnitScriptable : Asset;
