namespace Kolmvara.Bake;

/// <summary>Turns one kind of source under content/ into the files that the game loads.</summary>
internal interface IBaker
{
    /// <summary>Hands every file it is responsible for to the workshop; what no baker hands in is deleted.</summary>
    void Bake(Workshop workshop);
}
