using System.Collections;

namespace Utilities.Demo.Pools;

/// <summary>Fills the scene with pooled shapes ten times a second, and spreads its spawn points once a second.</summary>
public sealed class ExampleSpawner : Component
{
    private const float SpawnInterval = 0.1f;
    private const float SpreadInterval = 1;
    private const float NarrowestSpread = 1;
    private const float WidestSpread = 3;

    public required Transform[] spawnPositions;
    public required HorizontalAlignment alignment;

    protected override void OnEnable()
    {
        StartRoutine(Fill());
        StartRoutine(Spread());
    }

    // Switching the component off would leave its routines running.
    protected override void OnDisable() => StopAllRoutines();

    private IEnumerator Fill()
    {
        while (true)
        {
            var templates = ExamplePoolsManager.Instance?.Templates;
            var template = templates?[Rng.Range(0, templates.Count)];
            yield return Wait.Seconds(SpawnInterval);
            if (template is not null && spawnPositions.Length > 0)
                ExamplePoolsManager.Instance?.Spawn(template, spawnPositions[Rng.Range(0, spawnPositions.Length)]);
        }
    }

    private IEnumerator Spread()
    {
        while (true)
        {
            yield return Wait.Seconds(SpreadInterval);
            alignment.cellDistance = Rng.Range(NarrowestSpread, WidestSpread);
            alignment.AlignByTweener(null);
        }
    }
}
