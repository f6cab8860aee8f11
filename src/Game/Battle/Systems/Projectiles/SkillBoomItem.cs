/*
 * Drops an item straight down over a fixed time, then attacks, shows the explosion of its ItemId
 * and returns to the pool. SetInfo starts the fall, UpdateMe advances it, and SetActiveNow ends
 * it, either from UpdateMe or when called directly.
 */
namespace Kolmvara.Battle.Systems.Projectiles;

/// <summary>A bomb or a flask of nitro that falls from the sky and blasts where it lands.</summary>
public sealed class SkillBoomItem : BombItem
{
    public const int Bomb = 10001;
    public const int Nitro = 10002;

    private const float timeDrop = 0.5f;

    private static readonly Vector3 ExplosionOffset = new(0, -0.25f, 0);

    private bool isDrop;
    private float countTimeDrop;
    private float yStart;
    private float kcNeed;

    /// <summary>
    /// kcNeed is the height to fall. From 5 to 1 it is 4, so halfway through the time the item is
    /// at 5 - 0.5 * 4 = 3.
    /// </summary>
    public void SetInfo(float yStart, float yEnd) =>
        (this.yStart, kcNeed, countTimeDrop, isDrop) = (yStart, yStart - yEnd, 0, true);

    public void UpdateMe(float deltaTime)
    {
        if (!isDrop)
            return;
        // The cap makes the equality test below exact, however long the last step is.
        countTimeDrop = MathF.Min(countTimeDrop + deltaTime, timeDrop);
        if (countTimeDrop == timeDrop)
            SetActiveNow();
        Transform.Position = Transform.Position with { Y = yStart - countTimeDrop / timeDrop * kcNeed };
    }

    public void SetActiveNow()
    {
        // Cleared first, so that UpdateMe leaves the item alone until SetInfo starts another fall.
        isDrop = false;
        ActiceFirstAttack();

        var battle = MainGamePlay.Instance;
        if (ItemId == Bomb)
            battle.controlPoolsGP.ShowExplosion1(Transform.Position + ExplosionOffset);
        else if (ItemId == Nitro)
            battle.controlPoolsGP.CreateSkillNitroExplosion(Transform.Position + ExplosionOffset);
        battle.cameraShake.ShakeCameraLarge();
        Hide();
    }

    public void Hide() => MainGamePlay.Instance.controlPoolsGP.Release(this);

    protected override void OnStart() => MainGamePlay.Instance.listSkillBoomItem.Add(this);
}
