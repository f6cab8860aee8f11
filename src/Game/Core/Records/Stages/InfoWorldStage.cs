namespace Kolmvara.Core.Records.Stages;

/// <summary>A world: a run through stages drawn from groups, against ever stronger enemies.</summary>
public sealed class InfoWorldStage
{
    public int id;
    public List<InfoGroupStage> listInfoGroup = [];
    public List<InfoPoolInWorldStage> listInfoPoolInWorld = [];
    public List<InfoBonusByStageWin> listStatsBonusByStageWin = [];

    public static InfoWorldStage CreateFromJSON(string path) => RecordFile.Load<InfoWorldStage>(path);

    public InfoBonusByStageWin? GetListStatsBonusByStageWin(int index) =>
        listStatsBonusByStageWin.Find(bonus => bonus.index == index);
}

/// <summary>Stages that can stand in for one another in a run.</summary>
public sealed class InfoGroupStage
{
    public int idGroup;
    public List<int> listIdStage = [];
}

/// <summary>One leg of a run: how many stages it draws, and from which group.</summary>
public sealed class InfoPoolInWorldStage
{
    public int id;
    public int idGroupGet;
    public int amountGet;
}

/// <summary>How much stronger enemies are at one stage index of a run.</summary>
public sealed class InfoBonusByStageWin
{
    public int index;
    public float statsBonusAtkEnemy;
    public float statsBonusHpEnemy;
}
