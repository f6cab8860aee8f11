namespace Kolmvara.Battle.Systems.AI;

/// <summary>The side on which a unit looks for targets, and how far the map lets it look.</summary>
public readonly struct Facing
{
    private const float FinishedLimit = 14;

    private readonly float limit;

    /// <param name="allRound">The mode lets every unit look both ways.</param>
    public Facing(int indexTag, bool allRound, int stageGamePlay)
    {
        LooksRight = !allRound && indexTag == TypeManager.TAG_INDEX_ALLY;
        LooksLeft = !allRound && indexTag is TypeManager.TAG_INDEX_ENEMY or TypeManager.TAG_INDEX_ZOMBIE;
        var finished = stageGamePlay == Config.STAGE_GAMEPLAY_FINISH;
        limit = LooksRight
            ? (finished ? FinishedLimit : Config.xMaxFindTarget)
            : (finished ? -FinishedLimit : Config.xMinFindTarget);
    }

    public bool LooksRight { get; }
    public bool LooksLeft { get; }

    public bool Sees(float ownX, float x, float widthHalf) =>
        LooksRight ? x >= ownX && x - widthHalf <= limit : !LooksLeft || (x <= ownX && x + widthHalf >= limit);
}
