namespace Kolmvara.Bake;

/// <summary>Ships content/data as it is written.</summary>
internal sealed class DataCopier : IBaker
{
    public void Bake(Workshop workshop) =>
        workshop.ForEach("data", "*", source => workshop.Write(workshop.NameOf(source), File.ReadAllBytes(source)));
}
