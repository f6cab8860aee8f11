/*
 * Writes the hero's data into the labels, images and buttons of the sheet, one group to each
 * method. Refresh runs them all with the same atTop flag, which says whether the hero is at the
 * top level and so whether levels or the next rank are on sale. A change of the purse runs
 * ShowPrices alone. They read characterData, so Init must have set it first.
 */
namespace Kolmvara.Menus.Heroes;

// Filling in the sheet.
public sealed partial class UpgradeHeroPanel
{
    private void ShowPrices(bool atTop)
    {
        // Each button that the purse cannot pay is greyed as well as its price, and says so when tapped.
        var notYet = $"Reach level {characterData.GetLevelMax()} to evolve";
        // The video costs nothing from the purse, so only the level decides here.
        btnEvolveAds.Allow(atTop, notYet);
        txtCostRankUp.Text = $"{characterData.GetCostUpRank()}";
        if (atTop)
            btnEvolve.ShowPrice(txtCostRankUp, IDs.CURRENCY_CASH, characterData.GetCostUpRank());
        else
            btnEvolve.Allow(false, notYet);

        txtCostUpgrade.Text = atTop ? MaxLevel : Checkout.PriceText(characterData.GetCostUpgrade());
        if (atTop)
        {
            btnUpgrade.Allow(false, "Top level reached: evolve to go on");
            // Clears the colour that an earlier ShowPrice may have left on this label.
            txtCostUpgrade.Color = Color.White;
        }
        else
            btnUpgrade.ShowPrice(txtCostUpgrade, IDs.CURRENCY_GOLD, characterData.GetCostUpgrade());
    }

    private void ShowModels(bool atTop)
    {
        var rig = characterData.GetSkeletonData();
        var nextRank = characterData.Rank + 1;
        model.Present(rig, characterData.GetSkillName(), Figures.Idle);
        // At the top level the hero stands 200 further left, at x = 217.5 instead of 417.5, to
        // make room for the preview of the next rank.
        model.Transform.LocalPosition = atTop ? BesidePreviewPosition : AlonePosition;
        modelUpgrade.Present(atTop ? rig : null, CharacterData.SkinOfRank(nextRank), Figures.Idle);
        imgRank3.SetActive(atTop);
        imgRank3.Sprite = AssetsCollection.instance.GetRankIcon(nextRank);
        txtRank3.Text = $"{nextRank}";
    }

    private void ShowIdentity()
    {
        txtName.Text = characterData.GetName();
        txtInfo.Text = "Rarity: " + characterData.GetRarity();
        txtInfo.Color = Theme.ColorOf(Theme.ToneOfRarity(characterData.baseData.rarity));
        imgRank.Sprite = imgRank2.Sprite = characterData.GetRankIcon();
        txtRank.Text = txtRank2.Text = $"{characterData.Rank}";
        txtFood.Text = $"{characterData.GetDeloyCost()}";
    }

    private void ShowLevel(bool atTop)
    {
        var level = characterData.Level;
        // Level 1 gives an empty bar and the top level a full one: level 5 of 9 gives 4 / 8, or
        // 50%. The 1f keeps the division from being done in whole numbers. The top level must be
        // above 1.
        var share = (level - 1f) / (characterData.GetLevelMax() - 1);
        imgLevelBar.UiRect.Width = share * imgLevelBarBG.UiRect.Width;
        txtLevelPercent.Text = $"{share * 100:0}%";
        txtLevelCurrent.Text = $"Level {level}";
        txtLevelNext.Text = atTop ? MaxLevel : $"Level {level + 1}";
    }

    private void ShowStats(bool atTop)
    {
        var row = characterData.baseData;
        var isMelee = row.mainAttackType == IDs.MELEE;
        txtHPCurrent.Text = $"{characterData.GetHP():0}";
        // At the top level the next value repeats the current one, so no gain is shown.
        txtHPNext.Text = atTop ? txtHPCurrent.Text : $"{characterData.GetNextLevelHP():0}";
        txtAtkCurrent.Text = $"{characterData.GetAtk(isMelee):0}";
        txtAtkNext.Text = atTop ? txtAtkCurrent.Text : $"{characterData.GetNextLevelAtk(isMelee):0}";
        var secondsPerAttack = isMelee ? row.meleeAtkSpeed : row.rangerAtkSpeed;
        // Turns seconds per attack into attacks per minute: 1.5 seconds give 40/min. A level does
        // not change the speed, so both labels get the same text.
        txtAtkSpeedCurrent.Text = txtAtkSpeedNext.Text = $"{TimeSpan.SecondsPerMinute / secondsPerAttack:0}/min";
        // Comes last because it is given the labels, which must hold their new texts by then.
        Kit.MarkGains((txtHPCurrent, txtHPNext), (txtAtkCurrent, txtAtkNext), (txtAtkSpeedCurrent, txtAtkSpeedNext));
    }
}
