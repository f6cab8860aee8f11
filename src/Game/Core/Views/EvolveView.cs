/*
 * Plays a rank-up in two steps. Init shows the old rank, the hero's model and a full bar, and
 * enabling the view starts a tween that waits, drains the bar and ends in RevealRank. The hero
 * kept by Init is what RevealRank takes the new rank from; without one, the rank on show stays.
 */
using System.Globalization;

namespace Kolmvara.Core.Views;

/// <summary>Shows a hero's rank going up: the level bar drains, and the new rank pops in.</summary>
public sealed class EvolveView : Component
{
    private const float DelaySeconds = 0.5f;
    private const float DrainSeconds = 0.75f;
    private const float BubbleSeconds = 0.35f;
    private const float Full = 100;

    private static readonly string[] poses = ["victory", "victory1", "idle1"];

    public required Label txtLevelPercent;
    public required Image imgLevelBarBG;
    public required Image imgLevelBar;
    public required Label txtRank;
    public required Image imgRank;
    public required SkeletonImage model;

    private CharacterData? characterData;
    private Tween? drain;

    /// <summary>Shows a hero, who has just ranked up, as it was before. Other rewards are ignored.</summary>
    public void Init(RewardInfo reward)
    {
        if (
            reward.Type != IDs.REWARD_TYPE_UNLOCK_CHARACTER
            || GameData.Instance.UnitsGroup.GetCharacterData(reward.Id) is not { } hero
        )
            return;
        characterData = hero;
        // The save already holds the new rank, so a hero now at rank 3 shows 2 until RevealRank.
        ShowRank(hero.Rank - 1);
        ShowModel(hero);
        ShowLevel(Full);
    }

    protected override void OnEnable() =>
        drain = Tween
            .Value(Full, 0, DrainSeconds, ShowLevel)
            .WithDelay(DelaySeconds)
            .OwnedBy(this)
            .OnComplete(RevealRank);

    /// <summary>
    /// Each enabling makes a new tween, so the old one must not run on beside it.
    /// </summary>
    protected override void OnDisable() => drain?.Stop();

    private void ShowModel(CharacterData hero)
    {
        var data = hero.GetSkeletonData();
        // A hero without a rig hides the model, and the rest of the view still plays.
        model.Object.SetActive(data is not null);
        if (data is null)
            return;
        model.Data = data;
        model.InitialSkin = hero.GetSkillName();
        // The first of these poses that the rig contains, or null if it has none of them.
        model.StartingAnimation = poses.FirstOrDefault(data.ContainAnim);
        model.Rebuild();
    }

    private void ShowLevel(float percent)
    {
        txtLevelPercent.Text = MathF.Round(percent).ToString(CultureInfo.InvariantCulture) + "%";
        // Over a background 400 wide, 25 percent gives a bar of 400 * 25 / 100 = 100.
        imgLevelBar.UiRect.Width = imgLevelBarBG.UiRect.Width * percent / Full;
    }

    private void ShowRank(int rank)
    {
        txtRank.Text = rank.ToString(CultureInfo.InvariantCulture);
        imgRank.Sprite = AssetsCollection.instance.GetRankIcon(rank);
    }

    private void RevealRank()
    {
        ShowLevel(0);
        if (characterData is not null)
            ShowRank(characterData.Rank);
        SimpleLeanFX.instance.Bubble(imgRank.Transform, BubbleSeconds);
    }
}
