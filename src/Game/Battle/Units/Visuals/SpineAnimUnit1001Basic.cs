namespace Kolmvara.Battle.Units.Visuals;

/// <summary>The wagon that the game ships: its rage is a timed burst of shots.</summary>
public sealed class SpineAnimUnit1001Basic : SpineAnimUnit1001
{
    private const float BurstSeconds = 5;

    protected override bool ExplodesAloud => true;

    protected override void Rage()
    {
        Play(attackRage, loop: true);
        FireRageBurst(BurstSeconds);
    }
}
