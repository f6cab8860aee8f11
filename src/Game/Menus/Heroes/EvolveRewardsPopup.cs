/*
 * Supplies what is particular to evolve cards in a popup that deals rewards: how cards are freed,
 * placed and celebrated. Place takes a view from the reused list, fills it, sets it at the start
 * point and returns it with the length of its flight.
 */
using Kolmvara.Menus.Rewards;

namespace Kolmvara.Menus.Heroes;

/// <summary>Deals out the cards of heroes who have ranked up, one after another. It cannot be closed meanwhile.</summary>
public sealed class EvolveRewardsPopup : DealtRewardsPopup
{
    private const float FlightSeconds = 0.75f;
    private const float BounceSeconds = 0.5f;

    public required List<EvolveView> mEvolveViews;

    protected override float LingerSeconds => 1.25f;

    protected override void FreeCards() => mEvolveViews.Free();

    protected override (Transform Card, float FlightSeconds) Place(RewardInfo reward)
    {
        var row = mAlignment.Transform;
        var start = (mPreferedSpawnPos ?? row).Position;
        var card = mEvolveViews.Obtain(row);
        card.Init(reward);
        card.SetActive(true);
        // Resetting has to come before the position is set, or it would undo it.
        card.Transform.Reset();
        card.Transform.Position = start;
        // A card that starts on the row itself has no way to go, so its flight takes 0 seconds.
        return (card.Transform, start == row.Position ? 0 : FlightSeconds);
    }

    protected override void PlayFX(Transform card)
    {
        UIFXManager.instance?.PlayStarFX(card);
        SimpleLeanFX.instance.Bubble(card, BounceSeconds);
    }
}
